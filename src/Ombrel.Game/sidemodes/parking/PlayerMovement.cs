namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>Turns a swipe into a start of the chosen car, forward or backward along its axis.</summary>
public sealed class PlayerMovement : Behaviour
{
    /// <summary>In world units, at the depth of the car park.</summary>
    private const float ShortestSwipe = 2;

    public Vector3 startPosition;
    public Vector3 endPosition;
    public SceneObject? CurrentCar;
    public bool play = true;
    public SceneObject? cam;

    public static PlayerMovement? instance => Live.Of<PlayerMovement>();

    /// <summary>Makes a car, or none, the one that the next swipe starts. One chosen but never started waits again.</summary>
    public void Choose(SceneObject? car)
    {
        CurrentCar?.Tag = ParkingTags.Waiting;
        CurrentCar = car;
        car?.Tag = Tags.Player;
    }

    public void StarMove(int dir)
    {
        startPosition = endPosition = Vector3.Zero;
        if (CurrentCar?.Get<Car>() is { drive: false } car)
        {
            (car.Enabled, car.direction) = (true, dir);
            car.StartMoving();
        }

        CurrentCar = null;
    }

    protected override void OnCreate()
    {
        if (instance is null) Live.Publish(this);
    }

    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        if (!play || !(pointer.WasPressed || pointer.WasReleased) || cam is null || Runtime.Interface.IsUnderPointer) return;

        var point = cam.Get<Camera>().ToWorld(new Vector3(pointer.Position, 0) - cam.LocalPosition);
        (startPosition, endPosition) = pointer.WasPressed ? (point, Vector3.Zero) : (startPosition, point);
        if (startPosition != Vector3.Zero && endPosition != Vector3.Zero) Judge(endPosition - startPosition);
    }

    private void Judge(Vector3 swipe)
    {
        var length = MathF.Abs(swipe.X) > MathF.Abs(swipe.Y) ? swipe.X : swipe.Y;
        if (MathF.Abs(length) > ShortestSwipe)
        {
            StarMove(MathF.Sign(length));
            return;
        }

        Choose(null);
        startPosition = endPosition = Vector3.Zero;
    }
}
