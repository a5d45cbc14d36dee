/*
 * Builds the street scene shown behind the menus, with its own camera, sky and hero. Build places
 * the still parts and calls Walker and Car for the moving ones. Both attach a Passer, which works
 * out position and heading from the time since load and so keeps no state between frames.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The living street behind the menus: the Ombrel on its island, with traffic and passers-by.</summary>
public static class MenuStreet
{
    /// <summary>
    /// A closed ring of six clips: two waves, two idles, a dance and an idle, then the first wave
    /// again. Looping is off in each, so that a clip can end and its "then" state follow.
    /// </summary>
    private static readonly StateGraph Greeting = new StateGraph()
        .State("hello", ActingClips.Wave with { Loops = false }, then: "again")
        .State("again", ActingClips.Wave with { Loops = false }, then: "rest")
        .State("rest", BipedClips.Idle with { Loops = false }, then: "look")
        .State("look", BipedClips.Idle with { Loops = false }, then: "dance")
        .State("dance", ActingClips.Dance with { Loops = false }, then: "pause")
        .State("pause", BipedClips.Idle with { Loops = false }, then: "hello");

    public static SceneObject Build() => new("Street",
        new Atmosphere(Skies.Day.SunAt(200)),
        new SceneObject("Camera", new Camera(), new CameraFarAdjust())
            .At(StreetCorner.Eye).Turned(Quaternion.Facing(StreetCorner.Target - StreetCorner.Eye)),
        StreetCorner.Build(traffic: false),
        Heroes.Ombrel.Create(Greeting).Root.At(StreetCorner.HeroSpot).Turned(205).Scaled(1.25f),
        Townsfolk.Child.Create(StateGraph.Of(ActingClips.Cheer)).Root.At(11.2f, Roads.KerbHeight, 9.2f).Turned(230),
        Walker(0, 0.1f), Walker(3, 0.7f), Walker(5, 1.4f),
        Car(Traffic.Hatchback(Palette.Coral), -1, 0.72f), Car(Traffic.Bus(Palette.Teal), -1, 0.45f),
        Car(Traffic.Van(Palette.Grape), -1, 0.15f),
        Car(Traffic.Taxi(), 1, 0.22f), Car(Traffic.Saloon(Palette.Sky), 1, 0.7f));

    /// <summary>
    /// The walkers share one line of 32 units at 1.2 a second, about 27 seconds each way. A start
    /// above 1 begins on the way back: 1.4 stands at 0.6 of the line, heading for From.
    /// </summary>
    private static SceneObject Walker(int who, float start) =>
        Townsfolk.Crowd[who].Create(StateGraph.Of(BipedClips.Walk)).Root.Add(new Passer
        {
            From = new(9.6f, Roads.KerbHeight, 12),
            To = new(9.6f, Roads.KerbHeight, 44),
            Speed = 1.2f,
            Start = start,
            TurnsBack = true,
        });

    private static SceneObject Car(VehicleDesign design, int way, float start)
    {
        const float Near = -14, Far = 140;
        // The sign of way picks lane and direction together: 1 drives from -14 to 140 on the
        // positive side, -1 the reverse on the negative side. The run of 154 units takes 22
        // seconds at speed 7.
        var (car, lane) = (design.Build(), way > 0 ? Roads.Lane / 2 : -Roads.Lane);
        // The wheels turn at a fixed rate, independent of the Passer's Speed; a change to one
        // calls for a look at the other.
        foreach (var wheel in car.Wheels) wheel.Tyre.Add(new RotateAlways { xRotation = true, speed = 18 });
        return car.Root.Add(
            new Passer { From = new(lane, 0, way > 0 ? Near : Far), To = new(lane, 0, way > 0 ? Far : Near), Speed = 7, Start = start });
    }

    /// <summary>Goes along a line for ever, starting over or turning back at its end.</summary>
    private sealed class Passer : Behaviour
    {
        /// <summary>
        /// Ends of the line in the parent's space. They must differ, because their distance is a
        /// divisor and their difference gives the heading.
        /// </summary>
        public Vector3 From, To;
        public float Speed, Start;
        public bool TurnsBack;

        /// <summary>
        /// Places the object at its start at once, so it is not seen for a moment where it was
        /// built.
        /// </summary>
        protected override void OnCreate() => OnFrame();

        protected override void OnFrame()
        {
            // Counts in lengths of the line, so Start is a fraction of the way and not a distance.
            var laps = Start + Time.SinceLoad * Speed / Vector3.Distance(From, To);
            // A round trip is two laps, and its second half is the return. Laps of 2.3 head for
            // To, laps of 3.3 for From.
            var isReturning = TurnsBack && laps % 2 > 1;
            // Without TurnsBack the fraction drops from nearly 1 to 0, and the object jumps back
            // to From.
            Owner.LocalPosition = Vector3.Lerp(From, To, TurnsBack ? Scalar.Shuttle(laps, 1) : laps % 1);
            Owner.LocalRotation = Quaternion.Facing(isReturning ? From - To : To - From);
        }
    }
}
