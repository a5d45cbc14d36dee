using Ombrel.Content.Bikes;
using Ombrel.Content.Sidemodes.CarStunts;
using Ombrel.Kits.Cars;

namespace Ombrel.Playtest.Bots;

/// <summary>
/// Drives the sky course flat out, along its clear lane or along a line of the caller's choosing. A car that goes through the rails
/// fails the run.
/// </summary>
public sealed class StuntCarBot(Driver game)
{
    private readonly CarController car = game.Get<CarController>();
    private readonly FenceWatch fences = new((mark, right) => SkyCourse.Point(mark, right), SkyCourse.Course.RailAt);

    /// <summary>The mark of the course that the car has come to.</summary>
    public int Mark { get; private set; }

    /// <summary>How far right of the middle to drive; the clear lane when unset.</summary>
    public float? Line { get; set; }

    /// <summary>
    /// The side, -1 left or 1 right, whose rails the car presses against at full lock wherever there are rails, but where a mine
    /// stands on that side and over the last marks before a jump, where it lines up; 0 to keep to the line.
    /// </summary>
    public int Pressed { get; set; }

    /// <summary>The speed in metres a second to hold, braking above it; flat out when unset.</summary>
    public float? Pace { get; set; }

    /// <summary>How wide the road was where the car came down, at each landing.</summary>
    public List<float> Landings { get; } = [];

    private bool wasGrounded = true;

    public void Drive()
    {
        while (Distance(Mark + 1) < Distance(Mark)) Mark++;
        fences.Look(Mark, car.Owner.Position);
        if (car.IsGrounded && !wasGrounded) Landings.Add(SkyCourse.Course[Mark].Width);
        wasGrounded = car.IsGrounded;

        var ahead = Mark + 2 + (int)(car.Body.Speed / 8);
        var way = SkyCourse.Point(ahead, LineAt(ahead - 2)) - car.Owner.Position;
        var error = Scalar.Turn(car.Owner.Forward.Yaw, way.Yaw) - car.Body.AngularVelocity.Y * Scalar.ToDegrees * 0.15f;
        var (speed, pace) = (car.Body.Speed, Pace ?? float.MaxValue);
        game.Hold(Key.W, speed < pace).Hold(Key.S, speed > pace * 1.5f).Lean(Key.A, Key.D, car.IsGrounded ? error : 0, deadZone: 0.6f);
    }

    /// <summary>Where to steer for at a mark ahead: beyond the rail while pressing against it, else the line.</summary>
    private float LineAt(int mark)
    {
        const int LiningUp = 12;
        var line = Line ?? SkyCourse.Course[mark].Lane;
        var isLiningUp = Enumerable.Range(mark, LiningUp).Any(ahead => SkyCourse.Course[ahead].Leg.Kind is LegKind.Ramp or LegKind.Gap);
        var isPressed = Pressed != 0 && line * Pressed >= 0 && !isLiningUp;
        return isPressed && SkyCourse.Course.RailAt(mark) is { } rail ? Pressed * (rail + 3) : line;
    }

    private float Distance(int mark) => (SkyCourse.Point(mark) - car.Owner.Position).Flat.Length();
}
