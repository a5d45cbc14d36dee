/*
 * Builds the start, shop, game, pause and result screens and wires their buttons to the controller
 * and the loader. Besides returning the tree, Build and its helpers fill the controller's fields:
 * its canvases, shop menu, health meter and score text. Control runs from the start screen to the
 * shop and back by hiding one layer and showing the other. The shop's camera is left out of the
 * returned tree; it hangs on the shop menu for the scene to place.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.Chase;
using Ombrel.Kits.Maps;

namespace Ombrel.Content.Sidemodes.Chase;

/// <summary>Builds the police chase's screens and its shop, and hands them to its controller.</summary>
internal sealed class ChaseScreens(TolmGameController game, TolmLoadLevel loader)
{
    private const string Goal = "Your car never stops. Shake off the police, lure them into trees and grab the cash. Every second scores!";

    /// <summary>
    /// Made with the instance because it is shared: Start puts it on its layer and fills its
    /// fields, and Build gives its btnBack to the pause and result screens.
    /// </summary>
    private readonly TolmSelectButton menu = new();

    public SceneObject Build(Material floor)
    {
        // Shop and start screen need each other. The shop is made first so that Start can show it,
        // and gets its back button only once there is a start screen to return to.
        var shop = Shop().Hidden();
        var start = Start(shop);
        shop.Add(Ui.BackButton(shop.Hide, start.Show));
        // Initialisers run from top to bottom, and Dollar's fills the label that Coin takes, so
        // Dollar must stay above it.
        var emoji = new Emoji
        {
            Dollar = Hud.Pill(Icons.Token, width: 150).Link(out Label coins).Pin(Anchor.Centre, 0, 120).Flashes(1),
            Coin = coins,
            LaughStiker = [Ui.Icon(Smileys.Laughing, 96).Pin(Anchor.Right, 60, 20).Flashes(1.1f)],
            GrumboStiker = [Ui.Icon(Smileys.Cross, 150).Pin(Anchor.Centre, 0, 150).Flashes(1.2f)],
            FloorM = floor,
            FloorT = ChaseArena.Floors,
        };
        // Emoji only refers to these objects; they are put on the game layer here. A second
        // sticker in either array would have to be added here as well.
        game.gameCanvas = InGame().Add(emoji.Dollar, emoji.LaughStiker[0], emoji.GrumboStiker[0]).Hidden();
        game.pauseCanvas = Dialogs.Pause(game.Unpause, loader.RestartLevel, menu.btnBack).Hidden();
        game.gameOverCanvas = ArcadeKit.Result("BUSTED!", Palette.Coral, Smileys.Dazed, menu.btnBack,
            Ui.Button("RETRY", loader.RestartLevel).Primary().WithIcon(Icons.Restart).On(Key.Enter)).Hidden();
        game.watchvideoCanvas = ArcadeKit.Savings();
        return Ui.Screen(emoji, game.gameCanvas, start, shop, game.pauseCanvas, game.gameOverCanvas, game.watchvideoCanvas);
    }

    private static SceneObject Switch(string caption, Picture icon, Action<TolmAudioControl> toggle)
    {
        // Made before the button, so that the click can pass this same component to the toggle; it
        // is then added to the button itself.
        var control = new TolmAudioControl();
        var button = Ui.Button(caption, () => toggle(control)).Colored(Palette.Teal).Sized(164, 52).WithIcon(icon);
        button.FindChild("Caption")!.Named("Text").Set<Label>(label => label.Size = Ui.SmallSize);
        return button.Add(control);
    }

    private static SceneObject Stat(string name, string caption, Color color)
    {
        var bar = Ui.Bar(color, 250, 24).Named(name);
        // The bar comes with a child called "Fill"; it is renamed here, and in the same way for
        // the health meter in InGame.
        bar.FindChild("Fill")!.Name = "Full";
        return bar.Add(
            Ui.Text(caption, Ui.SmallSize).Wide(160).Aligned(Anchor.Left).Named("Caption").Pin(Anchor.TopLeft, 4, -26),
            Ui.Text("", Ui.SmallSize).Aligned(Anchor.Right).Pin(Anchor.TopRight, 4, -26));
    }

    /// <summary>The start screen's backdrop. Its camera looks a little past the patrol, to leave room for the panel.</summary>
    private static SceneObject Roadblock()
    {
        var middle = new SceneObject("Middle").At(0, 1, 0);
        // The orbit is on the parent and the turn of 9 degrees on this child, so the sideways look
        // is kept as the parent moves round the middle.
        var eye = new SceneObject("Eye", new Camera { FieldOfView = 36, Order = 1 }).Turned(9);
        return new("Roadblock", middle,
            new SceneObject("Start camera", eye, new camorbit { target = middle }).At(1.2f, 3.4f, -11),
            Traffic.Police().Build().Root.At(-0.6f, 0, 0.6f).Turned(215),
            Townsfolk.Officer.Create(StateGraph.Of(ActingClips.Wave)).Root.At(1.4f, 0, -1.6f).Turned(165));
    }

    /// <summary>Drifts round the car on show, and follows a drag.</summary>
    private static SceneObject ShopCamera()
    {
        var eye = new SceneObject("Eye", new Camera { Order = 1 }.As(out var camera)).Turned(14, 12, 0);
        var rig = new SceneObject("Rig", eye).At(0, 2.4f, -6.6f);
        var centre = new SceneObject("Shop camera", rig);
        // Added last because it needs the centre, and the centre needs the rig. The rig stands 6.6
        // behind and 2.4 above the centre, so turning about the centre keeps that distance.
        rig.Add(new CamRotate { vehicleRoot = centre, Cameraa = camera, cameraRotateSpeed = 2 });
        return centre;
    }

    private SceneObject Start(SceneObject shop)
    {
        var start = Ui.Layer("Start", menu).With(WidgetTraits.Menu);
        // Start hides itself and shows the shop. The link writes the control found in this dialog
        // straight into the menu's selectedButton.
        var play = Dialogs.Start(start.Hide, shop.Show)
            .Link<Control>(out menu.selectedButton);
        return start.Add(
            Roadblock(),
            Ui.BackButton(menu.btnBack),
            Hud.TopRight(Hud.Pill(Icons.Dollars).Link<Label>(out menu.moneyText)),
            Ui.Panel(
                Ui.Text("POLICE CHASE", 42).Wide(340).Tinted(Palette.Sun),
                Ui.Paragraph(Goal, 340, 4),
                Dialogs.Controls(("A D", "steer"), ("Esc", "pause")),
                play,
                Ui.Row(
                    Switch("MUSIC", Icons.Music, control => control.ToggleMusic()),
                    Switch("SOUND", Icons.SoundOn, control => control.ToggleSound())))
                .Pin(Anchor.Right, 40, -20).Add(new TolmAnimateUI { introAnimation = ArcadeKit.PopIn }));
    }

    private SceneObject Shop()
    {
        // The label linked here is the button's own, and it becomes the shop's priceText: the
        // price is shown on the button in place of SELECT.
        var select = Ui.Button("SELECT").Primary().On(Key.Enter).Link(out Label price);
        var previous = Ui.IconButton("PREVIOUS", Icons.Left).Badged(Key.A);
        var next = Ui.IconButton("NEXT", Icons.Right).Badged(Key.D);
        // One object under two names: the controller keeps it as shopMenu and this method puts it
        // on the layer. The money pill is caught in balance for the corner, while moneyText gets
        // only the object that holds its label. The camera starts hidden.
        var shop = game.shopMenu = new()
        {
            items = ChaseCars.ShopItems(),
            moneyText = Hud.Pill(Icons.Dollars).As(out var balance).FindBelow<Label>()!.Owner,
            priceText = price,
            buttonNextItem = next.Get<Button>(),
            buttonPrevItem = previous.Get<Button>(),
            buttonSelectItem = select.Get<Button>(),
            shopCamera = ShopCamera().Hidden(),
            itemSpinSpeed = 40,
            itemRotation = 130,
            unlockEffect = () => ChaseCars.Passing(Effects.Confetti(), Sounds.Purchase),
        };
        var stats = Ui.Column(
            Stat("Speed", "SPEED", Palette.Sky), Stat("RotateSpeed", "STEERING", Palette.Teal),
            Stat("Health", "ARMOUR", Palette.Leaf), Stat("Damage", "RAMMING", Palette.Coral));
        // The title starts empty and is filled by the readout from the name of the car on show, or
        // with nothing when there is none. ChaseCars names a car's root after its entry, such as
        // "Comet".
        return Ui.Layer("Shop", shop,
            Ui.Title("").Wide(520).Pin(Anchor.Top, -130, 70).Link(out Label name),
            new Readout(_ => name.Text = shop.currentIcon?.Name ?? ""),
            Hud.TopRight(balance),
            Ui.Layer("Base", stats.Named("Stats").Spaced(42).Backed(Faces.Panel, 28, 50).Pin(Anchor.Right, 30)),
            Ui.Row(previous, select, next).Pin(Anchor.Bottom, -130, 40));
    }

    private SceneObject InGame()
    {
        game.healthCanvas = Hud.Meter(Icons.Heart, Palette.Coral).Add(Ui.Text("", Ui.SmallSize)).Bumps();
        // Like the bars in Stat, the meter's "Fill" becomes "Full".
        game.healthCanvas.FindChild("Fill")!.Name = "Full";
        var score = Hud.Pill(Icons.Dollar).Link(out Label points);
        game.scoreText = points.Owner.Bumps();
        var map = new Minimap { Arrow = Icons.Up, Range = 70 };
        return Ui.Layer("Game",
            Hud.Pause(() => game.Pause(showMenu: true)),
            Hud.TopLeft(game.healthCanvas),
            Hud.TopRight(score, Hud.Pill(Icons.Trophy).Link(out Label best)),
            Ui.Picture(Faces.Glass, 160, 160).Pin(Anchor.BottomRight, 28, 28).Add(Ui.Box(148, 148, map)),
            new Readout(_ =>
            {
                best.Set(game.highScore);
                // The target is looked up again at each readout, as there may be no player's car
                // yet; until then it is null.
                map.Target = game.playerObject?.Owner;
            }),
            Hud.Steering(),
            SoundSource.Looping(Loops.CarEngine, 0.3f));
    }
}
