namespace Ombrel.Kits.Tweens;

/// <summary>Swells its object from almost nothing each time that it is shown.</summary>
public sealed class GrowsIn(float seconds) : Component
{
    protected override void OnEnable() => Owner.Scaled(.05f).TweenScale(Vector3.One, seconds).Eased(Ease.Pop);
}
