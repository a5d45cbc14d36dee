using Ombrel.Content.Art;
using Ombrel.Game;

namespace Ombrel.Tests.Playtest;

public sealed class CameraWatchTests
{
    private static readonly Mesh Cube = MeshKit.Make(m => m.Box(0, 1, Color.White));

    /// <summary>A car-sized player at the origin, seen from eight metres behind and a little above.</summary>
    private static readonly Vector3 Behind = new(0, 3, -8);

    [Theory]
    [InlineData("nothing", 0, true)]
    [InlineData("a post", 0.3f, true)]
    [InlineData("an awning", 3, false)]
    public void A_player_hidden_behind_something_drawn_is_a_lost_view_though_nothing_solid_stands_there(string what, float width,
        bool holds)
    {
        // What is in the way is drawn only, as an awning is, and stands halfway along the line of sight.
        var inTheWay = width > 0 ? Drawn(new(width, 3, .2f)).At(Behind / 2) : new SceneObject(what);
        var watch = Watch(Behind, Quaternion.Facing(-Behind), inTheWay);

        Assert.Equal(holds, watch.Holds);
        Assert.Equal(holds ? 0 : watch.Watched, watch.Hidden);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Looking_straight_down_on_a_player_is_a_lost_view_unless_a_wall_stands_beside_it(bool walled, bool holds)
    {
        var wall = walled ? new SceneObject("Wall", new BoxCollider { Size = new(1, 3, 10) }).At(2, 1.5f, 0) : new SceneObject("Open");
        var watch = Watch(new(0, 8, 0), Quaternion.Facing(Vector3.Down, Vector3.Forward), wall.Static());

        Assert.Equal(holds, watch.Holds);
        Assert.Equal(0, watch.Hidden);
    }

    /// <summary>Two seconds of a still camera on a still player.</summary>
    private static CameraWatch Watch(Vector3 eye, Quaternion looking, SceneObject scenery)
    {
        var player = new SceneObject("Car", new BoxCollider { Size = new(2, 1.5f, 4) }, new MeshView(Cube)).Tagged(Tags.Player);
        using var game = Driver.With(() => new("Scene", player.At(0, .75f, 0), scenery,
            new SceneObject("Eye", new Camera()).At(eye).Turned(looking)));
        game.Seconds(2);
        return game.CameraWatch;
    }

    private static SceneObject Drawn(Vector3 size) => new SceneObject("Drawn", new MeshView(Cube)).Scaled(size.X, size.Y, size.Z);
}
