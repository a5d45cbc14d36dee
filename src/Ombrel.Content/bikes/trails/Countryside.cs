using Ombrel.Content.Art;
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Content.Bikes;

/// <summary>A trail's valley with all that stands in it: fences, ramps, bridges, trees, villages and the hills far away.</summary>
public sealed class Countryside(Course course, Land land, int seed)
{
    private const int MarksPerLandmark = 17;

    private readonly Valley valley = new(course, land);
    private readonly Chance chance = new(seed);

    public SceneObject Build()
    {
        var country = new SceneObject("Country", valley.Build()).Add(Zones.BendSigns(course, 5.8f));
        for (var i = valley.First + 2; i < valley.Last - 2; i++)
            if (valley.ToRiver(i) > 1) country.Add(Dress(i, -1)).Add(Dress(i, 1));

        foreach (var (leg, from, to) in course.Stretches)
        {
            if (leg.Kind == LegKind.Ramp) country.Add(Ramp(from, to));
            if (leg.Kind == LegKind.Bridge) country.Add(Bridge(from, to, leg.HasRails));
        }

        return new("Countryside", country.Static(), land.Horizon.Place().Add(new FarAway(course.Bounds.Min.Y - 5)));
    }

    private IEnumerable<SceneObject> Dress(int index, int side)
    {
        var leg = course[index].Leg;
        if (index >= 0 && index < course.Marks.Count) yield return Fence(index, side);
        if (Valley.IsYard(index, side))
        {
            yield return Plant(land.Trees, index, -chance.Between(36, 42), chance.Between(1, 1.5f));
            yield return Plant(land.Undergrowth, index, -chance.Between(31, 35), 1.2f);
            yield break;
        }

        if (chance.Happens(0.35f))
            yield return Plant(land.Undergrowth, index, side * chance.Between(12.5f, 17), chance.Between(0.8f, 1.4f));
        if (leg.Has(Extras.Village))
        {
            if (index % 6 == 0)
                yield return chance.Pick(land.Houses).Ghost().Place(valley.Point(index, side * 20), course[index].Yaw - side * 90, 1.2);
        }
        else if (chance.Happens(leg.Has(Extras.Woods) ? 0.55f : 0.2f))
        {
            yield return Plant(land.Trees, index, side * chance.Between(15, 26), chance.Between(1.25f, 1.9f));
        }

        if (chance.Happens(0.27f)) yield return Plant(land.Trees, index, side * chance.Between(29, 66), chance.Between(1.3f, 2.2f));
        if ((index + side * 4) % MarksPerLandmark == 0)
            yield return Plant(land.Landmarks, index, side * chance.Between(30, 42), land.LandmarkScale);
        if (index < -6 || index > course.Marks.Count + 2) yield return Plant(land.Trees, index, side * chance.Between(0, 12), 1.5f);
    }

    private SceneObject Plant(Prop[] kinds, int index, float x, float scale)
    {
        var isOnSlope = MathF.Abs(x) > 28 && !Valley.IsYard(index, x);
        var foot = valley.Point(index, x) + Vector3.Down * (isOnSlope ? 0.45f : 0.05f) * scale;
        return chance.Pick(kinds).Ghost().Place(foot, chance.Between(0, 360), scale);
    }

    private SceneObject Fence(int index, int side)
    {
        var (from, to) = (valley.Point(index, side * Valley.FenceAt), valley.Point(index + 1, side * Valley.FenceAt));
        var (post, lower) = land.IsSweet ? (Palette.Snow, Palette.Snow) : (land.Fence.Darker(.15), land.Fence);
        var length = Prop.Of((land.Fence, post), m => m
            .Box((0, .65, 0), (.26, 1.3, .26), post)
            .Mirror(k => k
                .Quad((.02, .5, Course.Spacing / 2), Course.Spacing, .22, lower, (0, 90, 0))
                .Quad((.02, 1, Course.Spacing / 2), Course.Spacing, .22, land.Fence, (0, 90, 0))));
        return length.Place(from).Turned(Quaternion.Facing(to - from)).Scaled(1, 1, Vector3.Distance(from, to) / Course.Spacing);
    }

    private SceneObject Ramp(int from, int to)
    {
        Vector3[] Row(int i)
        {
            var (mark, edge) = (course[Math.Min(i, to)], course[from].Width / 2);
            Vector3 Foot(float x) => mark.At(x) with { Y = mark.Ground - 3 };
            Vector3 Top(float x) => i > to ? Foot(x) : mark.At(x, 0.02f);
            return [Foot(-edge), Top(-edge), Top(0.7f - edge), Top(edge - 0.7f), Top(edge), Foot(edge)];
        }

        var mesh = Ribbon.Of(from, to + 1, Row, (step, strip) => strip switch
        {
            1 or 3 => step % 2 == 0 ? Palette.Sun : Palette.Ink,
            2 => (land.IsSweet ? Palette.Sun : Palette.Sand).Lighter(step % 2 * .35),
            _ => Palette.Bark,
        });
        return new("Ramp", new MeshView(mesh), new MeshCollider { Mesh = mesh, Friction = 0 });
    }

    private SceneObject Bridge(int from, int to, bool hasRails)
    {
        var (width, length) = (course[from + 1].Width, (to - from) * Course.Spacing);
        var (plank, trim) = land.IsSweet ? (Palette.Sand, Palette.Candy) : (Palette.Wood, Palette.Bark);
        var bridge = Prop.Of((width, length, plank, hasRails), m => m
            .Repeat((int)length, i => m.Box((0, -.13, i + .5), (width, .3, .94), plank.Lighter(i % 3 * .07)))
            .Mirror(k => k.At((width / 2 + .2, 0, length / 2), side => side.Box((0, hasRails ? 1 : -.1, 0), (.25, .25, length), trim)
                .Row(7, (0, 0, length / 6), post => post.Cylinder((0, -3, 0), (0, hasRails ? 1.3 : .7, 0), .25, trim, 6)))))
            .Solid(width + 0.6, 1, length, (0, -1, length / 2));
        return course[from].Put(bridge.Place().Add(TrackPieces.Gate("BRIDGE", width + 0.6, Palette.Sky).Ghost().Place()));
    }
}
