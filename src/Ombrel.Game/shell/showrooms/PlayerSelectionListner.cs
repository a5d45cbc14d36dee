/*
 * Shows one hero's caps and glasses, a category at a time, and stores what is worn.
 * curCategoryitem and curItemIndex together name the item on view, and ShowItem, Wear and the
 * video reward work on that pair. OnEnable must load the unlocked lists before it sets the buttons
 * and shows the worn items, because both steps read them; OnDisable saves them again. OnPress_Play
 * stores the choice and loads the gameplay scene after a wait, while OnPress_Ombrel goes straight
 * back to the running mission.
 */
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>One hero's customization panel: here the showing of its caps and glasses, and the ways out.</summary>
public sealed partial class PlayerSelectionListner : Behaviour
{
    public const int Caps = 0, Glasses = 1;

    private const float LoadingTime = 4;

    private int curCategoryitem;
    private int curItemIndex;

    public required int PlayerIndex;
    public required ItemCategory[] CustomizationData;
    public required SceneObject[] Customizationbg;
    public required SceneObject[] CustomizationHovers;
    public required SceneObject unlockVehicle;
    public required SceneObject play;
    public required Label VideoCounter;
    public required SceneObject spawnedGunObj;
    public required SceneObject HexaGone;
    public required SceneObject Loading;

    /// <summary>
    /// Follows the open category, so an item index means something only after curCategoryitem is
    /// set.
    /// </summary>
    private Item[] Items => CustomizationData[curCategoryitem].Category;

    public void Refreshview() => InitGunsButtonsState();

    public void RefreshAfterGunPurchase()
    {
        // Both lists are replaced by the stored ones, so a purchase written to the store shows up
        // here, and flags changed only in memory are dropped.
        CapUnlocked = Store.GetFlags(ListKey(Caps));
        GlassesUnlocked = Store.GetFlags(ListKey(Glasses));
        InitGunsButtonsState();
        ShowVehicle(curItemIndex);
    }

    public void onpress_Category(int _index)
    {
        // curItemIndex still holds the index from the former tab; ShowWorn therefore calls
        // ShowItem straight afterwards.
        curCategoryitem = _index;
        Customizationbg.ShowOnly(_index);
        CustomizationHovers.ShowOnly(_index);
    }

    public void ShowItem(int _index)
    {
        // An index outside the category is ignored, and the item on view stays current.
        if (_index < 0 || _index >= Items.Length) return;

        curItemIndex = _index;
        ShowVehicle(_index);
    }

    /// <summary>Shows an item and, if it is unlocked, keeps it on: the choice then outlasts a change of tab.</summary>
    public void TryOn(int index)
    {
        ShowItem(index);
        // Tests curItemIndex and not the argument: if ShowItem refused the index, the pair still
        // names the former item.
        if (IsUnlocked(curCategoryitem, curItemIndex)) Wear();
    }

    /// <summary>Dresses the hero as it will be in play, and opens a category on the item worn.</summary>
    public void ShowWorn(int category)
    {
        // 1 - category is the other of the two, so caps (0) gives the order 1, 0. The wanted
        // category comes last because each pass moves the open tab and the current item.
        foreach (var shown in (int[])[1 - category, category])
        {
            onpress_Category(shown);
            ShowItem(Store.GetIndex(WornKey(shown), Items.Length));
        }
    }

    public void OnPress_Play()
    {
        HideStage();
        Store.SetInt(Keys.LastSelectedGun, OmbrelSelection.Ins?.c_no ?? PlayerIndex);
        // No lock is tested here; SetButtonState shows the play button only while the item on view
        // is unlocked.
        Wear();
        Adverts.Interstitial();
        Loading.Show();
        After(LoadingTime, GameplayScene);
    }

    public void OnPress_Back()
    {
        HideStage();
        After(LoadingTime, SelectionScene);
    }

    /// <summary>The play button of the panel inside the missions scene.</summary>
    public void OnPress_Ombrel() => ReturnToMission();

    public void MediumBanner()
    {
    }

    protected override void OnEnable()
    {
        curItemIndex = Store.GetInt("LastselectedCategory");
        CapUnlocked = LoadList(Caps, "nOTFIRST", "FIRST");
        GlassesUnlocked = LoadList(Glasses, "nOTFIRST GlassesUnlocked", "FIRST GlassesUnlocked" + PlayerIndex);
        Refreshview();
        ShowWorn(curCategoryitem);
    }

    protected override void OnFirstFrame() => CustomizationHovers[Caps].Show();

    protected override void OnDisable()
    {
        // Coins for a video that was watched must not be lost by turning to the next hero.
        if (IsPending(GrantRewardCoins)) GrantRewardCoins();
        // Has to follow the check for pending coins, which could no longer find the call once it
        // was cancelled.
        CancelTimedCalls();
        SaveList(Caps);
        SaveList(Glasses);
    }

    private string WornKey(int category) => category == Caps ? ShellKeys.WornCap(PlayerIndex) : ShellKeys.WornGlasses(PlayerIndex);

    private void Wear() => Store.SetInt(WornKey(curCategoryitem), curItemIndex);

    /// <summary>
    /// Resets both categories to their last unlocked item, whatever is worn, so OnEnable and
    /// RewardunlockItem call ShowWorn afterwards to put the worn items back on view.
    /// </summary>
    private void InitGunsButtonsState()
    {
        foreach (var category in (int[])[Caps, Glasses])
        {
            var last = Get_LastUnlockedGuns(category);
            foreach (var (i, item) in CustomizationData[category].Category.Index())
            {
                item.itemBarHover.IsShown = item.item.IsShown = i == last;
                // The item shown gets no lock even when nothing is unlocked and it is merely item
                // 0 by default.
                item.itemLock.IsShown = i != last && !IsUnlocked(category, i);
            }
        }
    }

    private void ShowVehicle(int _itemindex)
    {
        if (_itemindex < 0 || _itemindex >= Items.Length) return;

        foreach (var (i, item) in Items.Index()) item.item.IsShown = i == _itemindex;
        ShowVideoCount(_itemindex);
        SetButtonState(_itemindex);
    }

    private void SetButtonState(int _itemindex)
    {
        var isUnlocked = IsUnlocked(curCategoryitem, _itemindex);
        (play.IsShown, unlockVehicle.IsShown) = (isUnlocked, !isUnlocked);
        // A locked item is still previewed, but the hover bar stays on the item that had it.
        if (!isUnlocked) return;

        foreach (var (i, item) in Items.Index()) item.itemBarHover.IsShown = i == _itemindex;
    }

    private void HideStage()
    {
        HexaGone.Hide();
        spawnedGunObj.Hide();
    }

    private void GameplayScene() => Scenes.Load(Store.GetInt(Keys.Mode) == Modes.Wolf ? SceneNames.WolfHunt : SceneNames.OpenWorld);

    private void SelectionScene() => Scenes.Load(SceneNames.AnimalShowroom);

    /// <summary>Swaps the picker for the mission's minimap, pause button and hero controls, and dresses the hero anew.</summary>
    private static void ReturnToMission()
    {
        QuorvaShootingManager.ins?.ClosePickers();
        QuorvaShootingLevelManager.instance?.players[Slots.Hero].Get<Customization>().set_StatusCustomization();
    }
}
