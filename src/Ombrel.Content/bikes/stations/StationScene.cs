/*
 * Puts the station ride together around one course from Stations.Lay, which the start places, the
 * start count, the start line and the countryside share. Build makes the camera and HUD first,
 * then the manager that refers to them, and then the hidden arrival panel, whose button and label
 * need the manager. StationPanel carries that panel, so that StationArrival can find and show it
 * when the bike reaches a stop.
 */
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Stations;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Bikes;

/// <summary>The scene of the station ride.</summary>
public static class StationScene
{
    public static SceneObject Build()
    {
        var course = Stations.Lay();
        var camera = BikeCameras.Chase<BikeCamera>();
        var (ride, _, hud) = BikeScreens.Level(camera, "STATION");
        var music = Tunes.Player(Tunes.Trail).Hidden();
        // A bike is built only when its template is called. Each station has a start place:
        // station 0 uses the course's start, and station 2, for example, uses the mark where the
        // ride to station 1 stopped.
        var manager = new Quorva_OpenWorld
        {
            OpenBike = [.. Enumerable.Range(0, Motorbikes.All.Count).Select(index => (Template)(() => new LevelBike(index).Root))],
            BikeCamera = camera.Owner.Hidden(),
            OpenBikePos = [.. Stations.Names.Select((_, station) => Stations.Start(course, station).Put(new("BikePosition")))],
            music = music,
            sound = [Tunes.Trail],
            OpenCounter = StartLine.Count(course, music),
            Hud = hud,
        };
        var arrived = Arrived(manager);
        return new("Stations",
            new SceneObject("Manager", new Atmosphere(TrailPlan.Daylight), manager, new StationPanel(arrived)),
            new Countryside(new(course), Lands.Meadow, seed: 0).Build().Add(Zones.StartLine(course, Palette.Teal).Static()),
            manager.OpenCounter,
            camera.Owner,
            music,
            Ui.Screen(ride, Keys(hud, arrived), BikeScreens.PauseMenu(), arrived));
    }

    /// <summary>
    /// The keys, told while the start count runs and the bike's own controls are not yet shown, but not under a station's panel;
    /// the goal is told with the controls, so that it leaves the count's words alone.
    /// </summary>
    private static SceneObject Keys(BikeHud hud, SceneObject arrived)
    {
        var keys = Dialogs.Controls(BikeScreens.Keys).Pin(Anchor.Bottom, 0, 28);
        var goal = Hud.Goal("Ride to the next station", 330);
        return Ui.Layer("Keys", keys, goal).Add(new Readout(_ =>
        {
            // The goal is set first because the next line reads it. In the other order the keys
            // would follow the goal's previous state.
            goal.IsShown = hud.Controls.IsShown;
            keys.IsShown = !goal.IsShown && !arrived.IsShown;
        }));
    }

    private static SceneObject Arrived(Quorva_OpenWorld manager)
    {
        var panel = Dialogs.Result("STATION REACHED", Palette.Leaf, MainMenuHandler.Return,
            Ui.Prize(Ui.Icon(Icons.Flag, 100)),
            Ui.Text("", 32).Wide(320).Link(out Label name),
            Ui.Button("NEXT STATION", manager.NextStationOn).Primary().WithIcon(Icons.Play).As(out var next));
        next.Does(panel.Hide);
        // One panel serves all the stations, since the name is read again from the manager's
        // level, which must stay an index into Stations.Names (0 to 4).
        return panel.Add(SoundSource.OnShow(Sounds.Win), new Readout(_ => name.Text = Stations.Names[manager.level])).Hidden();
    }
}
