/*
 * Measures the distance to the player at intervals rather than in each frame, and destroys its
 * object at distanceToDestroy or beyond. If no player was found, distance keeps the value it had.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Destroys its object once that is far from the player.</summary>
public sealed class DestroyByDistance : Behaviour
{
    public float updateInterval = 1;
    public float distanceToDestroy = 300;
    public float distance;

    private SceneObject? target;

    protected override void OnFirstFrame()
    {
        target = Scenes.FindTagged(Tags.Player);
        Every(updateInterval, Measure);
    }

    private void Measure()
    {
        if (target is not null) distance = Owner.DistanceTo(target);
        if (distance >= distanceToDestroy) Owner.Destroy();
    }
}
