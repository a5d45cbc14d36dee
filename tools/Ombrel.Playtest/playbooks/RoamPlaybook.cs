/*
 * Takes a RoamBot through the open world on foot, on wheels and in the air. AsHero, AsGorilla and
 * AsRobot share Enter and Roam, and at the end compare the changes of body that the bot has seen
 * with the exact set expected. The other trials set up a place or a moment for a picture or a
 * measurement, with the bot walking the way there and the driver pressing keys once it has
 * arrived. The Edges trials run in both Levels and Tour.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Missions;
using Ombrel.Game;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Shell;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>Free roam in the open world, in every body.</summary>
public sealed partial class RoamPlaybook() : Playbook("roam")
{
    private const int Hero = 0, Gorilla = 1, Robot = 2;
    private const int Savings = 1000;
    private const float Journey = 200;

    public override IEnumerable<Trial> Levels =>
        [new("hero", AsHero), new("gorilla", AsGorilla), new("robot", AsRobot), new("hunt", Hunt), .. Bikes, .. Edges];

    public override IEnumerable<Trial> Tour =>
    [
        new("opening", Opening), new("hero", AsHero), new("gorilla", AsGorilla), new("robot", AsRobot), new("panels", Panels),
        new("jump", Jump), new("rampage", Rampage),
        new("country", OutOfTown), new("riders", Riders),
        InClimate("autumn-dusk", 0, 1, 2), InClimate("rainy-spring-night", 1, 2, 0), InClimate("winter", 2, 0, 3), .. Edges,
    ];

    public override IEnumerable<Trial> Bench =>
    [
        new(SceneNames.OpenWorld, game => Stroll(game, new(0, 0, -80), new(-80, 0, -80), new(-80, 0, -70))),
        new("QuorvaOpenWorld-squares", game => Stroll(game, new(0, 0, -80), new(0, 0, -50))),
        new("QuorvaOpenWorld-jet", Fly),
    ];

    /// <summary>
    /// Bike 0 is left out, since the numbers run from 1 to Slots.Bikes - 1.
    /// </summary>
    private static IEnumerable<Trial> Bikes => Enumerable.Range(1, Slots.Bikes - 1).Select(number => new Trial($"bike-{number}", game =>
    {
        // Stored before BIKE is taken, because the choice decides which body comes: number 2 must
        // give players[Slots.Bike(2)].
        game.Store.SetInt(Keys.DirtSelection, number);
        var bot = RoamBot.Open(game, Robot).Become("BIKE");
        game.Require(bot.Body == bot.Level.players[Slots.Bike(number)]);
        bot.Travel(Journey).Stop().ChangeBack();
    }));

    private static void Fly(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).WalkTo(new(0, 0, -78)).WalkTo(new(0, 0, -40)).Become("JET");
        // Measured only after the change, so that the flight alone counts.
        game.Measure();
        bot.Travel(Journey);
    }

    private static void Stroll(Driver game, params Vector3[] way)
    {
        var bot = RoamBot.Open(game, Hero);
        foreach (var place in way) bot.WalkTo(place);
        // W carries the hero on the way he last walked, so the last two places of a route choose
        // what is in view while measuring.
        game.Hold(Key.W).Measure();
    }

    private static RoamBot Enter(Driver game, int kind)
    {
        // The cash is stored before the scene opens, so the game starts with it.
        game.Store.SetInt(Keys.Cash, Savings);
        return RoamBot.Start(game.EnterFreeRoam(kind));
    }

    private static void AsHero(Driver game)
    {
        var bot = Enter(game, Hero);
        game.Seconds(3).Snap("start");
        ThrowSword(game);
        Roam(game, bot, "ombrel");
        bot.WalkTo(Attractions.Pad(0));
        game.Seconds(.5f).Snap("pad").Press(Key.E);
        // The pad has changed the hero's body, so ChangeBack must bring back the hero himself.
        bot.SitThrough().ChangeBack();
        game.Require(bot.Body == bot.Level.players[Slots.Hero]);
        // The callback takes its pictures while the change runs, at 1.5, 2.7 and 4.1 seconds.
        bot.Become("ROBOT", () => game.Seconds(1.5f).Snap("bursting").Seconds(1.2f).Snap("forming").Seconds(1.4f).Snap("formed"))
            .Become("OMBREL");
        // SetEquals fails on a missing change and on an extra one. The pad and ChangeBack account
        // for the car pair, the two Become calls for the robot pair.
        game.Require(bot.Seen.SetEquals([Morph.ToCar, Morph.FromCar, Morph.HeroToRobot, Morph.RobotToHero]));
    }

    private static void AsGorilla(Driver game)
    {
        var bot = Enter(game, Gorilla);
        // The chain goes from gorilla to hero and back, then to robot and back, so each of the
        // four changes below happens once.
        Roam(game, bot, "gorilla").Become("OMBREL").Become("GORILLA").Become("ROBOT").Become("GORILLA");
        game.Require(bot.Seen.SetEquals([Morph.GorillaToHero, Morph.HeroToGorilla, Morph.GorillaToRobot, Morph.RobotToGorilla]));
    }

    private static void AsRobot(Driver game)
    {
        var bot = Enter(game, Robot);
        Roam(game, bot, "robot");
        foreach (var name in Bodies.Vehicles.Select(vehicle => vehicle.Name))
        {
            bot.Become(name, () => game.Seconds(3).Snap($"to-{name.ToLowerInvariant()}"));
            // Changing back after each vehicle makes the next one start from the robot again.
            Roam(game, bot, name.ToLowerInvariant()).ChangeBack();
        }

        // Relies on the codes below HeroToRobot being just the vehicle changes. A new vehicle's
        // codes must be numbered below it, and the vehicle must be in Bodies.Vehicles, or the sets
        // differ.
        game.Require(bot.Seen.SetEquals(Enum.GetValues<Morph>().Where(code => code < Morph.HeroToRobot)));
    }

    private static void Hunt(Driver game)
    {
        Enter(game, Robot).WalkTo(new(80, 0, -80), 4).WalkTo(new(320, 0, -80), 4).WalkTo(new(355, 0, -40), 4);
        var before = game.Store.GetInt(Keys.Coins);
        // The animal with the smallest dis is chosen anew at each call, so the target may switch
        // on the way. There must be at least one animal, as MinBy gives null for none.
        new MissionBot(game).Approach(() => game.All<WildAnimal>().MinBy(animal => animal.dis)!.Owner.Position, within: 12);
        // The kill is known by its coins, which must rise above the count read before the
        // approach.
        game.Hold(Key.J).Until(() => game.Store.GetInt(Keys.Coins) > before, 10);
    }

    /// <summary>
    /// The picture is taken before Stop, so it shows the body in motion.
    /// </summary>
    private static RoamBot Roam(Driver game, RoamBot bot, string picture)
    {
        bot.Travel(Journey);
        game.Snap(picture);
        return bot.Stop();
    }

    private static void ThrowSword(Driver game)
    {
        var thrower = game.Get<QuorvaThrowController>();
        game.Click("SWORD").Click("AIM").Seconds(.8f).Snap("aiming").Click("THROW").Until(() => !thrower.hasWeapon, 1).Seconds(.3f)
            .Snap("thrown");
        // The sword must get more than 10 away from its thrower and then be back in hand; only
        // then does the second click on SWORD answer the first.
        game.Until(() => thrower.weapon.DistanceTo(thrower.Owner) > 10, 1.5f).Until(() => thrower.hasWeapon, 3).Click("SWORD");
    }

    private static void Opening(Driver game)
    {
        // The scene is opened directly, without EnterFreeRoam, so the mode has to be set by hand.
        game.Store.SetInt(Keys.Mode, Modes.FreeRoam);
        // The waits add up, so the pictures fall at 3, 8.5, 14.5, 19.2, 21.2 and 22.7 seconds of
        // the opening.
        game.Open(SceneNames.OpenWorld).Seconds(3).Snap("flyover").Seconds(5.5f).Snap("ride").Seconds(6).Snap("dive");
        game.Seconds(4.7f).Snap("landing").Seconds(2).Snap("landed").Seconds(1.5f).Snap("welcome");
    }

    private static void Panels(Driver game)
    {
        var bot = Enter(game, Robot);
        game.Click("PHONE").Seconds(.5f).Snap("phone").Click("GUNS").Click("NEXT").Seconds(.5f).Snap("gun-shop").Press(Key.Escape);
        game.Click("PHONE").Seconds(.5f).Click("PAINT").Click("GOLD").Seconds(.5f).Snap("paint").Click("DONE");
        game.Click("PAUSE").Seconds(.5f).Snap("pause").Click("TO TIGER").Seconds(2.9f).Snap("film").Click("NO THANKS").Click("RESUME");
        game.Click("PHONE").Seconds(.5f).Click("GARAGE").Click("NEXT").Click("BUY").Seconds(.5f).Snap("garage").Click("SELECT").Seconds(1);
        // One click on NEXT leads from bike 0 to bike 1, so that is the body that SELECT must
        // give.
        game.Require(bot.Body == bot.Level.players[Slots.Bike(1)]);
        bot.ChangeBack();
        game.Click("PHONE").Seconds(.5f).Click("OMBREL").Seconds(.5f).Snap("offer").Click("WATCH");
        bot.SitThrough();
        game.Click("PHONE").Seconds(.5f).Click("FLAG").Click("Lovewick").Seconds(.5f).Snap("flags").Click("HOIST");
        game.Click("PHONE").Seconds(.5f).Click("WARDROBE").Seconds(.5f).Snap("wardrobe").Click("BACK").Seconds(.5f);
        // Stops 9 short of the zone to picture it from outside; the second walk goes on until the
        // offer appears.
        bot.WalkTo(Attractions.MissionZones[0], within: 9);
        game.Snap("mission-zone");
        bot.WalkTo(Attractions.MissionZones[0], orUntil: () => game.CanClick("GO"));
        game.Seconds(.5f).Snap("mission-offer");
    }

    private static void Riders(Driver game)
    {
        var bot = RoamBot.Open(game, Hero);
        foreach (var vehicle in (string[])["BIKE", "QUAD"])
            Roam(game, bot.Become(vehicle), $"ombrel-on-{vehicle.ToLowerInvariant()}").ChangeBack();
    }

    private static void Jump(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("CAR").WalkTo(new(80, 0, -80), 7).WalkTo(new(160, 0, -80), 7)
            .WalkTo(new(160, 0, -160), 7);
        // The last leg lines the car up with the stunt park, since nothing steers it during the
        // run that follows.
        bot.WalkTo(new(200, 0, -162), 4).WalkTo(Town.StuntPark + Vector3.Back * 26, 3);
        game.Hold(Key.W).Hold(Key.Shift).Seconds(1.2f).Snap("jump");
    }

    private static void Rampage(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("CAR").WalkTo(new(80, 0, -80), 7).WalkTo(new(60, 0, -77), 3);
        var (car, cars) = (bot.Body, game.Get<Quorva_Objopener2>().cars);
        // W stays down from here to the first ReleaseAll, while Follow only steers. The ramming
        // ends once any other car has been knocked loose.
        game.Hold(Key.W).Until(() => cars.Any(other => other.Get<Shunted>().IsLoose), 20, () => Follow(-80 - Roads.Lane));
        game.Seconds(.25f).Snap("ramming").Seconds(1.1f).Snap("rammed").Hold(Key.J);
        game.Until(() => car.Position.X < -190, 20, () => Follow(-72));
        game.Snap("pavement").ReleaseAll().Hold(Key.W).Hold(Key.D).Seconds(.7f).Snap("scraping").ReleaseAll();
        game.Hold(Key.S).Hold(Key.D).Seconds(4.5f).Snap("backed-up");

        // Steers for a point 20 further west in the lane. At z -77 with the lane at -72 that is
        // about 14 degrees off due west, and the angle shrinks as the car closes in.
        void Follow(float lane) =>
            game.Lean(Key.A, Key.D, Scalar.Turn(car.Forward.Yaw, new Vector3(-20, 0, lane - car.Position.Z).Yaw), 2);
    }

    private static void OutOfTown(Driver game)
    {
        var bot = RoamBot.Open(game, Robot).Become("TIGER").WalkTo(new(80, 0, -80), 5).WalkTo(new(240, 0, -80), 5);
        // As far as the beach, this is the route of the sea trials in Edges.
        bot.WalkTo(new(240, 0, -355), 4).WalkTo(new(200, 0, -358));
        game.Snap("beach");
        bot.WalkTo(new(345, 0, -345), 5).WalkTo(new(375, 0, 10));
        game.Snap("farm");
        bot.WalkTo(new(470, 0, 140), 5);
        game.Snap("woods");
    }

    /// <summary>
    /// The forecast is shared by the whole game, so it is set when the trial runs and before the
    /// world opens. Set while the list is built, the last climate would overwrite the others.
    /// </summary>
    private static Trial InClimate(string name, int weather, int time, int season) => new(name, game =>
    {
        (Forecast.Weather, Forecast.Time, Forecast.Season) = (weather, time, season);
        var bot = RoamBot.Open(game, Robot).WalkTo(new(0, 0, -78)).WalkTo(new(0, 0, -40));
        game.Snap(name);
        bot.Become("JET").Travel(Journey / 2);
        game.Snap(name + "-from-the-air");
    });
}
