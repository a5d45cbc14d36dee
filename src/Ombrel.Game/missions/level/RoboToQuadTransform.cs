/*
 * Plays a timed change of body and then makes the real swap in the level manager. OnEnable reads
 * the stored code, Sequence pairs it with a list of steps and a swap, and Play runs the steps,
 * swaps and destroys the stage. Fold covers robot to vehicle, Unfold vehicle to robot, and Change
 * one figure to another. The steps are lazy iterators, so choosing a sequence shows nothing until
 * the routine runs. Driver puts the hero in the robot's place when the hero is the stored
 * character.
 */
using Ombrel.Game.Missions.Extras;

namespace Ombrel.Game.Missions.Level;

/// <summary>Plays the stored transformation on its own stage, swaps the bodies at the end and removes itself.</summary>
public sealed class RoboToQuadTransform : Behaviour
{
    /// <summary>
    /// Closing waits, in seconds, that leave time for the particles before the swap.
    /// </summary>
    private const float Flourish = 1.5f, ShortFlourish = .5f, BikeFlourish = 2.5f;
    private const float FigureTime = 2, VehicleTime = 3, UnfoldingTime = 4;

    public const string BodyChange = "rt";

    // A template links the objects of its own sequence only.
    public SceneObject? BikeToHero, BikeHero, BParticle;
    /// <summary>
    /// In the vehicle-to-robot groups the first object is the vehicle and the second the figure
    /// that replaces it.
    /// </summary>
    public SceneObject? TruckToHero, TruckHero, TParticle;
    public SceneObject? JetToHero, JetHero, JParticle;
    public SceneObject? DinoToHero, DinoHero, DParticle;
    public SceneObject? CarToHero, CarHero, CParticle;
    public SceneObject? QuadToHero, QuadHero, QParticle;
    /// <summary>
    /// Driver also shows OmbrelHero in the vehicle sequences, so a template for those needs it
    /// linked if the hero can play them.
    /// </summary>
    public SceneObject? OmbrelToHero, OmbrelHero, OParticle;
    public SceneObject? HerotoOmbrel, HeroOmbrel, HParticle;
    /// <summary>
    /// In the robot-to-vehicle groups the order turns round: first the figure, then the vehicle.
    /// </summary>
    public SceneObject? CarSpider, Car, CarParticle;
    public SceneObject? TruckSpider, Truck, TruckParticle;
    public SceneObject? JetSpider, Plane, JetParticle;
    public SceneObject? DinoSpider, Dino, DinoParticle;
    public SceneObject? BikeSpider, Bike, BikeParticle;
    public SceneObject? QuadSpider, Quadbike, QuadParticle;

    /// <summary>
    /// The stored Morph code as a number, read once per enabling; 4, for example, is ToBike.
    /// </summary>
    public int c { get; private set; }

    protected override void OnEnable()
    {
        c = Store.GetInt(Keys.VehicleSet);
        // Without a level manager, or with a code that has no sequence, the pattern fails and
        // nothing runs: no swap is made and the stage is not destroyed.
        if (QuorvaShootingLevelManager.instance is { } level && Sequence(level) is var (steps, swap)) Run(Play(steps, swap, level));
    }

    /// <summary>
    /// Stopping midway also drops the swap, because Play makes it after the last wait.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    /// <summary>
    /// Pairs each code with its steps and with the level manager's method for the same change. The
    /// two must agree, or the stage would show one body and the game hand over another. A new Morph
    /// needs an arm here, since unknown codes give null.
    /// </summary>
    private (IEnumerable<Wait> Steps, Action Swap)? Sequence(QuorvaShootingLevelManager level) => (Morph)c switch
    {
        Morph.ToCar => (Carfn(), level.RobotoCarScifi),
        Morph.ToTruck => (Truckfn(), level.RobotoTruck),
        Morph.ToJet => (JetPlanefn(), level.RobotoJetPlane),
        Morph.ToTiger => (Dinofn(), level.RobotoTiger),
        Morph.ToBike => (Bikefn(), level.RobotoBike),
        Morph.ToQuad => (QuadBike(), level.RobotoQuadBike),
        Morph.FromCar => (CartoHerofn(), level.CarScifitoRobot),
        Morph.FromBike => (BiketoHerofn(), level.BikeToRobo),
        Morph.FromTiger => (DinotoHerofn(), level.DinotoRobot),
        Morph.FromTruck => (TrucktoHerofn(), level.TrucktoRobot),
        Morph.FromQuad => (QuadtoHerofn(), level.QuadBikeToRobo),
        Morph.FromJet => (PlanetoHerofn(), level.JetPlaneToRobo),
        Morph.HeroToRobot => (OmbreltoHerofn(), level.OmbrelToRobot),
        Morph.RobotToHero => (HerotoOmbrelfn(), level.RobotToOmbrel),
        Morph.HeroToGorilla => (OmbreltoGorillaFn(), level.OmbrelToGorilla),
        Morph.GorillaToHero => (GorillaOmbrelfn(), level.GorillaToOmbrel),
        Morph.RobotToGorilla => (HerotoGorillafn(), level.RobotToGorilla),
        Morph.GorillaToRobot => (GorillatoHerofn(), level.GorillaToRobot),
        _ => null,
    };

    private IEnumerable<Wait> Carfn() => Fold(CarSpider, Car, CarParticle);
    private IEnumerable<Wait> Truckfn() => Fold(TruckSpider, Truck, TruckParticle);
    private IEnumerable<Wait> JetPlanefn() => Fold(JetSpider, Plane, JetParticle);
    private IEnumerable<Wait> Dinofn() => Fold(DinoSpider, Dino, DinoParticle);
    private IEnumerable<Wait> Bikefn() => Fold(BikeSpider, Bike, BikeParticle);
    private IEnumerable<Wait> QuadBike() => Fold(QuadSpider, Quadbike, QuadParticle);
    private IEnumerable<Wait> CartoHerofn() => Unfold(CarToHero, CarHero, CParticle);
    /// <summary>
    /// The bike skips the middle pause and has a longer flourish: 4 + 0 + 2.5 = 6.5 seconds,
    /// against 4 + 1.5 + 1.5 = 7 for the other vehicles.
    /// </summary>
    private IEnumerable<Wait> BiketoHerofn() => Unfold(BikeToHero, BikeHero, BParticle, pause: 0, BikeFlourish);
    private IEnumerable<Wait> DinotoHerofn() => Unfold(DinoToHero, DinoHero, DParticle);
    private IEnumerable<Wait> TrucktoHerofn() => Unfold(TruckToHero, TruckHero, TParticle);
    private IEnumerable<Wait> QuadtoHerofn() => Unfold(QuadToHero, QuadHero, QParticle);
    private IEnumerable<Wait> PlanetoHerofn() => Unfold(JetToHero, JetHero, JParticle);
    /// <summary>
    /// The six figure changes share two stages: OmbrelToHero with the short flourish, 4.5 seconds
    /// in all, and HerotoOmbrel with the full one, 5.5 seconds.
    /// </summary>
    private IEnumerable<Wait> OmbreltoHerofn() => Change(OmbrelToHero, OParticle, ShortFlourish);
    private IEnumerable<Wait> HerotoOmbrelfn() => Change(HerotoOmbrel, HParticle, Flourish);
    private IEnumerable<Wait> OmbreltoGorillaFn() => Change(OmbrelToHero, OParticle, ShortFlourish);
    private IEnumerable<Wait> GorillaOmbrelfn() => Change(HerotoOmbrel, HParticle, Flourish);
    private IEnumerable<Wait> HerotoGorillafn() => Change(HerotoOmbrel, HParticle, Flourish);
    private IEnumerable<Wait> GorillatoHerofn() => Change(OmbrelToHero, OParticle, ShortFlourish);

    /// <summary>
    /// Runs the steps to their end before touching the game.
    /// </summary>
    private IEnumerable<Wait> Play(IEnumerable<Wait> steps, Action swap, QuorvaShootingLevelManager level)
    {
        foreach (var wait in steps) yield return wait;
        swap();
        // Both environment calls follow the swap, so they work with the new body in place.
        level.EnvModelCheck();
        level.modelenvon();
        Slomo.ins?.StopSlowMotion();
        // Comes last, because destroying the owner ends this behaviour and the routine with it.
        Owner.Destroy();
    }

    /// <summary>
    /// Shows the figure for 2 seconds, then the vehicle for 3, then waits out the flourish, 6.5
    /// seconds in all. Unlinked objects are skipped, but their waits still pass.
    /// </summary>
    private IEnumerable<Wait> Fold(SceneObject? robot, SceneObject? vehicle, SceneObject? particles)
    {
        Driver(robot)?.Show();
        particles?.Show();
        yield return Wait.Seconds(FigureTime);
        Driver(robot)?.Hide();
        vehicle?.Show();
        yield return Wait.Seconds(VehicleTime);
        particles?.Show();
        yield return Wait.Seconds(Flourish);
    }

    /// <summary>
    /// The vehicle has 4 seconds to unfold before the figure takes its place; the pause then holds
    /// the figure before the particles come.
    /// </summary>
    private IEnumerable<Wait> Unfold(SceneObject? vehicle, SceneObject? robot, SceneObject? particles, float pause = Flourish,
        float flourish = Flourish)
    {
        yield return Wait.Seconds(UnfoldingTime);
        Driver(robot)?.Show();
        vehicle?.Hide();
        // A pause of 0 yields no wait at all, so the particles show in the same step as the
        // figure.
        if (pause > 0) yield return Wait.Seconds(pause);
        particles?.Show();
        yield return Wait.Seconds(flourish);
    }

    private static IEnumerable<Wait> Change(SceneObject? stage, SceneObject? particles, float flourish)
    {
        // The animator is taken from the stage's first child, so the order of the children
        // matters.
        stage?.Children[0].Get<Animator>().Play(BodyChange);
        yield return Wait.Seconds(UnfoldingTime);
        particles?.Show();
        yield return Wait.Seconds(flourish);
    }

    /// <summary>
    /// Reads the stored character at each call, so Fold relies on it staying the same between
    /// showing and hiding the figure.
    /// </summary>
    private SceneObject? Driver(SceneObject? robot) => Store.GetInt(Keys.Character) == Characters.Hero ? OmbrelHero : robot;
}
