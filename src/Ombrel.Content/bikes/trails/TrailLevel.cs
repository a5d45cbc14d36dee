using Ombrel.Content.Art.Items;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>Builds a candy or off-road level from its table.</summary>
public static class TrailLevel
{
    private const float PickUpHeight = 1.1f;

    /// <summary>How much farther than the floor a gate reaches to either side, so that its posts stand clear of every wheel.</summary>
    private const float PostRoom = 1.2f;

    public static SceneObject Build(TrailPlan plan, Course course, int seed)
    {
        var (valley, spinner) = (new Valley(course), new Spinner());
        float Span(int index) => 2 * (valley.Reach(index) + PostRoom);
        var end = course.Stretches[^1].From + 2;
        var finish = course[end];
        return new SceneObject("Level",
            new Countryside(valley, plan.Land, seed).Build(),
            new SceneObject("Gates", Zones.Along(course, Span))
                .Add(Zones.StartLine(course, Palette.Teal), Zones.SolidGate(finish, "FINISH", Palette.Coral, Span(end))).Static(),
            new SceneObject("Hurdles", course.Blockages.Select(blockage => Hurdle(course[blockage.Mark], blockage.Side, plan.Land)))
                .Static(),
            new SceneObject("PickUps", course.Stretches.SelectMany(stretch => PickUps(valley, stretch, spinner))).Add(spinner),
            Zones.Across(finish, "Finish").Tagged(Tags.Complete).Add(WhenEntered.Once(PullBack)));
    }

    /// <summary>The camera rises and falls behind, to take in the whole finish.</summary>
    private static void PullBack()
    {
        CameraSmoothFollow._instance?.UpdateCameraDistanceVal(9);
        CameraSmoothFollow._instance?.UpdateCameraHeightVal(2.5f);
    }

    /// <summary>A row from the fence to just past the middle of the road.</summary>
    private static SceneObject Hurdle(Mark mark, int side, Land land) => mark.Put(
        new SceneObject("Hurdle", new BoxCollider { IsTrigger = true, Size = new(Valley.FenceAt, 3, 0.6f) }, new PainHurdle())
            .Add(Enumerable.Range(-1, 3).Select(i => land.Hurdle.Ghost().Place((i * 3.7, 0, 0)).Scaled(1.22f, 1.8f, 1.8f))),
        side * (Valley.FenceAt / 2 - 0.3f)).Tagged(Tags.Hurdle);

    private static IEnumerable<SceneObject> PickUps(Valley valley, Stretch stretch, Spinner spinner)
    {
        var (course, (leg, from, to)) = (valley.Course, stretch);
        if (leg.Has(Extras.Magnet))
            yield return course[from + 1].Put(Item(Pickups.Magnet, BikeTags.Magnet, spinner).Add(new Magnet()), 0, PickUpHeight);

        for (var i = from + 3; i < to - 1; i++)
        {
            // Coins lead through the clear lane, and follow the beaten track where the whole road is clear.
            var (mark, count) = (course[i], i - from);
            var lane = leg.Hazard != Hazard.None || leg.Kind == LegKind.Bridge ? mark.Lane : valley.Track(i);
            if (leg.Has(Extras.Coins) && count % 3 == 0 && count % 21 < 16)
                yield return mark.Put(Item(Pickups.Coin, Tags.Coin, spinner), lane, PickUpHeight);
            if (leg.Has(Extras.Notes) && count % 5 == 0)
                yield return mark.Put(Item(Pickups.Notes, BikeTags.Rupees, spinner), lane, PickUpHeight);
            if (!leg.Has(Extras.Magnet) || count is < 9 or > 18) continue;

            var coin = Item(Pickups.Coin, null, spinner).Add(new Coin { moveSpeed = 30 }, new CoinMove { Enabled = false });
            yield return mark.Put(coin, (i % 2 * 2 - 1) * 5, 2.2f);
        }
    }

    private static SceneObject Item(Prop look, string? tag, Spinner spinner)
    {
        var model = look.Place(scale: 1.25);
        spinner.Items.Add(model);
        return new(look.Name, model, new SphereCollider { IsTrigger = true, Radius = 1.5f }) { Tag = tag };
    }
}
