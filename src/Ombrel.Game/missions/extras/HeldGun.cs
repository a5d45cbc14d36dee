namespace Ombrel.Game.Missions.Extras;

/// <summary>Shows the gun that was last chosen in the gun shop.</summary>
public sealed class HeldGun(SceneObject[] guns) : Behaviour
{
    private int seenVersion = -1;

    protected override void OnFrame()
    {
        if (seenVersion != Store.Version) guns.ShowOnly(Store.GetIndex(MissionKeys.Gun, guns.Length));
        seenVersion = Store.Version;
    }
}
