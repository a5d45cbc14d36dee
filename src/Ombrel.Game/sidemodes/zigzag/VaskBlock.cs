using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Sends its messages when the vehicle touches it: a pick-up on the road, or the water below.</summary>
public sealed class VaskBlock : Behaviour
{
    public string touchTargetTag = Tags.Player;
    public TouchFunction[] touchFunctions = [];
    public int removeAfterTouches;
    public bool isRemovable;
    public Clip? hitAnimation;
    public Sound? soundHit;
    public string soundSourceTag = Messages.ControllerTag;
    public Template? deathEffect;

    protected override void OnFirstFrame() => isRemovable = removeAfterTouches > 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(touchTargetTag)) return;

        foreach (var touch in touchFunctions) Scenes.FindTagged(touch.targetTag).Send(touch.functionName, touch.functionParameter);
        if (hitAnimation is not null) Owner.Find<Animator>()?.Restart(hitAnimation.Name);
        if (isRemovable && --removeAfterTouches <= 0)
        {
            if (deathEffect is not null) Scenes.Place(deathEffect, Owner.Position, Quaternion.Identity);
            Owner.Destroy();
        }

        Scenes.SourceTagged(soundSourceTag)?.PlayOnce(soundHit);
    }
}

/// <summary>One message that a touch sends, to the first object with a tag.</summary>
public sealed record TouchFunction(
    string functionName = Messages.ChangeScore, string targetTag = Messages.ControllerTag, float functionParameter = 100);
