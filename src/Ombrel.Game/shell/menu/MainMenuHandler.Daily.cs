/*
 * Pays one step of the daily reward per claim and shows the win panel for two seconds, after which
 * offdaily closes the daily panel. The stored step picks the grant, the button, the picture and
 * the text alike, so those arrays must follow the order of DailyGrants.
 */
namespace Ombrel.Game.Shell.Menu;

// The seven-step daily reward.
public sealed partial class MainMenuHandler
{
    public const float WinShownFor = 2;

    public static readonly IReadOnlyList<(string Balance, int Amount)> DailyGrants =
    [
        (Keys.Cash, 100), (Keys.Cash, 1000),
        (Keys.TotalRupees, 100), (Keys.TotalRupees, 1000), (Keys.TotalRupees, 10), (Keys.TotalRupees, 20), (Keys.TotalRupees, 30),
    ];

    public required SceneObject DailyRewardPanel;
    public required SceneObject DailyRewardClickPanel;
    public required SceneObject RewardWinPanel;
    public required SceneObject[] DailyReward;
    public required Image WinReward;
    public required Picture[] WinSprite;
    public required int[] RewardPrice;
    public required Label RewardText;

    /// <summary>Pays the next step, whichever step's button was pressed.</summary>
    public void ClaimDailyReward()
    {
        // Stamped before the step is checked, so a claim after the last step renews the time too.
        // The text follows the current culture, which whoever parses it must share.
        Store.SetText(ShellKeys.LastClaimTime, Runtime.Calendar.GetLocalNow().DateTime.ToString());
        var step = Store.GetInt(ShellKeys.DailyStep);
        // After the seventh claim the step is 7, equal to the count, and nothing is paid.
        if (step < 0 || step >= DailyGrants.Count) return;

        DailyReward[step].Get<Animator>().Enabled = false;
        DailyReward[step].Get<Button>().Interactable = false;
        RewardWinPanel.Show();
        DailyRewardClickPanel.Hide();
        WinReward.Picture = WinSprite[step];
        // The text comes from RewardPrice but the payment from DailyGrants; change both together.
        RewardText.Set(RewardPrice[step]);

        Store.AddInt(DailyGrants[step].Balance, DailyGrants[step].Amount);
        Store.SetInt(ShellKeys.DailyStep, step + 1);
        CheckCoin();
        Cointext.Set(Store.GetInt(Keys.Cash));
        After(WinShownFor, offdaily);
    }

    private void offdaily()
    {
        RewardWinPanel.Hide();
        DailyRewardClickPanel.Show();
        DailyRewardPanel.Hide();
    }
}
