namespace Ombrel.Game.Bikes.Endless;

/// <summary>A pop-up that rises, from the same place each time it is shown.</summary>
public sealed class ScoreAnimation : Behaviour
{
    public float value;

    private Vector3 start;

    protected override void OnCreate() => start = Owner.LocalPosition;

    protected override void OnEnable() => Owner.LocalPosition = start;

    protected override void OnFrame() => Owner.LocalPosition += Vector3.Up * value * Time.Delta;
}
