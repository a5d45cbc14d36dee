/*
 * Wanders the open world and checks its menus, phone, shop, traffic, vehicles and recovery from
 * odd stored values. RoamBot.Open takes a Driver all the way into play as a given character,
 * whereas RoamBot.Start takes over a scene that is already loaded, which the tests of the opening
 * and of stored values need. Short waits after clicks let panels finish opening. Many checks use
 * CanClick, so a button must be usable and not merely present.
 */
using System.Reflection;
using Ombrel.Content.Missions;
using Ombrel.Content.Missions.Combat;
using Ombrel.Game;
using Ombrel.Game.Missions;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Shell;
using Ombrel.Kits.Cars;
using Ombrel.Kits.Flight;
using Ombrel.Kits.Paths;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Missions;

public sealed class RoamingTests
{
    private const int Hero = 0, Robot = 2;

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void The_world_plays_whatever_is_stored(int value)
    {
        string[] keys =
        [
            Keys.Mode, Keys.ShootingLevel, Keys.LastSelectedGun, Keys.Character, Keys.DirtSelection, Keys.FlagSelection, Keys.VehicleSet,
            MissionKeys.Gun, MissionKeys.SelectedFlags, ShellKeys.WornCap(0), ShellKeys.WornCap(2), ShellKeys.CurrentHero,
        ];
        // Every key gets the same bad number before the scene loads, so each must be handled when
        // it is first read.
        using var game = Driver.At(SceneNames.OpenWorld, store => Array.ForEach(keys, key => store.SetInt(key, value)));

        RoamBot.Start(game).Become("BIKE").Travel(10);

        game.Click("PAUSE").Click("HOME").UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void The_opening_ends_once_whether_it_is_skipped_or_a_film_is_declined()
    {
        using var game = Driver.At(SceneNames.OpenWorld, store => store.SetInt(Keys.Mode, Modes.FreeRoam));
        // Declining a film while the opening still runs must not end it early.
        game.Get<QuorvaShootingLevelManager>().NoThanksVideoButton();
        // START is absent after 21.5 seconds and there one second later, which pins the length of
        // the opening.
        Assert.False(game.Seconds(21.5f).CanClick("START"));
        game.Seconds(1).Click("START").Click("PAUSE").Click("RESTART").Frames(2);

        RoamBot.Start(game);

        // Here the opening was skipped. The 23 seconds outlast its full length, so a timer left
        // running would bring START up again.
        Assert.False(game.Seconds(23).CanClick("START"));
    }

    [Fact]
    public void A_film_closes_after_four_seconds_and_leaves_the_game_paused()
    {
        using var game = new Driver();
        RoamBot.Open(game, Hero);

        Assert.True(game.Click("PAUSE").Click("TO CAR").Seconds(3.8f).CanClick("NO THANKS"));
        // By now 4.2 seconds have passed. The game's time scale is 0 behind the film, so the film
        // must be timed by a clock that runs on in a pause.
        Assert.True(game.Seconds(.4f).CanClick("RESUME"));
        Assert.Equal(0, game.Runtime.Time.Scale);
    }

    [Fact]
    public void Escape_puts_the_phone_away_before_it_pauses()
    {
        using var game = new Driver();
        RoamBot.Open(game, Hero);

        Assert.True(game.Press(Key.T).Seconds(1).CanClick("WARDROBE"));
        // The first Escape only closes the phone; the second one pauses.
        game.Press(Key.Escape).Seconds(1);
        Assert.False(game.CanClick("RESUME"));
        Assert.False(game.CanClick("WARDROBE"));
        Assert.True(game.Press(Key.Escape).Seconds(1).CanClick("RESUME"));
    }

    [Fact]
    public void The_phone_rings_after_two_minutes_and_the_building_chain_stops_at_its_end()
    {
        using var game = new Driver();
        var panels = RoamBot.Open(game, Hero).Level.Panels;

        Assert.False(game.Seconds(118).CanClick("WARDROBE"));
        // The call comes between 118 and 134 seconds after the start of play.
        Assert.True(game.Seconds(16).CanClick("WARDROBE"));

        // One call sets off the whole chain, which must come to rest at 133 instead of running
        // past its end.
        panels.ActiveBuilding(0);
        Assert.Equal(133, panels.indexNo);
    }

    [Theory]
    [InlineData(799, 799, 0)]
    [InlineData(800, 0, 1)]
    public void A_gun_is_sold_only_for_its_full_price(int cash, int left, int held)
    {
        using var game = new Driver();
        game.Store.SetInt(Keys.Cash, cash);
        var guns = RoamBot.Open(game, Robot).Level.Panels.character1;

        game.Click("PHONE").Seconds(.4f).Click("GUNS").Click("NEXT").Click("BUY");

        Assert.Equal(left, game.Store.GetInt(Keys.Cash));
        // The children are the guns in the hand: 0 is shown when the sale is refused, 1 when it
        // goes through.
        Assert.True(guns.Children[held].IsShown);
    }

    [Fact]
    public void Traffic_wakes_near_the_player_and_waits_for_it_to_step_aside()
    {
        using var game = new Driver();
        var hero = RoamBot.Open(game, Hero).Body;
        var cars = game.Seconds(3).Get<Quorva_Objopener2>().cars;
        Assert.All(cars.Where(car => car.DistanceTo(hero) > 135), car => Assert.False(car.IsActive));
        // A forward X near 1 or -1 picks a car driving along a straight and not one in a bend, so
        // that the point 8 ahead of it lies on its route.
        var car = cars.First(car => car.IsActive && MathF.Abs(car.Forward.X) > .999f).Get<PathMover>();

        hero.Position = car.Owner.PointToWorld(new(0, 0, 8));
        game.Seconds(5);
        Assert.Equal(0, car.CurrentSpeed);

        // Four to the side is enough to clear the lane, and the car must set off again by itself.
        hero.Position += car.Owner.Right * 4;
        game.Seconds(1.5f);
        Assert.NotEqual(0, car.CurrentSpeed);
    }

    [Fact]
    public void A_shot_civilian_lies_still_and_a_shot_crate_is_gone()
    {
        using var game = new Driver();
        RoamBot.Open(game, Hero);
        var (civilian, crate) = (game.Seconds(3).Get<CivilianKill>().Owner, game.Get<DestroyBuilding>().Owner);

        // A pitch of 90 degrees sends each bolt straight down from 3 above its target, so it can
        // hit nothing beside it.
        foreach (var target in (SceneObject[])[civilian, crate])
            game.Runtime.Scenes.Place(new Bolt(1, 30, Color.White).Build, target.Position + Vector3.Up * 3, Quaternion.Euler(90, 0, 0));
        var fallen = civilian.Position;
        game.Seconds(3);

        Assert.False(crate.IsShown);
        Assert.InRange(Vector3.Distance(fallen, civilian.Position), 0, .5f);
    }

    [Fact]
    public void Nitro_pushes_the_car_past_its_own_top_speed_and_the_brake_stops_it_short()
    {
        using var game = new Driver();
        var level = RoamBot.Open(game, Robot).Level;
        // The player is put at the start of the run before changing, so that the car appears
        // there, heading along X.
        level.currentplayer.MoveTo(Country.On(-60, -352), Quaternion.Euler(0, 90, 0));
        level.RobotoCarScifi();
        var car = game.Seconds(1).Get<CarController>();

        game.Hold(Key.W).Hold(Key.Shift).Seconds(3.5f);
        Assert.InRange(car.Speed, 185, 205);
        // The camera falls back to 18 at speed and closes in to 15 once the car has braked, so
        // both ends of its range are checked.
        Assert.InRange(CarCamera.Instance!.Distance, 18, 18.1f);

        game.ReleaseAll().Hold(Key.X).Seconds(1.2f);
        Assert.InRange(car.Speed, 0, 10);
        Assert.InRange(CarCamera.Instance.Distance, 14.9f, 15);
    }

    [Fact]
    public void Every_link_that_the_managers_rely_on_is_set()
    {
        using var game = Driver.At(SceneNames.OpenWorld);
        var nullability = new NullabilityInfoContext();

        // Lists public fields declared as never null that hold null or an empty array. The pattern
        // after "is" covers both, and the nullability test applies to each. Optional links must
        // therefore be declared nullable, or they fail here.
        Assert.Empty(
            from manager in (object[])[game.Get<QuorvaShootingLevelManager>(), game.Get<QuorvaShootingManager>()]
            from link in manager.GetType().GetFields()
            where nullability.Create(link).ReadState == NullabilityState.NotNull && link.GetValue(manager) is null or Array { Length: 0 }
            select link.Name);
    }

    [Fact]
    public void The_pause_pays_its_coins_at_once_and_a_watched_video_changes_the_body()
    {
        using var game = new Driver();
        var level = RoamBot.Open(game, Hero).Level;

        game.Click("PAUSE").Click("+500 COINS");
        Assert.Equal(500, game.Store.GetInt(Keys.Cash));
        Assert.True(level.Panels.dailyreward.IsShown);

        // Escape closes the pause first, since the phone is opened from the game itself.
        game.Press(Key.Escape).Seconds(.5f).Click("PHONE").Seconds(.5f).Click("ROBOT").Seconds(.5f).Click("WATCH");
        game.Until(() => level.currentplayer == level.players[Slots.Robot], 12);
        Assert.False(level.Panels.VehicleChangePanel.IsShown);
    }

    [Fact]
    public void Offline_the_offer_of_a_new_body_says_why_it_cannot_be_taken()
    {
        using var game = new Driver();
        RoamBot.Open(game, Hero);
        game.Device.IsOnline = false;

        game.Click("PHONE").Seconds(.5f).Click("ROBOT").Seconds(.5f);
        Assert.Contains(game.All<Label>(), label => label.Text.Contains("offline"));
        Assert.False(game.CanClick("WATCH"));

        game.Device.IsOnline = true;
        // The offer must notice the connection while it stands open, without being closed and
        // opened again.
        Assert.True(game.Seconds(.5f).CanClick("WATCH"));
    }

    [Fact]
    public void A_hero_that_was_only_looked_at_is_not_had_for_free()
    {
        using var game = new Driver();
        RoamBot.Open(game, Hero);

        game.Click("PHONE").Seconds(.5f).Click("WARDROBE").Seconds(.5f).Click("NEXT").Click("BACK").Seconds(.5f);
        // The restart builds the body anew from what is stored, so a hero that was merely browsed
        // would show up here if it had been saved.
        var bot = RoamBot.Start(game.Click("PAUSE").Click("RESTART").Await("SKIP"));

        Assert.Same(bot.Level.players[Slots.Hero], bot.Body);
    }

    [Fact]
    public void The_jet_turns_back_at_the_edge_of_the_world_and_lands_when_left_alone()
    {
        using var game = new Driver();
        RoamBot.Open(game, Robot).Level.RobotoJetPlane();
        var jet = game.Get<PlayerController>();
        game.Hold(Key.Space).Seconds(10).Hold(Key.W);

        // Thirty samples, one a second, catch a jet that strays over the edge and comes back,
        // which a single check at the end would miss.
        for (var second = 0; second < 30; second++)
            Assert.InRange(game.Seconds(1).Get<PlayerController>().Owner.Position.Flat.Length(), 0, Country.Reach);
        Assert.InRange(jet.Speed, 50, 60);

        // With no key held, the jet must come down and land by itself within 70 seconds.
        game.ReleaseAll().Until(() => jet.IsLanded, 70);
    }
}
