namespace Ombrel.Engine.Animation;

/// <summary>
/// Plays a state graph on its object and the objects under it. Disabling it holds the pose where it is;
/// hiding its object clears the parameters and starts the graph afresh at the next showing.
/// </summary>
public sealed partial class Animator(StateGraph graph) : Component
{
    private const float BlendEaseRate = 12;

    private Poser? poser;
    private State state = graph.States[0];
    private float phase;
    private float fade = 1;
    private float blend;
    private bool isFresh = true;

    public Animator(params Clip[] clips) : this(StateGraph.Of(clips))
    {
    }

    /// <summary>Another graph fades in at its first state.</summary>
    public StateGraph Graph
    {
        get;
        set
        {
            if (ReferenceEquals(field, value)) return;

            field = value;
            Enter(value.States[0]);
        }
    } = graph;

    /// <summary>The object whose joints are moved, when that is not the animator's own.</summary>
    public SceneObject? Skeleton
    {
        get;
        set
        {
            if (field == value) return;

            // Without this, a later return to these joints would take their last pose for the rest pose.
            poser?.Show(1);
            (field, poser) = (value, null);
        }
    }

    /// <summary>The pace of every state; below zero, clips run backward.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on, whatever the time scale.</summary>
    public bool RealTime { get; set; }

    /// <summary>Scales the clips' movements, so that large and small figures can share them.</summary>
    public float MoveScale { get; init; } = 1;

    /// <summary>Puts every joint back in its socket at each pose, as a figure needs after it has been a ragdoll.</summary>
    public bool HoldsJoints { get; init; }

    /// <summary>The inverse kinematics, solved in this order after each pose.</summary>
    public Reacher[] Reachers { get; init; } = [];

    public string StateName => state.Name;

    /// <summary>False once a clip that does not loop has reached its end.</summary>
    public bool IsPlaying => state.Loops || (Speed * state.Speed < 0 ? phase > 0 : phase < 1);

    private Poser Poser => poser ??= new(Skeleton ?? Owner, HoldsJoints);

    /// <summary>Fades to a state. The one already playing carries on, so this may be called every frame.</summary>
    public void Play(string name)
    {
        if (name != state.Name) Restart(name);
    }

    /// <summary>Plays a state from its start, even if it is the current one.</summary>
    public void Restart(string name)
    {
        if (Graph.Find(name) is { } next) Enter(next);
        else Log.Warning($"{Owner.Name} has no animation state \"{name}\"");
    }

    public void SkipToEnd() => (phase, fade) = (1, 1);

    /// <summary>Strikes one pose of a clip at once, for a still picture.</summary>
    public void Strike(Clip clip, float time = 0)
    {
        Poser.Mix(clip, time, 1, MoveScale);
        Poser.Show(1);
        foreach (var reacher in Reachers) reacher.Pose(float.PositiveInfinity);
    }

    internal static void AdvanceAll(Runtime runtime)
    {
        foreach (var animator in runtime.Active<Animator>())
            animator.Call(static a => a.Advance(a.RealTime ? a.Time.RealDelta : a.Time.Delta));
    }

    protected override void OnDisable()
    {
        if (Owner.IsActive) return;

        parameters.Clear();
        isFresh = true;
        Enter(Graph.States[0]);
    }

    private void Enter(State next)
    {
        poser?.StartFade();
        (state, phase) = (next, Speed * next.Speed < 0 ? 1 : 0);
        fade = isFresh || next.Fade <= 0 ? 1 : 0;
        blend = next.Parameter is null ? 0 : GetFloat(next.Parameter);
    }

    private void Advance(float seconds)
    {
        FollowLinks();
        if (state.Parameter is not null) blend = Scalar.Mix(blend, GetFloat(state.Parameter), Scalar.Decay(BlendEaseRate, seconds));
        if (fade < 1) fade = MathF.Min(1, fade + seconds / state.Fade);

        var (low, high, share) = state.Around(blend);
        var before = phase;
        var after = phase + seconds * Speed * state.Speed * Scalar.Mix(low.Pace / low.Length, high.Pace / high.Length, share);
        phase = state.Loops ? Scalar.Wrap(after, 1) : Scalar.Saturate(after);

        Poser.Mix(low, phase * low.Length, 1 - share, MoveScale);
        Poser.Mix(high, phase * high.Length, share, MoveScale);
        Poser.Show(Scalar.Smooth(fade));
        foreach (var reacher in Reachers) reacher.Pose(isFresh ? float.PositiveInfinity : seconds);

        isFresh = false;
        Announce(share < 0.5f ? low : high, before, after);
    }

    private void FollowLinks()
    {
        foreach (var link in Graph.Links)
        {
            var leadsOn = link.From is null ? link.To != state.Name || HasTrigger(link) : link.From == state.Name;
            if (!leadsOn || !Take(link)) continue;

            Restart(link.To);
            return;
        }

        if (!IsPlaying && state.Then is not null) Restart(state.Then);
    }
}
