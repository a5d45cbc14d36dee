/*
 * Places the bike chosen in the store at bikepos on creation, and keeps it in tempcar, where
 * GameManagers looks for its BikeController.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Puts the chosen bike on the start line.</summary>
public sealed class SpawnPoint : Behaviour
{
    public required Template[] cars;
    public required SceneObject bikepos;
    public SceneObject tempcar = null!;

    public static SpawnPoint? ins => Live.Of<SpawnPoint>();

    protected override void OnCreate()
    {
        Live.Publish(this);
        tempcar = Scenes.Place(cars[Store.GetIndex(Keys.DirtSelection, cars.Length)], bikepos.Position, bikepos.Rotation);
    }
}
