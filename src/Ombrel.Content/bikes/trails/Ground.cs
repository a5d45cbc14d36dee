/*
 * Turns the valley's cross-sections into coloured, solid ground. For each mark, Row joins two
 * mirrored halves, each running from the road's middle over the verge and up the side, and Ribbon
 * spans the strips between neighbouring rows. Paint then colours a strip by its distance from the
 * middle one, so the points in Half and the strip constants must change together. Build also adds
 * the walls that keep the rider in, and the water.
 */
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>Makes a valley solid and paints it: the road, the land beside it, the unseen walls and the rivers.</summary>
public sealed class Ground(Valley valley, Land land)
{
    private const float WaterDepth = 1.2f;
    private const int ChunkMarks = 30;

    /// <summary>The strips of the road, counted from its middle. The floor of the valley comes next, then its sides.</summary>
    private const int Crown = 0, Rut = 1, Kerb = 3, Verge = 4;

    private readonly Course course = valley.Course;

    /// <summary>Half the width of the road.</summary>
    public float Edge(int index) => MathF.Min(course[index].Width / 2, valley.Reach(index) * 0.52f);

    public IEnumerable<SceneObject> Build()
    {
        for (var from = valley.First; from < valley.Last; from += ChunkMarks)
        {
            // Neighbouring chunks share a row, 0 to 30 and then 30 to 60, so no gap opens between
            // them; Min cuts the last one short.
            var mesh = Ribbon.Of(from, Math.Min(from + ChunkMarks, valley.Last), Row, Paint);
            var chunk = new SceneObject("Ground", new MeshView(mesh), new MeshCollider { Mesh = mesh });
            yield return land.IsSweet ? chunk : chunk.Tagged(PhysicsBike.DirtTag);
        }

        yield return new("Bounds", Ribbon.Walls(0, course.Marks.Count, (i, side) => valley.Point(i, side * (valley.Reach(i) - 0.2f)), 25));
        foreach (var end in (int[])[0, course.Marks.Count - 1])
            yield return course[end].Put(new("End", new BoxCollider { Size = new(2 * Valley.FenceAt, 20, 1), IsBarrier = true }));
        foreach (var river in valley.Rivers) yield return Water(river);
    }

    private Vector3[] Row(int index) => [.. Half(index, -1).Reverse(), .. Half(index, 1)];

    /// <summary>A dirt track has ragged edges and ruts that wander; a sweet road is piped evenly.</summary>
    private IEnumerable<Vector3> Half(int index, int side)
    {
        // The strip is raised by one because side times 0 is 0 on both sides, and both edges of
        // the crown would then wander alike.
        float Ragged(int strip, float amount) => land.IsSweet ? 0 : (Noise.At(index, side * (strip + 1)) - 0.5f) * amount;

        // The offsets must grow outward or strips would fold over each other. With noise from 0 to
        // 1, the dirt rut ends at 1.4 at most and the next point is at least edge - 0.9, so they
        // stay in order while the edge is over 2.3.
        var (edge, rut) = (Edge(index), land.IsSweet ? Edge(index) - 0.75f : 0.5f + Ragged(Crown, 0.3f));
        float[] road = land.IsSweet
            ? [rut, rut + 0.25f, edge, edge + 0.6f]
            : [rut, rut + 0.6f + Ragged(Rut, 0.3f), edge - 0.4f + Ragged(2, 1), edge + 0.7f + Ragged(Kerb, 0.9f)];
        // Road points shift with the track, which may wander within the valley, but the profile is
        // measured from the valley's middle.
        return road.Select(x => valley.Corner(index, valley.Track(index) + side * x, 0))
            .Concat(valley.Profile(index).Select(column => valley.Corner(index, side * column.X, column.Y)));
    }

    private Color? Paint(int step, int strip)
    {
        // Each half has four road points and one for each profile column. With 6 columns that
        // makes 20 points and 19 strips, the middle one being 9 = 6 + 3, so across is 0 there and
        // negative on one side. This needs each setting's profile to be as long as that of Wide.
        var across = strip - (Setting.Wide.Profile.Length + Kerb);
        var (ring, grain, setting) = (Math.Abs(across), Noise.At(step, strip), valley.SettingAt(step));
        // A step lies between two rows, so both must be in the river before it is painted as river
        // bed.
        if (valley.ToRiver(step) <= 0 && valley.ToRiver(step + 1) <= 0 && ring <= Verge + 4)
            return land.IsSweet ? Palette.Cream : Palette.Sand.Darker(.1);
        if (ring < Verge && step >= -4 && step < course.Marks.Count)
            return land.IsSweet ? SweetRoad(setting, step, ring) : DirtRoad(setting, ring, grain);

        // The verge is height 0 and the first strip beyond it 1, so ring 5 takes Strata[0]. Strips
        // above the last layer fall through to Slope.
        var height = ring - Verge;
        if (setting == Setting.Gorge && height >= 1 && height <= land.Strata.Length) return land.Strata[height - 1].Darker(grain * .12);
        if (setting == Setting.Woods && height == 1) return land.Hill.Darker(.08 + grain * .14);
        return Slope(step, across, height, grain);
    }

    /// <summary>Hills are iced on top in a sweet land, and a patchwork of fields elsewhere.</summary>
    private Color Slope(int step, int across, int height, float grain)
    {
        if (land.IsSweet && height + 2.5f * Noise.Rolling(step, across * 0.3f, 4) > 6.3f) return Palette.Cream.Lighter(grain * .4);

        // Whole-number division groups seven steps into a field, and each strip across shifts the
        // borders by three steps, so they slant. The 100 holds the sum away from negative values,
        // where division rounds toward zero and would widen field 0.
        var field = (step + 100 + across * 3) / 7;
        if (height is >= 2 and <= 5 && !Valley.IsYard(step, across) && Noise.At(field, across + 50) < 0.45f)
            return Noise.Pick(land.Crops, field, across).Darker(step % 2 * .08);
        // The hill colour comes in with height: 0 at height 1, .4 at height 3 and .8 from height 5
        // on, plus up to a quarter by grain.
        return land.Ground.Toward(land.Hill, Scalar.Saturate((height - 1) / 4f) * .8 + grain * .25);
    }

    private Color SweetRoad(Setting setting, int step, int ring)
    {
        var road = setting == Setting.Woods ? Palette.Sand.Toward(Palette.Orange, .25)
            : setting == Setting.Street ? Palette.Cream.Toward(land.Road, .3)
            : land.Road;
        return ring switch
        {
            Rut => Palette.Cream,
            Kerb when setting == Setting.Woods => Palette.Bark,
            Kerb => step % 2 == 0 ? Palette.Snow : Palette.Red,
            _ => road.Lighter(step % 2 * .07),
        };
    }

    private Color DirtRoad(Setting setting, int ring, float grain)
    {
        if (setting == Setting.Street) return ring == Kerb ? Palette.Paving.Darker(grain * .1) : Palette.Stone.Darker(grain * .06);

        var road = setting == Setting.Woods ? land.Road.Darker(.1) : land.Road;
        // In a gorge the crown falls to the last arm, so the land's colour does not show between
        // the ruts.
        return ring switch
        {
            Crown when setting != Setting.Gorge => road.Toward(land.Ground, .2 + grain * .35),
            Rut => road.Darker(.12 + grain * .08),
            Kerb => road.Toward(land.Ground, .45 + grain * .25),
            _ => road.Darker(grain * .07),
        };
    }

    private SceneObject Water(Stretch river)
    {
        var length = (river.To - river.From) * Course.Spacing;
        var sheet = MeshKit.Make(m => m.Terrain((0, 0, length / 2), 120, length, 10, (_, _) => 0, _ => land.Water));
        var mark = course[river.From];
        // The trigger is 3 high with its centre 1.2 under the surface, so it reaches from 0.3
        // above the water to 2.7 below, and a bike sets it off just before it touches the surface.
        return new SceneObject("River", new MeshView(sheet, Material.Water))
            .At(mark.Position with { Y = mark.Ground - WaterDepth }).Turned(mark.Yaw)
            .Add(new BoxCollider { IsTrigger = true, Size = new(44, 3, length), Centre = new(0, -WaterDepth, length / 2) }, new fail());
    }
}
