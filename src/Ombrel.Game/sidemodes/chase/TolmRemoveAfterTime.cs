namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>Destroys its object some game time after its first frame.</summary>
public sealed class TolmRemoveAfterTime : Behaviour
{
    public float removeAfterTime;

    protected override void OnFirstFrame() => Owner.Destroy(removeAfterTime);
}
