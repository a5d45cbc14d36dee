/*
 * Prepares the store when the garage's menu opens, then serves its buttons. OnEnable records the
 * screen size once, writes the first settings if the FirstRun flag is off, and shows the coins
 * last, so that the starting coins are included. BikeSelects uses ShowCoins and shopWindow when a
 * bike is bought or can't be paid for.
 */
using Ombrel.Game.Services.Settings;

namespace Ombrel.Game.Bikes.Endless;

/// <summary>The garage's menu, which also stores the ride's first settings. The window keeps the size that the player gave it.</summary>
public sealed class MainMenu : KitMenu
{
    private const int CheatCoins = 10000;
    private const float FirstVolume = 0.7f;

    public required Label totalCoins;
    public required SceneObject shopWindow;
    public int startingScore;

    public void ToggleObject(SceneObject item) => item.IsShown = !item.IsShown;

    public void Exit() => Runtime.Quit();

    public void LoadLevel(string name) => Scenes.Load(name);

    public void OpenAPP(string packageName) => Open(Deployment.Current.Links.Store, packageName);

    public void OpenDeveloper(string packageName) => Open(Deployment.Current.Links.Developer, packageName);

    public void ShowCoins() => totalCoins.Set(Store.GetInt(Keys.Cash));

    protected override void OnEnable()
    {
        Scenes.FindNamed("LevelMusic(Clone)")?.Destroy();
        // A size of 0 counts as not yet recorded; later visits leave the stored one alone.
        if (Store.GetFloat(HighwayKeys.NativeWidth) == 0 || Store.GetFloat(HighwayKeys.NativeHeight) == 0)
        {
            Store.SetFloat(HighwayKeys.NativeWidth, Runtime.Screen.Width);
            Store.SetFloat(HighwayKeys.NativeHeight, Runtime.Screen.Height);
        }

        if (!Store.IsOn(HighwayKeys.FirstRun)) StoreDefaults();
        ShowCoins();
    }

    protected override void OnFrame()
    {
        if (!Deployment.Current.Developer) return;

        // Clearing the store also clears FirstRun, so the defaults are written again when the menu
        // is next enabled.
        if (Input.WasPressed(Key.H)) Store.Clear();
        if (Input.WasPressed(Key.E)) Store.AddInt(Keys.Cash, CheatCoins);
    }

    private void StoreDefaults()
    {
        // FirstRun is among the flags, which keeps this from running twice. The first bike is
        // switched on as owned, so there is one to ride.
        string[] flags = [HighwayKeys.FirstRun, HighwayKeys.Music, "Level0", "DriveType0", HighwayKeys.Vibrate, HighwayKeys.OwnsBike(0)];
        foreach (var flag in flags) Store.Switch(flag, true);
        Store.SetInt("Aspect", 0);
        Store.SetInt(HighwayKeys.ThrottleMode, (int)ThrottleMode.Manual);
        Store.SetFloat(HighwayKeys.MusicVolume, FirstVolume);
        Store.SetFloat(HighwayKeys.FXVolume, FirstVolume);
        Store.SetFloat(HighwayKeys.SteerSpeed, HighwayKeys.UsualSteering);
        Store.AddInt(Keys.Cash, startingScore);
    }

    private void Open(WebLink? site, string name)
    {
        if (site is null) return;

        // Escaping keeps the name a single value: "a&b" becomes "a%26b" and can't start a second
        // parameter.
        var page = new UriBuilder(site.Address) { Query = "id=" + Uri.EscapeDataString(name) };
        if (WebLink.Parse(page.Uri.AbsoluteUri) is { } link) Device.OpenLink(link);
    }
}
