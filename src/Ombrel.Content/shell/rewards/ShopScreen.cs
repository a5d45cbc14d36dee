/*
 * Builds the shop, a tabbed dialog with a row of steps for each of three prize ladders. BuyShop
 * holds the pages and the tiles and decides what a press is worth, while this code only draws them
 * and wires them up. A press on a step tells BuyShop which ladder it belongs to and then shows the
 * advertisement's loading panel. The order of Ladders is the number by which tabs, pages and
 * BuyShop know each ladder.
 */
using Ombrel.Content.Services;
using Ombrel.Game.Services.Ads.Offers;
using Ombrel.Game.Shell.Rewards;

namespace Ombrel.Content.Shell.Rewards;

/// <summary>The shop: three ladders of prizes, climbed one advertisement at a time.</summary>
internal static class ShopScreen
{
    private static readonly (string Name, Picture Icon, IReadOnlyList<LadderStep> Steps, int LiveMark)[] Ladders =
    [
        ("GIFTS", Icons.Gift, LadderStep.GiftLadder, 0),
        ("COINS", Icons.Coin, LadderStep.CoinLadder, 0),
        ("DOLLARS", Icons.Dollar, LadderStep.DollarLadder, 1),
    ];

    public static SceneObject Build()
    {
        var offer = OfferPanels.Loading(new RewardedLoading());
        var won = new PrizePopup(0, Icons.Chest, Ui.Button("COLLECT").Pays().Primary().On(Key.Enter, Key.Escape).As(out var collect));
        collect.Does(won.Root.Hide);

        // Indexed by ladder and then by step. The three arrays handed to BuyShop below are picked
        // by fixed numbers, so a reordered Ladders would put tiles in the wrong field.
        SceneObject[][] steps = [.. Ladders.Select((ladder, j) => ladder.Steps.Select((_, i) => Step(j, i, offer)).ToArray())];
        SceneObject[] pages = [.. steps.Select(row => Ui.Row(row).Spaced(12))];
        var shop = new BuyShop
        {
            shopitem = pages,
            GrayButton = steps[0],
            CoinButton = steps[1],
            CashButton = steps[2],
            GiveGift = won.Root,
            wintext = won.Amount,
            Rewardloading = offer,
        };
        // Opens on the first ladder. The tabs need no call of their own, as each is lit while its
        // page is shown.
        shop.Shopselect(0);

        var tabs = Ladders.Select((ladder, j) =>
            Ui.Tab(ladder.Name, ladder.Icon, () => shop.Shopselect(j)).LitWhile(_ => pages[j].IsShown));
        var dialog = Ui.Dialog("SHOP",
            Ui.Row(tabs),
            Ui.Picture(Faces.Well, 990, 226).Add(pages),
            Ui.Paragraph("Everything here is free. Each advertisement climbs one step.", 800, 1));
        var root = Ui.Layer("Shop", shop, dialog, offer, won.Root).Hidden();
        dialog.Closable(root.Hide);
        return root;
    }

    /// <summary>
    /// Only the first step of a ladder is built live, meaning that it throbs, shows its mark and
    /// can be pressed.
    /// </summary>
    private static SceneObject Step(int ladder, int index, SceneObject offer)
    {
        var (step, isLive) = (Ladders[ladder].Steps[index], index == 0);
        var tile = Ui.Pressable($"STEP {index + 1}", Faces.Button(Palette.Cobalt), 126, 176)
            .Does(() => BuyShop.ins!.ShopCheck(ladder), offer.Show).Pays();
        var mark = Ui.Backdrop(Faces.Button(Palette.Sun)).Add(Ui.Tag("AD", Palette.Coral).Pin(Anchor.TopLeft, -8, -10));
        mark.IsShown = tile.Throbbing(isLive).Enabled;
        // The DOLLARS ladder gets an empty layer ahead of the mark, which puts the mark one place
        // later among the tile's children than on the other ladders. Keep that order when adding
        // parts.
        return tile.Add(Ladders[ladder].LiveMark == 1 ? Ui.Layer("Unused") : null, mark)
            .Fill($"STEP {index + 1}", IconOf(step),
                step is { Coins: > 0, Dollars: > 0 } ? $"2×{step.Coins}" : $"{step.Coins + step.Dollars}")
            .Set<Button>(button => (button.Interactable, button.IsMain) = (isLive, true))
            .Set<PressFeel>(feel => feel.Greys = false);
    }

    /// <summary>
    /// A step that pays both currencies is tested first, or it would pass for a plain coin step.
    /// The last case takes whatever is left, such as 499 dollars.
    /// </summary>
    private static Picture IconOf(LadderStep step) => step switch
    {
        { Coins: > 0, Dollars: > 0 } => Icons.Chest,
        { Coins: >= 700 } => Icons.Coins,
        { Coins: > 0 } => Icons.Coin,
        { Dollars: >= 500 } => Icons.Dollars,
        _ => Icons.Dollar,
    };
}
