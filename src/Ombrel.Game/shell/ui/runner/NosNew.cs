/*
 * Pushes the ride forward in each physics step while held; sound and particles follow the button,
 * and release adds a last push.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>The runner's nitro.</summary>
public sealed class NosNew : RideButton
{
    private const float Thrust = 50;

    /// <summary>
    /// The base method is not called, so nitro leaves the skid object alone.
    /// </summary>
    protected override void OnSwitch(CubeMove ride, bool pressed)
    {
        Owner.Get<SoundSource>().Enabled = ride.nosparticle.IsShown = pressed;
        if (!pressed) PushOff(ride);
    }

    protected override void OnPhysicsStep()
    {
        Held?.rb.Push(Vector3.Forward * Thrust);
        Held?.speedfind();
    }
}
