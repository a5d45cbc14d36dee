using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Ombrel.Content.Art;

/// <summary>Builds a vertex-coloured mesh out of simple shapes. Models are in metres, stand on the origin and face +Z.</summary>
public sealed partial class MeshKit
{
    private const double SoftCrease = 62;

    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Variant), Mesh> Made = new();

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<Vertex, int> known = [];
    private readonly CornerNormals normals = new();
    private Style style = new(Matrix4x4.Identity, SoftCrease, null, null);

    private MeshKit()
    {
    }

    /// <summary>A mesh that is built when it is first needed.</summary>
    public static Mesh Make(Action<MeshKit> build) => new(() =>
    {
        var kit = new MeshKit();
        build(kit);
        return new MeshData([.. kit.vertices], [.. kit.indices]);
    });

    /// <summary>The same mesh at every call from one place in the code. The recipe must depend on nothing that varies.</summary>
    public static Mesh Shared(Action<MeshKit> build) => Shared(null, build);

    /// <summary>One shared mesh for each <paramref name="variant"/>: a value, or a tuple, of all that the recipe depends on.</summary>
    public static Mesh Shared(object? variant, Action<MeshKit> build) => Made.GetOrAdd((build.Method, variant), (_, b) => Make(b), build);

    public MeshKit At(Xyz at, Action<MeshKit> build) => At(at, default, 1, build);

    public MeshKit At(Xyz at, Xyz turn, Action<MeshKit> build) => At(at, turn, 1, build);

    /// <summary>Builds in a space that is scaled, then turned, then moved.</summary>
    public MeshKit At(Xyz at, Xyz turn, Xyz scale, Action<MeshKit> build)
    {
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn.Rotation) * Matrix4x4.CreateTranslation(at);
        return With(style with { Transform = local * style.Transform }, build);
    }

    /// <summary>Builds the shapes, and their mirror image across X.</summary>
    public MeshKit Mirror(Action<MeshKit> build) => Do(build).At(0, 0, (-1, 1, 1), build);

    /// <summary>Builds <paramref name="count"/> copies, turned evenly round the Y axis.</summary>
    public MeshKit Around(int count, Action<MeshKit> build) => Repeat(count, i => At(0, (0, 360.0 * i / count, 0), build));

    /// <summary>Builds <paramref name="count"/> copies <paramref name="step"/> apart, centred on the origin.</summary>
    public MeshKit Row(int count, Xyz step, Action<MeshKit> build) => Repeat(count, i => At(step.Vector * (i - (count - 1) / 2f), build));

    public MeshKit Repeat(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++) build(i);
        return this;
    }

    public MeshKit Do(Action<MeshKit> build) => With(style, build);

    /// <summary>Shows every facet. Otherwise gentle edges are shaded round and only sharp ones stay sharp.</summary>
    public MeshKit Flat(Action<MeshKit> build) => With(style with { Crease = 0 }, build);

    /// <summary>Shades even sharp edges round.</summary>
    public MeshKit Smooth(Action<MeshKit> build) => With(style with { Crease = 120 }, build);

    /// <summary>Moves every corner of the shapes by a function of its place in the finished model.</summary>
    public MeshKit Warp(Func<Vector3, Vector3> warp, Action<MeshKit> build) => With(style with { Warp = warp }, build);

    /// <summary>Dents the shapes by up to <paramref name="amount"/> and shows their facets: rocks, foliage.</summary>
    public MeshKit Rough(double amount, Action<MeshKit> build) => Flat(m => m.Warp(p => p + Noise.Scatter(p) * (float)amount, build));

    /// <summary>Repaints each face of the shapes from its centre and normal in the finished model, and its own colour.</summary>
    public MeshKit Paint(Func<Vector3, Vector3, Color, Color> paint, Action<MeshKit> build) => With(style with { Paint = paint }, build);

    /// <summary>Darkens all that is built so far toward the ground, fading out at the height <paramref name="top"/>.</summary>
    public MeshKit Grounded(double top, double amount = .3)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            var depth = Scalar.Fraction((float)top, 0, vertices[i].Position.Y);
            vertices[i] = vertices[i] with { Color = vertices[i].Color.Darker(depth * amount) };
        }

        return this;
    }

    /// <summary>Stamps a finished mesh into this one.</summary>
    public MeshKit Add(Mesh mesh, Xyz at = default, Xyz turn = default, double scale = 1) => At(at, turn, scale, _ =>
    {
        var (first, transform, mirrored) = (vertices.Count, style.Transform, style.Mirrored);
        vertices.AddRange(mesh.Data.Vertices.Select(v => v with
        {
            Position = style.Apply(v.Position),
            Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, transform)),
            Color = style.Paint?.Invoke(v.Position, v.Normal, v.Color) ?? v.Color,
        }));
        indices.AddRange((mirrored ? Enumerable.Reverse(mesh.Data.Indices) : mesh.Data.Indices).Select(index => first + index));
    });

    private MeshKit With(Style inner, Action<MeshKit> build)
    {
        var outer = style;
        style = inner;
        build(this);
        style = outer;
        return this;
    }

    private MeshKit Place(Surface surface, Xyz at, Xyz turn) => At(at, turn, _ => Emit([.. surface.Faces.Select(style.Apply)]));

    private void Emit(Face[] faces)
    {
        normals.Start(faces, (float)style.Crease);
        known.Clear();
        foreach (var face in faces)
        {
            if (face.Area.LengthSquared() > 0) Emit(face, Vector3.Normalize(face.Area));
        }
    }

    private void Emit(Face face, Vector3 facing)
    {
        var color = style.Paint?.Invoke(face.Centre, facing, face.Color) ?? face.Color;
        var (first, previous) = (0, 0);
        for (var i = 0; i < face.Corners.Length; i++)
        {
            var index = IndexOf(new(face.Corners[i], normals.At(face.Corners[i], facing), color));
            if (i == 0) first = index;
            if (i >= 2) indices.AddRange(first, previous, index);
            previous = index;
        }
    }

    private int IndexOf(Vertex vertex)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertex, out var isKnown);
        if (isKnown) return index;

        vertices.Add(vertex);
        return index = vertices.Count - 1;
    }

    /// <summary>How the shapes now being built are placed, shaded and painted.</summary>
    private readonly record struct Style(
        Matrix4x4 Transform, double Crease, Func<Vector3, Vector3>? Warp, Func<Vector3, Vector3, Color, Color>? Paint)
    {
        public bool Mirrored => Transform.GetDeterminant() < 0;

        public Vector3 Apply(Vector3 corner)
        {
            var placed = Vector3.Transform(corner, Transform);
            return Warp?.Invoke(placed) ?? placed;
        }

        public Face Apply(Face face)
        {
            var corners = new Vector3[face.Corners.Length];
            for (var i = 0; i < corners.Length; i++) corners[i] = Apply(face.Corners[i]);

            if (Mirrored) Array.Reverse(corners);
            return face with { Corners = corners };
        }
    }
}
