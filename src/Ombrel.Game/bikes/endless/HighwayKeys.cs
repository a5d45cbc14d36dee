/*
 * Names the endless ride's stored entries and adds typed readings of them to ProgressStore, so
 * callers write store.RideIsTimed instead of decoding numbers. The readings keep no state of their
 * own: each one asks the store again.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>The stored keys of the endless ride and its garage. Their flags are 3 for on or owned.</summary>
public static class HighwayKeys
{
    public const int LevelCount = 50;
    public const int On = 3;
    public const float SlowestSteering = 8, UsualSteering = 14, FastestSteering = 22;

    public const string CollectRupees = "CollectRupees";
    public const string CoinCollect = "CoinCollect";
    public const string Bonus = "Bonus";
    public const string Distance = "Distance";
    public const string GoldStarLock = "GoldStarLock";
    public const string SelectedDriveType = "SelectedDriveType";

    public const string SteerSpeed = "SteerSpeed";
    public const string SteerMode = "SteerMode";
    public const string ThrottleMode = "ThrottleMode";
    public const string TiltSteering = "TiltSteering";
    public const string UseKeyboard = "UseKeyboard";
    public const string Vibrate = "Vibrate";
    public const string Music = "Music";
    public const string MusicVolume = "MusicVolume";
    public const string FXVolume = "FXVolume";
    public const string FirstHelp = "FirstHelp";

    public const string FirstRun = "FirstRun";
    public const string CurrentBike = "CurrentBike";
    public const string NativeWidth = "NativeWidth";
    public const string NativeHeight = "NativeHeight";

    /// <summary>
    /// Joins the number straight on, so bike 2 is stored under "Bike2".
    /// </summary>
    public static string OwnsBike(int bike) => "Bike" + bike;

    extension(ProgressStore store)
    {
        public int HighwayLevel => store.GetIndex(Keys.EndlessLevel, LevelCount);
        // One number holds two choices, read here and in RideHasTraffic: 0 is timed with traffic,
        // 1 traffic only, 2 timed only and 3 neither.
        public bool RideIsTimed => store.GetIndex(SelectedDriveType, 4) is 0 or 2;
        public bool RideHasTraffic => store.GetIndex(SelectedDriveType, 4) is 0 or 1;
        // A missing entry counts as on, so the keyboard is used until the player switches it off.
        public bool RidesByKeyboard => store.GetInt(UseKeyboard, absent: On) == On;

        // The finite check comes first because Math.Clamp lets NaN through. A stored 30 gives 22,
        // and NaN or infinity gives 14.
        public float SteeringSpeed => store.GetFloat(SteerSpeed, UsualSteering) is var speed && float.IsFinite(speed)
            ? Math.Clamp(speed, SlowestSteering, FastestSteering)
            : UsualSteering;

        // Only exactly 3 counts as on; a stored 1 reads as off.
        public bool IsOn(string key) => store.GetInt(key) == On;

        public void Switch(string key, bool on) => store.SetInt(key, on ? On : 0);

        // Distance is not among the totals cleared, so it keeps its stored value.
        public void ClearRunTotals()
        {
            store.SetInt(Bonus, 0);
            store.SetInt(CollectRupees, 0);
            store.SetInt(CoinCollect, 0);
        }
    }
}
