namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The bodies and colliders below a figure's root, which its animator moves until it is thrown.</summary>
public sealed class Ragdoll(SceneObject figure)
{
    /// <summary>The share of the bike's speed that the rider keeps: the rest is lost on the handlebar.</summary>
    private const float KeptSpeed = 0.22f;

    private const float Toss = 7;
    private const float Tumble = 9;

    private readonly Body[] bodies = [.. figure.AllBelow<Body>().Where(body => body.Owner != figure)];
    private readonly Collider[] colliders = [.. figure.AllBelow<Collider>().Where(collider => collider.Owner != figure)];

    public SceneObject Middle => bodies[0].Owner;

    public void Throw(Vector3 velocity)
    {
        SetLimp(true);
        var spin = figure.Right * Tumble;
        foreach (var body in bodies)
        {
            var swing = Vector3.Cross(spin, body.Owner.Position - Middle.Position);
            body.Velocity = velocity.Flat * KeptSpeed + Vector3.Up * (velocity.Y + Toss) + swing;
            body.AngularVelocity = spin;
        }
    }

    public void Stiffen() => SetLimp(false);

    private void SetLimp(bool limp)
    {
        foreach (var body in bodies) (body.Enabled, body.Kinematic) = (limp, !limp);
        foreach (var collider in colliders) collider.Enabled = limp;
    }
}
