namespace Ombrel.Engine.Scenes;

// Position, rotation and scale. The world pose is worked out when it is asked for, and kept until something above moves.
public sealed partial class SceneObject
{
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    /// <summary>Raised when the world pose changes, but only once until that pose is read again. A listener must not read it.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;
    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position { get => ToWorld.Translation; set => LocalPosition = Parent?.PointToLocal(value) ?? value; }
    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.Euler(value); }

    public Quaternion Rotation
    {
        get
        {
            if (isStale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Undone * value);
    }

    /// <summary>The product of this scale and all those above it.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes points from the object's own space to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (isStale) Recompute();
            return ref toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) => Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Undone * world;

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    public void MoveTo(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Takes another object's position and rotation.</summary>
    public void MoveTo(SceneObject place) => MoveTo(place.Position, place.Rotation);

    /// <summary>Moves along the object's own axes.</summary>
    public void Advance(Vector3 step) => Position += Rotation * step;

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    public void Face(Vector3 point)
    {
        if (point != Position) Rotation = Quaternion.Facing(point - Position);
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        MoveTo(position, rotation);
        var local = scale / (Parent?.Scale ?? Vector3.One);
        if (local.AllFinite) LocalScale = local;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;

        part = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (isStale) return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One) local = Matrix4x4.CreateScale(LocalScale) * local;
        local.Translation = LocalPosition;
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        isStale = false;
    }
}
