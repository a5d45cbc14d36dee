/*
 * Describes three environments of the wolf mode as data: a green one, a desert and a snowy one.
 * Each entry of All gives colours to the constructor and props to the initialiser, and whatever it
 * leaves out falls back on the defaults below. GroundAt turns the four ground colours into a shade
 * for any place, while Lofty and Pebbles derive props for the lists from simpler shapes.
 * Everything is built once, when the type is first initialised, and the entries are shared after
 * that.
 */
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Sidemodes.Wolf;

using static Palette;

/// <summary>What one environment is made of.</summary>
/// <param name="Ground">The two shades of the ground's cover, and then the two of bare ground.</param>
internal sealed record Biome(Color[] Ground, Color Water, Color TreeTint, Color RockTint, Color BridgeTint)
{
    /// <summary>
    /// A repeated prop takes a larger share of its list: the first oak fills two of the eight tree
    /// places, and tufts fill six of the eight small ones. Keep the repeats when editing, as they
    /// set the mixture.
    /// </summary>
    public static readonly Biome[] All =
    [
        new([Leaf.Toward(Pine, .38), Leaf.Toward(Lime, .7), Sand.Toward(Wood, .3), Sand],
            Sky.Toward(Teal, .35), Color.White, Steel, Color.White)
        {
            Trees = [.. new[] { 0, 1, 2, 0, 3, 4 }.Select(kind => Lofty(Forest.Oak(kind))), Lofty(Forest.Birch), Lofty(Forest.Fir)],
            Riverside = Lofty(Forest.Birch),
            Rim = [Forest.Fir],
            Small = [.. Enumerable.Repeat(Forest.Tuft, 6), Forest.Flowers(Candy), Forest.Flowers(Cream)],
            Shrubs = [Forest.Bush, Forest.Bush, Forest.Bush, Forest.Toadstool, Forest.Stump],
            Home = Village.Tent,
            Horizon = Horizons.Mountains,
        },
        new([Sand.Toward(Orange, .3).Darker(.06), Sand.Lighter(.15), Brick.Toward(Sand, .45), Wood.Toward(Sand, .4)],
            Teal.Toward(Aqua, .3), Cream, Brick.Lighter(.3), Cream)
        {
            Trees = [Desert.Cactus, Desert.Cactus, Desert.DeadTree, Desert.Palm],
            Riverside = Desert.Palm,
            Rim = [Desert.Cactus],
            Small = [Forest.Tuft, Forest.Tuft, Desert.BarrelCactus, Pebbles(Brick), Pebbles(Wood)],
            Shrubs = [Desert.BarrelCactus, Forest.Bush, Forest.Flowers(Coral)],
            Home = Village.Tent,
            Horizon = Horizons.Dunes,
            Density = 0.45f,
            Monuments = [Desert.Mesa(0), Desert.Mesa(1), Desert.Pyramid, Desert.Mesa(2), Desert.RockArch],
        },
        new([Snow.Toward(Sky, .42), Snow, Steel.Toward(Cobalt, .25), Steel], Sky.Toward(Cobalt, .3), Snow, Snow, Snow.Toward(Sky, .3))
        {
            Trees = [Lofty(Winter.SnowyFir), Lofty(Winter.SnowyFir), Lofty(Winter.SnowyFir), Desert.DeadTree],
            Riverside = Lofty(Winter.SnowyFir),
            Rim = [Winter.SnowyFir],
            Small = [Pebbles(Steel), Pebbles(Aqua), Pebbles(Snow)],
            Shrubs = [Winter.Drift, Winter.Drift, Forest.Stump, Winter.Drift, Winter.IceSpikes],
            Boulder = Winter.SnowyRock,
            Home = Winter.Igloo,
            Horizon = Horizons.SnowPeaks,
            Density = 0.7f,
        },
    ];

    /// <summary>
    /// Required members make the compiler reject an environment that forgets one, so a new entry
    /// cannot be left with a null list by omission.
    /// </summary>
    public required Prop[] Trees { get; init; }
    public required Prop Riverside { get; init; }

    /// <summary>What grows on the hills round the valley.</summary>
    public required Prop[] Rim { get; init; }

    public required Prop[] Small { get; init; }
    public required Prop[] Shrubs { get; init; }
    public required Prop Home { get; init; }
    public required Prop Horizon { get; init; }
    /// <summary>
    /// Only the snowy entry replaces this rock.
    /// </summary>
    public Prop Boulder { get; init; } = Forest.Rock(1, Paving);
    /// <summary>
    /// Empty by default, so a loop over it needs no null check. Only the desert fills it.
    /// </summary>
    public Prop[] Monuments { get; init; } = [];

    /// <summary>How thickly the trees stand, from 0 to 1.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The colour of the cover, or of bare ground, at a place.</summary>
    public Color GroundAt(Vector3 place, bool isBare)
    {
        // Broad patches give 85% of the shade and a grain that changes by whole units of ground
        // gives 15%. With 0.6 and 0.2 the result is 0.51 + 0.03 = 0.54. The same place gives the
        // same inputs, so neighbouring pieces of ground agree at their seams.
        var patch = 0.85f * Noise.Rolling(place.X + 500, place.Z, 21) + 0.15f * Noise.At((int)place.X, (int)place.Z);
        // Indexes 0 and 1 are cover, 2 and 3 bare ground, so Ground must hold four colours in that
        // order.
        return isBare ? Color.Mix(Ground[2], Ground[3], patch) : Color.Mix(Ground[0], Ground[1], patch);
    }

    /// <summary>A tree on a longer trunk, so that its boughs start above the camera. Its trunk and crown grow with it.</summary>
    private static Prop Lofty(Prop tree) => Prop.Of(tree.Mesh, m => m.Warp(Heightened, k => k.Add(tree.Mesh))).Shaped(tree, Heightened);

    /// <summary>
    /// Shrinks the tree a little, then lifts it by up to 2.5 between heights 0.5 and 1.3, which
    /// stretches just that part of the trunk. A point at 0.5 lands at 0.425, one at 0.9 at 2.015,
    /// and one at 1.3 at 3.605.
    /// </summary>
    private static Vector3 Heightened(Vector3 point) =>
        point * new Vector3(.9f, .85f, .9f) + Vector3.Up * 2.5f * Scalar.Fraction(.5f, 1.3f, point.Y);

    /// <summary>
    /// Both lumps are centred just above the ground, so their undersides sink into it and they do
    /// not seem to float.
    /// </summary>
    private static Prop Pebbles(Color color) =>
        Prop.Of(color, m => m.Lump((0, .06, 0), (.5, .3, .4), color, 4).Lump((.4, .03, .2), (.26, .18, .24), color, 4));
}
