namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Shows the next of its objects at each visit to the scene.</summary>
public sealed class VaskSwitchObjects : Behaviour
{
    public required SceneObject[] switchObjects;
    public string playerPrefsName = "TimesOfDay";

    protected override void OnFirstFrame()
    {
        var index = Store.GetIndex(playerPrefsName, switchObjects.Length);
        switchObjects.ShowOnly(index);
        Store.SetInt(playerPrefsName, (index + 1) % switchObjects.Length);
    }
}
