/*
 * Assembles the whole main menu scene: the street with its panels, the showroom stage, and the
 * handler that connects them. Field initialisers build the independent parts; Assemble then makes
 * the front panel, the showrooms and the level wiring, in the order in which they need one
 * another. The street and the stage take turns: LeaveStage hides the stage and brings back the
 * street with the level grid of the stored mode. The handler receives references to the same
 * objects that are placed in the scene.
 */
using Ombrel.Content.Services;
using Ombrel.Content.Shell.Rewards;
using Ombrel.Content.Shell.Showrooms;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Settings;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The main menu: the street with its panels and dialogs, and the stage of the superhero and bike showrooms.</summary>
public sealed class MainMenuScene
{
    private readonly SceneObject street = MenuStreet.Build();
    private readonly SceneObject curtain = Curtain.Build();
    private readonly SceneObject loading = LoadingScreens.WithTip().Hidden();
    private readonly SceneObject flags = FlagPicker.Build();
    private readonly ModePanel modes = new();
    private readonly LevelGrids grids = new();
    private readonly DailySteps daily = new();
    private readonly Stage stage = new();

    public static SceneObject Build() => new MainMenuScene().Assemble();

    private SceneObject Assemble()
    {
        // The front panel below takes the shop, rewards, bonus and settings from positions 0, 2, 3
        // and 5, so a new dialog belongs at the end or those indices must change.
        SceneObject[] dialogs = [ShopScreen.Build(), daily.Root, RewardKit.Build(), CashPopup.Build(), flags, SettingsDialog.Build()];
        var front = new FrontPanel(dialogs[0], daily.Root, dialogs[2], dialogs[3], flags, dialogs[5]);
        var balances = Hud.TopRight(Hud.Pill(Icons.Coin).Link(out Label coins), Hud.Pill(Icons.Dollar).Link(out Label dollars));
        // The balances hang under the street, so they disappear with it when the stage takes over.
        // Order 1 keeps them below the curtain and loading screen, which are on a canvas of order
        // 2.
        street.Add(Ui.Screen(balances).Set<Canvas>(canvas => canvas.Order = 1));

        // Has to come before grids.Wire, which needs the rider page that this call returns.
        var showrooms = Showrooms(out var riders);
        grids.Wire(riders, stage.Root, street, stage.Camera, loading);
        return new("MainMenu",
            ServiceObjects.Offers(),
            new SceneObject("Menu", Handler(front, coins, dollars), new ShowBannerAds()),
            street,
            stage.Root.Hidden(),
            Tunes.Player(Tunes.Menu),
            Ui.Screen([front.Root, modes.Root, modes.More, modes.Locked, grids.Root, .. dialogs, front.Exit, front.Gift, .. showrooms]),
            Ui.Screen(modes.Unlocked, curtain, loading).Set<Canvas>(canvas => canvas.Order = 2),
            ServiceObjects.NetworkCheck(),
            Deployment.Current.Developer ? new SceneObject("Frame time", new fpsDisplay()) : null);
    }

    /// <summary>
    /// Builds the rider page, the bike page and the opening curtain, and returns them for the
    /// caller to put on screen.
    /// </summary>
    private SceneObject[] Showrooms(out SceneObject riders)
    {
        var opening = Curtain.Opening().Hidden();
        // Created empty and filled after the bikes, because each page refers to the other: the
        // bikes go back to the riders, and choosing a rider swaps to the bikes.
        var riderPage = Ui.Layer("Riders").Hidden();
        var bikes = BikeShowroom.Build(stage, loading, select: showroom => showroom.Car_Selected(), back: riderPage.Show,
            offerWaits: true).Hidden();
        riderPage.Add(RiderShowroom.Build(stage, selected: () => Swap(riderPage, bikes), back: () => LeaveStage(riderPage)));
        // Ties the opening curtain to the stage, so whoever shows the stage need not start it.
        stage.Root.Add(new WhenShown(opening.Show));
        return [riders = riderPage, bikes, opening];
    }

    private static void Swap(SceneObject from, SceneObject to)
    {
        from.Hide();
        to.Show();
    }

    /// <summary>
    /// Returns from the riders to the level grids. The page is hidden along with the stage, fog is
    /// switched on again for the street, and the grid is looked up from the stored mode; a mode
    /// without a grid yields null and shows none. CheckCoin comes last, once the street is back.
    /// </summary>
    private void LeaveStage(SceneObject page)
    {
        page.Hide();
        Swap(stage.Root, street);
        Runtime.Current.Graphics.Fog = true;
        Hub.Levels.LevelSelectionPanel.Show();
        Hub.Menu.GridOf(Runtime.Current.Store.GetInt(Keys.Mode))?.Show();
        Hub.Menu.CheckCoin();
    }

    /// <summary>
    /// Several arrays are read by position: Locks and Pages follow ModeCard.WithLevels, and the
    /// reward prices are taken from DailyGrants so that the amounts are kept in one place. The coin
    /// label is given twice, alone and as a list, and both refer to the same object.
    /// </summary>
    private MainMenuHandler Handler(FrontPanel front, Label coins, Label dollars) => new()
    {
        MainMenuPanel = front.Root,
        ModeSelectionPanel = modes.Root,
        LevelSelectionPannel = grids.Root,
        MainMenuCamera = street,
        modelockpanal = modes.Locked,
        LoadingScreenPannel = loading,
        FlagPanel = flags,
        window = curtain,
        coinimage = front.Gift,
        Cointext = coins,
        CoinsText = [coins],
        CashText = [dollars],
        Modesclick = modes.Locks,
        LevelsClick = grids.Pages,
        soundon = front.SoundOn,
        soundoff = front.SoundOff,
        DailyRewardPanel = daily.Root,
        DailyRewardClickPanel = daily.Dialog,
        RewardWinPanel = daily.Win.Root,
        DailyReward = daily.Steps,
        WinReward = daily.Win.Icon,
        RewardText = daily.Win.Amount,
        WinSprite = DailySteps.Pictures,
        RewardPrice = [.. MainMenuHandler.DailyGrants.Select(grant => grant.Amount)],
    };
}
