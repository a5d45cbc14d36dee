using Ombrel.Kits.Tweens;

namespace Ombrel.Game.Shell.Ui;

/// <summary>Sends its object along Z again and again.</summary>
public sealed class TweenMove : Behaviour
{
    private const float End = 100, Seconds = 5;

    protected override void OnFirstFrame() =>
        Owner.TweenValue(Owner.Position.Z, End, Seconds, z => Owner.Position = Owner.Position with { Z = z }).Looped();
}
