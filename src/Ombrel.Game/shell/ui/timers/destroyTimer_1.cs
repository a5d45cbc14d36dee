namespace Ombrel.Game.Shell.Ui;

/// <summary>Destroys its object after a chosen time.</summary>
public sealed class destroyTimer_1 : Behaviour
{
    public new required float Time;

    protected override void OnFirstFrame() => Owner.Destroy(Time);
}
