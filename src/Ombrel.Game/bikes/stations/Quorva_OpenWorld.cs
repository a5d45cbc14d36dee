/*
 * Keeps an endless loop of stations going: the first frame reads the chosen bike and the saved
 * station from the store, places both and starts the ride. NextStationOn saves the next station
 * and places it, and after a stop onstation gives the controls back. Past the last station the
 * scene is reloaded instead, so OnFirstFrame builds everything anew. They share level, which picks
 * the start position, the station template and the number on screen.
 */
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Bikes.Stations;

/// <summary>The ride from station to station. After the last one it starts again at the first.</summary>
public sealed class Quorva_OpenWorld : Behaviour, IBikeLevel
{
    public const string StationKey = "OpenWorldLevel";
    public const string StationPath = "OpenWorld/OpenWorld";

    private const float StopSeconds = 5;

    public required Template[] OpenBike;
    public required SceneObject BikeCamera;
    public required SceneObject[] OpenBikePos;
    public required SceneObject music;
    public required Sound[] sound;
    public required SceneObject OpenCounter;

    public static Quorva_OpenWorld? ins => Live.Of<Quorva_OpenWorld>();

    public required BikeHud Hud { get; init; }
    public SceneObject? CurrentLevel { get; private set; }
    public SceneObject? CurrentBike { get; private set; }
    public int level { get; private set; }
    public int bikeint { get; private set; }
    public SceneObject BikeControl => Hud.Controls;
    public Label CoinText => Hud.Coins;
    public SceneObject Start => OpenBikePos[level];

    public void GameStart()
    {
        CurrentBike = Scenes.Place(OpenBike[bikeint], Start.Position, Start.Rotation);
        CurrentBike.Show();
        BikeCamera.Show();
        BikeCamera.Get<Camera>().Enabled = true;
        if (level == 0) OpenCounter.Show();
        else onstation();
    }

    public void CoinAdd() => Hud.ShowBalances(Store);

    public void NextStationOn()
    {
        // With five stations, 3 becomes 4 and 4 becomes 0. It is stored before the stop, so
        // leaving during those seconds keeps the progress.
        level = (level + 1) % OpenBikePos.Length;
        Store.SetInt(StationKey, level);
        BikeCamera.Get<Camera>().Enabled = false;
        // The station just finished has to be handled here, before PlaceStation points
        // CurrentLevel at the next one.
        if (CurrentLevel?.Children is { } parts)
        {
            parts[2].Get<Animator>().Enabled = parts[3].Get<Animator>().Enabled = true;
            parts[4].Show();
        }

        if (level == 0)
        {
            After(StopSeconds, Scenes.Reload);
            return;
        }

        PlaceStation();
        After(StopSeconds, onstation);
    }

    public void onstation()
    {
        BikeCamera.Get<Camera>().Enabled = true;
        CurrentBike?.Get<Body>().Kinematic = false;
        BikeControl.Show();
        music.Show();
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        bikeint = Store.GetIndex(Keys.DirtSelection, OpenBike.Length);
        music.Get<SoundSource>().Sound = sound[0];
        level = Store.GetIndex(StationKey, OpenBikePos.Length);
        CoinAdd();
        PlaceStation();
        GameStart();
    }

    protected override void OnDisable() => CancelTimedCalls();

    private void PlaceStation()
    {
        // Without a template for this index CurrentLevel stays as it was, but the label still
        // changes: index 0 reads as 1.
        if (Scenes.Build.FindTemplate($"{StationPath}{level}") is { } station) CurrentLevel = Scenes.Place(station());
        Hud.Level.Set(level + 1);
    }
}
