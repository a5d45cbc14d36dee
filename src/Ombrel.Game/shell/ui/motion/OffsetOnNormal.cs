namespace Ombrel.Game.Shell.Ui;

/// <summary>Puts its object just off the surface below where it started.</summary>
public sealed class OffsetOnNormal : Behaviour
{
    private const float Reach = 10_000;

    private Vector3 start;

    public float offset;

    /// <summary>When set, its position stands in for the point that was hit.</summary>
    public SceneObject? OffsetFrom;

    protected override void OnCreate() => start = Owner.Position;

    protected override void OnEnable()
    {
        Physics.Cast(start, Vector3.Down, Reach, out var hit);
        Owner.Position = (OffsetFrom?.Position ?? hit.Point) + hit.Normal * offset;
    }
}
