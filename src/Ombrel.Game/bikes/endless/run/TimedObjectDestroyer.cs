namespace Ombrel.Game.Bikes.Endless;

/// <summary>Destroys its object when its time is up.</summary>
public sealed class TimedObjectDestroyer : Behaviour
{
    public float lifeTime = 14;

    protected override void OnFirstFrame() => Owner.Destroy(lifeTime);
}
