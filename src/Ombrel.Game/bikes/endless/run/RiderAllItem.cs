/*
 * Sets the sky of the stored highway level when enabled, and keeps that level in env. The method
 * on relies on env, so it must come later; it shows the level's dressing, sets the collected
 * dollars to 0 and leaves the items to Onitemgame.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Puts up the level's sky, and shows its own dressing and items.</summary>
public sealed class RiderAllItem : Behaviour
{
    public required SceneObject[] Allitem, Spwan, CitySpawn;
    public required Sky[] SkyBoxMat;
    public int env;

    public static RiderAllItem? ins => Live.Of<RiderAllItem>();

    public void on()
    {
        CitySpawn[env].Show();
        Store.SetInt(HighwayKeys.CollectRupees, 0);
        Onitemgame();
    }

    public void Onitemgame()
    {
        Spwan[Store.HighwayLevel].Show();
        Allitem.ShowAll();
    }

    protected override void OnEnable()
    {
        Live.Publish(this);
        env = Store.HighwayLevel;
        Runtime.Graphics.Sky = SkyBoxMat[env];
    }
}
