/*
 * Tests small timed components on their own, each placed in a bare scene with no menu around it.
 * Every test sets the fields directly, lets an exact stretch of game time pass and looks at what
 * is shown. The sampling times lie a little before or after the moment of a change, so a new
 * timing constant in a component means new numbers here.
 */
using Ombrel.Content.Widgets;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Tests.Game.Shell;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void A_hider_that_is_shown_again_waits_its_whole_time_again()
    {
        var notice = new SceneObject("Notice", new offObj { OffTimer = 2 });
        using var game = Driver.With(() => new("Scene", notice)).Seconds(1.5f);

        // With 1.5 of the 2 seconds gone, hiding and showing must restart the count: the notice is
        // still up 1.9 seconds later and gone after 2.1.
        notice.Hide();
        notice.Show();

        game.Seconds(1.9f);
        Assert.True(notice.IsShown);
        game.Seconds(0.2f);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void The_first_row_goes_on_from_the_stored_button_and_the_second_starts_afresh()
    {
        SceneObject[] first = Row(5), second = Row(6);
        using var game = Driver.With(() => new("Scene"));
        // Only btnNo is taken up, by the row of five. The 4 under YellowButton must be ignored, as
        // the row of six begins at 0.
        game.Store.SetInt("btnNo", 3);
        game.Store.SetInt("YellowButton", 4);
        var cycle = new TransformAnimation
        {
            _itemsbtnTop = Row(5),
            _itemsbtnDown = first,
            YellowButtons = second,
            repeat = 1,
            repeatnum = 1
        };
        game.Runtime.Scenes.Place(new("Cycle", cycle));
        // Half a second of offset puts the samples between two steps. The first row then wraps
        // after index 4: 3, 4, 0, 1.
        game.Seconds(0.5f);

        var seen = Enumerable.Range(0, 4).Select(_ => game.Seconds(1)).Select(_ => (Lit(first), Lit(second))).ToList();

        Assert.Equal([(3, 0), (4, 1), (0, 2), (1, 3)], seen);
    }

    [Fact]
    public void The_typewriter_offers_its_button_after_the_last_letter_while_the_countdown_stops_at_nought()
    {
        var ok = Ui.Button("OK");
        var typed = Ui.Text("old").Add(new AutoTypings { message = "Go now", letterPause = 0.5f, okBt = ok });
        var count = Ui.Text("").Link(out Label figure).Add(new CountdownTimer { countdownText = figure });
        using var game = Driver.With(() => new("Scene", Ui.Screen(typed, count, ok)));

        // Letters come at 0, 0.5, 1 and 1.5 seconds, and the space counts as one, so 1.7 seconds
        // give four characters. OK is not among the texts yet.
        Assert.Equal(["Go n", "4"], game.Seconds(1.7f).Texts);
        Assert.Equal(["Go now", "0", "OK"], game.Seconds(6).Texts);
    }

    /// <summary>
    /// Fading out over 1 second leaves 4 × 0.75 = 3 at 0.25, and fading in over 0.5 seconds has
    /// reached 4 × 0.5 = 2 by then.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.25f, 3)]
    [InlineData(0.5f, 0.5f, 0.25f, 2)]
    [InlineData(0.2f, 0, 0.6f, 4)]
    [InlineData(0.8f, 0.5f, 0.25f, 4)]
    public void A_light_follows_its_fade_and_is_switched_off_at_the_end(float fadeIn, float fadeOut, float at, float intensity)
    {
        var light = new Light { Intensity = 4 };
        using var game = Driver.With(() =>
            new("Scene", new SceneObject("Lamp", light, new EffectLightsFade { fadeInTime = fadeIn, fadeOutTime = fadeOut })));

        game.Seconds(at);
        Assert.Equal(intensity, light.Intensity, 0.2f);
        game.Seconds(1);
        Assert.False(light.Enabled);
    }

    private static SceneObject[] Row(int length) => [.. Enumerable.Range(0, length).Select(_ => new SceneObject("Item").Hidden())];

    /// <summary>
    /// Gives the first shown item, or -1 when the whole row is dark.
    /// </summary>
    private static int Lit(SceneObject[] row) => Array.FindIndex(row, item => item.IsShown);
}
