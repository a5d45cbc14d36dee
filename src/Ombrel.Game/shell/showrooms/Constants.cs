namespace Ombrel.Game.Shell.Showrooms;

/// <summary>Short ways to the store, and some fixed switches.</summary>
public static class Constants
{
    public const string adsRemoteConfigStatus = "1";
    public const int Adsofframbasefilter = 2000;
    public const bool ShowInterstitial = true;
    public const bool AnalyticsInitilized = false;
    public const bool TryWeapon = false, WeaponTrialFinished = false;
    public const bool isGamePaused = false, isAdPlaying = false;

    public static int Getprefs(string KeyName) => Runtime.Current.Store.GetInt(KeyName);

    public static void SetPref(string KeyName, int Value) => Runtime.Current.Store.SetInt(KeyName, Value);

    /// <summary>Always succeeds: the store is in memory, and saved apart.</summary>
    public static bool SetBoolpref(string name, bool value)
    {
        SetPref(name, value ? 1 : 0);
        return true;
    }
}
