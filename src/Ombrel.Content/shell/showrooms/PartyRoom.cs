/*
 * Builds an island with three performing heroes, a sky round it and a camera of its own, plus a
 * page with buttons for confetti and applause. Dancers, camera, clouds and balloons hang below the
 * island object, so raising it by Altitude moves them together, and their positions are written
 * relative to the island's top. The page is separate from the island and holds the buttons and the
 * hint.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The page on which the three heroes dance on a floating island, to be looked at from every side.</summary>
internal static class PartyRoom
{
    /// <summary>Far enough above the hall that neither is seen from the other.</summary>
    private const float Altitude = 500;

    public static SceneObject Build(Stage _, Action back)
    {
        var dancer = Dancer(Heroes.Ombrel, ActingClips.Dance).At(0, 0, 1.2f);
        var confetti = Effects.ConfettiShower().At(0, 6, 0);
        var shower = new ObjectVisibilityToggle { object1 = dancer, object2 = confetti };
        // The collider is 1 high and centred at -0.5, so its top lies at 0, level with the grass
        // on which the heroes stand.
        var island = new SceneObject("Island", new MeshView(MeshKit.Shared(Island)), dancer, confetti, shower,
            new BoxCollider { Size = new(7, 1, 7), Centre = new(0, -0.5f, 0) },
            Dancer(Heroes.Gorilla, ActingClips.Cheer).At(-2.4f, 0, -0.6f).Turned(25),
            Dancer(Heroes.Robot, ActingClips.Dance).At(2.3f, 0, -0.8f).Turned(-25));

        // The camera leaves the top left corner to the buttons.
        var buttons = Ui.Row(Ui.MenuButton("CONFETTI", Icons.Star, Palette.Teal, shower.SwitchObjects), Crowd())
            .Pin(Anchor.TopLeft, Ui.Margin, 104);
        var hint = Ui.Toast("Drag to look around, scroll to zoom", Icons.Hand).Pin(Anchor.Bottom, 0, 24);
        return new SceneObject("Party", island.Add(Eye(), Sky()).At(0, Altitude, 0), Ui.Page("PARTY", back, buttons, hint));
    }

    /// <summary>Clouds drift below and beyond the island, and balloons rise near it, on every side the camera turns to.</summary>
    private static SceneObject Sky()
    {
        var (sky, chance) = (new SceneObject("Sky"), new Chance(5));
        for (var i = 0; i < 11; i++)
        {
            // Eleven clouds stand 360 / 11, about 32.7 degrees, apart. A shift of up to 12 either
            // way still leaves neighbours at least 8.7 degrees apart.
            var way = Vector3.FromYaw(i * 360f / 11 + chance.Between(-12, 12));
            sky.Add(TrackPieces.Cloud.Ghost().Place(way * chance.Between(48, 95) + Vector3.Up * chance.Between(-14, 12),
                chance.Between(0, 180), chance.Between(0.4f, 0.8f)));
            // Even numbers give six balloons. The extra 16 degrees put each about halfway to the
            // next cloud's slot.
            if (i % 2 == 0)
                sky.Add(TrackPieces.Balloon(Palette.Brights[i % Palette.Brights.Count]).Ghost()
                    .Place(Vector3.FromYaw(i * 360f / 11 + 16) * chance.Between(20, 32) + Vector3.Up * chance.Between(-6, 3), 0, 0.45));
        }

        return sky.Static();
    }

    private static SceneObject Dancer(BipedModel hero, Clip act) => hero.Create(StateGraph.Of(act)).Root;

    private static SceneObject Eye()
    {
        // The camera starts 2.1 above this point and 9.8 in front of it, which is about 10 away at
        // a slope of 12 degrees. That agrees with currDistance and the turn below, so change these
        // numbers together.
        var middle = new SceneObject("Middle").At(0, 1.1f, 0);
        var eye = new SceneObject("Eye",
            new Camera { Order = 1, FieldOfView = 42, Far = 200, ShadowReach = 20 },
            new CamColor { color1 = Palette.Grape, color2 = Palette.Sky },
            new CameraHolder1 { Holder = middle, currDistance = 10, yMinLimit = 0 });
        return new("Tripod", middle, eye.At(0, 3.2f, 9.8f).Turned(12, 180, 0));
    }

    /// <summary>Each press starts the applause afresh.</summary>
    private static SceneObject Crowd()
    {
        var control = new AudioControlChase();
        var cheer = new SoundSource(Sounds.Cheer) { PlaysOnEnable = true, Enabled = false };
        // The source plays on being enabled, so a press first disables it; if it were still
        // enabled, MusicOn would bring no change to set it off.
        return Ui.MenuButton("APPLAUSE", Icons.SoundOn, Palette.Teal, () => cheer.Enabled = false, control.MusicOn).Add(control, cheer);
    }

    /// <summary>
    /// The outline runs from the tip at -3 out to the rim and in to the middle at 0. The first two
    /// bands are the wooden underside, the rest is grass. Flowers and tufts sit more than 4 from
    /// the middle, clear of the heroes, who stand within 2.5.
    /// </summary>
    private static void Island(MeshKit m) => m
        .Lathe(0, (band, _) => band < 2 ? Palette.Wood : Palette.Leaf, [(0, -3), (3.2, -1.8), (4.9, -.35), (5, -.1), (4.8, 0), (0, 0)], 14)
        .Around(9, k => k.Add(Forest.Flowers(Palette.Candy).Mesh, (0, 0, 4.1), 0, .7).Add(Forest.Tuft.Mesh, (1.4, 0, 4), 0, .7))
        .Add(Forest.StreetTree(Palette.Candy).Mesh, (0, 0, -3.2), 0, .8);
}
