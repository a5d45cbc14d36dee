/*
 * Composes the small scenes pictured on the game cards. Each picture gives Diorama a sky, a ground
 * colour and a function that returns the models, so the models are built when Diorama calls that
 * function. The subject stands near the origin and the scenery lies at negative z, down to a
 * backdrop such as Town, Woods or one of the Horizons. Stunt is a method because its sky, track
 * colour and rider can vary.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Sidemodes.Parking;
using Ombrel.Content.Sidemodes.Zigzag;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The pictures on the modes' cards.</summary>
internal static class ModePictures
{
    /// <summary>
    /// The robot stands at the origin, with the turret and barrel to either side and a little
    /// further back so that they do not cover it.
    /// </summary>
    public static readonly Picture Missions = Diorama.Of(Skies.Day, Palette.Stone, 3.2f, () =>
    [
        Diorama.Posed(Heroes.Robot.Create(), FightClips.Punch, 0.22f).Turned(28),
        new TurretModel().Root.At(-3.4f, 0, -5).Turned(50),
        Obstacles.Barrel.Place((2.2, 0, -1.5)),
        .. Town(),
    ]);

    /// <summary>
    /// The jet hangs at height 6 and z -20, scaled to 0.7, which keeps it small above the two
    /// figures.
    /// </summary>
    public static readonly Picture FreeRoam = Diorama.Of(Skies.Day, Palette.Paving, 2.5f, () =>
    [
        Diorama.Posed(Heroes.Ombrel.Create(), ActingClips.Wave).At(0.3f, 0, 0.6f).Turned(-12),
        Diorama.Posed(Heroes.Gorilla.Create(), BipedClips.Idle).At(-1.5f, 0, -3).Turned(20),
        RobotVehicles.Jet.Build().Root.At(4, 6, -20).Turned(-12, 60, 20).Scaled(0.7f),
        .. Town(),
    ]);

    /// <summary>
    /// Wolf and deer are turned to the same side, -42 and -80, so the one seems to run after the
    /// other.
    /// </summary>
    public static readonly Picture Wolf = Diorama.Of(Skies.Dawn, Palette.Leaf, 2.2f, () =>
    [
        Diorama.Posed(Wolves.Skins[0].Create(), QuadrupedClips.Run, 0.1f).Turned(-42),
        Prey.Deer.Create().Root.At(-3, 0, -7).Turned(-80),
        Forest.Toadstool.Place((1.3, 0, -1)),
        .. Woods(),
    ]);

    /// <summary>
    /// Pitched at 52, as the zigzag is at 40, because the layout of a board is the subject and has
    /// to be seen from above.
    /// </summary>
    public static readonly Picture Parking = Diorama.Of(Skies.Day, Palette.Leaf, 33, () =>
        [new CarPark(["AAB#", "C.BD", "CEED", "#FFF"], 2).Still().Turned(196).At(0, 9, -2)], pitch: 52);

    /// <summary>
    /// The police car is turned 22, close to the road's 24, and stands behind the yellow car, which
    /// swings out to 36.
    /// </summary>
    public static readonly Picture Chase = Diorama.Of(Skies.Dusk, Palette.Sand, 5.2f, () =>
    [
        Diorama.Road(24),
        SportsCars.Muscle(Palette.Sun).Build().Root.At(1, 0, 0).Turned(36),
        Traffic.Police().Build().Root.At(-2.6f, 0, -3.6f).Turned(22),
        .. Town(),
    ], pitch: 12);

    /// <summary>
    /// Sweets are staggered from z -3 to z -24 to give depth in front of the hills.
    /// </summary>
    public static readonly Picture Candy = Diorama.Of(Skies.Candy, Palette.Candy.Lighter(.3), 3, () =>
    [
        Diorama.Ridden(1, 4).Turned(55),
        CandyLand.Lollipop(Palette.Coral).Place((3.4, 0, -9), 0, .8),
        CandyLand.Doughnut.Place((-5, 0, -13)),
        CandyLand.Gumdrop(Palette.Teal).Place((-2.2, 0, -3), 0, .5),
        CandyLand.Cupcake(Palette.Cream).Place((9, 0, -24)),
        Horizons.CandyHills.Place(),
    ]);

    /// <summary>
    /// The bike is raised by 0.3 to go with its tilt of -18, as if leaving a bump. The mesa is put
    /// at z -110, beyond the rocks and cactus.
    /// </summary>
    public static readonly Picture OffRoad = Diorama.Of(Skies.Desert, Palette.Sand, 3.2f, () =>
    [
        Diorama.Ridden(0, 3).At(0, 0.3f, 0).Turned(-18, -58, 0),
        Desert.Cactus.Place((3, 0, -6)),
        Forest.Rock(1, Palette.Brick).Place((-2.4, 0, -3), 0, .6),
        Desert.Mesa(1).Place((-30, 0, -110)),
        Horizons.Dunes.Place(),
    ]);

    /// <summary>
    /// Also used by the STUNT LIST card among the extras, so a change here shows on both.
    /// </summary>
    public static readonly Picture Stunts = Stunt(Skies.Day, Palette.Coral, 0);

    /// <summary>
    /// Road, lorry and hatchback share the angle 16 so that the traffic follows the road; change
    /// the three together. The rider is turned further, to 32, and leans by -12.
    /// </summary>
    public static readonly Picture Highway = Diorama.Of(Skies.Dawn, Palette.Leaf, 3.1f, () =>
    [
        Diorama.Road(16),
        Diorama.Ridden(5, 1, RiderClips.Tuck).Turned(0, 32, -12),
        Traffic.Lorry(Palette.Coral).Build().Root.At(-6, 0, -11).Turned(16),
        Traffic.Hatchback(Palette.Sky).Build().Root.At(1.8f, 0, -7).Turned(16),
        Horizons.Skyline.Place(),
    ]);

    public static readonly Picture Zigzag = Diorama.Of(Skies.Day, Palette.Sky.Toward(Palette.Aqua, .25), 6.2f, () =>
        [ZigzagWorld.Still().Turned(135).At(0, 1.6f, 0)], pitch: 40);

    /// <summary>
    /// The two cones stand on opposite sides of the bike, at x 1.4 and -1.3, so that it appears to
    /// pass between them.
    /// </summary>
    public static readonly Picture School = Diorama.Of(Skies.Day, Palette.Leaf, 3.1f, () =>
    [
        Diorama.Road(40),
        Diorama.Ridden(0, 2).Turned(48),
        Obstacles.Cone.Place((1.4, 0, -.6)),
        Obstacles.Cone.Place((-1.3, 0, .4)),
        .. Woods(),
    ]);

    public static readonly Picture Stations =
        Diorama.Of(Skies.Day, Palette.Asphalt, 3.2f, () => [Diorama.Ridden(6, 5).Turned(-50), .. Town()]);

    /// <summary>
    /// The bike is nearest, the mechanic one unit behind it, and the barn at z -14 closes the view.
    /// </summary>
    public static readonly Picture Garage = Diorama.Of(Skies.Dusk, Palette.Stone, 3, () =>
    [
        Motorbikes.Build(4).Root.At(-0.3f, 0, 0.3f).Turned(65),
        Diorama.Posed(Townsfolk.Mechanic.Create(), ActingClips.Wave).At(1, 0, -1).Turned(-15),
        Obstacles.TyreStack.Place((-1.8, 0, -2)),
        Village.Barn.Place((0, 0, -14)),
    ]);

    /// <summary>
    /// Car and ramp share the heading 52, which makes the jump look as if it came off the ramp. The
    /// car is lifted by 1.5 to clear it.
    /// </summary>
    public static readonly Picture CarStunts = Diorama.Of(Skies.Dawn, Palette.Sky, 5.6f, () =>
    [
        SportsCars.Racer(Palette.Coral).Build().Root.At(0, 1.5f, 0).Turned(-16, 52, -14),
        TrackPieces.Ramp(5, 8, 2, Palette.Sun).Place((-7, 0, -7), 52),
        TrackPieces.Balloon(Palette.Grape).Place((18, 6, -70)),
    ]);

    /// <summary>
    /// The road runs at -30, the opposite way to the other road pictures, and the rider's lean of
    /// 10 is reversed to match.
    /// </summary>
    public static readonly Picture Runner = Diorama.Of(Skies.Day, Palette.Leaf, 3.1f, () =>
    [
        Diorama.Road(-30),
        Diorama.Ridden(9, 6, RiderClips.Tuck).Turned(0, -40, 10),
        Village.Windmill.Place((-14, 0, -42)),
        Village.HayBale.Place((-6, 0, -9)),
        Horizons.Mountains.Place(),
    ]);

    public static readonly Picture Collection = Diorama.Of(Skies.Day, Palette.Leaf, 2.6f, () =>
    [
        Fighters.Lion.Create().Root.At(0.5f, 0, 0).Turned(-20),
        Prey.Zebra.Create().Root.At(-1.2f, 0, -1.8f).Turned(30),
        Prey.Rabbit.Create().Root.At(-0.7f, 0, 1).Turned(25),
        .. Woods(),
    ]);

    /// <summary>
    /// The heading 68 appears twice, for the rider and for the ramp, and must stay equal or the
    /// bike flies off sideways. The low pitch of 2 looks up at the jump more than down on it.
    /// </summary>
    public static Picture Stunt(Sky sky, Color track, int rider) => Diorama.Of(sky, Palette.Sky.Toward(Palette.Teal, .4), 3.9f, () =>
    [
        Diorama.Ridden(3, rider, RiderClips.Airborne).At(0, 0.7f, 0).Turned(-24, 68, 0),
        TrackPieces.Ramp(3, 6, 1.2, track).Place((-6, 0, -4), 68),
        TrackPieces.Balloon(Palette.Sun).Place((20, 8, -80)),
        Horizons.Skyline.Place(),
    ], pitch: 2);

    /// <summary>
    /// Six buildings, 15 apart from x -38 to 37. Even ones are shops at z -48 and odd ones towers
    /// at z -80, so the towers rise in the gaps between the shops. Each call builds new models, so
    /// pictures do not share them.
    /// </summary>
    private static IEnumerable<SceneObject> Town() =>
        Enumerable.Range(0, 6)
            .Select(i => (i % 2 == 0 ? Shops.Shop(i) : Towers.Tower(i, 5)).Place((i * 15 - 38, 0, i % 2 == 0 ? -48 : -80)));

    /// <summary>
    /// Nine trees, 5 apart from x -21 to 19, firs alternating with oaks. The depth cycles through
    /// -26, -33 and -40 to break up the row: tree 4 is a fir at x -1, z -33. The mountains are
    /// appended behind them.
    /// </summary>
    private static IEnumerable<SceneObject> Woods() => Enumerable.Range(0, 9)
        .Select(i => (i % 2 == 0 ? Forest.Fir : Forest.Oak(i % 4)).Place((i * 5 - 21, 0, -26 - i % 3 * 7)))
        .Append(Horizons.Mountains.Place());
}
