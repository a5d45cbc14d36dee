/*
 * Sells and selects bikes, with a newly placed copy of the current one on the stand. The base's
 * BikeClick sets Index, then calls ShowModel and CarCheck, so the copy and the buttons follow it.
 * There are two ways to select: Car_Selected stores the bike and loads the stored mode's scene
 * after a wait, while BikeSelected stores it and returns to the running mission. This class owns
 * temp, and back destroys it before the next copy is placed or when the player returns to the
 * mission.
 */
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>The bike showroom, whose choice starts the stored mode.</summary>
public sealed class pelko_Robot_Selection() : Showroom("Dirt", keyedModels: 9, Keys.DirtSelection)
{
    private const float LoadingTime = 3;

    private static readonly RunWide<bool> RectangleAllowed = new();

    public required Template[] BikesModel;
    public required SceneObject[] BikeHover;
    public required SceneObject[] BikeSpecification;
    public required int[] BikesPrice;
    public required SceneObject BikeSelect;
    public required SceneObject BikeWatch;
    public required SceneObject Loading;
    public required SceneObject ShowRoom;
    public required SceneObject MainCam;
    public required SceneObject bikepos;
    public required SceneObject[] Flag;
    public required Material[] Flagmaterial;
    public Label? cashwatch;

    public static pelko_Robot_Selection? ins => Live.Of<pelko_Robot_Selection>();

    /// <summary>Lets the next objective panel show the medium rectangle.</summary>
    public static ref bool MediamChec => ref RectangleAllowed.Value;

    public int dirt_no => Index;

    /// <summary>The bike on the stand.</summary>
    public SceneObject? temp { get; private set; }

    protected override SceneObject[] Hovers => BikeHover;
    protected override int[] Prices => BikesPrice;
    protected override SceneObject SelectButton => BikeSelect;
    protected override string PriceSuffix => "$";

    public override void CarCheck()
    {
        base.CarCheck();
        // Copies the state the base has just given the buy button, so the video offer appears only
        // for a bike not yet owned.
        BikeWatch.IsShown = BikeBuy.IsShown;
    }

    public override void Car_Selected()
    {
        base.Car_Selected();
        Loading.Show();
        After(LoadingTime, GameStart);
        Reporting.Event("Bike_Select_" + Index);
    }

    public void GameStart()
    {
        // Candy and off-road share one scene. A mode not listed gives null, and then no scene is
        // loaded.
        var scene = Store.GetInt(Keys.Mode) switch
        {
            Modes.Candy or Modes.OffRoad => SceneNames.OffRoad,
            Modes.Stunts => SceneNames.Stunts,
            Modes.Highway => SceneNames.Highway,
            Modes.Missions => SceneNames.OpenWorld,
            _ => null,
        };
        if (scene is not null) Scenes.Load(scene);
    }

    /// <summary>The select button of the showroom inside the missions scene.</summary>
    public void BikeSelected()
    {
        Adverts.Interstitial();
        // Calls the base version and not the override above, which would show the loading panel
        // and start the timer for another scene.
        base.Car_Selected();
        ReturnToMission();
        back();
    }

    public void WatchVideoBtn()
    {
        RewardedVideoAdz.ins?.WatchBikeCounter();
        textoff();
    }

    /// <summary>
    /// Grants the bike on show without taking cash: Grant writes the key of the model at Index, if
    /// it has one, and refreshes the buttons.
    /// </summary>
    public void CounterCheck() => Grant();

    public void back()
    {
        temp?.Destroy();
        // Cleared so that a second call finds null and does nothing.
        temp = null;
    }

    public void FlagAssign()
    {
        var material = Flagmaterial[Store.GetIndex(Keys.FlagSelection, Flagmaterial.Length)];
        foreach (var flag in Flag) flag.Get<MeshView>().Material = material;
    }

    protected override void ShowModel()
    {
        // Must come before temp is assigned again, or the old bike would stay on the stand with
        // nothing left to destroy it by.
        back();
        BikeSpecification.ShowOnly(Index);
        temp = Scenes.Place(BikesModel[Index], bikepos.Position, bikepos.Rotation, bikepos);
    }

    protected override void OnCreate()
    {
        Live.Publish(this);
        base.OnCreate();
        cashwatch?.Set(Store.GetInt(Keys.Cash));
        ShowRoom.Show();
        MainCam.Show();
        Runtime.Graphics.Fog = false;
        MediamChec = true;
    }

    protected override void OnEnable()
    {
        // The base opens the showroom at bike 0, whichever bike was selected before.
        base.OnEnable();
        FlagAssign();
    }

    /// <summary>Turns the robot into the chosen bike, and swaps this showroom for the mission's minimap and controls.</summary>
    private static void ReturnToMission()
    {
        QuorvaShootingLevelManager.instance?.RobotoBike();
        QuorvaShootingManager.ins?.ClosePickers();
    }
}
