namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>
/// Shadow maps lie on the level plane: a point belongs where a sunbeam through it meets height 0, and its depth is its height.
/// So what was drawn once stays true however far the camera travels, and level ground never shadows itself.
/// </summary>
public readonly record struct ShadowPlane(Vector2 Slant)
{
    /// <summary>The span of heights, centred on 0, that can cast and take shadows.</summary>
    private const float Heights = 4096;

    public static ShadowPlane Under(Vector3 towardSun) => new(new Vector2(towardSun.X, towardSun.Z) / MathF.Max(towardSun.Y, 0.3f));

    public Vector2 PlaceOf(Vector3 point) => new Vector2(point.X, point.Z) - Slant * point.Y;

    /// <summary>The rectangle that a box covers on the plane.</summary>
    public (Vector2 Min, Vector2 Max) Footprint(Bounds box)
    {
        var half = (new Vector2(box.Size.X, box.Size.Z) + Vector2.Abs(Slant) * box.Size.Y) / 2;
        return (PlaceOf(box.Centre) - half, PlaceOf(box.Centre) + half);
    }

    public bool Overlaps(Bounds box, Vector2 centre, float halfWidth)
    {
        var (min, max) = Footprint(box);
        return Vector2.LessThanAll(min, centre + new Vector2(halfWidth)) && Vector2.GreaterThanAll(max, centre - new Vector2(halfWidth));
    }

    /// <summary>Takes positions relative to the eye to a square of the plane, where each coordinate runs from 0 to 1.</summary>
    public Matrix4x4 ToSquare(Vector3 eye, Vector2 corner, float width)
    {
        var (shift, lean) = ((PlaceOf(eye) - corner) / width, -Slant / width);
        return new(1 / width, 0, 0, 0, lean.X, lean.Y, -1 / Heights, 0, 0, 1 / width, 0, 0, shift.X, shift.Y, 0.5f - eye.Y / Heights, 1);
    }
}
