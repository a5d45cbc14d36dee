namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A moving obstacle: it sways to and fro across the track, sliding, swinging or both.</summary>
public sealed class Patrol : Behaviour
{
    /// <summary>How far it slides to either side, in metres.</summary>
    public float Slide;

    /// <summary>How far it swings to either side, in degrees.</summary>
    public float Swing;

    public float Period = 3;

    /// <summary>The share of a period that has gone by.</summary>
    public float Phase;

    private Vector3 home;
    private Quaternion rest;

    protected override void OnCreate() => (home, rest) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnFrame()
    {
        Phase = Scalar.Wrap(Phase + Time.Delta / Period, 1);
        var sway = Scalar.Sin(Phase * 360);
        Owner.At(home + rest * Vector3.Right * Slide * sway).Turned(rest * Quaternion.Euler(0, 0, Swing * sway));
    }
}
