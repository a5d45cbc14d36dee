/*
 * Describes the six lands: their colours, tune, sky, fog and roadside. Each entry of All carries a
 * dressing method, which RoadPieces calls with a fresh Roadside for every piece it builds; the
 * piece's number, 0 to 7, is the seed that decides landmarks and spans. What an entry does not set
 * falls back to the defaults of the init properties.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Bikes.Endless;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>One of the six lands that the highway runs through, over and over.</summary>
public sealed record Zone(string Name, string Tag, Func<Sky> Heavens, Sound Tune, Color Land, Color Trim, Action<Roadside> Dress)
{
    /// <summary>
    /// The order is a contract: levels pick a zone by Index modulo the count, road pieces are
    /// numbered by it, and HighwayScene hands the skies to the manager by position. Skies are given
    /// as functions, so none is fetched while this list is filled.
    /// </summary>
    public static readonly IReadOnlyList<Zone> All =
    [
        new("GREEN VALLEY", HighwayTags.GrassZone, () => Skies.Day, Tunes.Highway, Leaf, Coral, Valley),
        new("RED DESERT", HighwayTags.DesertZone, () => Skies.Desert, Tunes.Dunes, Sand.Toward(Orange, .45), Teal, Dunes)
            { Tarmac = Asphalt.Toward(Brick, .2), Air = [CameraEffect.Sand], Horizon = Horizons.Dunes },
        new("SUNSET CITY", HighwayTags.CityZone, () => Skies.Dusk, Tunes.City, Pine, Orange, Town) { Sight = 480, Horizon = Horizons.Skyline },
        new("FROST PASS", HighwayTags.WinterZone, () => Skies.Snow, Tunes.Frost, Snow, Palette.Sky, Snowfield)
            { Tarmac = Asphalt.Toward(Aqua, .16), Air = [CameraEffect.Twinkle, CameraEffect.Snow], Horizon = Horizons.SnowPeaks },
        new("NIGHT FAIR", HighwayTags.NightZone, () => Skies.Night, Tunes.Chase, Pine, Candy.Darker(.1), Fair)
            { Paint = Sun.Lighter(.4).Glowing(), Air = [CameraEffect.Twinkle], Horizon = Horizons.Skyline },
        new("GALAXY WAY", HighwayTags.GalaxyZone, () => Skies.Galaxy, Tunes.Galaxy, Grape, Grape.Lighter(.15), Moonscape)
            { Tarmac = Grape.Darker(.68), Paint = Aqua.Glowing(), Horizon = Horizons.CandyHills },
    ];

    /// <summary>
    /// Static fields are filled from top to bottom, so this array and the next are still null while
    /// All is built. That does no harm because All only stores the dressing methods, which read the
    /// arrays when a piece is dressed; an entry using them directly would get null.
    /// </summary>
    private static readonly Prop[] ShopFronts = [.. Enumerable.Range(0, Shops.Kinds).Select(kind => Shops.Shop(kind))];
    private static readonly Prop[] HighRises = [.. Enumerable.Range(0, 8).Select(kind => Towers.Tower(kind))];

    public Color Tarmac { get; init; } = Asphalt;
    public Color Paint { get; init; } = Cream;

    /// <summary>What closes the view round the podium at the end of a level.</summary>
    public Prop Horizon { get; init; } = Horizons.Hills;
    /// <summary>
    /// The far end of the fog in NewSky, by default 60 short of the road's own sight, so that the
    /// land fades out before the road ends. A value set here must stay above 150, where the fog
    /// begins.
    /// </summary>
    public float Sight { get; init; } = Carriageway.Sight - 60;

    /// <summary>What blows past the camera in a level that starts here.</summary>
    public CameraEffect[] Air { get; init; } = [];

    public Sky NewSky() => Heavens().Fogged(150, Sight);

    /// <summary>
    /// Ground comes first in each dressing, since it sets the hill height by which later props are
    /// placed; before it they would stand at height 0. The strewing calls draw from one seeded
    /// sequence, so adding or moving one shifts the props after it. Span(3) puts the gantry over
    /// pieces 2 and 5.
    /// </summary>
    private static void Valley(Roadside land) => land
        .Ground(Leaf, Lime, 55)
        .Strew(12, 31, 42, 3.6f, Forest.Bush, Forest.Flowers(Candy), Forest.Flowers(Sun), Forest.Flowers(Snow), Village.HayBale)
        .Strew(15, 38, 66, 3, Forest.Oak(0), Forest.Oak(1), Forest.Birch, Forest.StreetTree(Candy))
        .Strew(14, 90, 220, 4, Forest.Fir, Forest.Fir, Forest.Oak(2))
        .Landmark(78, 3.2f, Village.Windmill, Village.Barn, Village.Cottage(Coral))
        .Hang(1, 2.5f, TrackPieces.Balloon(Coral), TrackPieces.Balloon(Sun), TrackPieces.Balloon(Grape))
        .Span(3, Carriageway.Gantry(Teal));

    /// <summary>
    /// Span(2) puts the arch over the odd pieces, 1, 3, 5 and 7.
    /// </summary>
    private static void Dunes(Roadside land) => land
        .Ground(Sand, Sand.Toward(Orange, .4), 40)
        .Strew(12, 31, 50, 2.8f, Desert.BarrelCactus, Forest.Rock(0, Brick), Forest.Rock(1, Wood), Desert.DeadTree)
        .Strew(16, 35, 95, 3, Desert.Cactus, Desert.Cactus, Desert.Palm)
        .Strew(5, 130, 260, 4, Desert.Mesa(0), Desert.Mesa(1), Desert.Mesa(2))
        .Landmark(105, 3, Desert.Pyramid, Desert.Mesa(1), Desert.Mesa(0))
        .Span(2, Desert.RockArch, 4.8f);

    /// <summary>
    /// A hill height of 0 keeps the town flat, so everything stands at road level. Line counts
    /// props for each side: Line(6) sets twelve shops, in facing pairs.
    /// </summary>
    private static void Town(Roadside land) => land
        .Ground(Paving, Stone, 0)
        .Line(3, 29.5f, 3, StreetFurniture.Lamp)
        .Line(2, 35, 2.6f, Forest.StreetTree(Leaf), Forest.StreetTree(Candy))
        .Line(6, 62, 3.2f, ShopFronts)
        .Strew(3, 115, 170, 2.6f, HighRises)
        .Span(2, Carriageway.Gantry(Cobalt));

    /// <summary>
    /// Three landmarks over eight pieces come out unevenly: the cabin in pieces 0, 3 and 6, the
    /// snowman in 1, 4 and 7, the igloo in 2 and 5.
    /// </summary>
    private static void Snowfield(Roadside land) => land
        .Ground(Snow.Toward(Palette.Sky, .18), Snow, 110)
        .Strew(16, 33, 46, 2.8f, Winter.Drift, Winter.IceSpikes, Winter.SnowyRock)
        .Strew(22, 38, 72, 3, Winter.SnowyFir)
        .Strew(18, 90, 220, 4.2f, Winter.SnowyFir)
        .Landmark(56, 4.5f, Winter.Cabin, Winter.Snowman, Winter.Igloo)
        .Span(3, Carriageway.Gantry(Coral));

    /// <summary>
    /// The wheel is listed twice among four landmarks, so it stands in every even piece. The
    /// garlands at 0.35 and 0.85 of each piece stay half a piece apart across the joints too.
    /// </summary>
    private static void Fair(Roadside land) => land
        .Ground(Pine, Teal.Darker(.3), 0)
        .Line(6, 29.5f, 3, StreetFurniture.Lamp)
        .Strew(10, 40, 56, 2.8f, Desert.Palm, Desert.Palm, StreetFurniture.Kiosk, Landmarks.BigTop)
        .Strew(7, 150, 260, 2.2f, HighRises)
        .Landmark(95, 2.8f, Landmarks.FerrisWheel, Landmarks.Lighthouse, Landmarks.FerrisWheel, Landmarks.ClockTower)
        .Span(1, Carriageway.Garland, along: 0.35f).Span(1, Carriageway.Garland, along: 0.85f);

    /// <summary>
    /// Hoops at 0.3, 0.63 and 0.96 keep their rhythm over a joint, as the next piece's first is
    /// 0.34 further on. Hang ignores the hills and picks its own heights, from 35 to 120.
    /// </summary>
    private static void Moonscape(Roadside land) => land
        .Ground(Grape.Darker(.45), Grape, 45)
        .Strew(16, 34, 80, 3.6f, Space.Crystals(Aqua), Space.Crystals(Candy), Space.Crystals(Sun))
        .Strew(7, 45, 110, 3.5f, Space.Crater)
        .Landmark(75, 4, Space.Spaceship, Space.Saucer, Space.Crystals(Mint))
        .Hang(5, 3.5f, Space.Asteroid(0), Space.Asteroid(1), Space.Saucer, Space.Satellite)
        .Hang(1, 2, Space.Planet(Coral), Space.Planet(Teal), Space.Planet(Sun, ringed: false))
        .Span(1, Carriageway.Hoop(Candy), along: 0.3f).Span(1, Carriageway.Hoop(Aqua), along: 0.63f)
        .Span(1, Carriageway.Hoop(Sun), along: 0.96f);
}
