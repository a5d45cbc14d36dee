/*
 * Collects the handles for loading scenes, most of them names and a few of them positions in the
 * build's scene list. Both must match the build, which the compiler cannot check.
 */
namespace Ombrel.Game;

/// <summary>The names, and the few fixed build indexes, by which scenes are loaded.</summary>
public static class SceneNames
{
    /// <summary>
    /// An index depends on the order of scenes in the build: inserting one before it makes the
    /// number point to another scene, while a name would still hold.
    /// </summary>
    public const int StartupIndex = 0;
    public const int MainMenuIndex = 1;
    public const int OffRoadIndex = 3;
    public const int WolfHuntIndex = 5;
    public const int ZigzagIndex = 8;

    public const string Startup = "Startup";
    public const string MainMenu = "MainMenu";
    /// <summary>
    /// Differs from MainMenu only in the case of one letter, so an exact comparison treats them as
    /// two names.
    /// </summary>
    public const string MainMenuAlias = "Mainmenu";
    public const string Weather = "Weather";
    public const string HeroPicker = "Player_selection";
    public const string AnimalShowroom = "SelectionFlenwick";
    public const string OpenWorld = "QuorvaOpenWorld";
    public const string Stunts = "GamePlay";
    public const string StuntsFromList = "GamePlay1";
    public const string StuntList = "StuntList";
    public const string OffRoad = "OffRoad";
    public const string BikeTutorial = "BikeTutorial";
    public const string BikeStations = "BikeStations";
    public const string Highway = "Level_NewPatch";
    public const string GarageStart = "GarageStart";
    public const string Garage = "Garage";
    public const string WolfHunt = "Wolf_Hunting";
    public const string Parking = "ParkingRushPuzzle";
    public const string PoliceChase = "PoliceChase";
    public const string Zigzag = "Zigzag";
    public const string CarStunts = "CarStunts";
    public const string RunnerLoading = "RunnerLoading";
    public const string Runner = "PlayingScene";
}
