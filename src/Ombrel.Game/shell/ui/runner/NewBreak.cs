/*
 * Pushes the ride backwards in each physics step while the button is held and bikespeed is above
 * 50. Release hides the skid through the base class and gives a push forward.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Slows the runner's bike, down to 50 km/h.</summary>
public sealed class NewBreak : RideButton
{
    private const float SlowestBraked = 50;
    private const float Braking = 300;

    protected override void OnSwitch(CubeMove ride, bool pressed)
    {
        base.OnSwitch(ride, pressed);
        if (!pressed) PushOff(ride);
    }

    protected override void OnPhysicsStep()
    {
        if (Held is not { bikespeed: > SlowestBraked } ride) return;

        ride.rb.Push(Vector3.Back * Braking);
        ride.speedfind();
    }
}
