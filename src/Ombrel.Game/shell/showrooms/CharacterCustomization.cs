/*
 * Runs a shop with two shelves, glasses and caps, whose steps are shared through the private Shelf
 * record. The public methods only choose the shelf. Apply puts an item on and makes it the
 * selection, and buying, taking for free and the ownership check act on that selection, which is 0
 * until something is applied. Ownership is a non-zero number in the store under the key and index,
 * such as "glasses2"; the selection is kept only in memory.
 */
using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>A shop where glasses and caps are tried on, and bought with the "Coins" balance or taken after an advertisement.</summary>
public sealed class CharacterCustomization : Behaviour
{
    public const string GlassesKey = "glasses", CapKey = "cap";

    public required SceneObject _glasses, _caps;
    public required SceneObject glassesButton, capButton;
    public required SceneObject[] totalGlassesButtons, totalCapsButtons;
    public required SceneObject[] totalGlassesObjects, totalCapsObjects;
    public required SceneObject buyGlassesButton, buyCapsButton;
    public required SceneObject Tryforfreeglasses, Tryforfreecaps;
    public required int[] glassesprice, capsprice;
    public required SoundSource buttonSound, congratSound, notenoughMoney;
    public SoundSource? backSound;
    public SceneObject? MainCamera;

    public static CharacterCustomization? instance => Live.Of<CharacterCustomization>();

    public int selectedGlasses => Glasses.Selected;
    public int selectedCaps => Caps.Selected;

    /// <summary>
    /// Built on first use, because an initializer cannot read the instance's own fields. The same
    /// shelf is returned from then on, and its selection with it.
    /// </summary>
    private Shelf Glasses => field ??= new(GlassesKey, totalGlassesObjects, glassesprice, CheckForUnlockGlasses);
    private Shelf Caps => field ??= new(CapKey, totalCapsObjects, capsprice, CheckForUnlockCaps);

    public void FallsAllPanel()
    {
        _caps.Hide();
        RemoveLockedGlassses();
        RemoveLockedCaps();
    }

    public void Glasses_Panel() => Open(Glasses, glassesButton, _glasses);

    public void Caps_Panel() => Open(Caps, capButton, _caps);

    public void Apply_Glasses(int number) => Apply(Glasses, number);

    public void Apply_Caps(int number) => Apply(Caps, number);

    public void Buy_Glasses() => Buy(Glasses);

    public void Buy_Caps() => Buy(Caps);

    public void Glasses_ForFree() => TakeForFree(Glasses);

    public void Caps_ForFree() => TakeForFree(Caps);

    protected override void OnFirstFrame()
    {
        // The first shop to run stays published; a later one does not replace it.
        if (instance is null) Live.Publish(this);
        Pref_Initialization(GlassesKey, totalGlassesButtons.Length);
        Pref_Initialization(CapKey, totalCapsButtons.Length);
    }

    private void Pref_Initialization(string key, int count)
    {
        // Entry 0 stands for the whole set. Once it exists nothing is written, so later starts do
        // not wipe what was bought.
        if (Store.Has(key + 0)) return;

        for (var i = 0; i < count; i++) Store.SetInt(key + i, 0);
    }

    private void RemoveLockedGlassses() => KeepIfOwned(Glasses);

    private void RemoveLockedCaps() => KeepIfOwned(Caps);

    /// <summary>
    /// Takes off an item that was only being tried on. An owned one stays if it is still shown;
    /// otherwise -1 matches no index and the whole shelf is hidden.
    /// </summary>
    private void KeepIfOwned(Shelf shelf) => shelf.Worn.ShowOnly(Owns(shelf) && shelf.Worn[shelf.Selected].IsShown ? shelf.Selected : -1);

    private bool Owns(string key, int index) => Store.GetInt(key + index) != 0;

    private bool Owns(Shelf shelf) => Owns(shelf.Key, shelf.Selected);

    private void CheckForUnlockGlasses(int index) => buyGlassesButton.IsShown = Tryforfreeglasses.IsShown = !Owns(GlassesKey, index);

    private void CheckForUnlockCaps(int index) => buyCapsButton.IsShown = Tryforfreecaps.IsShown = !Owns(CapKey, index);

    private void Open(Shelf shelf, SceneObject tab, SceneObject page)
    {
        // Locked items of both shelves come off first. Apply then puts this shelf's last selection
        // back on, owned or not, so it can be tried again.
        FallsAllPanel();
        tab.Children[0].Show();
        page.Show();
        Apply(shelf, shelf.Selected);
    }

    private void Apply(Shelf shelf, int number)
    {
        buttonSound.Play();
        shelf.Selected = number;
        shelf.Worn.ShowOnly(number);
        // The buy and free buttons must follow the new selection, since they act on it.
        shelf.CheckForUnlock(shelf.Selected);
    }

    private void Buy(Shelf shelf)
    {
        buttonSound.Play();
        // An owned item is not charged again; its buttons are only redrawn. For the rest, the item
        // is granted only if the spending succeeds. Prices is read by the item's index, so it
        // needs an entry for each item.
        if (Owns(shelf)) shelf.CheckForUnlock(shelf.Selected);
        else if (Store.TrySpend(Keys.Coins, shelf.Prices[shelf.Selected])) Grant(shelf);
        else notenoughMoney.Play();
    }

    private void TakeForFree(Shelf shelf)
    {
        buttonSound.Play();
        Adverts.Interstitial();
        Grant(shelf);
    }

    private void Grant(Shelf shelf)
    {
        // Stored before CheckForUnlock, which reads the store to decide whether the buy and free
        // buttons go away.
        Store.SetInt(shelf.Key + shelf.Selected, 1);
        congratSound.Play();
        shelf.CheckForUnlock(shelf.Selected);
    }

    /// <summary>One of the shop's two alike halves.</summary>
    private sealed record Shelf(string Key, SceneObject[] Worn, int[] Prices, Action<int> CheckForUnlock)
    {
        public int Selected { get; set; }
    }
}
