/*
 * Assembles a turret as a small tree of scene objects: a fixed base, a head that turns on it and
 * two muzzles that ride on the head. The two meshes are static, so turrets share them while each
 * has its own nodes. Aim by turning Head, and read the muzzles afterwards for where shots start.
 */
namespace Ombrel.Content.Art.Items;

using static Palette;

/// <summary>An enemy gun emplacement, 3 m across and 2.8 m high.</summary>
public sealed class TurretModel
{
    /// <summary>
    /// The 45 degree turn puts the four legs on the diagonals. The column ends at 1.5, inside the
    /// head, whose box starts at 1.9 - .55 = 1.35, so no gap opens as it turns.
    /// </summary>
    private static readonly Mesh Base = MeshKit.Make(m => m
        .Flat(k => k.Lathe(0, (band, side) => band != 1 ? Asphalt : side % 2 == 0 ? Sun : Ink,
            [(1.3, 0), (1.25, .3), (1.1, .55), (.7, .8)], 12))
        .Cylinder((0, .7, 0), (0, 1.5, 0), .5, Steel, 10, .4)
        .At(0, (0, 45, 0), k => k
            .Around(4, leg => leg.Extrude(0, .45, Red.Darker(.2), [(.5, 0), (.5, 1), (1.1, .8), (1.7, .2), (1.7, 0)], .05)))
        .Grounded(.6));

    /// <summary>
    /// Modelled around the head's pivot, with the barrels along +Z. The aerial stays outside Mirror
    /// and so appears on one side only.
    /// </summary>
    private static readonly Mesh Guns = MeshKit.Make(m => m
        .Box(0, (1.4, 1.1, 1.6), Red, .25, taper: .85).Box((0, .12, .7), (.8, .32, .2), Ink, .05)
        .Ball((0, .12, .8), (.3, .24, .12), Sun.Glowing())
        .Cylinder((.35, .5, -.45), (.35, 1, -.5), .025, Steel, 4).Ball((.35, 1, -.5), .14, Red.Glowing(), 6)
        .Mirror(k => k.Box((.85, 0, 0), (.45, .6, 1.3), Asphalt, .1).Cylinder((.85, 0, .6), (.85, 0, 1.7), .11, Steel)
            .Cylinder((.85, 0, 1.6), (.85, 0, 1.95), .17, Rubber).Disc((.85, 0, 1.955), .1, Orange.Glowing(), 8)));

    public TurretModel()
    {
        Head = Root.Attach("Head", (0, 1.9, 0), Guns);
        // Both carry the same name, so tell them apart by index: 0 is at -X, 1 at +X. Their z of 2
        // is just ahead of the barrel's glowing end at 1.955; move them along with the mesh.
        Muzzles = [Head.Attach("Muzzle", (-.85, 0, 2)), Head.Attach("Muzzle", (.85, 0, 2))];
    }

    public SceneObject Root { get; } = new("Turret", new MeshView(Base));

    /// <summary>Face this toward the target.</summary>
    public SceneObject Head { get; }

    public IReadOnlyList<SceneObject> Muzzles { get; }
}
