/*
 * Plays the zigzag mode from its menus to the end of a run and checks speed, score, money, level
 * and music. Each test opens the scene through Driver.At, acts by clicks, keys or direct calls on
 * VaskGameController, then reads the outcome from the store, the clock or the scene. AtLevel
 * writes the saved level into the store for the tests that depend on it.
 */
using Ombrel.Game;
using Ombrel.Game.Sidemodes.Zigzag;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Sidemodes;

public sealed class ZigzagTests
{
    [Fact]
    public void A_large_score_is_one_speed_step_and_a_restart_is_back_at_normal_speed()
    {
        using var game = AtLevel(9);
        var run = game.Get<VaskGameController>();

        run.ChangeScore(1200);
        // The 1200 points come in a single call, yet the scale must rise only from 1 to 1.1.
        Assert.Equal((1.1f, 700), (game.Runtime.Time.Scale, run.increaseCount));

        run.Restart();
        Assert.Equal(1, game.Frames(2).Runtime.Time.Scale);
    }

    [Theory]
    [InlineData(true, 51, 5000)]
    [InlineData(false, 50, 100)]
    public void A_run_ends_and_pays_once_and_past_the_last_level_the_last_target_holds(bool winsFirst, int level, int money)
    {
        using var game = AtLevel(50);
        var run = game.Get<VaskGameController>();

        run.ChangeScore(winsFirst ? 5000 : 100);
        run.GameOver(2);
        // These late points and the second GameOver must count for nothing. In the losing row a
        // leak would lift the money above 100 or the level above 50; in the winning row a second
        // payment would push the money past 5000.
        run.ChangeScore(5000);
        run.GameOver(2);
        game.Seconds(3);

        Assert.Equal((level, money), (game.Store.GetInt(VaskGameController.LevelKey), game.Store.GetInt(Keys.Money)));
        Assert.True(game.Sees($"HIGH SCORE {money}") && game.CanClick(winsFirst ? "NEXT" : "RETRY"));
    }

    [Fact]
    public void The_keys_reach_the_music_switch_which_silences_the_music_alone()
    {
        using var game = Driver.At(SceneNames.Zigzag).Seconds(1).ByKeys("MUSIC");

        Assert.Equal((0, 1), (game.Store.GetFloat(Keys.MusicVolume), game.Store.GetFloat(Keys.SoundVolume)));
        Assert.True(game.CanClick("START"));
    }

    [Fact]
    public void A_turn_tried_during_the_count_does_not_send_the_run_into_the_sea()
    {
        using var game = Driver.At(SceneNames.Zigzag).Click("START").Seconds(1).Press(Key.Space);
        var run = game.Get<VaskGameController>();

        // PAUSE becoming clickable marks the end of the count. Two more seconds give an early turn
        // time to show as sideways drift beyond 0.5.
        game.Until(() => game.CanClick("PAUSE")).Seconds(2);

        Assert.False(run.HasEnded);
        Assert.InRange(run.Vehicle!.Position.X, -0.5f, 0.5f);
    }

    [Fact]
    public void A_second_Escape_does_not_pause_the_game_behind_the_closing_curtain()
    {
        using var game = Driver.At(SceneNames.Zigzag).Seconds(1).Press(Key.Escape).Press(Key.Escape).Seconds(1);

        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Theory]
    [InlineData(1499, 1499, 0)]
    [InlineData(1500, 0, 1)]
    public void A_vehicle_is_sold_once_and_only_for_its_full_price(int money, int left, int chosen)
    {
        using var game = Driver.At(SceneNames.Zigzag, store => store.SetInt(Keys.Money, money));

        // TAXI is clicked twice so that a second sale would show. With 1500 the price is met
        // exactly, leaving 0; with 1499 neither click may change anything.
        game.Click("CARS").Click("TAXI").Click("TAXI");

        Assert.Equal((left, chosen), (game.Store.GetInt(Keys.Money), game.Get<VaskGameController>().currentPlayer));
    }

    [Fact]
    public void The_road_behind_is_cleared_away_and_the_music_stays_with_the_mode()
    {
        using var game = AtLevel(9).Click("START");
        var run = game.Get<VaskGameController>();

        // The bot's keys are released so that none is still held when the menus are clicked.
        game.Until(() => run.HasEnded, 200, new ZigzagBot(game).Steer).ReleaseAll();
        Assert.InRange(game.Runtime.Scenes.Roots.Count, 20, 130);

        var music = game.Get<VaskGlobalMusic>();
        // NEXT must keep the very same music object and add no second one, while BACK must leave
        // none.
        Assert.Equal([music], game.Click("NEXT").Seconds(1).All<VaskGlobalMusic>());
        Assert.Empty(game.Click("BACK").Seconds(1).All<VaskGlobalMusic>());
    }

    private static Driver AtLevel(int level) => Driver.At(SceneNames.Zigzag, store => store.SetInt(VaskGameController.LevelKey, level));
}
