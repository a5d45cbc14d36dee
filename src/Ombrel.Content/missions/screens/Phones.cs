/*
 * Builds the phones from which the player changes body or opens a shop. Hero and Robot each put
 * together an array of App records, and Phone turns it into a grid of buttons with shortcut keys,
 * inside a handset that starts hidden. The Sliding animator on the surrounding layer moves and
 * shows that handset, while Buzz shakes it from an animator of its own. A paid app goes through
 * Offer, which leaves the rest to the shared offer panel.
 */
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>The hero's phone and the robot's, which slide up beside the stick with an app for every transformation.</summary>
public static class Phones
{
    private const string Handset = "Handset";
    private const float Drop = -520, SlideTime = .3f;

    /// <summary>
    /// These clips find the handset by the name that Phone gives it. Going out, it is shown at time
    /// 0 and rises from -520 to 0. Going away, &amp;= can hide it near the end of the slide but
    /// cannot show it, so putting away a hidden phone leaves it hidden.
    /// </summary>
    private static readonly StateGraph Sliding = StateGraph.Of(
        new Clip("pocketed", 1).Value(Handset, (handset, _) => handset.Hide(), (0, 0)),
        new Clip(QuorvaShootingManager.PhoneOut, SlideTime).Move(Handset, (0, 0, Drop, 0), (SlideTime, 0, 0, 0))
            .Value(Handset, (handset, _) => handset.Show(), (0, 0)),
        new Clip(QuorvaShootingManager.PhoneAway, SlideTime).Move(Handset, (0, 0, 0, 0), (SlideTime, 0, Drop, 0))
            .Value(Handset, (handset, gone) => handset.IsShown &= gone < .99f, (0, 0), (SlideTime, 1)));

    private static readonly Clip Buzz = new Clip("buzz", 1.2f).Looped()
        .Turn(Clip.Self, (0, 0, 0, 0), (.08f, 0, 0, .8f), (.16f, 0, 0, -.8f), (.24f, 0, 0, .8f), (.32f, 0, 0, 0), (1.2f, 0, 0, 0));

    /// <summary>
    /// A vehicle's index is cast straight to a Morph, so the order of Bodies.Vehicles has to agree
    /// with the first Morph values.
    /// </summary>
    public static SceneObject Hero(OpenWorld world) => Phone(world,
    [
        .. Bodies.Vehicles.Select((vehicle, code) => Paid(vehicle, Offer(world, (Morph)code))),
        Paid(Bodies.Robot, Offer(world, Morph.HeroToRobot)),
        Paid(Bodies.Gorilla, Offer(world, Morph.HeroToGorilla)),
        new("WARDROBE", Icons.Cap, Palette.Orange, world.Panels.OmbrelSlectionOn),
        new("FLAG", Icons.Flag, Palette.Leaf, Stalls.FlagPicker(world).Show),
    ]);

    public static SceneObject Robot(OpenWorld world, SceneObject paintShop) => Phone(world,
    [
        .. Bodies.Vehicles.Select((vehicle, code) => new App(vehicle.Name, vehicle.Picture, Palette.Sun,
            () => world.Level.TransformPlayer(code))),
        Paid(Bodies.Hero, Offer(world, Morph.RobotToHero)),
        Paid(Bodies.Gorilla, Offer(world, Morph.RobotToGorilla)),
        new("GARAGE", Icons.Bike, Palette.Orange, world.Panels.PlayerSlectionOn),
        new("GUNS", Icons.Gun, Palette.Coral, Stalls.GunShop(world).Show),
        new("PAINT", Icons.Star, Palette.Teal, paintShop.Show),
    ]);

    /// <summary>Stores a transformation and opens the offer that plays it.</summary>
    public static Action Offer(OpenWorld world, Morph code) => () =>
    {
        // The panel is not told which morph is meant and reads it from the store, so the code is
        // set before the panel shows.
        world.Level.VehiclePrefSet((int)code);
        world.Panels.VehicleChangePanel.Show();
    };

    /// <summary>
    /// Index 0 gives key 1, and index 9 gives the key after D9 with the label (9 + 1) % 10 = 0.
    /// From index 10 on the key is P, so a twelfth app would share it.
    /// </summary>
    private static (Key Key, string Label) Shortcut(int app) => app < 10 ? (Key.D1 + app, $"{(app + 1) % 10}") : (Key.P, "P");

    /// <summary>
    /// Palette.Candy is also the mark by which Phone adds the video icon, so a change of colour
    /// here must be made there too.
    /// </summary>
    private static App Paid(Shape shape, Action offer) => new(shape.Name, shape.Picture, Palette.Candy, offer);

    private static SceneObject Phone(OpenWorld world, App[] apps)
    {
        var buttons = apps.Select((app, i) => Ui.MenuButton(app.Name, app.Icon, app.Color, world.Panels.PutPhonesAway, app.Open)
            .QuietlyOn(Shortcut(i).Key).Add(
                Ui.KeyBadge(Shortcut(i).Label).Pin(Anchor.TopLeft, -3, -3),
                app.Color == Palette.Candy ? Ui.Icon(Icons.Video, 26).Pin(Anchor.TopRight, 2, 2) : null));
        // Escape puts the phone away first, as it leads back from every other menu, rather than pausing behind it.
        var close = Ui.MenuButton("CLOSE", Icons.Close, Palette.Asphalt, world.Panels.PutPhonesAway).QuietlyOn(Key.Escape)
            .Add(Ui.KeyBadge(Key.T).Pin(Anchor.TopLeft, -3, -3));
        var handset = Ui.Column(
                Ui.Picture(Faces.Capsule, 70, 9).Tinted(Palette.Asphalt),
                Ui.Grid(3, [.. buttons, close]).Spaced(8).Backed(Faces.Well, 10, 12))
            .Spaced(10).Backed(Faces.Panel, 12, 16).With(WidgetTraits.Solid).Named(Handset).Scaled(.95f).Pin(Anchor.BottomLeft, 220, 20);
        return Ui.Layer("Phone", handset.Add(new Animator(Buzz), SoundSource.OnShow(Sounds.Ring, .4f)).Hidden(), new Animator(Sliding));
    }

    private sealed record App(string Name, Picture Icon, Color Color, Action Open);
}
