namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Counts its animal's removal as a kill, unless the whole scene is going.</summary>
public sealed class DeathCounter : Behaviour
{
    protected override void OnDisable()
    {
        if (!Scenes.IsUnloading) WT_GameManager.instance?.CheckLevelComplete();
    }
}
