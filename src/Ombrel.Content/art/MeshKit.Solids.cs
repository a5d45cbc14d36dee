namespace Ombrel.Content.Art;

// Closed shapes. `at` is the centre, a size is the full extent, and `turn` is Euler angles about the centre.
public sealed partial class MeshKit
{
    /// <summary>A box: 12 triangles, or 44 with a bevel. <paramref name="taper"/> scales its top.</summary>
    public MeshKit Box(Xyz at, Xyz size, Color color, double bevel = 0, Xyz turn = default, double taper = 1)
    {
        var half = size.Vector / 2;
        var cut = Math.Min((float)bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var (x, z) = (half.X - cut, half.Z - cut);

        Vector3[] Ring(float y, float grow)
        {
            var scale = float.Lerp(1, (float)taper, y / size.Y + .5f);
            (float X, float Z)[] plan =
            [
                (x + grow, z), (x, z + grow), (-x, z + grow), (-x - grow, z),
                (-x - grow, -z), (-x, -z - grow), (x, -z - grow), (x + grow, -z),
            ];
            return [.. plan.Select(p => new Vector3(p.X * scale, y, p.Z * scale))];
        }

        Vector3[][] rings = [Ring(-half.Y, 0), Ring(cut - half.Y, cut), Ring(half.Y - cut, cut), Ring(half.Y, 0)];
        return Place(Surface.Solid(rings, (_, _) => color), at, turn);
    }

    /// <summary>An ellipsoid of about <paramref name="sides"/> squared triangles.</summary>
    public MeshKit Ball(Xyz at, Xyz size, Color color, int sides = 8, Xyz turn = default) =>
        At(at, turn, size, m => m.Lathe(0, color, Outline.Arc(0, 0, .5, -90, 90, sides / 2 + 1), sides));

    /// <summary>An ellipsoid of interlocking triangles, which looks grown where a ball looks turned: leaves, stones.</summary>
    public MeshKit Lump(Xyz at, Xyz size, Color color, int sides = 7)
    {
        var bands = sides / 2 + 2;
        var surface = new Surface();
        for (var band = 0; band < bands; band++)
            for (var i = 0; i < sides; i++)
            {
                surface.Add(color, Point(band, i), Point(band + 1, i), Point(band, i + 1));
                surface.Add(color, Point(band, i + 1), Point(band + 1, i), Point(band + 1, i + 1));
            }

        return At(at, 0, size.Vector / 2, m => m.Place(surface.FacingOut(), 0, default));

        Vector3 Point(int ring, int i) =>
            Quaternion.Euler(90 - 180f * ring / bands, 360 * (i % sides + ring / 2f) / sides, 0) * Vector3.Forward;
    }

    /// <summary>The upper half of an ellipsoid, standing on <paramref name="at"/>.</summary>
    public MeshKit Dome(Xyz at, Xyz size, Color color, int sides = 8, Xyz turn = default) =>
        At(at, turn, (size.X, size.Y * 2, size.Z), m => m.Lathe(0, color, Outline.Arc(0, 0, .5, 0, 90, Math.Max(2, sides / 3)), sides));

    /// <summary>A cylinder between two points, narrowing to <paramref name="endRadius"/> if that is given.</summary>
    public MeshKit Cylinder(Xyz from, Xyz to, double radius, Color color, int sides = 8, double? endRadius = null) =>
        Along(from, to, length => Lathe(0, color, [(radius, 0), (endRadius ?? radius, length)], sides));

    public MeshKit Cone(Xyz from, Xyz tip, double radius, Color color, int sides = 8) => Cylinder(from, tip, radius, color, sides, 0);

    /// <summary>A cylinder with a half ball round each of the two points.</summary>
    public MeshKit Capsule(Xyz from, Xyz to, double radius, Color color, int sides = 8, double? endRadius = null) =>
        Along(from, to, length =>
            Lathe(0, color, [.. Outline.Arc(0, 0, radius, -90, 0, 2), .. Outline.Arc(0, length, endRadius ?? radius, 0, 90, 2)], sides));

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshKit Beam(Xyz from, Xyz to, double width, double depth, Color color) =>
        Along(from, to, length => Box((0, length / 2, 0), (width, length, depth), color));

    /// <summary>A ring lying flat, whose tube has the radius <paramref name="thickness"/>.</summary>
    public MeshKit Torus(Xyz at, double radius, double thickness, Color color, int sides = 12, Xyz turn = default, int tubeSides = 6) =>
        Lathe(at, color, Outline.Arc(radius, 0, thickness, 0, 360, tubeSides), sides, turn);

    /// <summary>Spins a profile of (radius, height) points round the Y axis, and closes its ends.</summary>
    public MeshKit Lathe(Xyz at, Color color, (double Radius, double Y)[] profile, int sides = 10, Xyz turn = default) =>
        Lathe(at, (_, _) => color, profile, sides, turn);

    /// <summary>A lathed shape painted by band of the profile and by side.</summary>
    public MeshKit Lathe(Xyz at, Func<int, int, Color> paint, (double Radius, double Y)[] profile, int sides = 10, Xyz turn = default)
    {
        var circle = Circle(sides);
        Vector3[][] rings = [.. profile.Select(p =>
            circle.Select(c => new Vector3(c.X * (float)p.Radius, (float)p.Y, c.Y * (float)p.Radius)).ToArray())];
        if (Vector3.Distance(rings[0][0], rings[^1][0]) > CornerNormals.Weld) return Place(Surface.Solid(rings, paint), at, turn);

        var hoop = new Surface();
        hoop.Skin(rings, paint);
        return Place(hoop.FacingOut(), at, turn);
    }

    /// <summary>Gives a side profile of (z, y) points a width along X. The profile may be concave.</summary>
    public MeshKit Extrude(Xyz at, double width, Color color, (double Z, double Y)[] profile, double bevel = 0, Xyz turn = default)
    {
        var outer = Outline.Anticlockwise(profile);
        var inner = Outline.Offset(outer, (float)bevel);
        var (edge, shoulder) = ((float)width / 2, (float)Math.Max(0, width / 2 - bevel));
        Vector3[][] rings = [Ring(inner, -edge), Ring(outer, -shoulder), Ring(outer, shoulder), Ring(inner, edge)];

        var surface = new Surface();
        surface.Skin(rings, (_, _) => color);
        foreach (var (a, b, c) in Outline.Triangles(inner))
        {
            surface.Add(color, rings[0][a], rings[0][b], rings[0][c]);
            surface.Add(color, rings[^1][c], rings[^1][b], rings[^1][a]);
        }

        return Place(surface.FacingOut(), at, turn);

        static Vector3[] Ring(Vector2[] points, float x) => [.. points.Select(p => new Vector3(x, p.Y, p.X))];
    }

    /// <summary>Gives a front outline of (x, y) points a depth along Z.</summary>
    public MeshKit Plate(Xyz at, double depth, Color color, (double X, double Y)[] outline, double bevel = 0, Xyz turn = default) =>
        At(at, turn, m => m.Extrude(0, depth, color, outline, bevel, (0, 90, 0)));

    /// <summary>Gives a ground plan of (x, z) points a thickness along Y.</summary>
    public MeshKit Slab(Xyz at, double thickness, Color color, (double X, double Z)[] plan, double bevel = 0) =>
        At(at, m => m.Plate(0, thickness, color, plan, bevel, (90, 0, 0)));

    /// <summary>A hull through oval sections along Z. <paramref name="boxiness"/> runs from 0, an ellipse, to 1, a rectangle.</summary>
    public MeshKit Loft(Xyz at, Color color, (double Z, double Y, double Width, double Height)[] sections, int sides = 8,
        double boxiness = 0)
    {
        var oval = Circle(sides).Select(c => Vector2.CopySign(new Vector2(Square(c.X), Square(c.Y)), c) / 2).ToArray();
        Vector3[][] rings = [.. sections.Select(s => oval.Select(c => (Vector3)(Xyz)(c.X * s.Width, s.Y + c.Y * s.Height, s.Z)).ToArray())];
        return Place(Surface.Solid(rings, (_, _) => color), at, default);

        float Square(float value) => MathF.Pow(Math.Abs(value), 1 - (float)boxiness);
    }

    /// <summary>
    /// A pipe through the points, narrowing to <paramref name="endRadius"/>, every other length in <paramref name="stripe"/>.
    /// </summary>
    public MeshKit Tube(Xyz[] path, double radius, Color color, int sides = 6, double? endRadius = null, Color? stripe = null)
    {
        var circle = Circle(sides);
        var rings = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Vector - path[Math.Max(i - 1, 0)].Vector);
            across = Across(along, i == 0 ? Vector3.UnitX : across);
            var (centre, size) = (path[i].Vector, (float)double.Lerp(radius, endRadius ?? radius, i / (path.Length - 1.0)));
            rings[i] = [.. circle.Select(c => centre + (across * c.X + Vector3.Cross(across, along) * c.Y) * size)];
        }

        return Place(Surface.Solid(rings, (row, _) => row % 2 == 1 ? stripe ?? color : color), 0, default);
    }

    private MeshKit Along(Xyz from, Xyz to, Action<double> build)
    {
        var up = Vector3.Normalize(to.Vector - from.Vector);
        var right = Across(up, Vector3.UnitX);
        var frame = Matrix4x4.Create(new Vector4(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), new(from.Vector, 1));
        return With(style with { Transform = frame * style.Transform }, _ => build(Vector3.Distance(from, to)));
    }

    /// <summary>The direction square to <paramref name="axis"/> that is nearest to <paramref name="wanted"/>.</summary>
    private static Vector3 Across(Vector3 axis, Vector3 wanted)
    {
        var across = wanted - axis * Vector3.Dot(wanted, axis);
        return across.Length() > .01f ? Vector3.Normalize(across) : Across(axis, new Vector3(wanted.Z, wanted.X, wanted.Y));
    }

    /// <summary>Starts half a side round, so that shapes are symmetric left to right and four sides make an upright square.</summary>
    private static Vector2[] Circle(int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => float.SinCos(float.Tau * (i + .5f) / sides)).Select(a => new Vector2(a.Sin, a.Cos))];
}
