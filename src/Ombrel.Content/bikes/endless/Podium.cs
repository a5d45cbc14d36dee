/*
 * Builds the celebration as one hidden object that the caller shows when a level is won. The
 * stand, ground and horizon take their look from the level's zone, and a readout on its screen
 * hides the ride's HUD.
 */
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The celebration: the rider and the bike on a podium under confetti, well away from the road.</summary>
public static class Podium
{
    public static SceneObject Build(int bike, HighwayLevel level, SceneObject hud)
    {
        // The height of 0.5 is that of the stand and of its solid box, so the bike rests on top.
        var top = new SceneObject("Top").At(0, 0.5f, 0);
        // Stands on the +Z side and is turned 180 degrees to look back at the middle. As a child
        // of the turning Crane it circles the bike.
        var camera = new SceneObject("Camera", new Camera { FieldOfView = 42, Order = 1, ShadowReach = 30 })
            .At(0, 2.1f, 6.2f).Turned(5, 180, 0);
        return new SceneObject("Podium", top,
            new WiningBike { BikePos = top, Bike = [.. HighwayLevel.All.Select(_ => (Template)(() => HighwayBike.Winner(bike)))] },
            new SceneObject("Crane", camera, new RotateAlways { yRotation = true, speed = 0.16f }).Turned(-20),
            Stand(level.Zone.Trim).Solid(4, 0.5, 4).Place().Static(),
            Horizons.Ground(level.Zone.Land).Place((0, -0.05, 0)), level.Zone.Horizon.Place(scale: 0.5),
            Effects.ConfettiShower().At(0, 3, -3).Scaled(0.7f), Effects.Confetti().At(0, 1, -2).Scaled(0.6f),
            SoundSource.OnShow(Sounds.Cheer),
            Ui.Screen(Hud.Shout("GOAL REACHED!").Pin(Anchor.Top, 0, 70).Add(new Readout(_ => hud.Hide()))))
            .At(3000, 0, 0).Turned(150).Hidden();
    }

    /// <summary>
    /// The disc lies at .505, just above the rim at .5, so that the two surfaces do not flicker.
    /// The 15 balloon posts stand 14 degrees apart, from -98 to 98, which leaves an arc of 164
    /// degrees open.
    /// </summary>
    private static Prop Stand(Color trim) => Prop.Of(trim, m => m
        .Flat(k => k.Lathe(0, (band, side) => band == 1 ? Palette.Sun : side % 2 == 0 ? trim : Palette.Snow,
            [(2.3, 0), (2.2, .38), (2.1, .5)], 24))
        .Disc((0, .505, 0), 2.05, Palette.Snow, 24, MeshKit.FaceUp)
        .Flat(k => k.Lathe((0, .03, 0), (ring, side) => ring < 2 ? trim.Darker(.25) : (ring + side) % 2 == 0 ? Palette.Cream : trim.Toward(Palette.Cream, .55),
            [(9.6, -.2), (9.4, 0), (8.2, 0), (6.9, 0), (5.6, 0), (4.4, 0), (3.3, 0), (2.2, 0)], 24))
        .Repeat(15, i => m.At(0, (0, (i - 7) * 14, 0), k => k
            .Cylinder((0, 0, -8), (0, 2.2 + i % 3 * .5, -8), .02, Palette.Snow, 4)
            .Ball((0, 2.6 + i % 3 * .5, -8), (.8, 1, .8), Palette.Brights[i % Palette.Brights.Count])
            .Add(Obstacles.TyreStack.Mesh, (0, 0, -8)))));
}
