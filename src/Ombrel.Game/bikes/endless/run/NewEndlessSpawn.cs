namespace Ombrel.Game.Bikes.Endless;

/// <summary>Sets up the surroundings, and lets the traffic and the items loose.</summary>
public sealed class NewEndlessSpawn : Behaviour
{
    public required SceneObject VehicleSpawn;
    public required Template Env;
    public required SceneObject[] Allitem;

    /// <summary>The music of the grass, the desert, the city and the galaxy.</summary>
    public required Sound[] clip;

    public static NewEndlessSpawn? ins => Live.Of<NewEndlessSpawn>();

    public void vehicleon()
    {
        VehicleSpawn.Show();
        Allitem.ShowAll();
    }

    protected override void OnEnable()
    {
        Live.Publish(this);
        Scenes.Place(Env());
    }
}
