/*
 * Turns its object round the vehicle by x degrees each frame, then eases x and the field of view
 * towards their goals. One dragging finger sets the pace and narrows the view. Any other number of
 * touches brings back the slow drift and the wide view.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Drifts round a vehicle, and follows a finger that drags across the screen.</summary>
public sealed class CamRotate : Behaviour
{
    private const float Drift = 0.02f, MostDrag = 2, Response = 3, NearView = 50, WideView = 60;

    private float x;

    public required SceneObject vehicleRoot;
    public required Camera Cameraa;
    public float cameraRotateSpeed = 5;

    protected override void OnFrame()
    {
        Orbit.Swing(Owner, vehicleRoot.Position, x);
        // A single finger held still eases nothing, so x and the view keep their last values.
        if (Input.TouchCount != 1) Ease(Drift, Cameraa.FieldOfView, WideView);
        else if (Input.Pointer.Drag != Vector2.Zero) Follow(Input.Pointer.Drag.X);
    }

    private void Follow(float drag) =>
        Ease(Math.Clamp(drag, -MostDrag, MostDrag), Math.Clamp(Cameraa.FieldOfView, NearView, WideView), NearView);

    private void Ease(float pace, float fromView, float toView)
    {
        // At the default speed, x heads for 0.1 when drifting and for at most 10 either way when
        // dragged.
        x = Scalar.Mix(x, cameraRotateSpeed * pace, Response * Time.Delta);
        Cameraa.FieldOfView = Scalar.Mix(fromView, toView, Time.Delta);
    }
}
