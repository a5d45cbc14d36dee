/*
 * Unlocks caps and glasses by counting watched videos in the store. A reward passes through
 * GrantRewards and a timed call to RewardunlockItem, which raises the count of the item on view
 * and, at its target, sets the flag, wears the item and saves the list. The flags live in
 * CapUnlocked and GlassesUnlocked, stored under keys that carry PlayerIndex.
 */
using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Shell.Showrooms;

// The two stored lists of unlocked items, and the videos that add to them.
public sealed partial class PlayerSelectionListner
{
    private const int CoinsForVideo = 100;
    private const float CoinDelay = 1;

    /// <summary>What is unlocked at first; afterwards the stored lists.</summary>
    public required List<bool> CapUnlocked, GlassesUnlocked;

    /// <summary>
    /// LastIndexOf gives -1 when nothing is unlocked, which Math.Max turns into item 0.
    /// </summary>
    public int Get_LastUnlockedGuns(int index) => index is Caps or Glasses ? Math.Max(0, Flags(index).LastIndexOf(true)) : 0;

    public void On_presswatchvideo() => OmbrelSelection.Ins?.ShowOffer(true);

    public void GrantRewards() => After(0, RewardunlockItem);

    public void WatchvideoGetcoins() => Adverts.Online?.ShowRewardedVideo(Rewardcoins);

    private static string VideosKey(int item) => "ItemPurchasebyvideo" + item;

    private void Rewardcoins() => After(CoinDelay, GrantRewardCoins);

    private void GrantRewardCoins() => Store.AddInt(Keys.Cash, CoinsForVideo);

    private List<bool> Flags(int category) => category == Caps ? CapUnlocked : GlassesUnlocked;

    private string ListKey(int category) => (category == Caps ? "CapUnlocked" : "GlassesUnlocked") + PlayerIndex;

    /// <summary>
    /// An item beyond the end of its list counts as locked.
    /// </summary>
    private bool IsUnlocked(int category, int item) => category is Caps or Glasses && Flags(category).ElementAtOrDefault(item);

    private void SaveList(int category) => Store.SetFlags(ListKey(category), Flags(category));

    private List<bool> LoadList(int category, string foundLine, string firstLine)
    {
        var isStored = Store.Has(ListKey(category));
        Log.Info(isStored ? foundLine : firstLine);
        // The first time, the preset list is stored, so the read below finds a key in either case.
        if (!isStored) SaveList(category);
        return Store.GetFlags(ListKey(category));
    }

    private void ShowVideoCount(int item) => VideoCounter.Set($"{Store.GetInt(VideosKey(item))} / {Items[item].Unlockaftervideo}");

    private void RewardunlockItem()
    {
        OmbrelSelection.Ins?.ShowOffer(false);
        var watched = Store.AddInt(VideosKey(curItemIndex), 1);
        ShowVideoCount(curItemIndex);
        if (watched < Items[curItemIndex].Unlockaftervideo) return;

        Log.Info("Unlock Item:" + curItemIndex);
        // A short list is padded before the flag is set: with two flags and item 4, three false
        // entries are added.
        var flags = Flags(curCategoryitem);
        while (flags.Count <= curItemIndex) flags.Add(false);
        flags[curItemIndex] = true;
        Wear();
        SaveList(curCategoryitem);
        Store.SetInt(VideosKey(curItemIndex), 0);
        InitGunsButtonsState();
        ShowWorn(curCategoryitem);
    }
}
