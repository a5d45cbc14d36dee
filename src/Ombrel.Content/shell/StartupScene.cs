/*
 * Assembles the first scene: the consent dialog and splash, the meadow behind them, and the
 * services that outlive the scene. AdsConsentFirstController holds the consent layer and the
 * splash, both built hidden, and the dialog's OK button calls back into it. The meadow is laid out
 * along -Z from the camera, with PathAt giving the line that both the path and the planting
 * follow.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Services;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Device;
using Ombrel.Game.Services.Settings;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Startup;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell;

/// <summary>The first scene: consent and splash, before the three heroes on a meadow outside the city.</summary>
public static class StartupScene
{
    private const float SplashSeconds = AdsConsentFirstController.SplashSeconds;

    public static SceneObject Build()
    {
        // The layer is made empty because the controller needs it, while the panel that goes
        // inside needs the controller.
        var consent = Ui.Layer("Consent").Hidden();
        var controller = new AdsConsentFirstController { splash = consent, UserSplash = Splash().Hidden() };
        consent.Add(ConsentPanel(controller));
        return new SceneObject("Startup",
            new SceneObject("Controller", controller, new GameId { gameid = "ombrel-desktop" }, new Quality()),
            new SceneObject("Dispatcher", new MainThreadDispatcher()),
            Meadow(),
            Tunes.Player(Tunes.Menu),
            Ui.Screen(consent, controller.UserSplash),
            ServiceObjects.NetworkCheck(),
            Deployment.Current.Developer ? new SceneObject("Ad tester", new DemoUi { ButtonSkin = () => Ui.Button("") }) : null)
            .Add(ServiceObjects.RunWide());
    }

    /// <summary>
    /// The privacy button appears only if the deployment has a link for it; a null piece stands in
    /// otherwise.
    /// </summary>
    private static SceneObject ConsentPanel(AdsConsentFirstController controller) =>
        Ui.Dialog("WELCOME",
            Ui.Icon(Icons.Shield, 84),
            Ui.Text("Nothing leaves this computer.", 26).Wide(480),
            Ui.Paragraph("Ombrel keeps your progress and a record of play in its own data folder. "
                + "Its advertisements are for its own modes, and are made right here.", 480, 4),
            Deployment.Current.Links.Privacy is { } link ? Ui.Button("PRIVACY", () => controller.Runtime.Device.OpenLink(link)) : null,
            Ui.Button("OK", controller.Okbutton).Primary().WithIcon(Icons.Check).On(Key.Enter)).Tinted(Color.Clear);

    /// <summary>
    /// The bar gains each frame's share of SplashSeconds, the controller's own constant, so it is
    /// full once that much time has been added up.
    /// </summary>
    private static SceneObject Splash() => Ui.Layer("Splash",
        Logo.Build(out _).Pin(Anchor.Top, 0, 56).PopsIn(),
        Ui.Bar(Palette.Sun, 520, 26, value: 0).Link(out Slider bar).Pin(Anchor.Bottom, 0, 36),
        Ui.Text("").Wide(520).Link(out Label status).Pin(Anchor.Bottom, 0, 68),
        new Readout(game => bar.Value += game.Time.Delta / SplashSeconds),
        new Splashloading { Assetloadingtext = status });

    /// <summary>
    /// The camera stands at z 8 and is turned 180 degrees to look towards -Z, past the heroes to
    /// the city. The floor's box is 1 high and centred at -0.5, which puts its top at the heroes'
    /// feet.
    /// </summary>
    private static SceneObject Meadow() => new("Meadow",
        new Atmosphere(Skies.Day.SunAt(-30)),
        new SceneObject("Camera", new Camera { FieldOfView = 42, ShadowReach = 40 }).At(0, 1.3f, 8).Turned(-0.5f, 180, 0),
        RobotVehicles.Jet.Build().Root.At(-13, 14, -260).Add(new TweenMove()),
        Performer(Heroes.Ombrel, ActingClips.Dance).At(0, 0, 1.9f),
        Performer(Heroes.Robot, ActingClips.Wave).At(3.6f, 0, -1.5f).Turned(-18),
        Performer(Heroes.Gorilla, ActingClips.Cheer).At(-3.7f, 0, -1.5f).Turned(22),
        new SceneObject("Floor", new BoxCollider { Size = new(20, 1, 20), Centre = new(0, -0.5f, 0) }),
        new SceneObject("Scenery", Horizons.Ground(Palette.Leaf).Place(), Horizons.Skyline.Place(), Path.Place())
            .Add(Outskirts()).Add(Plants()).Static());

    /// <summary>It winds from under the heroes' feet to the city.</summary>
    private static Prop Path => Prop.Of(m => m.Repeat(90, i =>
        m.Polygon(Palette.Sand, Verge(6 - i, -1), Verge(6 - i, 1), Verge(5 - i, 1), Verge(5 - i, -1))));

    /// <summary>
    /// The two sides lie 1.4 from the middle line, a path 2.8 wide, raised by .02 to keep it clear
    /// of the ground.
    /// </summary>
    private static Xyz Verge(double z, int side) => (PathAt(z) + side * 1.4, .02, z);

    /// <summary>
    /// The sine is zero at z 2, so the path runs almost exactly under the front hero at z 1.9.
    /// </summary>
    private static double PathAt(double z) => 1.6 * Math.Sin((2 - z) * .2);

    /// <summary>
    /// Shops and houses alternate from x -42 to 42 in steps of 12, the houses 8 further back. The
    /// path ends at z -84, just short of them.
    /// </summary>
    private static IEnumerable<SceneObject> Outskirts() => Enumerable.Range(0, 8)
        .Select(i => (i % 2 == 0 ? Shops.Shop(i / 2) : Houses.House(i / 2)).Ghost().Place((i * 12 - 42, 0, -90 - i % 2 * 8)));

    private static SceneObject Performer(BipedModel model, Clip act) => model.Create(StateGraph.Of(act)).Root;

    private static IEnumerable<SceneObject> Plants()
    {
        // The fixed seed gives the same meadow each time. Draws are taken in sequence, so adding
        // or removing one shifts every plant after it.
        var chance = new Chance(7);
        for (var i = 0; i < 26; i++)
        {
            // Turns even and odd numbers into -1 and 1, so trees fall on the left and right by
            // turns.
            var side = i % 2 * 2 - 1;
            var tree = i % 3 == 0 ? Forest.Fir : Forest.Oak(i % 4);
            // The rows spread as they recede: the first tree stands 9 to 18 from the middle, the
            // last 26.5 to 35.5.
            yield return tree.Ghost().Place((side * (9 + i * 0.7 + chance.Between(0, 9)), 0, -8 - i * 2.2), chance.Between(0, 360));
        }

        for (var i = 0; i < 150; i++)
        {
            var plant = i % 3 == 0 ? Forest.Flowers(chance.Pick(Palette.Brights)) : Forest.Tuft;
            var place = chance.OnDisc(15) + Vector3.Back * 9;
            // Keeps plants half a unit clear of the path's edge, 1.9 against 1.4. Those that fall
            // too near are dropped, not moved, so fewer than 150 may grow.
            if (Math.Abs(place.X - PathAt(place.Z)) > 1.9) yield return plant.Place(place, chance.Between(0, 360), 0.6);
        }
    }
}
