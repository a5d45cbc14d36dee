using Ombrel.Content.Art;
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Sidemodes.Wolf;

using static Palette;

/// <summary>What one environment is made of.</summary>
/// <param name="Ground">The two shades of the ground's cover, and then the two of bare ground.</param>
internal sealed record Biome(Color[] Ground, Color Water, Color TreeTint, Color RockTint, Color BridgeTint)
{
    public static readonly Biome[] All =
    [
        new([Leaf.Toward(Pine, .38), Leaf.Toward(Lime, .7), Sand.Toward(Wood, .3), Sand], Sky.Toward(Teal, .35), Color.White, Steel, Color.White)
        {
            Trees = [Forest.Oak(0), Forest.Oak(1), Forest.Oak(2), Forest.Birch, Forest.Oak(0), Forest.Birch, Forest.Oak(3), Forest.Oak(4)],
            Riverside = Forest.Birch,
            Rim = [Forest.Fir, Forest.Fir, Forest.Fir, Forest.Oak(1)],
            Small = [Forest.Tuft, Forest.Tuft, Forest.Tuft, Forest.Tuft, Forest.Tuft, Forest.Flowers(Candy), Forest.Flowers(Cream), Forest.Tuft],
            Shrubs = [Forest.Bush, Forest.Bush, Forest.Bush, Forest.Toadstool, Forest.Stump],
            Home = Village.Tent,
            Horizon = Horizons.Mountains,
        },
        new([Sand.Toward(Orange, .24), Sand.Toward(Sun, .15), Brick.Toward(Sand, .45), Wood.Toward(Sand, .4)], Teal.Toward(Aqua, .3), Cream, Brick.Lighter(.3), Cream)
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
        new([Snow.Toward(Sky, .2), Snow, Steel.Toward(Sky, .3), Snow.Toward(Sky, .32)], Sky.Toward(Cobalt, .3), Snow, Snow, Snow.Toward(Sky, .3))
        {
            Trees = [Winter.SnowyFir, Winter.SnowyFir, Winter.SnowyFir, Desert.DeadTree],
            Riverside = Winter.IceSpikes,
            Rim = [Winter.SnowyFir],
            Small = [Pebbles(Steel), Pebbles(Aqua), Pebbles(Snow)],
            Shrubs = [Winter.Drift, Winter.Drift, Winter.IceSpikes, Forest.Stump],
            Boulder = Winter.SnowyRock,
            Home = Winter.Igloo,
            Horizon = Horizons.SnowPeaks,
            Density = 0.7f,
        },
    ];

    public required Prop[] Trees { get; init; }
    public required Prop Riverside { get; init; }

    /// <summary>What grows on the hills round the valley.</summary>
    public required Prop[] Rim { get; init; }

    public required Prop[] Small { get; init; }
    public required Prop[] Shrubs { get; init; }
    public required Prop Home { get; init; }
    public required Prop Horizon { get; init; }
    public Prop Boulder { get; init; } = Forest.Rock(1, Paving);
    public Prop[] Monuments { get; init; } = [];

    /// <summary>How thickly the trees stand, from 0 to 1.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The colour of the cover, or of bare ground, at a place.</summary>
    public Color GroundAt(Vector3 place, bool isBare)
    {
        var patch = 0.85f * Noise.Rolling(place.X + 500, place.Z, 21) + 0.15f * Noise.At((int)place.X, (int)place.Z);
        return isBare ? Color.Mix(Ground[2], Ground[3], patch) : Color.Mix(Ground[0], Ground[1], patch);
    }

    private static Prop Pebbles(Color color) =>
        Prop.Of(color, m => m.Lump((0, .06, 0), (.5, .3, .4), color, 4).Lump((.4, .03, .2), (.26, .18, .24), color, 4));
}
