/*
 * Builds the bonus pop-up, in which a rewarded video is watched for a chest of coins. The chest
 * rocks until DAILY's claimed flag turns true, and then bursts.
 */
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Shell.Rewards;

/// <summary>The pop-up with a chest of coins.</summary>
public static class CashPopup
{
    /// <summary>
    /// The graph's one link leads from wait to burst, and nothing here leads back.
    /// </summary>
    private static readonly StateGraph Chest = StateGraph
        .Of(new Clip("wait", 1.2f).Turn(Clip.Self, (0, 0, 0, -5), (.6f, 0, 0, 5), (1.2f, 0, 0, -5)).Looped(),
            new Clip("burst", 1).Scale(Clip.Self, (0, 1), (.15f, .8f), (.45f, 1.5f), (1, 1.3f)))
        .Link("wait", "burst", When.True(DAILY.ClaimedFlag));

    /// <summary>Built hidden. In the main menu its claim comes to 2000 coins, elsewhere to 1000.</summary>
    public static SceneObject Build(int coins = 2000)
    {
        // The coins argument is only the figure written on the dialog. It does not set what is
        // paid out, so a caller has to pass the amount that its claim really brings.
        var chest = Ui.Icon(Icons.Chest, 140).Add(new Animator(Chest).As(out var animator));
        var claim = Ui.Button("CLAIM").ForAd().Primary().Link(out Button button);
        // One press turns the button off, so it cannot ask for a second video. Showing the pop-up
        // again turns it back on.
        claim.Does(() => button.Interactable = false, () => RewardedVideoAdz.ins?.WatchVideotogetcash());
        var dialog = Ui.Dialog("BONUS", Palette.Grape, Ui.Prize(chest, 190), Ui.Row(Ui.Icon(Icons.Coins, 56), Ui.Title($"{coins}")), claim);
        return dialog.Closable(dialog.Hide).Hidden()
            .Add(new DAILY { Anim = animator, clip = Sounds.Purchase }, new WhenShown(() => button.Interactable = true));
    }
}
