/*
 * Rides the endless highway with a bot, from single crashes to half an hour on end, and visits the
 * garage. Open puts the mode and level in the store and loads the scene, Start presses the button
 * and makes the bot, and Ride or Win keeps the bot steering while time passes. Levels count from 0
 * in the store and in these calls. Some trials drop the bot that Start returns and make another
 * with different settings for the same ride.
 */
using Ombrel.Content.Bikes.Endless;
using Ombrel.Game;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>The endless ride and its garage.</summary>
public sealed class HighwayPlaybook() : Playbook("highway")
{
    /// <summary>
    /// The limit in seconds for waits that last until a whole ride is over.
    /// </summary>
    private const float LongestRide = 330;

    public override IEnumerable<Trial> Levels =>
    [
        new("all-levels", AllLevels),
        new("buttons", game => WinOnScreen(game, "BUTTONS")),
        new("wheel", game => WinOnScreen(game, "WHEEL")),
        new("tilt", game => WinOnScreen(game, "TILT")),
        new("straight-on", StraightOn),
        new("along-the-rails", AlongTheRails),
        new("three-crashes", ThreeCrashes),
        new("into-traffic", IntoTraffic),
        new("clock", OutOfTime),
        new("half-an-hour", HalfAnHour),
        new("garage", Garage),
    ];

    public override IEnumerable<Trial> Tour =>
        [new("zones", Zones), new("level", FirstLevel), new("crashes", ThreeCrashes), new("controls", Controls), new("garage", Garage)];

    /// <summary>
    /// Each zone is measured on a level of its own, from 42 upwards; the garage is measured as soon
    /// as it opens.
    /// </summary>
    public override IEnumerable<Trial> Bench =>
    [
        .. Zone.All.Select((zone, index) =>
            new Trial($"{SceneNames.Highway} {zone.Name.ToLowerInvariant()}", game => Cruise(game, 42 + index))),
        new(SceneNames.Garage, game => game.Open(SceneNames.Garage).Measure()),
    ];

    /// <summary>
    /// The store is written before the scene opens, so that the ride starts on the chosen level,
    /// whatever was unlocked.
    /// </summary>
    private static Driver Open(Driver game, int level)
    {
        game.Store.SetInt(Keys.Mode, Modes.Highway);
        game.Store.SetInt(Keys.EndlessLevel, level);
        return game.Open(SceneNames.Highway);
    }

    private static HighwayBot Start(Driver game) => new(game.Await("START").Click("START"));

    /// <summary>
    /// The end is fixed on RealNow before riding starts. The extra second in the limit lets the
    /// condition, rather than the limit, end the wait.
    /// </summary>
    private static void Ride(Driver game, HighwayBot bot, float seconds)
    {
        var end = game.Runtime.Time.RealNow + seconds;
        game.Until(() => game.Runtime.Time.RealNow >= end, seconds + 1, bot.Ride);
    }

    /// <summary>
    /// IsOver holds for lost rides too, so the shown CompleteScene is what proves a win. Returns
    /// with the summary open and "NEXT" on it, from which callers go on.
    /// </summary>
    private static void Win(Driver game, HighwayBot bot)
    {
        game.Until(() => bot.Run.IsOver, LongestRide, bot.Ride).ReleaseAll();
        game.Require(bot.Run.CompleteScene.IsShown, $"level {bot.Run.endlesslevel + 1} is won").Seconds(2).Snap("celebration");
        game.Await("NEXT").Seconds(0.5f).Snap("summary");
    }

    private static void AllLevels(Driver game)
    {
        game.EnterLevel(Modes.Highway, 1);
        foreach (var level in HighwayLevel.All)
        {
            // Checked before each ride: both the chosen level and the highest unlocked one must
            // equal this index, so a win moves each on by exactly one. After the last level there
            // is no "NEXT" click, and "HOME" leaves instead.
            game.Require(game.Store.GetInt(Keys.EndlessLevel) == level.Index && game.Store.GetInt(Keys.EndlessLevelLock) == level.Index);
            Win(game, Start(game));
            if (level != HighwayLevel.All[^1]) game.Click("NEXT");
        }

        game.Click("HOME").UntilScene(SceneNames.MainMenu);
    }

    /// <summary>Chooses a steering, and the manual throttle that the buttons come with.</summary>
    private static void ChooseOnScreen(Driver game, string steering)
    {
        // KEYBOARD is a switch, so it is clicked once per ride; Controls changes the steering
        // again later without touching it.
        game.Press(Key.Escape).Click("KEYBOARD").Click("STEERING").Click(steering);
        if (steering == "BUTTONS") game.Click("THROTTLE").Click("MANUAL");
        game.Seconds(0.5f).Snap("pause").Click("RESUME");
    }

    /// <summary>Steers with the pointer alone.</summary>
    private static void WinOnScreen(Driver game, string steering)
    {
        var tilts = steering == "TILT";
        // The bot is dropped because the ride needs one whose Steer presses the screen. Tilting is
        // tried on level 0, the other ways on level 7.
        Start(Open(game, tilts ? 0 : 7));
        ChooseOnScreen(game, steering);
        game.Frames(2).Hold(Key.W);
        Vector2 PointOn(string name) => game.Runtime.Interface.PointOn(game.Clickable.First(control => control.Owner.Name == name))!.Value;
        // Index 0 is the point for left and 1 the point for right. Both the wheel and the tilt use
        // the control named WHEEL, pressed 70 to either side of its point; the buttons are pressed
        // directly.
        Vector2[] ends = steering != "BUTTONS"
            ? [PointOn("WHEEL") - new Vector2(70, 0), PointOn("WHEEL") + new Vector2(70, 0)]
            : [PointOn("LEFT"), PointOn("RIGHT")];
        // The way now pressed: -1 for left, 0 for none, 1 for right. (way + 1) / 2 turns -1 into
        // index 0 and 1 into index 1, and 0 is kept out by the checks. Going from left to right
        // lifts the pointer at ends[0] and then puts it down at ends[1]; an unchanged way posts
        // nothing, so a press is held rather than repeated.
        var held = 0;
        Win(game, new(game)
        {
            SideSpeed = tilts ? 7 : 24,
            Steer = way =>
            {
                if (way == held) return;

                if (held != 0) game.Runtime.Input.Post(InputEvent.PointerUp(ends[(held + 1) / 2]));
                if (way != 0) game.Runtime.Input.Post(InputEvent.PointerDown(ends[(way + 1) / 2]));
                held = way;
            },
        });
    }

    /// <summary>
    /// Tries levels 9, 19 and so on with no bot in the wait, so nobody steers. Such a ride must be
    /// lost and must unlock nothing.
    /// </summary>
    private static void StraightOn(Driver game)
    {
        foreach (var level in HighwayLevel.All.Where(level => level.Index % 10 == 9))
        {
            Start(Open(game, level.Index));
            game.Until(() => game.Sees("RIDE OVER"), LongestRide).Require(game.Store.GetInt(Keys.EndlessLevelLock) == 0);
        }
    }

    /// <summary>
    /// Steers into the left rail and then into the right one. Each holds the bike on the road; touched at speed, it throws the rider,
    /// who gets back on.
    /// </summary>
    private static void AlongTheRails(Driver game)
    {
        var (bot, lives) = (Start(Open(game, 0)), game.Get<CollisionController>());
        foreach (var side in (int[])[-1, 1])
        {
            var left = lives.maxDead;
            // Multiplying by the side lets one test serve both rails: at the left one, an X of -9
            // counts as 9. The bot goes on pressing until the bike is enabled again, so the rider
            // gets back on while still being steered at the rail.
            game.Until(() => lives.maxDead < left, 30, () => bot.Press(side))
                .Require(bot.Bike.Owner.Position.X * side > Carriageway.Rail - 3, "the bike was thrown at the rail, not by a car")
                .Until(() => bot.Bike.Enabled, 10, () => bot.Press(side));
        }

        // Two crashes must leave one life and a ride that still goes on.
        game.Require(!bot.Run.IsOver && lives.maxDead == 1);
    }

    private static void ThreeCrashes(Driver game)
    {
        var bot = Start(Open(game, 20));
        // Aims at the nearest car ahead, the one with the smallest Z beyond the bike's. With none
        // ahead, DefaultIfEmpty supplies a zero position, so the bot steers for X = 0.
        void Ram() => bot.SteerTo(game.All<TrafficCar>().Select(car => car.Owner.Position)
            .Where(car => car.Z > bot.Bike.Owner.Position.Z).DefaultIfEmpty().MinBy(car => car.Z).X);

        game.Until(() => game.Sees("CRASH!"), 60, Ram).Seconds(0.7f).Snap("crash");
        game.Until(() => bot.Run.IsOver, 90, Ram).ReleaseAll().Seconds(1).Snap("ride-over");
        // Time left on the clock shows that the crashes ended the ride, not the timer.
        game.Require(game.Sees("RIDE OVER") && game.Get<CollisionController>().maxDead == 0 && bot.Run.SecondsLeft > 0);
    }

    /// <summary>Rides into the traffic, and on among the buses and lorries that come past once it is back on the bike.</summary>
    private static void IntoTraffic(Driver game)
    {
        var bot = Start(Open(game, 20));
        float Nearest() => game.All<TrafficCar>().Select(car => car.Owner.Position).Where(car => car.Z > bot.Bike.Owner.Position.Z)
            .DefaultIfEmpty().MinBy(car => car.Z).X;

        // The bike is disabled while its rider is off it. The first wait steers into a car until
        // that happens; the second leaves the controls alone until the rider is back.
        game.Until(() => !bot.Bike.Enabled, 60, () => bot.SteerTo(Nearest())).Until(() => bot.Bike.Enabled, 10);
        Ride(game, bot, 15);
        game.Require(!bot.Run.IsOver, "the ride goes on");
        RequireInSight(game, "rider");
    }

    /// <summary>
    /// The bot is told not to collect, so that the time runs out before the level is won. The "-1
    /// s" must be on the screen at that same moment.
    /// </summary>
    private static void OutOfTime(Driver game)
    {
        Start(Open(game, 0));
        var bot = new HighwayBot(game) { Collects = false };
        game.Until(() => game.Sees("TIME OVER"), LongestRide, bot.Ride).Require(game.Sees("-1 s")).Await("RESTART");
    }

    /// <summary>The ride must neither grow nor stray from the origin. Memory is the whole process's, so it is only told of.</summary>
    private static void HalfAnHour(Driver game)
    {
        game.Store.SetInt(HighwayKeys.SelectedDriveType, 1);
        Start(Open(game, 0));
        var bot = new HighwayBot(game) { Collects = false };

        (double Objects, long Bytes) WeighAfter(int minutes)
        {
            // One round of the zones is averaged, as each has its own amount of scenery.
            const int Round = 160;
            // Rides the part before the averaged round: for 5 minutes that is 300 - 160 = 140
            // seconds, followed by 160 samples one second apart.
            Ride(game, bot, minutes * 60 - Round);
            var objects = Enumerable.Range(0, Round).Average(_ =>
            {
                Ride(game, bot, 1);
                // Z must stay near the origin however far the ride has gone; the distance is
                // checked apart, at the end.
                game.Require(bot.Bike.Owner.Position.Z < RoadManager.FarthestRide + 10);
                return game.Runtime.Scenes.Roots.Sum(root => root.Tree().Count());
            });
            return (objects, GC.GetTotalMemory(forceFullCollection: true));
        }

        // Evaluated from left to right on one ride, so the second weighing comes 25 minutes after
        // the first, at minute 30.
        var (early, late) = (WeighAfter(5), WeighAfter(25));
        Console.WriteLine(
            $"      after 5 and 30 minutes: {early.Objects:0} and {late.Objects:0} objects, {early.Bytes >> 10} and {late.Bytes >> 10} KB");
        // Over 1800 seconds, 150 000 means an average of more than 83 a second, so a bike that
        // stalls fails. The count may drift by less than a tenth: from 1000 objects, 1050 passes
        // and 1150 does not.
        game.Require(!bot.Run.IsOver && bot.Bike.distanceTravelled > 150_000 && Math.Abs(late.Objects / early.Objects - 1) < 0.1);
    }

    /// <summary>
    /// Bike 8 costs more than there is, which brings up the message that "OK" closes; bike 2 can be
    /// paid for. Selections count from 0, so bike 2 is stored as 1.
    /// </summary>
    private static void Garage(Driver game)
    {
        game.EnterScene(SceneNames.Garage).Click("BIKE 8").Seconds(1).Snap("garage").Click("BUY").Seconds(0.5f).Snap("short").Click("OK");
        game.Click("BIKE 2").Click("BUY").Click("RIDE").UntilScene(SceneNames.Highway).Require(game.Store.GetInt(Keys.DirtSelection) == 1);
        var bot = Start(game);
        game.Hold(Key.W).Until(() => bot.Run.IsOver, LongestRide, bot.Ride).Await("NEXT");
    }

    private static void FirstLevel(Driver game)
    {
        var bot = Start(Open(game, 0).Await("START").Snap("briefing"));
        game.Seconds(1).Snap("ready");
        Ride(game, bot, 7);
        // Shift is pressed before this one second of riding, so the picture that follows catches
        // the wheelie.
        Ride(game.Press(Key.Shift), bot, 1);
        Win(game.Snap("wheelie"), bot);
    }

    private static void Zones(Driver game)
    {
        foreach (var (index, zone) in Zone.All.Index())
        {
            game.Store.SetInt(Keys.DirtSelection, index + 2);
            var bot = Start(Open(game, 30 + index));
            Ride(game, bot, 14);
            game.Snap(zone.Name.ToLowerInvariant().Replace(' ', '-'));
            // Only the first zone is ridden on to the tunnel, seen from outside at 2330 and from
            // inside at 2470.
            if (index > 0) continue;

            game.Until(() => bot.Bike.distanceTravelled > 2330, 30, bot.Ride).Snap("tunnel");
            game.Until(() => bot.Bike.distanceTravelled > 2470, 30, bot.Ride).Snap("in-the-tunnel");
        }
    }

    private static void Controls(Driver game)
    {
        var bot = Start(Open(game, 1));
        ChooseOnScreen(game, "WHEEL");
        Ride(game, bot, 12);
        game.Snap("wheel").ReleaseAll();
        foreach (var steering in (string[])["TILT", "BUTTONS"])
            game.Press(Key.Escape).Click("STEERING").Click(steering).Click("RESUME").Seconds(0.3f).Snap(steering.ToLowerInvariant());
    }

    /// <summary>
    /// Twelve seconds bring the ride up to speed before the seven that are measured.
    /// </summary>
    private static void Cruise(Driver game, int level)
    {
        var bot = Start(Open(game, level));
        Ride(game, bot, 12);
        Ride(game.Measure(), bot, 7);
    }
}
