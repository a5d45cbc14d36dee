/*
 * Stages the level's first cutscene as two acts that share one timeline. AddTo builds a flyover
 * camera with the title and, from Arrival, the hero's entrance, and a director clip swaps one for
 * the other. Arrival gathers the jet from Ride, a diver, a punch landing and the effects into
 * QuorvaPelko_CutScene, while Carry moves jet and diver along straight lines. The whole scene and
 * the skip button are handed to the level hidden.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Bikes;
using Ombrel.Game.Missions.Extras;

namespace Ombrel.Content.Missions;

/// <summary>The opening: a flight over the city, then the hero's ride in on the jet, its leap and its landing in the square.</summary>
public static class Opening
{
    /// <summary>
    /// Flyover and arrival together last 22 seconds, so a longer cutscene script shortens the
    /// flyover by as much.
    /// </summary>
    private const float FlyoverTime = 22 - QuorvaPelko_CutScene.Length;
    /// <summary>
    /// Altitude joins the two moves: the jet climbs from 85 to 105, and the diver falls from that
    /// same point to 12.
    /// </summary>
    private const float Altitude = 105, RideTime = 5.5f, FallTime = 7.3f;

    public static void AddTo(OpenWorld world)
    {
        var (level, arrival) = (world.Level, Town.AtStart(Arrival()).Hidden());
        // As share runs from 0 to 1, the first vector goes from (-8, 16, -400) to (0, 38, -190),
        // while the second stays 22 above the plaza.
        var flyover = BikeCameras.Flight(FlyoverTime,
            share => (new(-8 + share * 8, 16 + share * 22, -400 + share * 210), Town.Plaza + Vector3.Up * 22))
            .Add(Ui.Screen(Ui.Text("OMBREL CITY", 84).Wide(900).Tinted(Palette.Sun).Pin(Anchor.Centre, 0, 150).PopsIn()));
        // The clip outlasts its cue by a second, so that "cut" lies inside it and not on its very
        // end.
        var director =
            new Animator(new Clip("opening", FlyoverTime + 1).Cue(FlyoverTime, "cut")).On("cut", flyover.Hide).On("cut", arrival.Show);
        level.CutsceneFirst = new SceneObject("Opening", director, flyover, arrival, Ui.Screen(Transformations.Letterbox(""))).Hidden();
        var skip = Ui.Button("SKIP", level.SkipFunction).Wide(190).WithIcon(Icons.Skip).Primary().On(Key.Enter).QuietlyOn(Key.Escape);
        level.Skip = Ui.Screen(skip.Pin(Anchor.BottomRight, 20, 6)).Set<Canvas>(canvas => canvas.Order = 1).Hidden();
        level.sot = Town.AtStart(new("StartView", new SceneObject("Camera", new Camera()).At(0, 4, -7).Turned(2, 0, 0)));
        world.Root.Add(level.sot, level.CutsceneFirst, level.Skip);
    }

    private static SceneObject Arrival()
    {
        var (jet, rider, flag) = Ride();
        var diver = Bodies.Hero.Model().Hidden().Add(SoundSource.Looping(Loops.Wind, .6f));
        Carry(diver, new(0, Altitude, 0), new(0, 12, 0), FallTime,
            share => (Vector3.FromYaw(60 + share * 150) * 3.2f + Vector3.Up * (.8f + share * 2.2f), Vector3.Up * .6f));

        var landing = StateGraph.Of(BipedClips.Fall).State("smash", FightClips.Smash, then: "proud").State("proud", ActingClips.Proud);
        var puncher = Bodies.Dressed(Heroes.Ombrel.Create(landing)).Turned(180);
        // The figure waits 200 up, jumps to 7 between 1.29 and 1.3, and touches down at 1.8. The
        // smash starts at 1.35, so its swing is under way before the landing.
        var drop = new Clip("drop", 1.8f).Move(Clip.Self, (0, 0, 200, 0), (1.29f, 0, 200, 0), (1.3f, 0, 7, 0), (1.8f, 0, 0, 0))
            .Cue(1.35f, "smash");
        // This animator only moves the parent; the pose belongs to the puncher's own animator,
        // which the cue has to reach separately.
        var punch = new SceneObject("Punch", puncher, new Animator(drop).On("smash", () => puncher.Get<Animator>().Play("smash"))).Hidden();
        var ground = BikeCameras.Shot(new(-2.5f, .7f, -4.8f), new(2, 1, -4.2f), new(0, 1.3f, 0), 3.5f, 55).Hidden()
            .Add(new SoundSource(Sounds.Whoosh) { PlaysOnEnable = true, Enabled = false });
        var script = new QuorvaPelko_CutScene
        {
            DinoFly = jet,
            DinoHero = rider,
            Herofly = diver,
            Spiderpunch = punch,
            PunchCam = ground,
            Particel = Transformations.Flourish().Scaled(1.4f).Add(SoundSource.OnShow(Sounds.Explosion), Effects.Confetti()).Hidden(),
            fire = new SceneObject("Fire", Enumerable.Range(0, 5)
                .Select(i => Effects.Fire().Scaled(.5f).At(Vector3.FromYaw(i * 45 - 90) * 2.6f))).Hidden(),
            flag = flag,
            flagmaterial = [.. Flags.Names.Select((_, i) => Flags.OnPole(i).Mesh)],
            skyjump = StateGraph.Of(BipedClips.Jump),
            skyfall = StateGraph.Of(ActingClips.Fly),
        };
        // Rider and flag are left out because Ride has already hung them below the jet.
        return new("Arrival", script, jet, diver, punch, ground, script.Particel, script.fire);
    }

    private static (SceneObject Jet, SceneObject Rider, MeshView Flag) Ride()
    {
        var jet = RobotVehicles.Jet.Build();
        var rider = Bodies.Dressed(Heroes.Ombrel.Create(StateGraph.Of(ActingClips.Proud))).At(0, 1.65f, -.6f);
        var flag = Flags.OnPole(0).Ghost().Place((0, 1.4, -1.9), 0, .8);
        jet.Root.Add(rider, flag, Wheeled.Flames(jet, 2.4f), SoundSource.Looping(Loops.Jet, .5f));
        Carry(jet.Root, new(0, Altitude - 20, -190), new(0, Altitude, 0), RideTime,
            share => (Vector3.FromYaw(35 + share * 115) * (9 - share * 3) + Vector3.Up * (3 + share * 1.5f), Vector3.Up * 2));
        return (jet.Root, rider, flag.Get<MeshView>());
    }

    /// <summary>Moves a subject along a line from when it is shown, with a camera that circles it.</summary>
    private static void Carry(SceneObject subject, Vector3 from, Vector3 to, float seconds, Func<float, (Vector3, Vector3)> view)
    {
        // The clip ignores its own target and moves the captured subject, so the Carrier can be a
        // separate child.
        subject.At(from).Add(BikeCameras.Flight(seconds, view), new SceneObject("Carrier",
            new Animator(new Clip("carry", seconds).Straight()
                .Value(Clip.Self, (_, share) => subject.At(Vector3.Lerp(from, to, share)), (0, 0), (seconds, 1)))));
    }
}
