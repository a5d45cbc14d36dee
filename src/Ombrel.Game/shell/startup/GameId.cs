namespace Ombrel.Game.Shell.Startup;

/// <summary>Logs and stores the identifier of this build.</summary>
public sealed class GameId : Behaviour
{
    private const string StoredAs = "GameId";

    public string gameid = "";

    protected override void OnCreate()
    {
        Log.Info(gameid);
        Store.SetText(StoredAs, gameid);
    }
}
