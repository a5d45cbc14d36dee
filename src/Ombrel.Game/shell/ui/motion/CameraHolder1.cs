/*
 * Reads the input after each frame: the wheel changes the distance, and a drag changes yaw and
 * pitch. Place then puts the camera at that distance from the holder, turned by the same angles.
 * The angles start from the object's own, so the first drag continues from the view it was given.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>A camera that the mouse drags round an object, and the wheel moves nearer or farther.</summary>
public sealed class CameraHolder1 : Behaviour
{
    private const float Nearest = 2, ZoomRate = -20, DragRate = 0.02f, DenseScreen = 200;
    private static readonly Vector2 IgnoredCorner = new(380, 250);

    private float yaw;
    private float pitch;
    private float prevDistance;

    public SceneObject? Holder;
    public float currDistance = 5;
    public float xRotate = 250;
    public float yRotate = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;

    private bool IsInIgnoredCorner
    {
        get
        {
            // The corner has low X and high Y. It grows with dense screens: 400 dpi doubles it to
            // 760 by 500, while 200 dpi or less leaves 380 by 250.
            var corner = IgnoredCorner * MathF.Max(1, Runtime.Screen.Dpi / DenseScreen);
            return Input.Pointer.Position.X < corner.X && Runtime.Screen.Height - Input.Pointer.Position.Y < corner.Y;
        }
    }

    protected override void OnFirstFrame() => (pitch, yaw) = (Owner.Angles.X, Owner.Angles.Y);

    protected override void OnAfterFrame()
    {
        currDistance = MathF.Max(currDistance, Nearest) + Input.Axis(Axes.Wheel) * ZoomRate;
        var isDragging = Holder.Exists() && (Input.Pointer.IsHeld || Input.IsHeld(Key.MouseRight));
        // Leaving here keeps the cursor lock as it was and puts off any change of distance, which
        // still differs from prevDistance in a later frame.
        if (isDragging && IsInIgnoredCorner) return;

        Input.CursorLocked = isDragging;
        if (isDragging)
        {
            yaw += Input.Axis(Axes.MouseX) * xRotate * DragRate;
            // The remainder takes off whole turns before the limits apply, so 370 becomes 10 and
            // is not cut to the upper limit.
            pitch = Math.Clamp((pitch - Input.Axis(Axes.MouseY) * yRotate * DragRate) % 360, yMinLimit, yMaxLimit);
        }

        if (isDragging || currDistance != prevDistance) Place();
    }

    protected override void OnDisable() => Input.CursorLocked = false;

    private void Place()
    {
        if (!Holder.Exists()) return;

        var rotation = Quaternion.Euler(pitch, yaw, 0);
        Owner.MoveTo(Holder.Position + rotation * Vector3.Back * currDistance, rotation);
        // Recorded only after placing, so a distance changed while there is no holder takes effect
        // once one exists.
        prevDistance = currDistance;
    }
}
