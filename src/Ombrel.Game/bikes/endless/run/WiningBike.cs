/*
 * Places a copy of the level's bike under BikePos when enabled, with its animator off so that it
 * stands still, and shows its first child.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Stands the level's bike on the winner's podium.</summary>
public sealed class WiningBike : Behaviour
{
    public required Template[] Bike;
    public required SceneObject BikePos;

    protected override void OnEnable()
    {
        var copy = Scenes.Place(Bike[Store.HighwayLevel], BikePos.Position, BikePos.Rotation, BikePos);
        copy.Find<Animator>()?.Enabled = false;
        copy.Children[0].Show();
    }
}
