/*
 * Builds the daily reward dialog with one tile for each of MainMenuHandler's grants, and the
 * pop-up for the win. The progress lives in the store as the number of the next step, and each
 * tile compares its own number with that whenever it is shown.
 */
using Ombrel.Content.Shell.Menu;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Shell.Rewards;

/// <summary>The dialog of the seven-step daily reward.</summary>
internal sealed class DailySteps
{
    /// <summary>
    /// One picture for each grant, in the same order, so that Step can index it. Amounts from 1000
    /// up get the larger picture of their currency.
    /// </summary>
    public static readonly Picture[] Pictures =
    [
        .. MainMenuHandler.DailyGrants.Select(grant => (grant.Balance, grant.Amount >= 1000) switch
        {
            (Keys.Cash, var isLarge) => isLarge ? Icons.Coins : Icons.Coin,
            (_, var isLarge) => isLarge ? Icons.Dollars : Icons.Dollar,
        }),
    ];

    public readonly SceneObject Root;
    public readonly SceneObject Dialog;
    public readonly SceneObject[] Steps = [.. MainMenuHandler.DailyGrants.Select((grant, step) => Step(step, grant.Amount))];
    public readonly PrizePopup Win = new(MainMenuHandler.WinShownFor);

    public DailySteps()
    {
        Dialog = Ui.Dialog(
            "DAILY REWARD", Palette.Sky, Ui.Grid(4, Steps).Spaced(16), Ui.Paragraph("Seven presents, one after another.", 500, 1));
        Root = Ui.Layer("Daily", Dialog, Win.Root).Hidden();
        // Root has to be assigned by now, since its Hide method is taken here. Closing hides the
        // whole layer, win pop-up included.
        Dialog.Closable(Root.Hide);
    }

    private static SceneObject Step(int step, int amount)
    {
        // The claim call is given no step number. What keeps the order is that only the tile of
        // the next step can be pressed.
        var tile = Ui.Pressable($"DAY {step + 1}", Faces.Button(Palette.Cobalt), 132, 164, () => Hub.Menu.ClaimDailyReward()).Pays()
            .Fill($"DAY {step + 1}", Pictures[step], $"{amount}").Set<PressFeel>(feel => feel.Greys = false).Link(out Button button);
        var (tick, throb) = (Wares.Tick(), tile.Throbbing(enabled: false));
        return tile.Add(tick, new WhenShown(() =>
        {
            // With 2 in the store, tiles 0 and 1 are ticked and teal, tile 2 is yellow, throbs and
            // can be pressed, and the rest are blue and off.
            var next = Runtime.Current.Store.GetInt(ShellKeys.DailyStep);
            button.Interactable = throb.Enabled = step == next;
            tick.IsShown = step < next;
            tile.Colored(step == next ? Palette.Sun : step < next ? Palette.Teal : Palette.Cobalt);
        }));
    }
}
