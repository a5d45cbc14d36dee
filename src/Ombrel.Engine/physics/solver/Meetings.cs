using Ombrel.Engine.Physics.Shapes;

namespace Ombrel.Engine.Physics.Solver;

/// <summary>A touch on a collider, with the triangle it is on if the collider is a surface.</summary>
internal readonly record struct Meeting(Collider Collider, Touch Touch, Triangle? Face);

/// <summary>The reused list that a search for touches fills, with room for its triangles.</summary>
internal sealed class Meetings : List<Meeting>
{
    public List<Triangle> Triangles { get; } = [];
}
