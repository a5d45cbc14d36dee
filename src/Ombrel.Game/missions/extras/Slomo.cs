namespace Ombrel.Game.Missions.Extras;

/// <summary>Remembers the pace of time at the start of the scene, and brings it back. The physics step is a constant.</summary>
public sealed class Slomo : Behaviour
{
    public float slowMotionTimescale;

    private float startTimescale = 1;

    public static float startFixedDeltaTime => Clock.PhysicsStepLength;
    public static Slomo? ins => Live.Of<Slomo>();

    public void StopSlowMotion() => Time.Scale = startTimescale;

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame() => startTimescale = Time.Scale;
}
