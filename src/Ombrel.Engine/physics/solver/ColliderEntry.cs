using Jitter2.Collision;
using Jitter2.LinearMath;
using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics.Solver;

/// <summary>A live collider's place in the index. It is filed under a roomy box, so that small moves cost nothing.</summary>
internal sealed class ColliderEntry(Collider collider, int id, ColliderIndex index) : IDynamicTreeProxy
{
    private const float MovingRoom = 1.5f;
    private Bounds room = Bounds.Empty;
    private bool moved;

    public Collider Collider => collider;
    public int Id => id;
    public Bounds Bounds { get; private set; }
    public DynamicTree? Tree { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(room.Min, room.Max);

    public void MarkMoved()
    {
        if (moved) return;

        moved = true;
        index.Moved.Add(this);
    }

    /// <summary>Follows the object, and tells whether it has left its room.</summary>
    public bool Follow()
    {
        moved = false;
        Bounds = collider.Locate();
        if (!Bounds.Size.AllFinite || (room.Contains(Bounds.Min) && room.Contains(Bounds.Max) && !room.IsEmpty)) return false;

        room = Slabs.Grown(Bounds, room.IsEmpty ? 0.01f : MovingRoom);
        return true;
    }
}
