using Ombrel.Content.Art.City;
using Ombrel.Content.Missions;
using Ombrel.Game;
using Ombrel.Kits.Cars;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

// The car where the bots on the road never take it, and a person does in the first minutes: pressed along a row of shops at speed,
// backed into a shop's corner and left there, and driven off the beach.
public sealed partial class RoamPlaybook
{
    /// <summary>About 60 km/h, in metres a second.</summary>
    private const float Brisk = 17;

    /// <summary>About 27 km/h.</summary>
    private const float Wading = 7.5f;

    /// <summary>About 115 km/h.</summary>
    private const float Open = 32;

    /// <summary>The degrees that a scraping car is steered into the shop fronts on its right.</summary>
    private const float IntoTheFronts = 30;

    /// <summary>The middle of the lane nearer the shops, on the street south of the square.</summary>
    private const float Lane = -77;

    /// <summary>The front of the BOOKS shop, under its awning by the corner, at the crossroads south-west of the square.</summary>
    private static readonly Vector3 BooksCorner = new(-13.5f, 0, -69.4f);

    private static IEnumerable<Trial> Edges =>
    [
        new("car-along-shops", AlongShops), new("car-along-shops-flat-out", AlongShopsFlatOut), new("car-into-corner", IntoCorner),
        new("car-into-sea", IntoSea), new("car-into-sea-flat-out", IntoSeaFlatOut),
    ];

    /// <summary>West along the street south of the square, pressed against the shop fronts from BOOKS to BAKERY, then flat out.</summary>
    private static void AlongShops(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("CAR").WalkTo(new(40, 0, -80), 4).WalkTo(new(20, 0, Lane), 3);
        var car = bot.Body;
        game.Until(() => car.Position.X < -66, 20, () => Drive(game, car, Brisk, car.Position.X < 0 ? -90 + IntoTheFronts : -90));
        game.Require(car.Position.Z > -72, "the car scraped along the shop fronts");
        game.Snap("scraped");
        game.ReleaseAll();
        game.Until(() => car.Position.X < -300, 20, () => Drive(game, car, Open, new Vector3(-20, 0, Lane - car.Position.Z).Yaw));
        game.Snap("open-road");
    }

    /// <summary>
    /// East along the same street flat out, steered into the shop fronts on its left from BAKERY on, then away from them: the car
    /// scrapes along the fronts on its wheels, never on its side up the facade, and drives on.
    /// </summary>
    private static void AlongShopsFlatOut(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("CAR").WalkTo(new(-150, 0, -80), 4).WalkTo(new(-260, 0, Lane), 4);
        var car = bot.Body;
        game.Until(() => Speed(car) < 2, 10, () => game.Hold(Key.S)).ReleaseAll();
        game.Until(() => MathF.Abs(Scalar.Turn(car.Forward.Yaw, 90)) < 10, 10, () => Drive(game, car, 5, 90));
        game.Until(() => car.Position.X > -80, 30, () => Drive(game, car, Open, new Vector3(20, 0, Lane - car.Position.Z).Yaw));
        game.Until(() => car.Position.X > -5, 20, () =>
        {
            Drive(game, car, Open, car.Position.X < -40 ? 90 - IntoTheFronts : 100);
            game.Require(car.Up.Y > .5f, $"the car at {car.Position} stays on its wheels along the fronts");
        }, "the car drives on along the fronts");
        game.Snap("scraped-flat-out");
    }

    /// <summary>
    /// Backs into the BOOKS shop's front by its corner, and leaves the car there. The camera comes round rather than looking down on
    /// the roof, though walls stand beside the car, and the car stays on the pavement.
    /// </summary>
    private static void IntoCorner(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("CAR").WalkTo(new(40, 0, -80), 4).WalkTo(new(-28, 0, Lane), 3).Stop();
        var (car, down) = (bot.Body, 0f);
        game.Hold(Key.S).Seconds(.3f);
        game.Until(() => Speed(car) < 1 && (BooksCorner - car.Position).Flat.Length() < 8, 10, () =>
        {
            game.Lean(Key.A, Key.D, -Scalar.Turn((-car.Forward).Yaw, (BooksCorner - car.Position).Yaw), 2);
            Watch();
        });
        var end = game.Snap("backed-into-corner").ReleaseAll().Runtime.Time.RealNow + 3;
        game.Until(() => game.Runtime.Time.RealNow > end, 4, Watch, "the car is left alone");
        game.Snap("left-in-corner");

        void Watch()
        {
            down = game.Runtime.Graphics.MainCamera!.Owner.Forward.Y < CameraWatch.StraightDown ? down + Clock.FrameLength : 0;
            game.Require(down <= CameraWatch.LongestSeconds, "the camera looks straight down on the car for a second at most");
            game.Require(car.Position.Y < Roads.KerbHeight + .3f, $"the car at {car.Position} stays on the pavement");
        }
    }

    /// <summary>
    /// Off the beach into the sea at a walking car's pace, again and again, then left alone: the car must not go on through the water,
    /// nor stand in it.
    /// </summary>
    private static void IntoSea(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("CAR").WalkTo(new(80, 0, -80), 5).WalkTo(new(240, 0, -80), 5)
            .WalkTo(new(240, 0, -355), 4);
        var (car, wet) = (bot.Body, 0f);
        var end = game.Runtime.Time.RealNow + 12;
        game.Until(() => game.Runtime.Time.RealNow > end, 13, () =>
        {
            Drive(game, car, Wading, 180);
            Watch();
        }, "the car has gone for the sea a while");
        end = game.ReleaseAll().Runtime.Time.RealNow + 3;
        game.Until(() => game.Runtime.Time.RealNow > end, 4, Watch, "the car is left alone");
        game.Require(wet == 0, $"the car at {car.Position} is left on dry land");

        void Watch()
        {
            wet = car.Position.Y < Country.SeaLevel - .2f ? wet + Clock.FrameLength : 0;
            if (wet > 0) game.Snap("in-the-sea");
            game.Require(wet <= 1, $"the car at {car.Position} drives out of the sea, or is put back on land, within a second");
        }
    }

    /// <summary>
    /// Down the road to the beach and off it flat out, twice. The first time the throttle is held through the put-back, and the car
    /// drives inland at once. The second time it is let go in the water: the car comes down on the sand at rest, not shoved on by
    /// wheels still spinning from the run, and drives at a fresh press.
    /// </summary>
    private static void IntoSeaFlatOut(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("CAR").WalkTo(new(80, 0, -80), 5).WalkTo(new(240, 0, -80), 5)
            .WalkTo(new(240, 0, -150), 4);
        var car = bot.Body;
        OffTheBeach(game, car, letGo: false);
        game.Hold(Key.W);
        DrivesOn(game, car, "the car drives on with the throttle held through the put-back");

        game.Until(() => car.Position.Z > -170, 20, () => Drive(game, car, Brisk, new Vector3(240 - car.Position.X, 0, 20).Yaw));
        game.ReleaseAll().Until(() => Speed(car) < .5f, 10, () => game.Hold(Key.S, Speed(car) > 1), "the car stops");
        game.ReleaseAll().Until(() => car.Forward.Z < -.95f, 15, () => Drive(game, car, 5, 180), "the car turns for the sea");
        OffTheBeach(game, car, letGo: true);
        var wheels = car.Get<CarController>().Wheels;
        game.Until(() => Array.TrueForAll(wheels, wheel => wheel.IsGrounded), 2, Still, "the car comes down on the sand");
        var end = game.Runtime.Time.RealNow + .5f;
        game.Until(() => game.Runtime.Time.RealNow > end, 1, Still, "the car settles").Snap("come-down");
        game.Hold(Key.W);
        DrivesOn(game, car, "the car drives on at a fresh press");

        void Still() => game.Require(car.Get<Body>().Velocity.Flat.Length() < 1,
            $"the car at {car.Position} comes down where it is put back, not shoved on at {car.Get<Body>().Velocity.Flat.Length() * 3.6f:0} km/h");
    }

    /// <summary>Flat out into the sea until the car is put back on land, facing inland.</summary>
    private static void OffTheBeach(Driver game, SceneObject car, bool letGo)
    {
        var wet = false;
        game.Until(() => car.Forward.Z > 0, 30, () =>
        {
            wet |= car.Position.Y < Country.SeaLevel;
            game.Hold(Key.W, !(letGo && wet)).Lean(Key.A, Key.D, Scalar.Turn(car.Forward.Yaw, 180), 2);
            game.Require(car.Position.Z > -345 || Speed(car) > 28 || wet, $"the car reaches 100 km/h before the beach, at {Speed(car) * 3.6f:0} km/h");
        }, "the car is put back on the beach, facing inland");
        game.Snap(letGo ? "put-back-let-go" : "put-back").ReleaseAll();
    }

    private static void DrivesOn(Driver game, SceneObject car, string what)
    {
        var from = car.Position;
        game.Until(() => (car.Position - from).Flat.Length() > 5, 2.5f, what: what);
    }

    /// <summary>Holds the throttle up to a speed, and steers for a heading.</summary>
    private static void Drive(Driver game, SceneObject car, float speed, float yaw) =>
        game.Hold(Key.W, Speed(car) < speed).Lean(Key.A, Key.D, Scalar.Turn(car.Forward.Yaw, yaw), 2);

    private static float Speed(SceneObject car) => car.Find<Body>()?.Speed ?? 0;
}
