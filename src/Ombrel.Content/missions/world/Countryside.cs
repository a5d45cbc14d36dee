/*
 * Scatters trees, undergrowth and grass over the land, and sets out the farm, the camp, the stunt
 * ramps and the balloons. Woods and Grass try a fixed number of spots drawn from noise and drop
 * those that are too near the ring road, on the low beach or refused by IsCleared, so fewer plants
 * stand than the constants say. Nearly everything goes through Put, which asks Country for the
 * ground; Farmland and Seaside use Put as well.
 */
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Missions.Extras;

namespace Ombrel.Content.Missions;

/// <summary>What stands in the country.</summary>
public static class Countryside
{
    private const int Plantings = 8000, Tufts = 3200;
    private const float FarmClearing = 48, Verge = 14;

    /// <summary>How far beyond the ring road the grass grows thick, where walkers and riders come.</summary>
    private const float Grassland = 160;

    private static readonly Vector3 Farm = new(405, 0, 60);
    private static readonly Vector3 Camp = new(-400, 0, 120);

    /// <summary>Where the trail to the wolves leaves the city.</summary>
    public static Vector3 WolfGate => Country.On(0, 352);

    public static SceneObject Build() =>
        new("Countryside", [.. Woods(), .. Grass(), .. Farmstead(), .. Campsite(), Seaside.Build(), Farmland.Build(), .. Balloons()]);

    /// <summary>
    /// Sunk by .1, so that the downhill side of a base does not hang in the air on a slope.
    /// </summary>
    public static SceneObject Put(Prop prop, float x, float z, double yaw = 0, double scale = 1) =>
        prop.Place(Country.On(x, z) + Vector3.Down * .1f, yaw, scale);

    private static IEnumerable<SceneObject> Woods()
    {
        for (var i = 0; i < Plantings; i++)
        {
            // Positions come from i alone, through separate noise channels for x and z, so the two
            // do not move in step.
            var place = Country.On((Noise.At(i, 11) * 2 - 1) * 610, (Noise.At(i, 12) * 2 - 1) * 610);
            if (Country.OutOfTown(place.X, place.Z) < Verge || (place.Z < -Town.HalfSize && place.Y < 2) || IsCleared(place.Flat)) continue;

            // Height helps to make a wood: at 27 m it adds .3, so noise above .25 is enough there.
            var isWood = Noise.Rolling(place.X + 900, place.Z, 90) + place.Y / 90 > .55f;
            // Open land keeps only the even numbers, which leaves it half as densely planted as
            // the woods.
            if (isWood || i % 2 == 0)
                yield return Put(isWood ? Tree(i, place.Y) : Undergrowth(i), place.X, place.Z, i * 47, 1.1 + Noise.At(i) * .9);
        }
    }

    private static IEnumerable<SceneObject> Grass()
    {
        // Narrower than the square used for the woods, so fewer tries are lost beyond Grassland.
        const float Span = Town.HalfSize + Grassland;
        for (var i = 0; i < Tufts; i++)
        {
            var place = Country.On((Noise.At(i, 21) * 2 - 1) * Span, (Noise.At(i, 22) * 2 - 1) * Span);
            var away = Country.OutOfTown(place.X, place.Z);
            if (away < Verge || away > Grassland || (place.Z < -Town.HalfSize && place.Y < 2) || IsCleared(place.Flat)) continue;

            var isFlowers = i % 5 == 0;
            var kind = isFlowers ? Forest.Flowers(Palette.Brights[i / 5 % 6]) : Forest.Tuft;
            yield return Put(kind, place.X, place.Z, i * 61, (isFlowers ? 1 : 1.8) + Noise.At(i, 23) * (isFlowers ? .6 : 1.4));
        }
    }

    /// <summary>
    /// Clears a circle of 48 m round the farm, 24 round the camp and 14 round the gate, besides the
    /// fields. Callers pass a flattened place, as the farm and the camp are given at height 0.
    /// </summary>
    private static bool IsCleared(Vector3 place) => Vector3.Distance(place, Farm) < FarmClearing
        || Vector3.Distance(place, Camp) < FarmClearing / 2 || Vector3.Distance(place, WolfGate) < Verge
        || Farmland.Covers(place);

    /// <summary>
    /// An oak's i is never a multiple of 3, so i % 3 would miss the first shape. i % 4 % 3 reaches
    /// all three: 8, 5 and 10 give 0, 1 and 2.
    /// </summary>
    private static Prop Tree(int i, float height) =>
        height > 12 || i % 3 == 0 ? Forest.Fir : i % 7 == 0 ? Forest.Birch : Forest.Oak(i % 4 % 3);

    /// <summary>
    /// Only even numbers come here, so i is halved first; i % 12 alone would miss the odd cases.
    /// For 26, 13 % 12 = 1 gives a rock.
    /// </summary>
    private static Prop Undergrowth(int i) => (i / 2 % 12) switch
    {
        0 => Forest.Oak(i % 3),
        1 => Forest.Rock(i % 3).Ghost().Solid(2.3, 1.7, 2),
        2 or 3 => Forest.Bush.Ghost(),
        4 => Forest.Toadstool.Ghost(),
        5 or 6 or 7 => Forest.Tuft,
        _ => Forest.Flowers(Palette.Brights[i % 6]),
    };

    private static IEnumerable<SceneObject> Farmstead() =>
    [
        Put(Village.Barn, Farm.X + 10, Farm.Z + 18, 250, 1.3), Put(Village.Windmill, Farm.X + 22, Farm.Z - 18, 270, 1.8),
        Put(Village.Cottage(Palette.Coral), Farm.X - 14, Farm.Z + 26, 200),
        Put(Village.Cottage(Palette.Teal), Farm.X - 12, Farm.Z - 26, 320),
        Put(Village.Well, Farm.X - 6, Farm.Z + 8),
        .. Enumerable.Range(0, 7).Select(i => Put(Village.HayBale, Farm.X - 30 + i * 9, Farm.Z - 42 + i % 3 * 4, i * 50)),
    ];

    private static IEnumerable<SceneObject> Campsite() =>
    [
        Put(Village.Campfire, Camp.X, Camp.Z).Add(Effects.Fire().Scaled(.5f)), Put(Forest.Log, Camp.X + 3, Camp.Z - 2, 30),
        .. Enumerable.Range(0, 4)
            .Select(i => Put(Village.Tent, Camp.X + 10 * Scalar.Sin(i * 60 + 180), Camp.Z + 10 * Scalar.Cos(i * 60 + 180), i * 60)),
        Put(TrackPieces.Gate("WOLF WOODS", 12, Palette.Pine), WolfGate.X, WolfGate.Z),
        .. Enumerable.Range(0, 8)
            .Select(i => Put(TrackPieces.Ramp(8, 16, 3.5, Palette.Orange), i % 2 == 0 ? 342 : -342, i * 70 - 250, i % 2 * 180)),
    ];

    /// <summary>
    /// The turning parent stays at the middle of the city and the balloon hangs 130 to 386 m out,
    /// so a slow spin of the parent carries it round in a wide circle.
    /// </summary>
    private static IEnumerable<SceneObject> Balloons() => Enumerable.Range(0, 9).Select(i =>
        new SceneObject("Drift", new QuorvaFanRotate { speed = .006f, RotateAxis = QuorvaFanRotate.Axis.Y },
            TrackPieces.Balloon(Palette.Brights[i % 8]).Ghost().Place((0, 70 + Noise.At(i) * 45, 130 + i * 32), 0, 1.6)).Turned(i * 137)
                .Moving());
}
