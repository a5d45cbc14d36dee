/*
 * Lists the games that the menu offers, each as a card with its scene, colours, picture and the
 * number handed to the menu handler. ModePanel shows a card when Scene is in the build, and builds
 * its click from Index and from membership of WithLevels. The extras keep the default Index and
 * load Entrance instead, which is Scene unless set: GARAGE appears if the garage scene is present,
 * but loads GarageStart. Entrance takes its default at construction, so a "with" copy that changes
 * Scene keeps the old Entrance.
 */
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Shell.Menu;

/// <summary>A mode as the menu presents it. Its card appears once its scene is in the build.</summary>
/// <param name="Index">What its button stores as the mode.</param>
public sealed record ModeCard(string Name, string Scene, Color Color, Picture Picture, int Index = -1, string Goal = "")
{
    public static readonly ModeCard Missions = new("MISSIONS", SceneNames.OpenWorld, Palette.Coral, ModePictures.Missions, Modes.Missions,
        "Transform and fight for the city before the clock runs out.");

    /// <summary>
    /// Shares the open world scene with the missions, so Index is what tells the two apart. It has
    /// no goal text because it has no level page to show it on.
    /// </summary>
    public static readonly ModeCard FreeRoam = new("FREE ROAM", SceneNames.OpenWorld, Palette.Teal, ModePictures.FreeRoam, Modes.FreeRoam);

    public static readonly ModeCard Wolf = new("WOLF HUNT", SceneNames.WolfHunt, Palette.Pine, ModePictures.Wolf, Modes.Wolf,
        "Track down your prey across the wild valley.");

    /// <summary>
    /// For this card and the chase, Index is a constant of MainMenuHandler and not one of Modes.
    /// They have no levels, so ModePanel follows the selection directly with Load.
    /// </summary>
    public static readonly ModeCard Parking =
        new("PARKING", SceneNames.Parking, Palette.Sky, ModePictures.Parking, MainMenuHandler.LoadsParking);
    public static readonly ModeCard Chase =
        new("POLICE CHASE", SceneNames.PoliceChase, Palette.Cobalt, ModePictures.Chase, MainMenuHandler.LoadsChase);

    /// <summary>
    /// Candy and off-road also share a scene; if it is left out of the build, both cards go.
    /// </summary>
    public static readonly ModeCard Candy = new("CANDY", SceneNames.OffRoad, Palette.Candy, ModePictures.Candy, Modes.Candy,
        "Ride through the land of sweets to the finish.");

    public static readonly ModeCard OffRoad = new("OFF-ROAD", SceneNames.OffRoad, Palette.Orange, ModePictures.OffRoad, Modes.OffRoad,
        "Bounce over rough trails to the finish.");

    public static readonly ModeCard Stunts = new("STUNTS", SceneNames.Stunts, Palette.Sky, ModePictures.Stunts, Modes.Stunts,
        "Flip, fly and parachute down tracks in the sky.");

    public static readonly ModeCard Highway = new("HIGHWAY", SceneNames.Highway, Palette.Grape, ModePictures.Highway, Modes.Highway,
        "Weave through the traffic against the clock.");

    /// <summary>
    /// Index keeps its default of -1 and is not used: ModePanel recognises this card and calls
    /// OpenTrafficMode.
    /// </summary>
    public static readonly ModeCard Zigzag = new("ZIGZAG", SceneNames.Zigzag, Palette.Leaf, ModePictures.Zigzag);

    /// <summary>
    /// This order is the order of the cards on screen. The lists must stay below the cards they
    /// name, since static fields are initialised from top to bottom and a card declared later would
    /// still be null here. WithLevels has a stricter order: its positions must agree with
    /// ModeLevels.All and, for the modes that can be locked, with each card's Index.
    /// </summary>
    public static readonly IReadOnlyList<ModeCard> All =
        [Missions, FreeRoam, Wolf, Parking, Chase, Candy, OffRoad, Stunts, Highway, Zigzag];

    /// <summary>The modes with a level grid, in the order of the menu's grids.</summary>
    public static readonly IReadOnlyList<ModeCard> WithLevels = [Candy, OffRoad, Stunts, Highway, Missions, Wolf];

    /// <summary>The cards of the further page.</summary>
    public static readonly IReadOnlyList<ModeCard> Extras =
    [
        new("BIKE SCHOOL", SceneNames.BikeTutorial, Palette.Leaf, ModePictures.School),
        new("BIKE STATIONS", SceneNames.BikeStations, Palette.Teal, ModePictures.Stations),
        new("GARAGE", SceneNames.Garage, Palette.Orange, ModePictures.Garage) { Entrance = SceneNames.GarageStart },
        new("CAR STUNTS", SceneNames.CarStunts, Palette.Coral, ModePictures.CarStunts),
        new("RUNNER", SceneNames.Runner, Palette.Grape, ModePictures.Runner) { Entrance = SceneNames.RunnerLoading },
        new("STUNT LIST", SceneNames.Stunts, Palette.Sky, ModePictures.Stunts) { Entrance = SceneNames.StuntList },
        new("COLLECTION", SceneNames.AnimalShowroom, Palette.Candy, ModePictures.Collection),
    ];

    /// <summary>The scene that an extra's card loads.</summary>
    public string Entrance { get; init; } = Scene;

    /// <summary>
    /// Hands the actions on in the order given; callers put the mode's selection first and the step
    /// that depends on it second.
    /// </summary>
    public SceneObject Button(params Action[] actions) => Ui.Card(Name, Picture, Color, 220, 228, actions);
}
