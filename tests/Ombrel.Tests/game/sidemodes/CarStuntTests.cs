/*
 * Drives the car stunt scene from its start button past the fly-by to the moment the GAS control
 * appears, then tests steering sway, pausing, the advertisement request and the side rail. Input
 * is held and released for exact numbers of frames, because sway and pause depend on the frame in
 * which a key changes. The rail test leaves the driving to a bot.
 */
using Ombrel.Content.Bikes;
using Ombrel.Content.Sidemodes.CarStunts;
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.CarStunts;
using Ombrel.Kits.Cars;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Sidemodes;

public sealed class CarStuntTests
{
    [Fact]
    public void A_fresh_steering_press_sways_the_car_body_which_then_settles_back()
    {
        using var game = new Driver();
        game.EnterScene(SceneNames.CarStunts).Click("START").Click("SKIP").Await("GAS");
        var body = game.Get<Stayable>().carModel;

        // Half a second of holding lets the first sway die down, so the later offset can only come
        // from the new press.
        game.Hold(Key.D).Seconds(.5f);
        var held = body.LocalPosition.Length();
        game.Hold(Key.D, false).Frames(2).Hold(Key.D).Frames(1);
        var swayed = body.LocalPosition.Length();
        game.Seconds(1);

        Assert.True(held < .01f && swayed > .1f && body.LocalPosition.Length() < .01f, $"{held} {swayed} {body.LocalPosition.Length()}");
    }

    /// <summary>A steering press sways the body for a second and then sets normal speed; a pause in that frame must hold.</summary>
    [Fact]
    public void A_pause_pressed_as_a_steering_sway_ends_holds()
    {
        var ran = new List<int>();
        // The sway may end in any of these neighbouring frames, so each release length is tried in
        // a fresh game.
        for (var frames = 57; frames <= 61; frames++)
        {
            using var game = new Driver();
            game.EnterScene(SceneNames.CarStunts).Click("START").Click("SKIP").Await("GAS");
            var run = game.Get<TimedRun>();
            game.Hold(Key.A).Frames(1).Hold(Key.A, false).Frames(frames);
            game.Hold(Key.Escape).Frames(1).Hold(Key.Escape, false).Frames(1);
            var paused = run.Seconds;

            game.Frames(60);

            // A clock that still moves after the pause means the pause was lost; the frame count
            // is kept so that a failure names its cases.
            if (run.Seconds > paused) ran.Add(frames);
        }

        Assert.Empty(ran);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Skipping_the_fly_by_asks_for_an_advertisement_only_online(bool online, int asked)
    {
        using var game = new Driver();
        game.EnterScene(SceneNames.CarStunts).Click("START");
        game.Device.IsOnline = online;
        // Only requests made by SKIP count, so those logged earlier are subtracted.
        var before = Asked(game);

        game.Click("SKIP").Await("GAS");

        Assert.Equal(asked, Asked(game) - before);

        static int Asked(Driver game) => game.LogLines.Count(line => line == "Inters Mediation Show Call");
    }

    [Fact]
    public void A_car_that_drifts_wide_on_the_run_up_to_the_first_jump_is_held_by_the_rail()
    {
        using var game = new Driver();
        var bot = new StuntCarBot(game.EnterScene(SceneNames.CarStunts).Click("START").Click("SKIP").Await("GAS"));
        var car = game.Get<CarController>().Owner;
        var runUp = SkyCourse.Course.Stretches.First(stretch => stretch.Leg.Has(Extras.Nitro));
        game.Until(() => bot.Mark >= runUp.From, 60, bot.Drive);
        bot.Line = 14;
        var lowest = float.MaxValue;

        game.Until(() => bot.Mark >= runUp.To, 20, () =>
        {
            bot.Drive();
            // Height is measured against the course at the bot's own mark, since the track itself
            // rises and falls. A car that left the track would sink below -1.
            lowest = MathF.Min(lowest, car.Position.Y - SkyCourse.Point(bot.Mark).Y);
        });

        Assert.InRange(lowest, -1, 5);
    }
}
