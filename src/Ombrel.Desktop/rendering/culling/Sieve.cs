using System.Runtime.CompilerServices;
using Ombrel.Desktop.Rendering.Geometry;

namespace Ombrel.Desktop.Rendering.Culling;

/// <summary>
/// Picks out the triangles that can show: those that face the eye, cover a pixel and stand behind no wall.
/// A software renderer spends ten times as long on a triangle as this does, and in a street nine in ten fail.
/// </summary>
public sealed class Sieve(Sight sight)
{
    private const float WallReach = 220;
    private const float LeastWallArea = 6;

    /// <summary>A wall is worth drawing into the map when its area is this share of its distance squared.</summary>
    private const float WallShare = 0.0012f;

    /// <summary>The doubt, in pixels, about where the driver will put a corner.</summary>
    private const float Slack = 0.02f;

    /// <summary>A triangle is wide when the rectangle around it has this much of the picture's area, which is 4.</summary>
    private const float Wide = 0.01f;

    private readonly OcclusionMap map = new();

    /// <summary>Draws the big walls near the eye, which then hide what is behind them, as does the part that a panel covers.</summary>
    public void Start(IReadOnlyList<Chunk> inSight, Area covered = default)
    {
        map.Clear();
        if (!covered.IsEmpty) map.Cover(covered);
        for (var i = 0; i < inSight.Count && !sight.Viewpoint.IsOrthographic; i++)
        {
            if (sight.DistanceTo(inSight[i].Bounds) < WallReach) DrawWalls(inSight[i]);
        }

        map.Finish();
    }

    public bool Hides(Bounds box) => map.Hides(box.Centre - sight.Eye, box.Size / 2, sight.Matrix);

    /// <summary>Adds the indices, into the chunk's merged mesh of a level, of the triangles that can show.</summary>
    public void Sift(Chunk chunk, int level, KeptTriangles kept)
    {
        var firstVertex = 0;
        foreach (var piece in chunk.Pieces)
        {
            var facets = piece.At(level);
            if (facets.Planes.Length > 0 && sight.Sees(piece.Bounds) && !Hides(piece.Bounds))
            {
                Pick(facets, piece.Notes.Pose, chunk.Key.Material.TwoSided, firstVertex, kept);
            }

            firstVertex += facets.Corners.Length;
        }

        kept.Release();
    }

    private void DrawWalls(Chunk chunk)
    {
        foreach (var piece in chunk.Pieces) DrawWalls(piece);
    }

    private void DrawWalls(in ChunkPiece piece)
    {
        var (facets, placed, view) = (piece.At(0), piece.Notes.Pose.From(sight.Eye), sight.Matrix);
        var (distance, isMirrored) = (sight.DistanceTo(piece.Bounds), placed.IsMirrored);
        var least = MathF.Max(LeastWallArea, distance * distance * WallShare) / (piece.Scale * piece.Scale);
        foreach (var triangle in facets.LargestFirst)
        {
            if (facets.Area(triangle) < least) break;

            var (a, b, c) = facets.Triangle(triangle);
            if (isMirrored) (b, c) = (c, b);
            var (p, q, r) = (Vector3.Transform(a, placed), Vector3.Transform(b, placed), Vector3.Transform(c, placed));
            var area = Vector3.Cross(q - p, r - p).Length() / 2;
            if (area < (p + q + r).LengthSquared() * (WallShare / 9)) continue;

            // A wall that the near plane cuts open hides nothing.
            if (Vector3.Dot(Vector3.Cross(q - p, r - p), -p) < area * 2 * sight.Viewpoint.Near * 2) continue;

            map.Add(Vector4.Transform(p, view), Vector4.Transform(q, view), Vector4.Transform(r, view));
        }
    }

    /// <summary>Adds the indices of the triangles of one mesh that can show.</summary>
    public void Sift(Facets facets, in Matrix4x4 pose, KeptTriangles kept)
    {
        Pick(facets, pose, twoSided: false, firstVertex: 0, kept);
        kept.Release();
    }

    private void Pick(Facets facets, in Matrix4x4 pose, bool twoSided, int firstVertex, KeptTriangles kept)
    {
        var placed = pose.From(sight.Eye);
        Matrix4x4.Invert(placed, out var inverse);
        var eye = Vector4.Transform(sight.Viewpoint.IsOrthographic ? new Vector4(-sight.Forward, 0) : Vector4.UnitW, inverse);
        var view = placed * sight.Matrix;
        var (planes, corners, indices) = (facets.Planes, facets.Corners, facets.Mesh.Indices);
        var (turn, scale) = (pose.IsMirrored ? 1 : 0, pose.LargestScale);
        for (var i = 0; i < planes.Length; i++)
        {
            var facing = Vector4.Dot(planes[i], eye);
            if (facing <= 0 && !twoSided) continue;

            var (a, b, c) = (indices[i * 3], indices[i * 3 + 1 + turn], indices[i * 3 + 2 - turn]);
            var (p, q, r) = (Vector4.Transform(corners[a], view), Vector4.Transform(corners[b], view), Vector4.Transform(corners[c], view));
            var spread = Spread(p, q, r);
            if (spread > Wide) kept.HoldBack(firstVertex + a, firstVertex + b, firstVertex + c, facing * scale / facets.Area(i));
            else if (spread > 0) kept.Add(firstVertex + a, firstVertex + b, firstVertex + c);
        }
    }

    /// <summary>The area of the rectangle around a triangle given in clip space; 0 if it cannot show.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Spread(Vector4 a, Vector4 b, Vector4 c)
    {
        var nearest = float.MinNative(a.W, float.MinNative(b.W, c.W));
        if (nearest <= 0) return a.W > 0 || b.W > 0 || c.W > 0 ? float.MaxValue : 0;

        var (p, q, r) = ((a / a.W).AsVector2(), (b / b.W).AsVector2(), (c / c.W).AsVector2());
        var (min, max) = (Vector2.MinNative(p, Vector2.MinNative(q, r)), Vector2.MaxNative(p, Vector2.MaxNative(q, r)));
        if (Vector2.GreaterThanAny(min, Vector2.One) || Vector2.LessThanAny(max, -Vector2.One)) return 0;

        var (half, slack) = (sight.Pixels / 2, new Vector2(Slack));
        var missesPixels = Vector2.EqualsAny(Vector2.Round(min * half + half - slack), Vector2.Round(max * half + half + slack));
        return (missesPixels && !sight.IsMultisampled) || map.Hides(min, max, 1 / nearest) ? 0 : (max.X - min.X) * (max.Y - min.Y);
    }
}
