/*
 * Loads a trail level in two stages. OnCreate reads the level number, lets the subclass place its
 * scene through SetUp, then reads the chosen bike and fills in the balances and level label.
 * GamePlay comes later: it moves that bike to the level's start and shows it with its camera and
 * countdown. The level number indexes the templates, start positions and sounds alike, so those
 * arrays must run in the same order.
 */
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>What the candy and the off-road handler share: placing the level, then the chosen bike, and the balances on show.</summary>
public abstract class TrailLevelHandler : Behaviour, IBikeLevel
{
    public const int LevelCount = 10;

    public Template[] Level = [];
    public SceneObject[] BikeItem = [];
    public SceneObject BikeCamera = null!;
    public SceneObject[] BikePosition = [];
    public SceneObject Skipbtn = null!;
    public SceneObject music = null!;
    public SceneObject FinishScence = null!;
    public SceneObject cashimage = null!;
    public Sound[] sound = [];
    public string[] message = [];
    public SceneObject[] Bike_Tire = [];

    public static TrailLevelHandler? Current => Runtime.Current.Scenes.Find<TrailLevelHandler>();

    public required BikeHud Hud { get; init; }
    public int level { get; private set; }
    public int bikeint { get; private set; }

    /// <summary>The copy of the level's template, once it stands in the scene.</summary>
    public SceneObject? PlacedLevel { get; private set; }

    public SceneObject Start => BikePosition[level];
    public SceneObject Bike => BikeItem[bikeint];
    public SceneObject BikeControl => Hud.Controls;
    public SceneObject fadeimage => Hud.Fade;
    public SceneObject nosvoice => Hud.NitroVoice;
    public Label LevelText => Hud.Level;

    public abstract int Mode { get; }
    public abstract string LockKey { get; }
    public abstract float FinishSeconds { get; }

    protected abstract SceneObject Countdown { get; }

    public void GamePlay()
    {
        Bike.MoveTo(Start);
        Bike.Show();
        BikeCamera.Show();
        Countdown.Show();
        var player = music.Get<SoundSource>();
        // Leaving early when the sound is already set lets music that is playing go on without a
        // restart.
        if (player.Sound == sound[level]) return;

        player.Sound = sound[level];
        if (player.IsRunning) player.Play();
    }

    public void CoinAdd() => Hud.ShowBalances(Store);

    protected override void OnCreate()
    {
        // This must come before SetUp, because PlaceLevel picks its template by this number.
        level = Store.GetIndex(BikeStory.LevelKey(Mode), LevelCount);
        SetUp();
        bikeint = Store.GetIndex(Keys.DirtSelection, BikeItem.Length);
        CoinAdd();
        // Levels are stored from 0 but shown from 1, so level 0 reads as 1.
        LevelText.Set(level + 1);
        Reporting.LevelEvent("Start_Mode_", BikeStory.LevelKey(Mode));
    }

    protected abstract void SetUp();

    /// <summary>
    /// A repeated call keeps the copy already placed instead of adding a second one.
    /// </summary>
    protected void PlaceLevel() => PlacedLevel ??= Scenes.Place(Level[level]());

    /// <summary>
    /// Does nothing while no panel handler is live.
    /// </summary>
    protected static void ShowObjective() => OffRoadUIHandler.ins?.ObjectivePanel.Show();
}
