using Ombrel.Content.Art.Figures;
using Ombrel.Engine.Navigation;
using Ombrel.Kits.Animals;

namespace Ombrel.Content.Missions.Wildlife;

/// <summary>An animal without a mind: its figure, a solid body, and legs that find their way over a grid.</summary>
public sealed class AnimalBody
{
    private const float Breather = 0.55f;

    /// <param name="scale">The figure's size; the root stays unscaled.</param>
    /// <param name="blow">The clip that repeats while "attack" is set; by default a bite.</param>
    public AnimalBody(QuadrupedModel model, WalkGrid grid, float scale = 1, Clip? blow = null)
    {
        Height = model.Height * scale;
        Figure = model.Create(Graph(model, scale, blow ?? QuadrupedClips.Bite));
        Legs = new Navigator { Grid = grid, Animator = Animator };
        var radius = MathF.Max(0.45f, (float)model.Girth * 0.7f * scale);
        var hide = new CapsuleCollider { Radius = radius, Height = MathF.Max(Height, 1.2f), Centre = Vector3.Up * Height / 2 };
        Root = new SceneObject(model.Name, new Body { Kinematic = true }, hide, Legs, Figure.Root.Scaled(scale));
    }

    public SceneObject Root { get; }
    public Quadruped Figure { get; }
    public Navigator Legs { get; }
    public float Height { get; }
    public Animator Animator => Figure.Animator;

    /// <summary>Gives it a brain, to be tuned further.</summary>
    public AnimalBrain Think(bool isFierce)
    {
        var brain = Root.Attach(new AnimalBrain { Legs = Legs, Animator = Animator, IsFierce = isFierce });
        Animator.On(Cues.Strike, brain.Strike);
        return brain;
    }

    /// <summary>The gaits follow "speed", and the <see cref="AnimalFlags"/> lead to the rest.</summary>
    private static StateGraph Graph(QuadrupedModel model, float scale, Clip blow)
    {
        var (moves, leg, grazing) = (model.Moves, (float)model.Leg * scale, QuadrupedClips.Graze.Name);
        return moves.Graph(moves.WalkPace * leg, moves.RunPace * leg)
            .FromAny(moves.Die.Name, When.True(AnimalFlags.Die))
            .State(AnimalFlags.Attack, blow, then: "breather")
            .State("breather", moves.Idle with { Loops = false }, then: MoveSet.Move, speed: moves.Idle.Length / Breather)
            .Link(MoveSet.Move, AnimalFlags.Attack, When.True(AnimalFlags.Attack))
            .Link("breather", MoveSet.Move, When.False(AnimalFlags.Attack))
            .Link(moves.Run.Name, AnimalFlags.Attack, When.True(AnimalFlags.Attack))
            .While(AnimalFlags.Run, MoveSet.Move, moves.Run.Name)
            .While(AnimalFlags.Graze, MoveSet.Move, grazing);
    }
}
