/*
 * Keeps the hero kind on show in c_no, which the paging, buying, choosing and wardrobe code read.
 * A page step wraps round the row of models, swaps the panels that belong to the kind and stores
 * the index. Choosing stores the kind as the current hero, which OnEnable reads back, and then
 * either loads the open world after a wait or returns to the running mission. A video's reward
 * goes to the PlayerSelectionListner on the current model, which calls ShowOffer to close the
 * panel again.
 */
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>The hero picker. It also shows the rewarded videos for the customization panel of the hero on show.</summary>
public sealed class OmbrelSelection : Behaviour
{
    /// <summary>
    /// Kinds from this number up have no ownership key and no panels: IsOwned takes them as owned,
    /// and CharacterSelect leaves the screen alone.
    /// </summary>
    private const int Kinds = 3;
    private const float LowCashShownFor = 3, LoadingTime = 3;

    /// <summary>One for each kind, carrying its <see cref="PlayerSelectionListner"/>.</summary>
    public required SceneObject[] Ombrel_Model;

    public required SceneObject OmbrelUi, GorillaUI, FourLegsUI;
    public required SceneObject Ombrel, Gorilla, FourLegs;
    public required int[] prices;
    public required SceneObject OmbrelBuy;
    public required SceneObject Selectbtn;
    public required SceneObject LockImage;
    public required SceneObject LowCashText;
    public required SceneObject Loading;
    public required Label cash;
    public required Label CashRequired;
    public required SceneObject WatchVideoPanel;
    public required SceneObject CanvasMain;
    public SceneObject? unlockBt;

    public static OmbrelSelection? Ins => Live.Of<OmbrelSelection>();

    /// <summary>The kind on show.</summary>
    public int c_no { get; private set; }

    /// <summary>
    /// Looks the listener up anew on each read, so it follows c_no, which must lie within
    /// Ombrel_Model.
    /// </summary>
    public PlayerSelectionListner Wardrobe => Ombrel_Model[c_no].Get<PlayerSelectionListner>();

    private bool IsOwned => c_no >= Kinds || Store.GetInt(ShellKeys.OwnsHero(c_no)) == 1;

    public void NextModleBtn() => Page(1);

    public void PreviousModleBtn() => Page(-1);

    public void CharacterSelect(int sel)
    {
        c_no = sel;
        // c_no has already changed by now; for an index outside 0 to 2 only the swap of panels is
        // skipped.
        if (sel is < 0 or >= Kinds) return;

        new[] { OmbrelUi, GorillaUI, FourLegsUI }.ShowOnly(sel);
        Ombrel_Model.ShowOnly(sel);
        new[] { Ombrel, Gorilla, FourLegs }.ShowOnly(sel);
    }

    public void OmbrelCheck()
    {
        // IsOwned comes first, so prices is read just for a kind still on sale and needs no entry
        // beyond the keyed ones.
        CashRequired.Set(IsOwned ? 0 : prices[c_no]);
        OmbrelBuy.IsShown = LockImage.IsShown = !IsOwned;
        Selectbtn.IsShown = IsOwned;
    }

    public void buy_Ombrels()
    {
        // Keeps a second press from paying twice for the same hero.
        if (IsOwned) return;

        if (Store.TrySpend(Keys.Cash, prices[c_no]))
        {
            cash.Text = "$ " + Store.GetInt(Keys.Cash);
            Store.SetInt(ShellKeys.OwnsHero(c_no), 1);
        }
        else
        {
            LowCashText.Show();
            After(LowCashShownFor, textoff);
        }
    }

    public void textoff() => LowCashText.Hide();

    public void Ombrel_Selected()
    {
        Choose();
        After(LoadingTime, GameStart);
    }

    public void GameStart() => Scenes.Load(SceneNames.OpenWorld);

    /// <summary>The select button of the picker inside the missions scene.</summary>
    public void OmbrelGamePlay()
    {
        Choose();
        ReturnToMission();
    }

    /// <summary>To the main menu, opened where the mode was chosen: the mode and its level are not forgotten on the way back.</summary>
    public void Back() => MainMenuHandler.ReturnToGrid();

    public void ShowInter() => Adverts.Interstitial();

    public void Unlocked() => unlockBt?.Hide();

    public void WatchVideoOn()
    {
        // With no ads manager the reward is granted at once; otherwise the grant is handed over as
        // a callback, and nothing happens while Online is null.
        if (AdsManager.instance is null) GrantRewards();
        else Adverts.Online?.ShowRewardedVideo(GrantRewards);
    }

    public void GrantRewards() => Wardrobe.GrantRewards();

    public void WatchVideoOff() => ShowOffer(false);

    internal void ShowOffer(bool shown) => CanvasMain.Get<Canvas>().IsOverlay = WatchVideoPanel.IsShown = shown;

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnEnable() => c_no = Store.GetIndex(ShellKeys.CurrentHero, Ombrel_Model.Length);

    protected override void OnFirstFrame() => Time.Scale = 1;

    private void Page(int step)
    {
        // Adding the length keeps the sum from going negative: stepping back from 0 among three
        // models gives (0 - 1 + 3) % 3 = 2.
        CharacterSelect((c_no + step + Ombrel_Model.Length) % Ombrel_Model.Length);
        Store.SetInt(Keys.LastSelectedGun, c_no);
    }

    private void Choose()
    {
        Store.SetInt(ShellKeys.CurrentHero, c_no);
        Loading.Show();
    }

    /// <summary>Swaps the picker's panel for the mission's minimap.</summary>
    private static void ReturnToMission() => QuorvaShootingManager.ins?.ClosePickers();
}
