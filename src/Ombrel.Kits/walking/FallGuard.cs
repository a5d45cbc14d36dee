namespace Ombrel.Kits.Walking;

/// <summary>Puts a figure or a vehicle that has fallen out of the world back on level ground where it was a little earlier.</summary>
public sealed class FallGuard : Behaviour
{
    private const float Interval = 1;
    private const float Level = 0.9f;

    private Vector3 recent;
    private Vector3 earlier;
    private float sinceNoted;

    /// <summary>The height below which it is lost: the bottom of the world, or just under the sea.</summary>
    public float Lowest { get; init; } = -30;

    /// <summary>The surface of the water, where there is any: ground under it is sea bed, and never a place to be put back on.</summary>
    public float Waterline { get; init; } = float.MinValue;

    protected override void OnFirstFrame() => recent = earlier = Owner.Position;

    protected override void OnEnable() => recent = earlier = Owner.Position;

    protected override void OnFrame()
    {
        sinceNoted += Time.Delta;
        if (Owner.Position.Y < Lowest) PutBack();
        else if (sinceNoted >= Interval && IsOnLevelGround()) (earlier, recent, sinceNoted) = (recent, Owner.Position, 0);
    }

    private bool IsOnLevelGround() =>
        Physics.Cast(Owner.Position + Vector3.Up, Vector3.Down, 2.5f, out var hit, Sought.Scenery) && hit.Normal.Y > Level
        && hit.Point.Y > Waterline;

    private void PutBack()
    {
        recent = earlier;
        Owner.MoveTo(earlier + Vector3.Up, Quaternion.Euler(0, (earlier - Owner.Position).Yaw, 0));
        Owner.Find<Body>()?.Stop();
    }
}
