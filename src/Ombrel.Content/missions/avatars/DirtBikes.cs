using Ombrel.Content.Art.Figures;
using Ombrel.Content.Bikes;
using Ombrel.Content.Widgets;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>The ten dirt bikes, which share one chase camera and one set of controls.</summary>
public static class DirtBikes
{
    public static Biped Rider() => PhysicsBike.ChosenRider.Create(RiderClips.Graph);

    public static void AddTo(OpenWorld world)
    {
        var camera = BikeCameras.Chase<BikeCamera>();
        var actions = Hud.Actions(3).Pin(Anchor.BottomRight, 28, 296);
        var controls = BikeScreens.Controls(camera, BikeScreens.NitroButton(camera)).Add(actions, BikeScreens.Instruments(camera),
            AvatarRoster.SideButtons(
                AvatarRoster.ChangeBack(world.Level.biketoRoboTransform),
                Ui.IconButton("VIEW", Icons.Camera, camera.CameraSwitch).On(Key.C)));

        world.Level.Weapons = new SceneObject[Slots.Bikes];
        for (var number = 0; number < Slots.Bikes; number++)
        {
            var bike = new PhysicsBike(number).Seat(Rider());
            bike.Model.Body.Add(world.Level.Weapons[number] = new SceneObject("Weapon").Hidden());
            world.Avatars[Slots.Bike(number)] = new(bike.Root.Add(new Footprint(1.5f)), controls, camera.Owner, actions) { Vehicle = bike.Model };
        }
    }
}
