/*
 * Models hand weapons and packs each gun as a design that can be built many times. The entries of
 * Guns go through Gun, which adds a common grip and trigger guard before running the entry's own
 * builder. Barrel and Stock are shorthands for those builders. The bore lies .13 above the grip in
 * both Barrel and the muzzle point, so a change to one needs the other. Guns holds finished
 * meshes, and GunDesign.Build puts scene objects around them.
 */
namespace Ombrel.Content.Art.Items;

using static Palette;

/// <summary>Toy-like arms, sized for a hand 12 cm across. The origin is the grip, and the business end points along +Z.</summary>
public static class Weapons
{
    /// <summary>
    /// Turns +Y to +Z, so that parts built upright point forward; under it, lengths are given along
    /// Y. Keep it above Guns: static initialisers run in textual order, and the builders in that
    /// list read it.
    /// </summary>
    private static readonly Xyz Forward = (90, 0, 0);

    /// <summary>From the weakest to the strongest.</summary>
    public static IReadOnlyList<GunDesign> Guns { get; } =
    [
        Gun("Blaster", .36, m => m.Ball((0, .13, .03), (.14, .15, .3), Coral).Barrel(.1, .36, .03, Steel)
            .Row(3, (0, 0, .05), k => k.Barrel(.21, .23, .055, Sun)).Extrude(0, .02, Sun, [(-.12, .26), (-.08, .17), (.08, .19)])),
        Gun("Rifle", .78, m => m
            .Box((0, .12, .14), (.09, .13, .52), Leaf.Darker(.2), .025).Barrel(.35, .7, .022, Rubber).Barrel(.69, .78, .036, Orange)
            .Stock(Rubber).Box((0, -.02, .2), (.055, .2, .09), Rubber, .012, (-14, 0, 0))
            .Cylinder((0, .24, 0), (0, .24, .24), .03, Ink, 8, .042).Box((0, .2, .1), (.03, .05, .1), Ink)),
        Gun("Scattergun", .7, m => m
            .Box((0, .12, .06), (.12, .12, .26), Steel, .025).Stock(Wood).Box((0, .07, .36), (.13, .08, .24), Wood, .025)
            .Mirror(k => k.At((.038, 0, 0), b => b.Barrel(.15, .66, .036, Asphalt).Barrel(.64, .7, .045, Sun)))),
        Gun("Plasma gun", .74, m => m.Loft(0, Snow, [(-.22, .13, .07, .1), (-.05, .14, .15, .2), (.26, .13, .13, .16)], 8, .5)
            .Barrel(.2, .62, .045, Aqua.Glowing()).Row(3, (0, 0, .1), k => k.Barrel(.39, .43, .07, Cobalt))
            .At((0, .13, 0), Forward, k => k.Around(3, p => p.Beam((0, .24, .08), (0, .74, .055), .035, .025, Cobalt)))
            .Flanks(.078, Aqua.Glowing(), Outline.Arc(.02, .14, .04, 0, 300))),
        Gun("Rotary gun", .85, m => m.Box((0, .13, .08), (.2, .2, .38), Sun, .05).Barrel(.5, .54, .095, Coral).Barrel(.74, .8, .095, Coral)
            .At((0, .13, 0), Forward, k => k.Around(6, p => p.Cylinder((0, .25, .06), (0, .85, .06), .022, Asphalt, 5)))
            .Cylinder((-.09, -.04, .2), (.09, -.04, .2), .1, Rubber, 10)
            .Tube([(0, .22, -.04), (0, .32, 0), (0, .32, .16), (0, .22, .2)], .018, Rubber, 4)),
        Gun("Rocket launcher", .8, m => m.Barrel(-.4, .55, .085, Pine).Barrel(.46, .58, .11, Sun).Barrel(-.48, -.34, .11, Rubber)
            .Lathe((0, .13, .58), Coral, [(.06, 0), (.09, .06), (.06, .16), (0, .24)], 8, Forward)
            .Box((0, -.01, .28), (.05, .14, .06), Rubber).Box((0, .26, .2), (.03, .1, .12), Ink)),
    ];

    /// <summary>0.9 m long, centred on its origin.</summary>
    public static Prop Rocket => Prop.Of(m => m.At(0, Forward, k => k
        .Lathe(0, (band, _) => band == 0 ? Ink : band == 1 ? Snow : Coral, [(.06, -.45), (.09, -.36), (.09, .2), (.06, .35), (0, .47)], 8)
        .Around(4, f => f.Extrude(0, .015, Coral, [(.08, -.15), (.2, -.34), (.2, -.46), (.08, -.38)]))));

    /// <summary>
    /// Slab outlines lie flat, with the second number along +Z. The blade starts at .16, hidden
    /// within the guard, which spans .09 to .23. The glowing strip is .046 thick against the
    /// blade's .04, so it shows .003 proud on both faces.
    /// </summary>
    public static Prop Sword => Prop.Of(m => m
        .Flat(k => k.Slab(0, .04, Snow, [(-.06, .16), (-.085, .95), (0, 1.16), (.085, .95), (.06, .16)], .019))
        .Box((0, 0, .55), (.03, .046, .72), Aqua.Glowing()).Cylinder((0, 0, -.13), (0, 0, .12), .027, Cobalt, 6)
        .Slab(0, .06, Sun, [(0, .09), (.13, .11), (.21, .23), (.1, .18), (0, .22), (-.1, .18), (-.21, .23), (-.13, .11)], .012)
        .Ball((0, 0, -.15), .09, Sun, 6).Ball((0, 0, .15), (.06, .09, .06), Coral, 6));

    /// <summary>
    /// The reach sets only the muzzle's distance and isn't checked against the shape, so it has to
    /// follow the front of the builder's parts: the rifle gives .78, where its last barrel ends. A
    /// gun with two barrels still has one muzzle, on the centre line.
    /// </summary>
    private static GunDesign Gun(string name, double reach, Action<MeshKit> build) => new(name, (Xyz)(0, .13, reach), MeshKit.Make(m => m
        .Box((0, -.01, -.01), (.055, .18, .075), Rubber, .018, (14, 0, 0))
        .Tube([(0, -.01, .02), (0, -.01, .09), (0, .07, .11)], .009, Steel, 4).Do(build)));

    /// <summary>
    /// The dark disc looks like the bore; it lies .002 ahead of the end so as not to share its
    /// plane. When barrels are chained, a wider piece that begins before the last one ends swallows
    /// that disc: the rifle's first ends at .7, its second starts at .69.
    /// </summary>
    private static MeshKit Barrel(this MeshKit m, double from, double to, double radius, Color color) =>
        m.Cylinder((0, .13, from), (0, .13, to), radius, color).Disc((0, .13, to + .002), radius * .55, Ink, 6);

    /// <summary>
    /// The outline is a side view, first number along Z: from -.06, just behind the grip, back to
    /// -.38.
    /// </summary>
    private static MeshKit Stock(this MeshKit m, Color color) =>
        m.Extrude(0, .07, color, [(-.06, .17), (-.38, .15), (-.38, -.02), (-.06, .08)], .015);
}

/// <summary>
/// The muzzle is a position in the gun's own space, relative to the grip.
/// </summary>
public sealed record GunDesign(string Name, Vector3 Muzzle, Mesh Mesh)
{
    /// <summary>
    /// Each call makes new scene objects around the same mesh, so several hands can hold one
    /// design.
    /// </summary>
    public GunModel Build()
    {
        var root = new SceneObject(Name, new MeshView(Mesh));
        // Attached to the root, so the muzzle follows wherever the gun is carried or aimed.
        return new GunModel(root, root.Attach("Muzzle", Muzzle));
    }
}

public sealed record GunModel(SceneObject Root, SceneObject Muzzle);
