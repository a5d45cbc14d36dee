/*
 * Runs three ladders of rewards through one method, Climb, which pays a step, moves the live
 * button on and shows the gift panel. The step comes from the button pressed, not from the store,
 * so the buttons' numbers must match the ladder's order. Balances are shown through
 * MainMenuHandler, if there is one.
 */
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Game.Shell.Rewards;

/// <summary>The shop's three reward ladders: each step pays, and passes the live button on to the next.</summary>
public sealed class BuyShop : Behaviour
{
    public required SceneObject[] shopitem;
    public required SceneObject[] GrayButton;
    public required SceneObject[] CoinButton;
    public required SceneObject[] CashButton;
    public required SceneObject GiveGift;
    public required Label wintext;
    public SceneObject? Rewardloading;

    public static BuyShop? ins => Live.Of<BuyShop>();

    public void Shopselect(int i) => shopitem.ShowOnly(i);

    /// <summary>Notes which ladder the coming offer pays.</summary>
    public void ShopCheck(int j) => Store.SetInt(Keys.OfferedLadder, j);

    public void watchwinSelect(int i) => Climb(LadderStep.GiftLadder, i, GrayButton, liveMark: 0);

    public void CoinWinSelect(int i) => Climb(LadderStep.CoinLadder, i, CoinButton, liveMark: 0);

    /// <summary>
    /// On these buttons the live mark is child 1, where the other two ladders use child 0.
    /// </summary>
    public void CashWinSelect(int i) => Climb(LadderStep.DollarLadder, i, CashButton, liveMark: 1);

    protected override void OnEnable() => Live.Publish(this);

    private static void SetLive(SceneObject button, int mark, bool isLive)
    {
        button.Get<Button>().Interactable = isLive;
        button.Children[mark].IsShown = isLive;
        // The animator is optional, unlike the button and the mark.
        button.Find<Animator>()?.Enabled = isLive;
    }

    private void Climb(IReadOnlyList<LadderStep> ladder, int step, SceneObject[] buttons, int liveMark)
    {
        if (step >= 0 && step < ladder.Count)
        {
            SetLive(buttons[step], liveMark, false);
            // The remainder leads from the last step back to the first: on a ladder of five, step
            // 4 makes button 0 live. Switching off comes first, so a ladder of one step would end
            // with its button live.
            SetLive(buttons[(step + 1) % ladder.Count], liveMark, true);
            Store.AddInt(Keys.TotalRupees, ladder[step].Dollars);
            Store.AddInt(Keys.Cash, ladder[step].Coins);
            wintext.Text = ladder[step].Congratulation;
            MainMenuHandler.ins?.CoinAdss();
            GiveGift.Show();
        }

        // Runs for a step outside the ladder too, which refreshes the balances and pays nothing.
        MainMenuHandler.ins?.CheckCoin();
    }
}
