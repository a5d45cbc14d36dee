namespace Ombrel.Engine.Animation;

/// <summary>An arm or a leg whose end takes its goal's place and rotation. The middle joint points along <c>bend</c>, in the frame's space.</summary>
public sealed class Limb(SceneObject upper, SceneObject lower, SceneObject end, SceneObject frame, Vector3 bend) : Reacher
{
    protected override void Reach(SceneObject goal, float weight)
    {
        var (root, middle, tip) = (upper.Position, lower.Position, end.Position);
        var (first, second) = (Vector3.Distance(root, middle), Vector3.Distance(middle, tip));
        var target = Vector3.Lerp(tip, goal.Position, weight);
        var along = (target - root).Unit;
        var span = MathF.Min(Vector3.Distance(root, target), first + second);
        if (along == Vector3.Zero) return;

        var ahead = Math.Clamp((span * span + first * first - second * second) / (2 * span), -first, first);
        var aside = Vector3.Lerp((middle - root).AlongPlane(along).Unit, (frame.Rotation * bend).AlongPlane(along).Unit, weight).Unit;
        var elbow = root + along * ahead + aside * MathF.Sqrt(first * first - ahead * ahead);
        var endRotation = end.Rotation;

        upper.Rotation = Quaternion.Between(middle - root, elbow - root) * upper.Rotation;
        lower.Rotation = Quaternion.Between(end.Position - elbow, target - elbow) * lower.Rotation;
        end.Rotation = Quaternion.Mix(endRotation, goal.Rotation, weight);
    }
}
