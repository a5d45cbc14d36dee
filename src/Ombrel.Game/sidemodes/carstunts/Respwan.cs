namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Puts its object back at the world's origin, at rest, once it has fallen too low.</summary>
public sealed class Respwan : Behaviour
{
    public required float threshold;

    public static Respwan? Instance => Live.Of<Respwan>();

    protected override void OnFirstFrame() => Live.Publish(this);

    protected override void OnPhysicsStep()
    {
        if (Owner.Position.Y >= threshold) return;

        Owner.Position = Vector3.Zero;
        Owner.Find<Body>()?.Stop();
    }
}
