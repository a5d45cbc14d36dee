/*
 * Gives the modes one spelling for each stored entry they share, so a value written in one is
 * found by another. The text is the address of the saved value, not the constant's name, and the
 * two differ in places. Changing a text cuts the game off from values already saved under it,
 * while renaming a constant does not.
 */
namespace Ombrel.Game;

/// <summary>The stored keys that several modes share. A key of one mode alone stands in that mode's own list.</summary>
public static class Keys
{
    public const string Mode = "Mode";

    public const string Cash = "Cash";
    public const string TotalRupees = "TotalRupees";
    public const string Coins = "Coins";
    public const string TotalCash = "TotalCash";
    public const string Money = "Money";
    public const string SoundVolume = "SoundVolume";
    /// <summary>
    /// HighwayKeys.MusicVolume has the same text, so within one store both reach the same entry.
    /// </summary>
    public const string MusicVolume = "MusicVolume";

    public const string CandyLevel = "CandyLevel";
    public const string CandyLock = "CandyLock";
    public const string OffRoadLevel = "OffRoadLevel";
    public const string OffRoadLock = "OffRoadLock";
    public const string ImpossibleLevel = "ImpossibleLevel";
    public const string ImpossibleLock = "ImpossibleLock";
    /// <summary>
    /// HighwayLevel in HighwayKeys reads this entry, with a level count of 50.
    /// </summary>
    public const string EndlessLevel = "EndlessLevel";
    public const string EndlessLevelLock = "EndlessLevelLock";
    public const string ShootingLevel = "ShootingLevel";
    public const string ShootingLock = "ShootingLock";
    public const string WolfLevel = "Level_1";
    public const string WolfLock = "Level1_Unlocked";
    public const string FreeMode = "FreeMode";

    public const string CandyMode = "CandyMode";
    /// <summary>
    /// The text here, as in the two lines below, is not the constant's name; copy it exactly when
    /// searching saved data.
    /// </summary>
    public const string OffRoadMode = "OfRoadMode";
    public const string StuntMode = "ImposStuntMode";
    public const string EndlessMode = "EndlesMode";

    public const string DirtSelection = "DirtSelection";
    public const string FlagSelection = "FlagSelection";
    public const string LastSelectedGun = "LastSelectedGun";
    public const string Character = "Character";
    public const string VehicleSet = "VehicleSet";
    public const string Punch = "Punch";

    /// <summary>Which of the shop's three ladders the pending offer pays.</summary>
    public const string OfferedLadder = "indexset";
}
