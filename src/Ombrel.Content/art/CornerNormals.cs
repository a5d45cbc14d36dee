using System.Runtime.InteropServices;

namespace Ombrel.Content.Art;

/// <summary>Weighs the faces at a corner by their area, so that a wide face stays flat and its bevel does the bending.</summary>
internal sealed class CornerNormals
{
    /// <summary>Corners closer than this are one.</summary>
    public const float Weld = 1e-4f;

    /// <summary>The faces at each corner form a chain through one list, counted from 1.</summary>
    private readonly Dictionary<Vector3, int> lastAt = [];
    private readonly List<(Vector3 Area, int Before)> links = [];
    private float leastAgreement;

    /// <summary>Takes in a shape. Faces that meet at more than the crease angle stay sharp.</summary>
    public void Start(Face[] faces, float crease)
    {
        leastAgreement = Scalar.Cos(crease) - Weld;
        lastAt.Clear();
        links.Clear();
        foreach (var face in faces)
        {
            var area = face.Area;
            foreach (var corner in face.Corners)
            {
                ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(lastAt, Snap(corner), out _);
                links.Add((area, last));
                last = links.Count;
            }
        }
    }

    public Vector3 At(Vector3 corner, Vector3 facing)
    {
        var sum = Vector3.Zero;
        for (var link = lastAt[Snap(corner)]; link > 0; link = links[link - 1].Before)
        {
            var area = links[link - 1].Area;
            if (Vector3.Dot(area, facing) >= leastAgreement * area.Length()) sum += area;
        }

        return sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : facing;
    }

    private static Vector3 Snap(Vector3 corner) => Vector3.Round(corner / Weld) + Vector3.Zero;
}
