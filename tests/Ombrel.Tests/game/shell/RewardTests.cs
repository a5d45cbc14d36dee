/*
 * Plays the menu's reward screens as a user would: a test opens the lobby with chosen stored
 * values, clicks controls by their captions, lets game time pass and compares stored balances with
 * exact totals. Two tests also repeat a claim by calling the game code directly, so blocking the
 * button alone would not be enough to pass. The wheel test instead compares the announced prize
 * with the place of its slot on the screen.
 */
using Larkmoor;
using Ombrel.Game;
using Ombrel.Game.Shell;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Shell;

public sealed class RewardTests
{
    [Theory]
    [InlineData("GIFTS", 5, 3500, 3500, "2000 Dollars & 2000 Coins Win Congratulations")]
    [InlineData("COINS", 7, 4200, 0, "1000 Coins Win Congratulations")]
    [InlineData("DOLLARS", 6, 0, 2500, "1000 Dollar Win Congratulations")]
    public void A_ladder_pays_each_step_in_turn_and_starts_over(string ladder, int steps, int coins, int dollars, string lastLine)
    {
        // The 3 stored under CoinLadder must not decide where a ladder begins: the clicks below
        // start at STEP 1 in all three cases.
        using var game = Lobby.With((ShellKeys.CoinLadder, 3)).Click("SHOP").Click(ladder);

        for (var step = 1; step < steps; step++) game.Click($"STEP {step}").Await("COLLECT").Click("COLLECT");
        Assert.True(game.Click($"STEP {steps}").Await("COLLECT").Sees(lastLine));

        // Coins are kept under Cash and dollars under TotalRupees. Both are read before the last
        // COLLECT is clicked, so the totals must be reached without it.
        Assert.Equal([coins, dollars], game.Ints(Keys.Cash, Keys.TotalRupees));
        Assert.Equal("STEP 1", game.Click("COLLECT").ControlNames.Single(name => name.StartsWith("STEP", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_seven_daily_steps_pay_once_each()
    {
        using var game = Lobby.With();

        for (var day = 1; day <= 7; day++) game.Click("DAILY").Click($"DAY {day}");
        // An eighth claim, made past the buttons, must add nothing and leave the step at 7.
        game.Get<Ombrel.Game.Shell.Menu.MainMenuHandler>().ClaimDailyReward();

        Assert.Equal([1100, 1160, 7], game.Ints(Keys.Cash, Keys.TotalRupees, ShellKeys.DailyStep));
        Assert.True(game.Sees("1160"));
    }

    [Theory]
    [InlineData(true, 3000)]
    [InlineData(false, 2000)]
    public void The_gift_needs_its_video_but_the_bonus_pays_offline_too(bool online, int coins)
    {
        using var game = Lobby.With();
        game.Device.IsOnline = online;

        Assert.Equal(online, game.Seconds(1).CanClick("GIFT"));
        // The gift makes the difference between the two totals: 3000 with it, 2000 from the bonus
        // alone.
        if (online) game.Click("GIFT");
        game.Seconds(1).Click("BONUS").Click("CLAIM");

        Assert.False(game.CanClick("CLAIM"));
        Assert.Equal(coins, game.Await("PLAY").Store.GetInt(Keys.Cash));
    }

    [Theory]
    [InlineData("")]
    [InlineData("the day before yesterday")]
    public void The_calendar_starts_at_its_first_opening_and_pays_a_day_and_its_double_once(string signUp)
    {
        using var game = Lobby.With();
        game.Store.SetText("sign_up_time", signUp);
        Assert.False(game.Click("REWARDS").Click("CALENDAR").Seconds(1).CanClick("CLAIM"));

        // Fifty hours are two full days and two hours, so reward 2 gets claimed while reward 1
        // stays at 0.
        game.Calendar.Advance(TimeSpan.FromHours(50));
        game.Click("CLOSE").Click("CALENDAR").Click("CLAIM").Click("DOUBLE IT").Seconds(1);
        Main.instance!.CallTwoxReward();

        Assert.Equal([150, 0, 1], game.Await("QUESTS").Ints(Keys.Cash, "reward_claimed_1", "reward_claimed_2"));
        Assert.Equal(200, game.Click("CALENDAR").Click("CLAIM").Store.GetInt(Keys.Cash));
    }

    [Fact]
    public void A_quest_stops_at_its_goal_is_claimed_once_and_pays_nothing()
    {
        using var game = Lobby.With().Click("REWARDS").Click("QUESTS");

        // The third upgrade must not count, since the value stops at the goal of 2.
        game.Click("UPGRADE").Click("UPGRADE").Click("UPGRADE").Click("CLAIM").Seconds(4);

        Assert.Equal([2, 1, 0], game.Ints("quest_value_2", "quest_claimed_2", Keys.Cash));
        Assert.False(game.CanClick("CLAIM"));
        Assert.Equal(3, game.All<QuestItem>().Count());
    }

    [Fact]
    public void The_wheel_shows_the_prize_that_stands_under_its_needle()
    {
        using var game = Lobby.With().Click("REWARDS").Click("WHEEL");
        var wheel = game.Get<SpinWheelController>();
        var slots = new HashSet<RewardItemComponent>();

        // Spinning goes on until each slot has won once, so one lucky match cannot pass the test.
        while (slots.Count < wheel.rewards.Length)
        {
            game.Press(Key.Space).Until(() => wheel.ResultPanel!.IsShown, 9.1f);
            // The slot under the needle is found by geometry, as the one whose icon has the
            // greatest screen Y, and not from the wheel's own result.
            var top = wheel.rewardItemComponents.MaxBy(slot => slot.Icon.Widget.ScreenArea.Centre.Y)!;
            Assert.Equal((top.Icon.Picture, "x" + top.CountText.Text), (wheel.ResultIcon.Picture, wheel.ResultCount.Text));
            slots.Add(top);
            game.Await("SPIN");
        }
    }
}
