namespace Ombrel.Engine.Timing;

/// <summary>Game time and real time. Both advance by whole frames, so that play is the same on every machine.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStepLength = 1f / 50;

    /// <summary>Forgives the rounding of summed frames, so that a wait of one second takes exactly 60 of them.</summary>
    internal const double Slack = 1e-5;

    private double unstepped;
    private double loadedAt;
    private float frameDelta;

    /// <summary>Game seconds per real second; a change takes effect at the next frame.</summary>
    public float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Brings slowed time back to normal speed, but leaves a pause paused, even one that began in this frame.</summary>
    public void ResumeNormalSpeed()
    {
        if (Scale != 0) Scale = 1;
    }

    /// <summary>Game time covered by this frame or, inside a physics step, by that step.</summary>
    public float Delta { get; private set; }

    public float RealDelta => FrameLength;
    public long FrameCount { get; private set; }

    /// <summary>Game time since the start.</summary>
    public float Now => (float)Exact;

    public float RealNow => (float)ExactReal;

    /// <summary>Game time since the scene was loaded.</summary>
    public float SinceLoad => (float)(Exact - loadedAt);

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Scalar.Saturate((float)(unstepped / PhysicsStepLength));

    internal double Exact { get; private set; }
    internal double ExactReal => (double)FrameCount / FramesPerSecond;

    internal void BeginFrame()
    {
        var passed = (double)Scale / FramesPerSecond;
        FrameCount++;
        Exact += passed;
        unstepped += passed;
        Delta = frameDelta = (float)passed;
    }

    internal bool BeginPhysicsStep()
    {
        var isDue = unstepped + Slack >= PhysicsStepLength;
        if (isDue) unstepped -= PhysicsStepLength;
        Delta = isDue ? PhysicsStepLength : frameDelta;
        return isDue;
    }

    internal void MarkLoad() => loadedAt = Exact;
}
