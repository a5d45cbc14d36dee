namespace Ombrel.Content.Art.Figures;

/// <summary>The clips of one kind of body, and the graph that joins them. Paces are in leg lengths a second.</summary>
public sealed record MoveSet(Clip Idle, Clip Walk, Clip Run, float WalkPace, float RunPace)
{
    public const string Move = "move";

    private const float SprintFactor = 2.2f;
    private const float SprintPace = 1.55f;
    private const float QuickFade = .07f;

    /// <summary>The graph's inputs, which the behaviours feed.</summary>
    private const string Speed = "speed", Airborne = "airborne", Jumped = "jump";

    public required Clip Jump { get; init; }
    public required Clip Fall { get; init; }
    public required Clip Land { get; init; }
    public required Clip Die { get; init; }

    /// <summary>Those that loop go on until another state is played; the others return to moving.</summary>
    public required IReadOnlyList<Clip> Actions { get; init; }

    public IEnumerable<Clip> All => [Idle, Walk, Run, Jump, Fall, Land, .. Actions, Die];

    /// <summary>
    /// Starts in <see cref="Move"/>, which blends standing, walking and running by a speed. A flag leads through falling and landing,
    /// and a trigger starts a jump. Every clip is also a state under its own name.
    /// </summary>
    public StateGraph Graph(float walkAt, float runAt) =>
        Actions.Aggregate(Gaits(walkAt, runAt), WithAction)
            .State(Jump.Name, Jump, then: Fall.Name, fade: QuickFade)
            .State(Fall.Name, Fall, fade: .25f)
            .State(Land.Name, Land, then: Move, fade: QuickFade)
            .State(Die.Name, Die, fade: QuickFade)
            .Link(Move, Jump.Name, When.Triggered(Jumped))
            .Link(Land.Name, Jump.Name, When.Triggered(Jumped))
            .Link(Fall.Name, Jump.Name, When.Triggered(Jumped))
            .Link(Move, Fall.Name, When.True(Airborne))
            .Link(Fall.Name, Land.Name, When.False(Airborne));

    private static StateGraph WithAction(StateGraph graph, Clip clip) =>
        clip.Loops ? graph.State(clip.Name, clip) : graph.State(clip.Name, clip, then: Move, fade: QuickFade);

    private StateGraph Gaits(float walkAt, float runAt) => new StateGraph()
        .Blend(Move, Speed, (0, Idle), (walkAt, Walk), (runAt, Run), (runAt * SprintFactor, Run with { Pace = SprintPace }))
        .State(Idle.Name, Idle).State(Walk.Name, Walk).State(Run.Name, Run);
}
