namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Destroys its object after some game time.</summary>
public sealed class VaskRemoveAfterTime : Behaviour
{
    public float removeAfter = 1;

    protected override void OnFrame()
    {
        removeAfter -= Time.Delta;
        if (removeAfter <= 0) Owner.Destroy();
    }
}
