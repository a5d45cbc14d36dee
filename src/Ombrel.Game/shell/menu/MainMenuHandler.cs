/*
 * Sets up the main menu and offers its buttons' actions. Enabling publishes the instance for other
 * classes and resets the shop's ladders; the first frame then applies sound, quality and balances,
 * and picks the panel to open on. That choice rests on two run-wide flags, which outlive the
 * change of scene: a mode sets them through Return or ReturnToGrid, and the menu clears them once
 * used. Code that changes a balance calls CheckCoin to refresh the labels.
 */
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Services.Settings;

namespace Ombrel.Game.Shell.Menu;

/// <summary>The hub of the main menu: here its balances, settings, links and the way out.</summary>
public sealed partial class MainMenuHandler : Behaviour
{
    private const int GiftCoins = 1000;
    private const float FlagPanelLingers = 1;

    private static readonly RunWide<bool> ReturnFlag = new();
    /// <summary>
    /// Counts only together with ReturnFlag, as OnFirstFrame leaves early without that one.
    /// </summary>
    private static readonly RunWide<bool> GridFlag = new();

    private int sound;
    private float modetimer = 6;

    public required SceneObject MainMenuPanel;
    public required SceneObject MainMenuCamera;
    public required SceneObject FlagPanel;
    public required SceneObject coinimage;
    public required SceneObject soundon;
    public required SceneObject soundoff;
    public required Label Cointext;
    public required Label[] CoinsText;
    public required Label[] CashText;
    public Label? ModeCounterText;

    public static MainMenuHandler? ins => Live.Of<MainMenuHandler>();

    /// <summary>Set by a mode before it loads the menu, to have it open on the mode panel.</summary>
    public static ref bool Panel => ref ReturnFlag.Value;

    /// <summary>Leaves a mode for the menu, which opens on its mode panel.</summary>
    public static void Return()
    {
        // A mode may be left while paused, and the time scale would otherwise stay at 0. The flag
        // must be set before the menu's first frame reads it.
        Runtime.Current.Time.Scale = 1;
        Runtime.Current.Scenes.Load(SceneNames.MainMenuIndex);
        Panel = true;
    }

    /// <summary>Leaves for the menu, which opens on the stored mode's level grid, or on the mode panel for a mode without one.</summary>
    public static void ReturnToGrid()
    {
        Return();
        GridFlag.Value = true;
    }

    /// <summary>
    /// Refreshes the two label lists only; Cointext is set separately.
    /// </summary>
    public void CheckCoin()
    {
        foreach (var text in CoinsText) text.Set(Store.GetInt(Keys.Cash));
        foreach (var text in CashText) text.Set(Store.GetInt(Keys.TotalRupees));
    }

    public void CoinAdss() => CheckCoin();

    /// <summary>
    /// Pays 1000 itself, on top of whatever the caller has paid: DAILY.CLAIM adds 500 first, so its
    /// claim comes to 1500.
    /// </summary>
    public void coin1000()
    {
        Store.AddInt(Keys.Cash, GiftCoins);
        CheckCoin();
        coinimage.Show();
    }

    public void GiftReward() => RewardedVideoAdz.ins?.thousandcoin();

    /// <summary>0 is sound, 1 silence.</summary>
    public void soundselect(int soundselect)
    {
        Store.SetInt(ShellKeys.Sound, soundselect);
        ApplySound();
    }

    public void QualitySelect(int select) => Quality.Choose(select);

    public void FlagPanelSelection(int flagselect)
    {
        Store.SetInt(Keys.FlagSelection, flagselect);
        // The parameter hides the method of the same name, hence "this".
        After(FlagPanelLingers, this.flagselect);
    }

    public void ShowIntertitialAd() => Adverts.Interstitial();

    public void ExitGame()
    {
        Reporting.Event("Exit_Yes_");
        Runtime.Quit();
    }

    public void NoClick() => Reporting.Event("Exit_No_");

    public void Rateus() => Open(Deployment.Current.Links.Store);

    public void MoreApps() => Open(Deployment.Current.Links.Developer);

    public void Privacy() => Open(Deployment.Current.Links.Privacy);

    public void ClearPlaypref() => Store.SetInt(ShellKeys.VideoCheck, 0);

    /// <summary>
    /// Empties the whole store, so balances and unlocked modes go along with the settings.
    /// </summary>
    public void deleteall() => Store.Clear();

    /// <summary>
    /// Must be called every frame to keep time, since each call takes off one frame's length. The
    /// cast cuts to whole seconds, so 5.9 shows as 5, and once the timer runs out the text stays as
    /// it is.
    /// </summary>
    public void ModeWatchVideo()
    {
        if (modetimer <= 0) return;

        ModeCounterText?.Set((int)modetimer);
        modetimer -= Time.Delta;
    }

    protected override void OnEnable()
    {
        Live.Publish(this);
        // The shop's ladders start again from step 0 whenever the menu is enabled.
        Store.SetInt(ShellKeys.GiftLadder, 0);
        Store.SetInt(ShellKeys.CoinLadder, 0);
        Store.SetInt(ShellKeys.DollarLadder, 0);
        Cointext.Set(Store.GetInt(Keys.Cash));
        MarkLockedModes(Modes.Candy);
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        ApplySound();
        // Also stores 0, so a quality chosen earlier lasts only until the menu is next loaded.
        Quality.Choose(0);
        CheckCoin();
        if (!Panel) return;

        MainMenuPanel.Hide();
        ModeSelectionPanel.Show();
        MainMenuCamera.Show();
        var mode = Store.GetInt(Keys.Mode);
        // All three must hold: a grid was asked for, the mode has levels, and LevelsClick has its
        // grid. Otherwise the mode panel shown above stays open, as for free roam.
        if (GridFlag.Value && ModeLevels.Of(mode) is not null && GridOf(mode) is { } grid)
        {
            grid.Show();
            ShowLevelSelectionPannel();
        }

        // Cleared so that the next plain load of the menu opens on its main panel.
        Panel = GridFlag.Value = false;
    }

    private void ApplySound()
    {
        sound = Store.GetInt(ShellKeys.Sound);
        // Any other stored value leaves volume and buttons alone. Below, 0 gives volume 1 and 1
        // gives volume 0.
        if (sound is not (0 or 1)) return;

        Audio.Volume = 1 - sound;
        (soundon.IsShown, soundoff.IsShown) = (sound == 0, sound == 1);
    }

    private void flagselect() => FlagPanel.Hide();

    private void Open(WebLink? link)
    {
        if (link is not null) Device.OpenLink(link);
    }
}
