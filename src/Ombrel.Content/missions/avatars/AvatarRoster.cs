/*
 * Builds the player's bodies slot by slot, then derives from them the level manager's players,
 * controls and cameras, all hidden at first. Players are listed one per slot, but controls and
 * cameras one per rig number, so the lists take different indices. AddTo ends by hanging the
 * results on the HUD, the panels and the scene's root. The public helpers give the builders of
 * single avatars a common camera rig and side buttons.
 */
using Ombrel.Content.Missions.Levels;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Walking;

namespace Ombrel.Content.Missions;

/// <summary>Fills the level manager's slots with the nineteen avatars, their controls and their camera rigs.</summary>
public static class AvatarRoster
{
    private const float Drowned = Country.SeaLevel - 1.3f;

    /// <summary>How deep wheels go into the sea before the vehicle is put back on the beach: they do not drive on through it.</summary>
    private const float Awash = Country.SeaLevel - .4f;

    public static void AddTo(OpenWorld world)
    {
        var (level, avatars) = (world.Level, world.Avatars = new Avatar[Slots.Avatars]);
        avatars[Slots.Hero] = Walkers.Hero(world);
        avatars[Slots.Robot] = Walkers.Robot(world);
        avatars[Slots.Gorilla] = Walkers.Gorilla(world);
        avatars[Slots.Tiger] = Walkers.Tiger(world);
        avatars[Slots.Car] = Wheeled.Car(level.cartoRoboTransform);
        avatars[Slots.Spare] = Wheeled.Car(level.cartoRoboTransform);
        avatars[Slots.Truck] = Wheeled.Truck(level.TrucktoRoboTransform);
        avatars[Slots.Quad] = Wheeled.Quad(level.QuadtoRoboTransform);
        avatars[Slots.Jet] = Jet.Build(level.planetoRoboTransform);
        // Fills the bikes' slots. It has to come before the steps below, which go through the
        // whole array and would meet null in a slot left empty.
        DirtBikes.AddTo(world);

        // Keeps the first avatar of each rig number, so that controls and a camera shared by
        // several avatars are listed once, in the order of those numbers.
        var rigged = avatars.Index().DistinctBy(entry => Slots.RigOf(entry.Index)).OrderBy(entry => Slots.RigOf(entry.Index)).ToArray();
        // Stored levels count from 1 and the campaign's entries from 0, so level 3 reads entry 2.
        // Outside a mission the players are turned to 0.
        var heading = level.IsMission ? Campaign.All[level.StoredLevel - 1].BearingFrom(Town.Start) : 0;
        level.players = [.. avatars.Select(avatar => Town.AtStart(avatar.Root).Turned(heading).Tagged(Tags.Player).Hidden())];
        level.controls = [.. rigged.Select(entry => entry.Item.Controls.Hidden())];
        level.cameras = [.. rigged.Select(entry => entry.Item.Rig.Hidden())];
        level.miniMapGUI.Target = level.currentplayer = level.players[Slots.Hero];

        var (coins, healed) = (Notice("+100", Icons.Coin, 90), Notice("HEALTH", Icons.Heart, -90));
        // A body with a wheel somewhere below its root gets the higher limit, .4 under the sea's
        // level instead of 1.3. The players share one pair of notices and one health bar.
        foreach (var player in level.players)
            player.Add(new FallGuard { Lowest = player.FindBelow<Wheel>() is null ? Drowned : Awash, Waterline = Country.SeaLevel },
                new QuorvaShootingNewPick { coinimg = coins, healthimg = healed, healthbar = world.Health });
        world.Hud.Add(coins, healed);
        world.Panels.gameplaycontrols.Add(level.controls);
        world.Root.Add([.. level.players, .. level.cameras]);
    }

    /// <summary>A rig with its camera two levels down.</summary>
    public static SceneObject Rig(OrbitCamera motion, float fieldOfView = 60) =>
        new("Rig", motion,
            new SceneObject("Pivot", new SceneObject("Camera", new Camera { FieldOfView = fieldOfView }).Tagged(Tags.MainCamera)));

    /// <summary>Buttons in a column under the pause button.</summary>
    public static SceneObject SideButtons(params IEnumerable<IPiece?> buttons) =>
        Ui.Column(buttons).Spaced(18).Pin(Anchor.TopLeft, Ui.Margin, 100);

    public static SceneObject ChangeBack(Action changeBack) =>
        Ui.IconButton("TRANSFORM", Icons.Robot, changeBack).Colored(Palette.Teal).On(Key.T);

    private static SceneObject Notice(string text, Picture icon, float right) =>
        Hud.Pill(icon, text, 150).Pin(Anchor.Bottom, right, 110).PopsIn().Hidden();
}
