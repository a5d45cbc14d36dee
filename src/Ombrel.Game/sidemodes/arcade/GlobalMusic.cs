namespace Ombrel.Game.Sidemodes.Arcade;

/// <summary>Music that plays on through a restart: the first copy outlives the scene, and later ones destroy themselves.</summary>
public abstract class GlobalMusic : Behaviour
{
    public string musicTag = Messages.MusicTag;
    public float instanceTime;

    protected override void OnCreate()
    {
        var players = Scenes.AllTagged(musicTag);
        if (players.Length >= 2 && players.Any(player => player.Find<GlobalMusic>()?.instanceTime <= 0)) Owner.Destroy();
    }

    protected override void OnFirstFrame() => Scenes.KeepAcrossLoads(Owner);
}
