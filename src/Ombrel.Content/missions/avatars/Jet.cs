/*
 * Assembles the flying avatar from a physics body without gravity, a PlayerController, a following
 * camera and on-screen controls. Build makes the root first, because the view targets it and the
 * nose marker created with it becomes the cockpit camera's place. A Readout among the controls
 * then ties the engine's sound and the wind streaks to the flight's speed.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Flight;

namespace Ombrel.Content.Missions;

/// <summary>The body that flies.</summary>
public static class Jet
{
    private const float KmhPerMps = 3.6f;

    public static Avatar Build(Action changeBack)
    {
        var (model, flight) = (RobotVehicles.Jet.Build(), new PlayerController { Range = Country.Reach - 90 });
        var (engine, flames) = (SoundSource.Looping(Loops.Jet, .4f), Wheeled.Flames(model, 2.4f));
        var wind = Effects.SpeedLines().At(0, 2, 6);
        var root = model.Root.Add(
            new Body { Mass = 3000, UsesGravity = false },
            new SphereCollider { Radius = 1.5f, Centre = new(0, 1.5f, 0), Friction = 0 },
            flight, engine, flames, wind, Vapour(-1, model.Bounds), Vapour(1, model.Bounds), new Footprint(3), new BlobShadow(2.8f),
            new SceneObject("Nose").At(0, 2.1f, 1.2f).As(out var nose));

        var view = new FlightView { Target = root, Distance = 12, LookHeight = 3, TurnRate = 3.5f };
        root.Add(new Indicator { CockpitCamera = [nose] }, new PlayerManager());
        var actions =
            Hud.Actions(4, Hud.KeyButton("DIVE", Icons.Down, Key.Shift), Hud.KeyButton("CLIMB", Icons.Up, Key.Space).Colored(Palette.Leaf))
            .Pin(Anchor.BottomRight, 28, 184);
        var controls = Ui.Layer("Controls", Hud.Steering(), Hud.Pedals(), actions, Wheeled.Speedometer(() => flight.Speed * KmhPerMps),
            AvatarRoster.SideButtons(AvatarRoster.ChangeBack(changeBack), Ui.IconButton("VIEW", Icons.Camera, view.SwitchView).On(Key.C)),
            new Readout(game =>
            {
                // Pace is the share of top speed. The engine's pitch climbs from .7 at rest to 1.4
                // at full speed, and the wind shows above a pace of .7. The engine is muted while
                // game time stands still.
                var pace = flight.Speed / flight.TopSpeed;
                (engine.Pitch, engine.IsMuted, wind.IsShown) = (.7f + pace * .7f, game.Time.Scale == 0, pace > .7f);
            }));
        // The camera sits on the rig object itself, beside the view, and not two levels down as in
        // AvatarRoster.Rig.
        var rig = new SceneObject("Rig", view, new Camera { FieldOfView = 68 }).Tagged(Tags.MainCamera);
        return new(root, controls, rig, actions) { Vehicle = model };
    }

    /// <summary>
    /// Side is -1 or 1 and mirrors the hull's greatest x: a hull that reaches to 4 gets its trails
    /// at -4 and 4.
    /// </summary>
    private static SceneObject Vapour(int side, Bounds hull) =>
        new SceneObject("Vapour", new Trail { StartWidth = .12f, Seconds = .3f, StartColor = Color.White.WithAlpha(.6f) })
            .At(side * hull.Max.X, 1.1f, -2);
}
