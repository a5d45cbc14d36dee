namespace Ombrel.Engine.Animation;

/// <summary>
/// An arm or a leg whose end takes its goal's place and rotation. The middle joint points along <c>bend</c>, in the frame's space.
/// </summary>
public sealed class Limb(SceneObject upper, SceneObject lower, SceneObject end, SceneObject frame, Vector3 bend) : Reacher
{
    /// <summary>A level that the end is kept above, as a height in an object's own space.</summary>
    public (SceneObject Space, float Height)? Floor { get; init; }

    internal override void Pose(float seconds)
    {
        base.Pose(seconds);
        if (Floor is not var (space, height)) return;

        var sunk = height - Vector3.Dot(end.Position - space.Position, space.Up);
        if (sunk > 0) Solve(end.Position + space.Up * sunk, Scalar.Saturate(sunk / height));
    }

    protected override void Reach(SceneObject goal, float weight)
    {
        var rotation = Quaternion.Mix(end.Rotation, goal.Rotation, weight);
        Solve(Vector3.Lerp(end.Position, goal.Position, weight), weight);
        end.Rotation = rotation;
    }

    private void Solve(Vector3 target, float weight)
    {
        var (root, middle) = (upper.Position, lower.Position);
        var (first, second) = (Vector3.Distance(root, middle), Vector3.Distance(middle, end.Position));
        var along = (target - root).Unit;
        var span = MathF.Min(Vector3.Distance(root, target), first + second);
        if (along == Vector3.Zero) return;

        var ahead = Math.Clamp((span * span + first * first - second * second) / (2 * span), -first, first);
        var aside = Vector3.Lerp((middle - root).AlongPlane(along).Unit, (frame.Rotation * bend).AlongPlane(along).Unit, weight).Unit;
        var elbow = root + along * ahead + aside * MathF.Sqrt(first * first - ahead * ahead);

        upper.Rotation = Quaternion.Between(middle - root, elbow - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(end.Position - elbow, target - elbow) * lower.Rotation;
    }
}
