namespace Ombrel.Game.Shell.Ui;

/// <summary>Lets a button load a scene by name.</summary>
public sealed class LoadExample : Behaviour
{
    public void LoadExampleLevel(string scene) => Scenes.Load(scene);
}
