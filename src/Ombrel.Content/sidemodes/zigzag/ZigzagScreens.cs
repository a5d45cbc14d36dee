/*
 * Builds every screen of the zigzag runner and stores the parts the controller works with in its
 * fields. Build makes the shop first, as the start screen's CARS button opens it, then the count,
 * the game layer and the dialogs. The start screen leads into the run by hiding itself, waking the
 * vehicle and starting the engine. Buttons call the controller or the loader directly, while
 * Readouts and WhenShown hooks carry state back to the display. It needs game.cameraObject,
 * game.counter and game.UIGame to be set beforehand.
 */
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Services.Settings;
using Ombrel.Game.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Zigzag;

namespace Ombrel.Content.Sidemodes.Zigzag;

/// <summary>Builds the zigzag runner's screens, and hands them to its controller.</summary>
internal sealed class ZigzagScreens(VaskGameController game, VaskLoadLevel loader)
{
    /// <summary>
    /// In Garage order, so that Portraits[i] belongs to card i in the shop.
    /// </summary>
    private static readonly Picture[] Portraits =
        [.. ZigzagScene.Garage.Select(entry => Texture.Still(260, 200, () => entry.Design.Build().Root))];

    /// <summary>
    /// The text grows to 1.15, settles at 1, holds until 1.4 seconds and shrinks away by 1.6.
    /// </summary>
    private static readonly Clip Announce = new Clip("announce", 1.6f)
        .Scale("Text", (0, 0), (0.15f, 1.15f), (0.3f, 1), (1.4f, 1), (1.6f, 0));

    /// <summary>
    /// Stays 480 to the side for the first 0.4 seconds, then slides in during the next 0.4.
    /// </summary>
    private static readonly Clip SlideIn = new Clip("slide", 0.8f).Move(Clip.Self, (0, 480, 0, 0), (0.4f, 480, 0, 0), (0.8f, 0, 0, 0));

    public SceneObject Build()
    {
        var shop = Shop().Hidden();
        var start = Start(shop);
        // Select passes each text with its index, which Count uses to choose the sound. The
        // Straightener sits on the counter because it is meant for the count alone.
        game.counter.Add(new[] { "3", "2", "1", "GO!" }.Select(Count)).Add(new Straightener(game));
        game.gameCanvas = Ui.Layer("Game", InGame(), game.counter);
        game.pauseCanvas = Dialogs.Pause(game.Unpause, loader.RestartLevel, loader.LoadLevel).Hidden();
        game.gameOverCanvas = Result("SPLASH!", Palette.Coral, Smileys.Dazed, "RETRY");
        game.victoryCanvas = Result("LEVEL WON!", Palette.Leaf, Icons.Trophy, "NEXT");
        game.WatchVideoCanvas = ArcadeKit.Savings();

        // The controller announces a level at its first frame too; that one is for nobody, so the text waits for the run.
        var message = Ui.Layer("Base", Ui.Text("", 44).Wide(600).Tinted(Palette.Sun).Named("Text")).Sized(0, 0).Hidden();
        // The Animator is on the screen and scales the child named Text, so that name must match
        // the one in Announce.
        game.messageObject = Ui.Screen(message, new Animator(StateGraph.Waiting(Announce)));
        message.Pin(Anchor.Centre).Add(new WorldPin { Target = game.messageObject, Height = 3 });
        game.UIGame.Add(new Readout(_ => message.Show()));
        return Ui.Screen(game.gameCanvas, start, shop, game.pauseCanvas, game.gameOverCanvas, game.victoryCanvas, game.WatchVideoCanvas);
    }

    /// <summary>
    /// Steps 0 to 2, the numbers, get the counting sound, and step 3, GO!, its own.
    /// </summary>
    private static SceneObject Count(string text, int step) =>
        Ui.Text(text, 120).Tinted(Palette.Sun).Pin(Anchor.Centre, 0, 170).Hidden().Add(
        new VaskAnimateUI { introAnimation = ArcadeKit.PopIn },
        new VaskPlaySound { audioList = [step < 3 ? Sounds.Count : Sounds.Go], audioSourceTag = Messages.ControllerTag });

    private SceneObject Start(SceneObject shop)
    {
        var start = Ui.Layer("Start").With(WidgetTraits.Menu | WidgetTraits.Modal);
        var play = Dialogs.Start(start.Hide, WakeVehicle, game.enginestart).QuietlyOn(Key.Space);
        var music = new VaskToggleSound { soundObjectTag = Messages.MusicTag, playerPref = Keys.MusicVolume };
        var sound = new VaskToggleSound { soundObjectTag = Messages.ControllerTag };
        var entrance = new Animator(SlideIn);
        var link = Deployment.Current.Links.Store;
        // Without a store link the address is empty and the RATE button below is left out.
        loader.urlName = link?.Address ?? "";
        // The engine's sound sits on the camera rig, out of reach of the SOUND toggle, which works
        // on the object tagged as controller.
        var engine = game.cameraObject!.Get<SoundSource>();
        // Hence the toggle's state is copied to the engine each time the in-game layer is shown;
        // state 0 mutes it.
        game.UIGame.Add(new WhenShown(() => engine.IsMuted = sound.currentState == 0));
        return start.Add(
            new VaskSkipIntro { introAnimation = game.cameraObject.Get<Animator>(), menuAnimation = entrance },
            new VaskSelectButton { selectedButton = play.Get<Control>() },
            Ui.BackButton(loader.LoadLevel),
            Hud.TopRight(Hud.Stored(Icons.Dollars, Keys.Money)),
            Ui.Panel(
                Ui.Text("ZIGZAG", 56).Tinted(Palette.Sun),
                Dialogs.Line(Icons.Flag, "LEVEL", out game.LevelNo),
                Dialogs.Line(Icons.Dollar, "COLLECT", out game.Totalscore),
                Ui.Paragraph("Turn at every corner, and stay out of the sea!", 340),
                Dialogs.Controls(("Space", "or click: turn")),
                Ui.Text("", Ui.SmallSize).Wide(280).Tinted(Ui.Soft).Add(new VaskTextByPlatform()),
                play,
                Ui.Row(
                    Ui.Button("CARS", shop.Show).Colored(Palette.Teal).WithIcon(Icons.Car).Wide(150),
                    Ui.IconButton("MUSIC", Icons.Music, music.ToggleSound).Add(music),
                    Ui.IconButton("SOUND", Icons.SoundOn, sound.ToggleSound).Add(sound),
                    link is null ? null : Ui.IconButton("RATE", Icons.Star, loader.LoadURL)))
                .Spaced(10).Pin(Anchor.Right, 40, -26).Add(entrance));
    }

    /// <summary>
    /// Vehicles are built with their driver disabled, and this is what lets the chosen one go. With
    /// no vehicle it does nothing.
    /// </summary>
    private void WakeVehicle() => game.Vehicle?.Get<VaskPlayer>().Enabled = true;

    private SceneObject InGame()
    {
        // The whole screen is the turn button, and it answers as it goes down.
        var anywhere = new HoldButton { TakesFocus = false };
        anywhere.Pressed += game.TurnPlayer;
        var score = Hud.Pill(Icons.Dollar).Link(out Label scoreLabel);
        // The controller gets the label's owner, a scene object, and not the label itself.
        game.scoreText = scoreLabel.Owner.Bumps();
        // Fills the layer the controller already holds instead of making a new one, so the hooks
        // added to UIGame elsewhere stay in force. The progress bar shows score over target: 250
        // of 500 puts it at half. The cast to float keeps the fraction.
        return game.UIGame.Add(
            Ui.Layer("TURN", anywhere),
            Hud.Pause(game.Pause),
            Hud.TopRight(score, Hud.Pill(Icons.Finish).Link<Label>(out game.Dollar)),
            Ui.Bar(Palette.Sun, 400, 22, 0).Pin(Anchor.Top, 0, 34).Link(out Slider progress)
                .Add(Ui.Icon(Icons.Finish, 44).Astride(Anchor.Right, 0, 0)),
            new Readout(_ => progress.Value = (float)game.score / game.Target),
            Ui.Row(Ui.KeyBadge(Key.Space), Ui.Text("or click to turn", 20).Wide(150)).Spaced(8).Backed(Faces.Glass, 18, 10)
                .Pin(Anchor.Bottom, 0, 20));
    }

    /// <summary>
    /// RETRY and NEXT both run RestartLevel and differ only in their label, so nothing here moves
    /// the player on to another level.
    /// </summary>
    private SceneObject Result(string title, Color color, Picture icon, string again) => ArcadeKit.Result(title, color, icon,
        loader.LoadLevel, Ui.Button(again, loader.RestartLevel).Primary().WithIcon(Icons.Play).On(Key.Enter)).Hidden();

    private SceneObject Shop()
    {
        var shop = new VaskShop { moneyText = Ui.Text("", 28).Wide(300).Tinted(Palette.Sun) };
        // Each call of the lambda has its own i, so every card buys its own car. A lockState of 1
        // marks a car as open, which at first holds only for those priced 0. The playerPrefsName
        // counts from 1 and is a storage key: changing its form would lose earlier purchases.
        shop.shopItems = [.. ZigzagScene.Garage.Select((entry, i) => new ShopItem
        {
            itemButton = Ui.Card(entry.Name, Portraits[i], Palette.Sky, 200, 210, () => shop.BuyItem(i), game.ShowChosenVehicle).Pays()
                .Add(Ui.Text("").Wide(150).Tinted(Palette.Sun).Named("TextPrice").Pin(Anchor.Top, 0, 12)),
            lockState = entry.Price == 0 ? 1 : 0,
            costToUnlock = entry.Price,
            playerPrefsName = $"Van{i + 1}Unlock",
        })];
        var dialog = Ui.Dialog("CARS", shop.moneyText, Ui.Row(shop.shopItems.Select(item => item.itemButton))).Add(shop);
        // The close button is found by its path, so renaming the panel or the button would break
        // this line.
        dialog.Closable(dialog.Hide).FindChild("Panel/CLOSE")!.QuietlyOn(Key.Space);
        return dialog;
    }

    /// <summary>Takes back a turn that is tried during the count, which would start the run straight into the sea.</summary>
    private sealed class Straightener(VaskGameController game) : Behaviour
    {
        protected override void OnAfterFrame()
        {
            // Relies on TurnPlayer switching between two directions, so that a second call undoes
            // the first. Running after the frame lets it catch a turn made in that same frame.
            if (game.turnDirection != 0) game.TurnPlayer();
        }
    }
}
