using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Bikes;

using static Extras;
using static Leg;

/// <summary>The road of the station ride, and the template of each of its five stations.</summary>
public static class Stations
{
    private const int StopMarks = 10;

    /// <summary>
    /// How far past the place where a bike stops the booms stand. The arch stands just beyond them, so close that its banner is
    /// above the chase camera's view and clear of the HUD's words.
    /// </summary>
    private const float BoomsAhead = 0.5f;

    public static readonly string[] Names = ["MILL FARM", "PINE CAMP", "HIGH VIEW", "RIVERSIDE", "MARKET TOWN"];

    private static readonly Leg[][] Stages =
    [
        [Right(40, 160).With(Woods), Rollers(2), Left(30, 160)],
        [Left(60, 140).With(Woods), Winding(1).With(Woods), Right(70, 130).With(Woods)],
        [Climb(14), Right(55, 120).Up(8).With(Gorge), Rollers(3)],
        [Left(80, 120).Down(12).With(Woods), Dive(10), Left(30, 120)],
        [Right(90, 105), Rollers(2).With(Woods), Left(55, 105).With(Village)],
    ];

    private static readonly Clip Lift = new Clip("lift", 2).Turn(Clip.Self, (0, 0, 0, 0), (2, 0, 0, 80));

    private static Prop Boom => Prop.Of(m => m
        .Repeat(10, i => m.Box((i * 1.05 + .5, 0, 0), (1.05, .3, .2), i % 2 == 0 ? Palette.Red : Palette.Snow))
        .Box((-.3, 0, 0), (.8, .6, .4), Palette.Ink));

    public static Course Lay() =>
        new(0, TrailPlan.Width, [Straight(96), .. Stages.SelectMany(stage => stage.Append(Straight(120).With(Finish | Village)))]);

    /// <summary>The number of the mark at which a station's ride ends.</summary>
    public static int Stop(Course course, int station) =>
        course.Stretches.Where(stretch => stretch.Leg.Has(Finish)).ElementAt(station).From + StopMarks;

    public static Mark Start(Course course, int station) => station == 0 ? course.Start : course[Stop(course, station - 1)];

    /// <summary>Its children: the arch and people, the place to stop, the two booms, and the camera that watches them rise.</summary>
    public static SceneObject Build(int station)
    {
        var course = Lay();
        var stop = course[Stop(course, station)];
        var arch = new SceneObject("Arch",
            TrackPieces.Gate(Names[station], 2 * Valley.FenceAt - 1.5, Palette.Brights[station]).Ghost().Place((0, 0, BoomsAhead + 1)),
            StreetFurniture.BusStop.Ghost().Place((9.2, 0, 0), -90), StreetFurniture.Kiosk.Ghost().Place((-9, 0, 1), 90)).Static();
        return stop.Put(new SceneObject(Names[station],
            new SceneObject("Platform", arch).Add(Actors.Crowd(3, i => new(7 + i % 2, 0, 3 + i * 1.3f), -120)),
            new SceneObject("Arrival", new BoxCollider { IsTrigger = true, Size = new(32, 30, 2) }, new StationArrival())
                .Tagged(Tags.Complete),
            Barrier(-1),
            Barrier(1),
            BikeCameras.Shot(new(-4, 1.2f, -9), new(0, 3.2f, -8), new(0, 3, BoomsAhead + 3), 5, 60)
                .Add(Effects.Confetti().At(0, -1, 9), new offObj { OffTimer = 5 }).Hidden()));
    }

    private static SceneObject Barrier(int side) =>
        Boom.Place((side * (Valley.FenceAt - 0.5), 1.2, 8), side < 0 ? 0 : 180).Add(new Animator(Lift) { Enabled = false });
}
