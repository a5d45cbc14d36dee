using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>A level's items: again and again a string of coins that leads to a note, and now and then a checkpoint.</summary>
public static class HighwayItems
{
    private const int Coins = 5;
    private const float CoinGap = 15, Height = 2.6f;

    /// <summary>Low enough that its word stays below the top of the screen until the rider is nearly under it.</summary>
    private const float GateScale = 2;

    public static SceneObject Trail(HighwayLevel level, float from) =>
        new SceneObject($"Items {level.Index}",
            new ItemTrail { Group = Group, Spacing = level.Spacing, Arrange = (group, number) => Arrange(group, level, number) })
        .At(0, 0, from).Hidden();

    public static SceneObject StartGate(HighwayLevel level, float z) =>
        TrackPieces.Gate($"LEVEL {level.Index + 1}", 2 * (Carriageway.Rail + 2.7f) / GateScale - 1.2, level.Zone.Trim).Ghost()
            .Place((0, 0, z), scale: GateScale).Add(new RoadBound()).Static().Hidden();

    private static SceneObject Group() => new("Items", [
        .. Enumerable.Range(0, Coins).Select(i => Item(Tags.Coin, Spinning(Pickups.Coin, 2.6f, 5).Turned(i * 35))),
        Item(BikeTags.Rupees, Spinning(Pickups.Notes, 4.6f, 2), Beacon.Place((0, -Height, 0))),
        Item(Tags.CheckPoint, Pickups.Checkpoint.Ghost().Place((0, -Height, 0), scale: 2.4), Sign.Place(), new TimerNext()),
        new RoadBound()]);

    /// <summary>A glowing pad and a pointer, by which a note is told from afar and over the roofs of the traffic.</summary>
    private static Prop Beacon => Prop.Of(m => m
        .Torus((0, .2, 0), 3.4, .25, Palette.Leaf.Lighter(.3).Glowing(), 12, tubeSides: 3)
        .Decal((0, 12, 0), Palette.Snow.Glowing(), [(-2.2, 1.8), (2.2, 1.8), (0, -1.9)], (0, 180, 0))
        .Decal((0, 12, -.2), Palette.Leaf.Glowing(), [(-1.6, 1.45), (1.6, 1.45), (0, -1.25)], (0, 180, 0)));

    private static Prop Sign => Prop.Of(m => m
        .Box((0, 14.5, 0), (9, 4, .4), Palette.Teal)
        .Text((0, 14.5, -.35), $"{TimerNext.Seconds} SEC", 2, Palette.Cream.Glowing(), (0, 180, 0), 8));

    private static SceneObject Spinning(Prop prop, float scale, float degreesPerStep) =>
        prop.Place(scale: scale).Add(new RotateAlways { yRotation = true, speed = degreesPerStep });

    private static SceneObject Item(string tag, params IPiece[] pieces) =>
        new SceneObject(tag, pieces).Add(new BoxCollider { Size = new(6.5f, 6, 3), IsTrigger = true }).Tagged(tag);

    private static void Arrange(SceneObject group, HighwayLevel level, int number)
    {
        var (from, to) = (Carriageway.LaneX(level.Lane(Math.Max(number - 1, 0))), Carriageway.LaneX(level.Lane(number)));
        for (var i = 0; i <= Coins; i++)
            group.Children[i].At(Scalar.Mix(from, to, Scalar.Smooth((i + 3f) / (Coins + 2))), Height, (i - Coins - 1) * CoinGap).Show();
        group.Children[Coins + 1].At(to, Height, 0).IsShown = (number + 1) % HighwayLevel.NotesToCheckpoint == 0;
    }
}
