namespace Ombrel.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for growing a box around points.</summary>
    public static Bounds Empty { get; } = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Nearest(point) == point;

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        var spread = Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z;
        return Around(Vector3.Transform(Centre, m), spread);
    }
}
