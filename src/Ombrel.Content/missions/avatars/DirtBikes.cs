/*
 * Makes the open world's bikes in a loop and writes each into its avatar slot. The camera, the
 * action buttons and the controls are made once, before the loop, and each bike's avatar refers to
 * those same objects. Saddle stands apart from the loop, so that another vehicle can be given the
 * same pair of riders.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Bikes;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Missions;

/// <summary>The ten dirt bikes, which share one chase camera and one set of controls.</summary>
public static class DirtBikes
{
    private const float RiderHeight = 1.8f, MostGrowth = 1.12f;

    /// <summary>Seats the hero and the robot on a bike or the quad; whichever the player is shows.</summary>
    public static void Saddle(BikeModel bike) =>
        bike.Root.Add(new PlayerOnOff { Ombrel = Rider(Heroes.Ombrel, bike), Robot = Rider(Heroes.Robot, bike) });

    public static void AddTo(OpenWorld world)
    {
        var camera = BikeCameras.Chase<BikeCamera>();
        var follow = camera.Owner.Get<CameraSmoothFollow>();
        (follow.distance, follow.height) = (5.2f, 1.4f);
        var actions = Hud.Actions(3).Pin(Anchor.BottomRight, 28, 296);
        var controls = BikeScreens.Controls(camera, BikeScreens.NitroButton(camera)).Add(actions, BikeScreens.Instruments(camera),
            AvatarRoster.SideButtons(
                AvatarRoster.ChangeBack(world.Level.biketoRoboTransform),
                Ui.IconButton("VIEW", Icons.Camera, camera.CameraSwitch).On(Key.C)));

        // Has to exist before the loop, which stores each bike's weapon object here under the
        // bike's number.
        world.Level.Weapons = new SceneObject[Slots.Bikes];
        for (var number = 0; number < Slots.Bikes; number++)
        {
            var bike = new PhysicsBike(number);
            Saddle(bike.Model);
            bike.Root.Add(new Rammer { Radius = .6f, Nose = 1.2f, Loss = .15f });
            bike.Model.Body.Add(world.Level.Weapons[number] = new SceneObject("Weapon").Hidden());
            world.Avatars[Slots.Bike(number)] =
                new(bike.Root.Add(new Footprint(1.5f)), controls, camera.Owner, actions) { Vehicle = bike.Model };
        }
    }

    private static SceneObject Rider(BipedModel model, BikeModel bike)
    {
        // Brings the model to a height of 1.8, but enlarges it by 1.12 at most: a height of 2.4
        // gives .75, while 1.5 would give 1.2 and is held at 1.12.
        var (rider, scale) =
            (Bodies.Dressed(model.Create(RiderClips.Graph).Mount(bike)), MathF.Min(RiderHeight / model.Height, MostGrowth));
        // Scaling moves the hips towards the figure's origin, so the figure is shifted by what
        // they lose: hips at 1.2, scaled by .75, sink to .9, and a lift of .3 keeps them on the
        // seat. Above a scale of 1 the shift goes down.
        return rider.Scaled(scale).At(rider.LocalPosition + Vector3.Up * model.HipHeight * (1 - scale));
    }
}
