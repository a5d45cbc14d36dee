namespace Ombrel.Game.Bikes.Physics;

/// <summary>The hit on the tutorial's target: half a second after it shows, the lesson moves on and the target is gone.</summary>
public sealed class destroyTimerenemy : Behaviour
{
    protected override void OnFirstFrame() => After(0.5f, Finish);

    protected override void OnDisable() => CancelTimedCalls();

    private void Finish()
    {
        BikeTutorial.ins?.shootfn();
        Owner.Parent?.Hide();
    }
}
