/*
 * Nudges the target by the bike's Lean in each frame and mixes it back toward its starting
 * rotation, so it settles where the two balance. A steerSpeed of 30 gives a return rate of 3.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Turns the handlebar with the steering.</summary>
public sealed class SteeringWheelLean : Behaviour
{
    public required SceneObject target;
    public float leanValue = 0.14f;

    private BikeController bike = null!;
    private Quaternion rest;

    protected override void OnCreate() => (bike, rest) = (Owner.FindAbove<BikeController>()!, target.LocalRotation);

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;

        target.Turn(0, leanValue * bike.Lean, 0);
        target.LocalRotation = Quaternion.Mix(target.LocalRotation, rest, Time.Delta * bike.steerSpeed / 10);
    }
}
