/*
 * Registers the parking puzzle's scene, and beside it one template per car park, stored under the
 * level path and the level's number. The scene is put together from the manager outward: the
 * manager comes first, because the buttons on the screens call its methods, then the screens,
 * which are shared between the UI manager's fields and the scene tree. Of the five screens, only
 * the start screen is not hidden when built. The hint, the pop sound and the shine picture belong
 * to the manager's fields as well as to the tree, so each must be the same object in both places.
 */
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Parking;

namespace Ombrel.Content.Sidemodes.Parking;

/// <summary>The parking puzzle's scene: its managers and its five upright screens. The levels are templates.</summary>
public static class ParkingScene
{
    /// <summary>After the last level the puzzle goes on from this one, past the easy ones.</summary>
    private const int RepeatFrom = 5;

    public static void AddTo(BuildList build)
    {
        build.AddScene(SceneNames.Parking, Build);
        // Index counts from 0 and the templates from 1, so the first car park is stored as level
        // path plus 1, while CarPark itself is given 0.
        foreach (var (index, rows) in CarParks.All.Index())
        {
            build.AddTemplate(ParkingGameManager.LevelPath + (index + 1), new CarPark(rows, index).Build);
        }
    }

    private static SceneObject Build()
    {
        var game = new ParkingGameManager
        {
            totalLevels = CarParks.All.Length,
            nextLevel = RepeatFrom,
            tutorial = Hint().Hidden(),
            btnSoundFx = new(Sounds.Pop) { Volume = 0.5f },
            shineImg = Ui.Icon(Faces.Rays, 230).Tinted(Palette.Sun),
        };
        // The title hangs beside the in-game screen and not within it, so hiding that screen
        // leaves the title in view. Link hands out the label, which the UI manager is given below.
        var title = Ui.Text("LEVEL 1", 30).Wide(170).Pin(Anchor.Top, 0, 24).Link(out Label levelText);
        var screens = new ParkingUIManager
        {
            StartScreen = Start(game),
            InGameScreen = InGame(game).Hidden(),
            Pausescreen = Paused(game).Hidden(),
            levelFailScreen = Failed(game).Hidden(),
            levelWinScreen = Won(game).Hidden(),
            LevelText = levelText,
        };
        return new("Parking",
            new SceneObject("Manager", game, game.btnSoundFx, screens, new PlayerMovement()),
            new Atmosphere(Skies.Day.SunAt(215).Fogged(900, 1400)),
            Tunes.Player(Tunes.Puzzle),
            Ui.Screen(screens.InGameScreen, title,
                screens.StartScreen, screens.Pausescreen, screens.levelFailScreen, screens.levelWinScreen));
    }

    private static SceneObject Start(ParkingGameManager game) => Ui.Layer("Start",
        Ui.BackButton(game.Home),
        Ui.Column(
            Ui.Text("PARKING JAM", 32).Tinted(Palette.Sun),
            Ui.Paragraph("Drag each car with the mouse to drive it out, forward or back.", 320, 2, Ui.SmallSize),
            Dialogs.Start(game.Activate))
            .Spaced(6).Backed(Faces.Panel, 24, 20).Pin(Anchor.Bottom, 0, 12).PopsIn())
        .With(WidgetTraits.Menu | WidgetTraits.Modal);

    private static SceneObject InGame(ParkingGameManager game) => Ui.Layer("In game",
        game.tutorial,
        Hud.Pause(game.PauseGame),
        Ui.IconButton("RESTART", Icons.Restart, game.Reset).On(Key.R).Pin(Anchor.TopRight, Ui.Margin, 14),
        Hud.Pill(Icons.Car, width: 150).Link(out Label count).Pin(Anchor.Bottom, 0, 22).Add(new Readout(_ =>
        {
            // While no level exists the pill keeps its last text, since the pattern fails on null.
            if (ParkingLevelManager.instance is { } level) count.Set($"{level.parkingCount} / {level.totalParking}");
        })));

    /// <summary>
    /// The hand waits 0.3 s, slides 120 to the side until 1 s, rests until 1.3 s and starts again.
    /// </summary>
    private static SceneObject Hint() => Ui.Layer("Hint",
        Ui.Icon(Icons.Hand, 64).Pin(Anchor.Centre, -4, -124).Add(new Animator(
            new Clip("drag", 1.3f).Move(Clip.Self, (0, 0, 0, 0), (0.3f, 0, 0, 0), (1, 120, 0, 0), (1.3f, 120, 0, 0)).Looped())),
        Ui.Text("Drag a car along its length", 22).Wide(360).Pin(Anchor.Bottom, 0, 80));

    private static SceneObject Paused(ParkingGameManager game)
    {
        // The button is made without an action because the dialog needs the button, and the
        // button's action needs the dialog to hide.
        var giveUp = Ui.Button("GIVE UP").Colored(Palette.Grape).WithIcon(Icons.Flag);
        var dialog = Dialogs.Pause(game.ResumeGame, game.RestartGame, game.Home, giveUp);
        giveUp.Does(dialog.Hide, game.GameOver);
        return dialog;
    }

    private static SceneObject Failed(ParkingGameManager game) => Dialogs.Result("JAMMED!", Palette.Coral, game.Home,
        Ui.Icon(Smileys.Dazed, 110),
        SoundSource.OnShow(Sounds.Lose),
        Ui.Button("RETRY", game.Reset).Primary().WithIcon(Icons.Restart),
        Ui.Button("SKIP", game.SkipLevel, game.HomeMode).WithIcon(Icons.Skip));

    /// <summary>
    /// The shine picture is the one the manager holds, so a fresh icon here would leave the manager
    /// with a picture that is not on the screen.
    /// </summary>
    private static SceneObject Won(ParkingGameManager game) => Dialogs.Result("ALL CLEAR!", Palette.Leaf, game.Home,
        Ui.Box(170, 170, game.shineImg, Ui.Icon(Smileys.Cool, 120).Pulses()),
        SoundSource.OnShow(Sounds.Reward),
        Ui.Button("NEXT", game.NextLevel).Primary().WithIcon(Icons.Play));
}
