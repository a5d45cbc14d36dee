namespace Ombrel.Game.Shell.Ui;

/// <summary>Lets an offer stand for seven seconds, then shows the game-over panel in its place.</summary>
public sealed class WatchVideo : Behaviour
{
    public required SceneObject Gameoverpanel;
    public required SceneObject Watchpanel;

    protected override void OnFirstFrame() => After(7, Myfun);

    private void Myfun()
    {
        Gameoverpanel.Show();
        Watchpanel.Hide();
    }
}
