using System.Runtime.CompilerServices;

namespace Ombrel.Content.Art;

/// <summary>A piece of scenery or an item: one shared mesh, and the simple shapes that things bump into.</summary>
public sealed record Prop(string Name, Mesh Mesh)
{
    /// <summary>The boxes that block the way, in the prop's own space.</summary>
    public IReadOnlyList<Bounds> Solids { get; private init; } = [];

    /// <summary>The boxes that only hide the view, as a crown of leaves does: cameras keep out of them, and nothing else.</summary>
    public IReadOnlyList<Bounds> Screens { get; private init; } = [];

    /// <summary>The unseen boxes that hold a body where the prop alone would let it through; cameras pass through them.</summary>
    public IReadOnlyList<Bounds> Barriers { get; private init; } = [];

    /// <summary>Triangles to walk or drive on, for a prop that boxes cannot stand for.</summary>
    public Mesh? Deck { get; init; }

    public Material? Material { get; init; }

    public Bounds Bounds => Mesh.Data.Bounds;

    /// <summary>A prop named after the member that makes it.</summary>
    public static Prop Of(Action<MeshKit> build, [CallerMemberName] string name = "") => new(name, MeshKit.Shared(build));

    /// <summary>A prop whose recipe depends on <paramref name="variant"/> and on nothing else.</summary>
    public static Prop Of(object variant, Action<MeshKit> build, [CallerMemberName] string name = "") =>
        new(name, MeshKit.Shared(variant, build));

    /// <summary>Adds a solid box whose bottom is centred on <paramref name="foot"/>.</summary>
    public Prop Solid(double width, double height, double depth, Xyz foot = default) =>
        this with { Solids = [.. Solids, Bounds.Around((Xyz)(foot.X, foot.Y + height / 2, foot.Z), (Xyz)(width, height, depth))] };

    /// <summary>Adds a barrier whose bottom is centred on <paramref name="foot"/>.</summary>
    public Prop Barrier(double width, double height, double depth, Xyz foot) =>
        this with { Barriers = [.. Barriers, Bounds.Around((Xyz)(foot.X, foot.Y + height / 2, foot.Z), (Xyz)(width, height, depth))] };

    /// <summary>Adds a solid trunk or pole.</summary>
    public Prop Post(double width, double height) => Solid(width, height, width);

    /// <summary>Adds a screen whose bottom is centred on <paramref name="foot"/>.</summary>
    public Prop Screen(double width, double height, double depth, Xyz foot) =>
        this with { Screens = [.. Screens, Bounds.Around((Xyz)(foot.X, foot.Y + height / 2, foot.Z), (Xyz)(width, height, depth))] };

    /// <summary>Makes the mesh itself solid.</summary>
    public Prop Walkable() => this with { Deck = Mesh };

    /// <summary>The same look with nothing to bump into.</summary>
    public Prop Ghost() => this with { Solids = [], Screens = [], Barriers = [], Deck = null };

    /// <summary>The same look with nothing to bump into, whose bulk still hides the view: cameras keep out of its solids' boxes.</summary>
    public Prop Veil() => Ghost() with { Screens = [.. Screens, .. Solids] };

    /// <summary>The same look with nothing to bump into, whose screens alone are kept: cameras still keep out of its leaves.</summary>
    public Prop Screened() => Ghost() with { Screens = Screens };

    /// <summary>
    /// The boxes of <paramref name="shape"/>, moved as <paramref name="warp"/> moves their corners: for a mesh warped from that
    /// prop's, by a warp that keeps each axis in order, as a stretch does.
    /// </summary>
    public Prop Shaped(Prop shape, Func<Vector3, Vector3> warp)
    {
        Bounds[] Moved(IEnumerable<Bounds> boxes) => [.. boxes.Select(box => new Bounds(warp(box.Min), warp(box.Max)))];
        return this with { Solids = Moved(shape.Solids), Screens = Moved(shape.Screens), Barriers = Moved(shape.Barriers) };
    }

    /// <summary>A fresh scene object with the prop's view and colliders.</summary>
    public SceneObject Place(Xyz at = default, double yaw = 0, double scale = 1) =>
        new SceneObject(Name, new MeshView(Mesh, Material), Deck is null ? null : new MeshCollider { Mesh = Deck })
            .Add(Solids.Select(box => new BoxCollider { Centre = box.Centre, Size = box.Size }))
            .Add(Screens.Select(box => new BoxCollider { Centre = box.Centre, Size = box.Size, IsScreen = true }))
            .Add(Barriers.Select(box => new BoxCollider { Centre = box.Centre, Size = box.Size, IsBarrier = true }))
            .At(at).Turned((float)yaw).Scaled((float)scale);
}
