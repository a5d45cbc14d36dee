namespace Ombrel.Engine.Physics.Solver;

/// <summary>Keeps a body's last two poses, shows its object between them, and notices when code has moved the object.</summary>
internal sealed class BodyPose
{
    private const float Unchanged = 1e-5f;
    private const float LongestGlide = 3;

    private Vector3 lastPosition;
    private Vector3 shownPosition;
    private Quaternion lastRotation;
    private Quaternion shownRotation;

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public void Reset(SceneObject owner)
    {
        Position = lastPosition = shownPosition = owner.Position;
        Rotation = lastRotation = shownRotation = owner.Rotation;
    }

    public void StartStep() => (lastPosition, lastRotation) = (Position, Rotation);

    /// <summary>
    /// Takes over only what code has changed, so that holding one coordinate does not cost the others their step.
    /// A small change made in a physics step glides; any other jumps.
    /// </summary>
    public void Adopt(SceneObject owner, bool inStep)
    {
        var (position, rotation) = (owner.Position, owner.Rotation);
        if (position != shownPosition)
        {
            var changed = Vector3.GreaterThan(Vector3.Abs(position - shownPosition), new(Unchanged));
            Position = Vector3.ConditionalSelect(changed, position, Position);
            if (!inStep || Vector3.Distance(position, shownPosition) > LongestGlide)
                lastPosition = Vector3.ConditionalSelect(changed, position, lastPosition);
        }

        if (rotation != shownRotation)
        {
            Rotation = rotation;
            if (!inStep) lastRotation = rotation;
        }

        (shownPosition, shownRotation) = (position, rotation);
    }

    public void Show(SceneObject owner, float share)
    {
        owner.Position = share < 1 ? Vector3.Lerp(lastPosition, Position, share) : Position;
        owner.Rotation = share < 1 ? Quaternion.Lerp(lastRotation, Rotation, share) : Rotation;
        (shownPosition, shownRotation) = (owner.Position, owner.Rotation);
    }
}
