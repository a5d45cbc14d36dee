namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Keeps the rotation it had at its first frame, however its parent turns.</summary>
public sealed class VaskLockRotation : Behaviour
{
    private Quaternion rotation;

    protected override void OnFirstFrame() => rotation = Owner.Rotation;

    protected override void OnAfterFrame() => Owner.Rotation = rotation;
}
