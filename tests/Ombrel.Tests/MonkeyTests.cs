/*
 * Checks the monkey on small made-up scenes: first how SceneControls sorts the controls of a
 * screen, then how a visit copes with a button that loads another scene. The second test reads its
 * result from the printed scene shares.
 */
using Ombrel.Content.Art;
using Ombrel.Content.Widgets;

namespace Ombrel.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_monkey_sorts_a_screen_into_what_goes_on_what_sets_back_and_what_leads_away()
    {
        // Each control stands for one case: two plain buttons, one on Escape, one on H, a held
        // pedal, and a text that merely names a key.
        using var game = Driver.With(() => new("Scene", Ui.Screen(
            Ui.Row(Ui.Button("START"), Ui.Button("SHOP"), Ui.Button("PAUSE").On(Key.Escape), Ui.Button("HOME").On(Key.H)),
            Hud.Pedal("GAS", Palette.Leaf, Key.W).Pin(Anchor.BottomRight, 28, 28),
            Ui.Text("Shift").Pin(Anchor.BottomLeft, 28, 28))));

        var seen = SceneControls.Read(game, new HashSet<string>());

        Assert.Equal([("START", 12), ("SHOP", 3)], seen.Buttons.Select(button => (button.Control.Owner.Name, button.Weight)));
        Assert.Equal(["PAUSE"], seen.Setbacks.Select(control => control.Owner.Name));
        Assert.Equal(["GAS"], seen.Held.Select(control => control.Owner.Name));
        // Shift comes from the text alone, and W from the pedal.
        Assert.Equal([Key.W, Key.Shift], seen.Keys.Keys.Order());
        Assert.Equal([Key.H], seen.Forbidden);
    }

    [Fact]
    public void A_button_that_led_away_once_is_left_alone_for_the_rest_of_the_visit()
    {
        var build = new BuildList()
            .AddScene("Fixture", () => new("Fixture", Ui.Screen(Ui.Row(Ui.Button("STAY"), Ui.Button("AWAY", () => Runtime.Current.Scenes.Load("Other"))))))
            .AddScene("Other", () => new("Other"));
        using var game = new Driver(build: build);
        game.Runtime.Scenes.Load("Fixture");
        var (shares, printed) = (new SceneShares(), new StringWriter());

        // The fixed seed makes the choice of presses repeatable; the 30 seconds appear below as
        // 0.5 min.
        new Monkey(game.Frames(2), seed: 3, shares).Visit("Fixture", 30);
        shares.Print(["Fixture"], printed);

        Assert.Equal("Fixture", game.Scene);
        // A second press of AWAY would raise the count above 1. The share may fall to 90%, since
        // time spent in the other scene is lost.
        Assert.Matches(@"^  Fixture +(9\d|100)%  1 visits, 0\.5 min, led away 1\nin scene: (9\d|100)%\n$", printed.ToString());
    }
}
