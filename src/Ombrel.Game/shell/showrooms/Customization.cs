namespace Ombrel.Game.Shell.Showrooms;

/// <summary>Puts on the cap and the glasses chosen for the picked hero. An empty entry is a bare head.</summary>
public sealed class Customization : Component
{
    private const int Kinds = 3;

    public required SceneObject?[] Cap, Glasses;

    public void set_StatusCustomization()
    {
        var hero = Store.GetIndex(Keys.LastSelectedGun, Kinds);
        Cap.ShowOnly(Store.GetIndex(ShellKeys.WornCap(hero), Cap.Length));
        Glasses.ShowOnly(Store.GetIndex(ShellKeys.WornGlasses(hero), Glasses.Length));
    }

    protected override void OnEnable()
    {
        set_StatusCustomization();
        Log.Info($"{Constants.Getprefs(Keys.LastSelectedGun)}");
    }
}
