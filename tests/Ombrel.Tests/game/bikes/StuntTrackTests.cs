/*
 * Plays the stunt tracks, and some trails, through crashes, falls, results, weather and the nitro
 * offer. Playbooks bring a game to the ride and return a bot whose Line sets the lane it steers
 * for, so a test causes an accident by bending that line. Results are then read from the running
 * objects, the stored progress and the reports sent. The victory and failure tests call the
 * level's handler directly and need no full ride.
 */
using Ombrel.Content.Bikes;
using Ombrel.Game;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Services.Ads.Offers;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;
using Ombrel.Playtest.Playbooks;

namespace Ombrel.Tests.Game.Bikes;

public sealed class StuntTrackTests
{
    [Fact]
    public void A_wall_throws_the_rider_who_gets_back_on_where_the_bike_lies()
    {
        using var game = new Driver();
        var bot = StuntPlaybook.Start(game, 2);
        var rider = game.Get<BikeAnimation>();
        // Mirroring the lane of each mark takes the bike to the wrong side, where a wall stands.
        bot.Line = mark => -mark.Lane;

        bot.RideUntil(() => rider.BikeScript.crash);
        // Taken at the moment of the crash, because the bike is compared with this spot after the
        // rider is back on.
        var wall = rider.myBike.Position;
        game.ReleaseAll().Seconds(0.5f);
        // The rider has left the bike, and limbs that are not kinematic are moved by physics
        // alone.
        Assert.Null(rider.player.Parent);
        Assert.All(rider.player.Children[1].AllBelow<Body>(), limb => Assert.False(limb.Kinematic));

        game.Until(() => !rider.BikeScript.crash, 3).Seconds(2);
        Assert.True(rider.player.IsWithin(rider.myBike) && rider.BikeScript.grounded);
        Assert.InRange(Vector3.Distance(wall, rider.myBike.Position), 0, 12);
        Assert.InRange(rider.IKPoints.rightHand!.DistanceTo(rider.player.Tree().First(joint => joint.Name == "RightHand")), 0, 0.1f);
    }

    /// <summary>Steered hard right just after the first jump's landing, where a bike used to climb the rail and sit on it backwards.</summary>
    [Theory]
    [InlineData(13.5f)]
    [InlineData(13.75f)]
    public void A_bike_steered_into_the_rail_is_held_beside_it_and_never_climbs_it(float throttleAlone)
    {
        using var game = new Driver();
        StuntPlaybook.Start(game, 0);
        var course = Tracks.All[0].Lay();
        // Lays the same track a second time just to read its marks, against which the bike is
        // measured.
        game.Hold(Key.W).Seconds(throttleAlone).Hold(Key.D).Seconds(1.8f).Hold(Key.D, false);

        // Samples twenty times, a quarter of a second apart, so a climb that lasts only a moment
        // within those five seconds is caught too.
        for (var step = 0; step < 20; step++, game.Seconds(0.25f))
        {
            var bike = game.Get<BikeControl>().Owner;
            // The nearest mark is sought on the flat, so a bike that had climbed would still be
            // compared with the track beneath it.
            var near = Enumerable.Range(0, course.Marks.Count).MinBy(mark => (course[mark].Position - bike.Position).Flat.LengthSquared());
            var mark = course[near];
            Assert.InRange(bike.Position.Y - mark.Position.Y, -1, 1.6f);
            // More than 90 degrees from the track's heading would mean the bike faces backwards.
            Assert.InRange(MathF.Abs(Scalar.Turn(mark.Yaw, bike.Forward.Yaw)), 0, 90);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fall_leads_to_the_last_checkpoint_which_is_called_out_again_or_the_start(bool pastCheckpoint)
    {
        using var game = new Driver();
        var bot = StuntPlaybook.Start(game, 3);
        var rider = game.Get<BikeAnimation>();
        // In the other case the bike gets past mark 30 without a checkpoint, well away from the
        // start it must return to.
        bot.RideUntil(() => pastCheckpoint ? rider.CheckPoint is not null : bot.Mark > 30);

        // A lane of 25 leads off the side of the track.
        bot.Line = _ => 25;
        bot.RideUntil(() => rider.Fallen, 10);
        // The keys are let go so that the bike is standing still when its speed and place are
        // checked.
        game.ReleaseAll().Until(() => !rider.Fallen, 4).Seconds(1);

        Assert.Equal(pastCheckpoint, rider.CheckPoint is not null);
        Assert.InRange(rider.myBike.DistanceTo(rider.CheckPoint ?? GameHandler._Instance!.StartPoint!), 0, 0.5f);
        Assert.True(rider.BikeScript is { crash: false, speed: < 1 });
        Assert.Equal(pastCheckpoint, game.Sees("CHECKPOINT"));
    }

    [Theory]
    [InlineData(Modes.Stunts, false)]
    [InlineData(Modes.Candy, true)]
    public void A_parachute_jump_hushes_the_nitro_voice_on_the_stunt_tracks_only(int mode, bool heard)
    {
        using var game = new Driver();
        var bot = mode == Modes.Stunts ? StuntPlaybook.Start(game, 0) : TrailPlaybook.Start(game, mode, 0);
        var (rider, voice) = (game.Get<BikeAnimation>(), IBikeLevel.Current!.Hud.NitroVoice);
        bot.RideUntil(() => rider.BikeScript.speed > 20, 5);
        // The trigger lies 6 units ahead and is 40 wide, so the bike cannot ride round it.
        game.Runtime.Scenes.Place(new SceneObject("Jump", new BoxCollider { IsTrigger = true, Size = new(40, 20, 2) })
            .Tagged(BikeTags.Parachute).At(rider.myBike.Position + rider.myBike.Forward * 6));
        // Shown by hand, so that a hidden voice afterwards can only come from the jump.
        voice.Show();

        bot.RideUntil(() => rider.player.Parent is null, 3);

        Assert.Equal(heard, voice.IsShown);
    }

    [Fact]
    public void Giving_up_pays_by_the_level_and_shuts_out_a_victory()
    {
        using var game = new Driver();
        StuntPlaybook.Start(game, 7);

        game.Press(Key.Escape).Click("GIVE UP");
        GameHandler._Instance!.LevelFAILED();
        GameHandler._Instance.VICTORY();

        // Level 7 pays 700 for giving up. The victory called afterwards must neither add to the
        // cash nor raise the lock.
        Assert.Equal((700, 7), (game.Store.GetInt(Keys.Cash), game.Store.GetInt(Keys.ImpossibleLock)));
        Assert.True(game.Reported("Fail_Mode_2_Level_7") && game.Sees("TRACK FAILED"));
    }

    /// <summary>
    /// Replaying level 3 leaves a lock of 8 alone, and winning 13 raises it to 14. Level 14 is the
    /// last, so the lock stays and NEXT leads to the highway.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 8, Modes.Stunts, "Next_2_Level_4")]
    [InlineData(13, 13, 14, Modes.Stunts, "Next_2_Level_14")]
    [InlineData(14, 14, 14, Modes.Highway, "Next_3_Level_14")]
    public void A_victory_pays_once_and_leads_on(int level, int lockBefore, int lockAfter, int nextMode, string report)
    {
        using var game = Driver.At(SceneNames.Stunts, store =>
        {
            store.SetInt(Keys.ImpossibleLevel, level);
            store.SetInt(Keys.ImpossibleLock, lockBefore);
        });

        // Only the first call may count: a second victory or a late failure would change the 100
        // in cash.
        GameHandler._Instance!.VICTORY();
        GameHandler._Instance.VICTORY();
        GameHandler._Instance.LevelFAILED();
        game.Click("NEXT");

        Assert.Equal(
            (100, lockAfter, nextMode),
            (game.Store.GetInt(Keys.Cash), game.Store.GetInt(Keys.ImpossibleLock), game.Store.GetInt(Keys.Mode)));
        Assert.True(game.Reported(report));
    }

    [Fact]
    public void The_arrows_of_the_boost_pads_run_on_toward_the_finish()
    {
        using var game = new Driver();
        StuntPlaybook.Start(game, 0);
        var arrows = game.Get<Move>();
        var pads = game.All<MeshView>().Where(view => view.Owner.Name == "Arrows").Select(view => view.Material).ToHashSet();
        // The pads must use exactly the two materials that Move scrolls, or some arrows would
        // stand still.
        Assert.True(pads.SetEquals([arrows.new1, arrows.new2]));

        var before = arrows.new1.TextureOffset.Y;
        game.Seconds(1);
        // The offset grows by scrollSpeed in one second, and both materials must stay in step.
        Assert.Equal(arrows.scrollSpeed, arrows.new1.TextureOffset.Y - before, 0.02f);
        Assert.Equal(arrows.new1.TextureOffset, arrows.new2.TextureOffset);
    }

    [Fact]
    public void The_weather_picked_at_the_briefing_brings_its_sky_and_what_falls_from_it_and_is_stored()
    {
        using var game = new Driver();
        game.Store.SetInt(Keys.Mode, Modes.Stunts);
        game.Store.SetInt(Keys.ImpossibleLevel, 4);
        game.Open(SceneNames.Stunts).Seconds(1);
        // Seen reads sky, rain, snow and stored choice in one go, with -1 for nothing stored.
        // Before any pick the sky is the one at the level's own index, 4.
        var weather = game.Get<WeatherCheck>();
        (Sky, bool, bool, int) Seen() =>
            (game.Runtime.Graphics.Sky, weather.RainParticle.IsShown, weather.SnowParticle.IsShown, game.Store.GetInt(ShellKeys.Weather, -1));
        Assert.Equal((weather.skymat[4], false, false, -1), Seen());

        game.Click("RAINY");
        Assert.Equal((weather.Rain, true, false, 1), Seen());
        game.Press(Key.D3);
        Assert.Equal((weather.Snow, false, true, 2), Seen());
        // There are three kinds of weather, 0 to 2, so 3 must leave everything as it was.
        weather.WeatherSelect(3);
        Assert.Equal((weather.Snow, false, true, 2), Seen());

        // The pick has to hold after the briefing is skipped and play has begun.
        game.Click("SUNNY").Click("SKIP").Until(() => game.CanClick("GAS"));
        Assert.Equal((weather.Day, false, false, 0), Seen());
    }

    [Fact]
    public void A_player_who_reads_the_briefing_until_the_flight_is_over_still_picks_the_weather_in_play()
    {
        using var game = new Driver();
        game.Store.SetInt(Keys.Mode, Modes.Stunts);
        // Presses nothing, so the briefing is still open when the flight ends and the controls
        // appear. The limit allows six seconds beyond the flight.
        game.Open(SceneNames.Stunts).Until(() => game.CanClick("GAS"), cutscene.Seconds + 6);
        var weather = game.Get<WeatherCheck>();

        game.Click("RAINY");
        Assert.Equal((weather.Rain, true), (game.Runtime.Graphics.Sky, weather.RainParticle.IsShown));
        game.Press(Key.D3);
        Assert.Equal((weather.Snow, 2), (game.Runtime.Graphics.Sky, game.Store.GetInt(ShellKeys.Weather)));
    }

    [Theory]
    [InlineData(Modes.Stunts)]
    [InlineData(Modes.Candy)]
    [InlineData(Modes.OffRoad)]
    public void The_nitro_offer_loads_while_the_ride_goes_on_and_then_gives_the_button(int mode)
    {
        using var game = new Driver();
        if (mode == Modes.Stunts) StuntPlaybook.Start(game, 0);
        else TrailPlaybook.Start(game, mode, 0);
        var bike = game.Get<BikeControl>();

        game.Press(Key.N).Seconds(4).Hold(Key.W);
        // Position and game clock are noted once the offer has had four seconds to come up. Two
        // seconds later both must have moved on, which shows that the offer does not pause the
        // ride.
        var (from, time) = (bike.Owner.Position, game.Runtime.Time.Now);
        game.Seconds(2);
        Assert.True(game.Get<NosRewarding>().Owner.IsShown);
        Assert.Equal(2, game.Runtime.Time.Now - time, 0.05f);
        Assert.InRange(Vector3.Distance(from, bike.Owner.Position), 5, 100);

        // The NITRO button appears only once the offer has loaded, and Shift then has to fire the
        // boost.
        game.Until(() => game.CanClick("NITRO"), 5).Hold(Key.Shift).Until(() => bike.shifting, 2);
    }
}
