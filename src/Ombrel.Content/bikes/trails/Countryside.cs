/*
 * Dresses a trail's valley with scenery, using one seeded stream of chance. Build starts with the
 * ground, the crossings and the bend signs, then walks the marks and adds fences, hillside and
 * roadside props, and whatever hangs over the road or lies on it. Places come from the valley,
 * which turns a mark and a signed distance from its middle into a point. Since the random draws
 * share one stream, adding, removing or reordering a draw shifts those after it, and the same seed
 * then gives another country.
 */
namespace Ombrel.Content.Bikes;

/// <summary>A trail's valley with all that lies on its road, lines it, hangs over it and stands on the hills.</summary>
public sealed class Countryside(Valley valley, Land land, int seed)
{
    private const int MarksPerLandmark = 17;

    /// <summary>
    /// How high and how deep the solid behind a fence is: above its rails, so that a bike that leaves the ground is held too, and
    /// deep enough that a bike pressed against it is never pushed out on the far side.
    /// </summary>
    private const float FenceHold = 2.3f, FenceDepth = 3;

    private readonly Course course = valley.Course;
    private readonly Ground ground = new(valley, land);
    private readonly Chance chance = new(seed);

    public SceneObject Build()
    {
        var country = new SceneObject("Country", ground.Build()).Add(new Crossings(course, land).Build())
            .Add(Zones.BendSigns(course, (index, side) => Beside(index, side, 1.7f)));
        // Here i may be negative or past the last mark, as the valley can reach beyond both ends
        // of the course. The margin leaves room for pieces that also read mark i + 1.
        for (var i = valley.First + 2; i < valley.Last - 2; i++)
        {
            if (valley.IsFenced(i)) country.Add(Fence(i, -1), Fence(i, 1));
            // Marks in a river or within one of it get no plants or props, but a fence has already
            // been placed by now.
            if (valley.ToRiver(i) <= 1) continue;

            country.Add(Backdrop(i, -1)).Add(Backdrop(i, 1));
            if (i >= 0 && i < course.Marks.Count) country.Add(Wayside(i, -1)).Add(Wayside(i, 1)).Add(Overhead(i), Underfoot(i));
        }

        return new("Countryside", country.Static(), land.Horizon.Place().Add(new FarAway(course.Bounds.Min.Y - 5)));
    }

    private Vector3 Beside(int index, int side, float beyond) => valley.Point(index, side * (valley.Reach(index) + beyond));

    private IEnumerable<SceneObject> Wayside(int index, int side)
    {
        var (leg, reach, isWalled) = (course[index].Leg, valley.Reach(index), valley.IsDeepIn(Setting.Gorge, index));
        if (Valley.IsYard(index, side)) yield break;

        if (chance.Happens(0.3f))
            yield return Plant(land.Weeds, index, side * (reach - chance.Between(0.3f, 1.3f)), chance.Between(1, 1.6f));
        if (isWalled)
        {
            if (chance.Happens(0.35f))
                yield return Plant(land.Undergrowth, index, side * (reach + chance.Between(0.3f, 1)), chance.Between(1, 1.6f));
            // Measured from the middle of the valley and not from reach, unlike the plants above.
            if (chance.Happens(0.3f))
                yield return Plant(land.Undergrowth, index, side * chance.Between(10, 12.5f), chance.Between(1, 1.5f));
            if (chance.Happens(0.2f)) yield return Plant(land.Trees, index, side * chance.Between(12, 16), chance.Between(1, 1.4f));
            yield break;
        }

        if (chance.Happens(0.25f))
            yield return Plant(land.Undergrowth, index, side * (reach + chance.Between(1.5f, 3.5f)), chance.Between(0.8f, 1.3f));
        if (leg.Has(Extras.Village))
        {
            // With side at -1 or 1, houses stand at marks 4, 9 and 14 on one side and 1, 6 and 11
            // on the other, so the two rows are staggered.
            if ((index + side) % 5 == 0)
                yield return chance.Pick(land.Houses).Ghost().Place(Beside(index, side, 7), course[index].Yaw - side * 90, 1.2);
        }
        else if (chance.Happens(leg.Has(Extras.Woods) ? 0.4f : 0.14f))
        {
            yield return Plant(land.Trees, index, side * (reach + chance.Between(3.5f, 11)), chance.Between(1.2f, 1.8f));
        }
    }

    private IEnumerable<SceneObject> Backdrop(int index, int side)
    {
        if (Valley.IsYard(index, side))
        {
            // The minus is fixed and not taken from side, so the yard's planting relies on IsYard
            // holding for the negative side only.
            yield return Plant(land.Trees, index, -chance.Between(36, 42), chance.Between(1, 1.5f));
            yield return Plant(land.Undergrowth, index, -chance.Between(31, 35), 1.2f);
            yield break;
        }

        if (chance.Happens(0.18f)) yield return Plant(land.Trees, index, side * chance.Between(29, 66), chance.Between(1.3f, 2.2f));
        // Each side gets a landmark every 17 marks, out of step with the other: 13 and 30 against
        // 4 and 21.
        if ((index + side * 4) % MarksPerLandmark == 0)
            yield return Plant(land.Landmarks, index, side * chance.Between(30, 42), land.LandmarkScale);
        // Beyond both ends of the course trees also stand near the middle, where the road would
        // run, and close the view.
        if (index < -6 || index > course.Marks.Count + 2) yield return Plant(land.Trees, index, side * chance.Between(0, 12), 1.5f);
    }

    private SceneObject? Overhead(int index)
    {
        var (place, yaw) = (course[index].Position, course[index].Yaw);
        // Multiples of 5 are odd and even by turns, so boughs reach in from alternate sides: mark
        // 5 turns by 180, mark 10 by 0.
        if (index % 5 == 0 && valley.IsDeepIn(Setting.Woods, index))
            return chance.Pick(land.Boughs).Place(place, yaw + index % 2 * 180 + chance.Between(-14, 14), chance.Between(1, 1.1f));
        if (index % 16 == 0 && valley.IsDeepIn(Setting.Gorge, index)) return chance.Pick(land.Arches).Ghost().Place(place, yaw);
        return index % 9 == 0 && valley.IsDeepIn(Setting.Street, index) ? Overheads.Bunting(valley.Reach(index)).Place(place, yaw) : null;
    }

    /// <summary>Lies flat between two marks, where the road is one plane.</summary>
    private SceneObject? Underfoot(int index)
    {
        var mark = course[index];
        var isPaved = valley.SettingAt(index) == Setting.Street;
        if (mark.Leg.Kind != LegKind.Road || !(isPaved || chance.Happens(0.8f))) return null;

        // Taking the radius off the edge keeps a whole piece on the road: with an edge of 3 and a
        // radius of 1 it strays at most 2 from the track. Max stops the span from turning negative
        // on a narrow road.
        var x = isPaved ? 0 : valley.Track(index) + chance.Between(-1, 1) * MathF.Max(0, ground.Edge(index) - RoadLitter.Radius);
        var (near, far) = (valley.Point(index, x), valley.Point(index + 1, x));
        var litter = isPaved ? RoadLitter.Flagstones(land.IsSweet ? land.Road : Palette.Paving, index % 3) : chance.Pick(land.Litter);
        return litter.Place((near + far) / 2 + Vector3.Up * 0.035f)
            .Turned(Quaternion.Facing(far - near) * Quaternion.Euler(0, 0, -mark.Bank) * Quaternion.Euler(0, chance.Whole(0, 2) * 180, 0));
    }

    private SceneObject Plant(Prop[] kinds, int index, float x, float scale)
    {
        // A prop's foot is level but a hillside is not, so out there it is sunk deeper, 0.9 at
        // scale 2, or its downhill side would hang in the air.
        var isOnSlope = MathF.Abs(x) > 28 && !Valley.IsYard(index, x);
        var foot = valley.Point(index, x) + Vector3.Down * (isOnSlope ? 0.45f : 0.05f) * scale;
        return chance.Pick(kinds).Veil().Place(foot, chance.Between(0, 360), scale);
    }

    private SceneObject Fence(int index, int side)
    {
        var (from, to) = (valley.Point(index, side * valley.FenceLine(index)), valley.Point(index + 1, side * valley.FenceLine(index + 1)));
        var (post, lower) = land.IsSweet ? (Palette.Snow, Palette.Snow) : (land.Fence.Darker(.15), land.Fence);
        // The barrier's centre lies half its depth outward, so the solid begins at the fence line
        // and takes no room from the road.
        var length = Prop.Of((land.Fence, post), m => m
            .Box((0, .65, 0), (.26, 1.3, .26), post)
            .Mirror(k => k
                .Quad((.02, .5, Course.Spacing / 2), Course.Spacing, .22, lower, (0, 90, 0))
                .Quad((.02, 1, Course.Spacing / 2), Course.Spacing, .22, land.Fence, (0, 90, 0))))
            .Barrier(FenceDepth, FenceHold, Course.Spacing, (side * FenceDepth / 2, 0, Course.Spacing / 2));
        // The piece is built one Course.Spacing long and stretched to the real gap, which is wider
        // outside a bend and narrower inside, so that the rails meet the next post.
        return length.Place(from).Turned(Quaternion.Facing(to - from)).Scaled(1, 1, Vector3.Distance(from, to) / Course.Spacing);
    }
}
