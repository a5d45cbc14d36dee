using Ombrel.Content.Art;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>
/// The ground of a trail: its road and fenced verges, hills on both sides and across both ends, and a river under each crossing.
/// </summary>
public sealed class Valley(Course course, Land land)
{
    public const float FenceAt = 11;

    private const float WaterDepth = 1.2f;
    private const float RiverReach = 50;
    private const float RiverDepth = 3;
    private const float EndHeight = 24;
    private const int EndMarks = 22;
    private const int YardMarks = 16;
    private const int ChunkMarks = 30;
    private const int RoadStrips = 4;

    /// <summary>The distances from the middle at which the land beside the road is measured, and the hills' usual height there.</summary>
    private static readonly (float X, float Height)[] Profile =
        [(FenceAt, 0), (17, 0), (25, 0.6f), (34, 4), (46, 10), (60, 18), (73, 21), (79, -40)];

    private readonly Stretch[] rivers = [.. course.Stretches.Where(stretch => stretch.Leg.Kind is LegKind.Gap or LegKind.Bridge)];

    public int First => -EndMarks;
    public int Last => course.Marks.Count + EndMarks;

    /// <summary>Where the land is, at a mark and so far to its right.</summary>
    public Vector3 Point(int index, float x)
    {
        if (MathF.Abs(x) <= FenceAt) return Corner(index, x, 0);

        var outer = Array.FindIndex(Profile, column => column.X >= MathF.Abs(x));
        var (near, far, side) = (Profile[outer - 1], Profile[outer], MathF.Sign(x));
        var share = Scalar.Fraction(near.X, far.X, MathF.Abs(x));
        return Vector3.Lerp(Corner(index, side * near.X, near.Height), Corner(index, side * far.X, far.Height), share);
    }

    /// <summary>How many marks it is to the nearest river; 0 or less inside one.</summary>
    public int ToRiver(int index)
    {
        var nearest = int.MaxValue;
        foreach (var river in rivers) nearest = Math.Min(nearest, Math.Max(river.From - index, index - river.To));
        return nearest;
    }

    /// <summary>Whether a place is in the level yard on the left of the start, where the stories are played.</summary>
    public static bool IsYard(int index, float x) => index is > -4 and < YardMarks && x is < 0 and > -40;

    public IEnumerable<SceneObject> Build()
    {
        for (var from = First; from < Last; from += ChunkMarks)
        {
            var mesh = Ribbon.Of(from, Math.Min(from + ChunkMarks, Last), Row, Paint);
            yield return new(
                "Ground", new MeshView(mesh), new MeshCollider { Mesh = mesh })
            { Tag = land.IsSweet ? null : PhysicsBike.DirtTag };
        }

        yield return new("Bounds", Ribbon.Walls(0, course.Marks.Count, (i, side) => Point(i, side * (FenceAt - 0.2f)), 25));
        foreach (var end in (int[])[0, course.Marks.Count - 1])
            yield return course[end].Put(new("End", new BoxCollider { Size = new(2 * FenceAt, 20, 1) }));
        foreach (var river in rivers) yield return Water(river);
    }

    private Vector3 Corner(int index, float x, float hill)
    {
        var mark = course[index];
        var place = mark.Position + mark.Across * x;
        var banking = -Math.Clamp(x, -FenceAt, FenceAt) * Scalar.Sin(mark.Bank);
        var (toRiver, beyond) = (ToRiver(index), Math.Max(-4 - index, index - course.Marks.Count));
        if (hill > 0) hill *= IsYard(index, x) ? 0 : 0.35f + 1.3f * Noise.Rolling(place.X, place.Z, 55);
        if (MathF.Abs(x) < RiverReach) hill = toRiver < 0 ? -RiverDepth : hill * Scalar.Smooth(toRiver / 8f);
        if (beyond > 0 && hill >= 0) hill = MathF.Max(hill, EndHeight * Scalar.Smooth(beyond / (EndMarks - 4f)));
        return place with { Y = mark.Ground + banking + hill };
    }

    private Vector3[] Row(int index)
    {
        var edge = course[index].Width / 2;
        (float X, float Height)[] half = [(edge * 0.3f, 0), (edge * 0.55f, 0), (edge, 0), (edge + 0.7f, 0), .. Profile];
        return [.. half.Reverse().Select(p => Corner(index, -p.X, p.Height)), .. half.Select(p => Corner(index, p.X, p.Height))];
    }

    private Color? Paint(int step, int strip)
    {
        var (ring, grain) = (Math.Abs(strip - (Profile.Length + RoadStrips - 1)), Noise.At(step, strip));
        var isRiverBed = ToRiver(step) <= 0 && ToRiver(step + 1) <= 0 && ring < RoadStrips + 5;
        if (isRiverBed) return land.IsSweet ? Palette.Cream : Palette.Sand.Darker(.1);
        if (ring < RoadStrips && step >= -4 && step < course.Marks.Count)
            return land.IsSweet ? SweetRoad(step, ring) : DirtRoad(ring, grain);

        var isIced = land.IsSweet && ring - RoadStrips + 2.5f * Noise.Rolling(step, strip * 0.3f, 4) > 6.3f;
        var uphill = Scalar.Saturate((ring - RoadStrips - 1) / 4f);
        return isIced ? Palette.Cream.Lighter(grain * .4) : land.Ground.Toward(land.Hill, uphill * .8 + grain * .25);
    }

    // The rings of a road, from its middle: crown, ruts, sides and kerbs.
    private Color SweetRoad(int step, int ring) => ring switch
    {
        1 => land.Road.Lighter(.16),
        3 => step % 2 == 0 ? Palette.Snow : Palette.Red,
        _ => land.Road.Lighter(step / 2 % 2 * .07),
    };

    private Color DirtRoad(int ring, float grain) => ring switch
    {
        1 => land.Road.Darker(.09 + grain * .09),
        3 => land.Road.Toward(land.Ground, .3 + grain * .3),
        _ => land.Road.Darker(grain * .09),
    };

    private SceneObject Water(Stretch river)
    {
        var length = (river.To - river.From) * Course.Spacing;
        var sheet = MeshKit.Make(m => m.Terrain((0, 0, length / 2), 120, length, 10, (_, _) => 0, _ => land.Water));
        var mark = course[river.From];
        return new SceneObject("River", new MeshView(sheet, Material.Water))
            .At(mark.Position with { Y = mark.Ground - WaterDepth }).Turned(mark.Yaw)
            .Add(new BoxCollider { IsTrigger = true, Size = new(4 * FenceAt, 3, length), Centre = new(0, -1.2f, length / 2) }, new fail());
    }
}
