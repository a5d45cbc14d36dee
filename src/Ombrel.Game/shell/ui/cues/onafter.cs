namespace Ombrel.Game.Shell.Ui;

/// <summary>Shows another object at its first frame.</summary>
public sealed class onafter : Behaviour
{
    public required SceneObject OnOBJJJ;

    protected override void OnFirstFrame() => OnOBJJJ.Show();
}
