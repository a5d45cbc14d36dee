/*
 * A frame in which time runs and no wheel is grounded schedules CarRotSet for half a second later.
 * That eases the car one step toward level and restores normal speed, at once and again after two
 * seconds. The reset and camera buttons work apart from this.
 */
using Ombrel.Kits.Cars;

namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Levels a flying car toward the world's forward, and serves the reset and camera buttons.</summary>
public sealed class SetCarBehaviour : Behaviour
{
    public required Wheel[] wheelColliders;

    public bool isSetting { get; private set; }
    public Vector3 initialPos { get; private set; }

    public void CarRotSet()
    {
        // The share turned is 2.5 times the step length: a step of 0.02 seconds would close 5% of
        // the remaining angle.
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Identity, Clock.PhysicsStepLength * 2.5f);
        Set();
        After(2, Set);
    }

    public void Set() => Time.ResumeNormalSpeed();

    public void ResetButton() => Scenes.Reload();

    public void ChangeCamera() => SwitchCamera(1);

    public void RevertCamera() => SwitchCamera(-1);

    protected override void OnFirstFrame() => (isSetting, initialPos) = (false, Owner.Position);

    protected override void OnFrame()
    {
        if (Time.Delta > 0 && !wheelColliders.AnyGrounded()) After(0.5f, CarRotSet);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Complete)) isSetting = true;
    }

    private static void SwitchCamera(int count)
    {
        CarCamera.Instance?.SwitchView();
        // Written after SwitchView, so this count is the one that stands.
        CarCamera.Instance?.SwitchCount = count;
    }
}
