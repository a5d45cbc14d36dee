namespace Ombrel.Game.Bikes.Endless;

/// <summary>Stands while the garage is loaded behind it.</summary>
public sealed class StartScreen : Behaviour
{
    public string levelName = SceneNames.Garage;

    protected override void OnFirstFrame() => Scenes.LoadInBackground(levelName);
}
