using Ombrel.Content.Bikes;
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Playtest.Bots;

/// <summary>
/// Rides a course with the keys: it steers for a point ahead in the clear lane, and lifts off before a bend that is too tight.
/// A bike that goes through the fences or the rails of its course fails the run.
/// </summary>
/// <param name="lining">How far from the middle a fence or a rail stands at a mark; the course's rails unless told.</param>
public sealed class BikeBot(Driver game, Course course, Func<int, float?>? lining = null)
{
    private const float LookSeconds = 0.55f;
    private const float Cornering = 15;

    private readonly FenceWatch fences = new((mark, right) => course.Point(mark, right), lining ?? course.RailAt);

    /// <summary>The number of the mark that the bike is at.</summary>
    public int Mark { get; private set; }

    public BikeControl? Bike => game.Find<BikeControl>();

    /// <summary>The sideways offset to keep in place of the clear lane, for riding into trouble on purpose.</summary>
    public Func<Mark, float> Line { get; set; } = mark => mark.Lane;

    public BikeBot RideUntil(Func<bool> arrived, float seconds = 150)
    {
        game.Until(arrived, seconds, Steer, "the bike arrives");
        return this;
    }

    public BikeBot RideTo(int mark) => RideUntil(() => Mark >= mark);

    /// <summary>Holds the throttle and one more key for some seconds, and lets go.</summary>
    public BikeBot Throttle(Key key, float seconds)
    {
        var end = game.Runtime.Time.RealNow + seconds;
        game.ReleaseAll().Hold(Key.W).Hold(key).Until(() => game.Runtime.Time.RealNow >= end, seconds + 1, Watch, "the time is up");
        game.ReleaseAll();
        return this;
    }

    /// <summary>
    /// Swerves from fence to fence with the throttle held, firing the nitro now and then, until it comes to a mark or the level ends.
    /// </summary>
    public void Swerve(int until)
    {
        const int Turns = 60;
        for (var turn = 0; Mark < until && turn < Turns && !game.Sees("FAILED") && !game.CanClick("RESTART"); turn++)
        {
            if (turn % 3 == 0) Throttle(Key.N, 1);
            Throttle(turn % 2 == 0 ? Key.D : Key.A, 2.5f);
        }
    }

    /// <summary>Holds the throttle and nothing else, until the level ends or the bike has been put back at the same place thrice.</summary>
    public void RequireThatThrottleAloneLoses()
    {
        var (setbacks, farthest) = (0, 0);
        game.Hold(Key.W).Until(() => setbacks == 3 || game.Sees("COMPLETE") || game.Sees("FAILED"), 240, () =>
        {
            var before = Mark;
            Watch();
            if (Mark >= before - 5) return;

            (setbacks, farthest) = (Mark > farthest ? 1 : setbacks + 1, Math.Max(Mark, farthest));
        });
        game.Require(!game.Sees("COMPLETE"), "the throttle alone does not win");
    }

    public void Steer()
    {
        if (Bike is not { } bike) return;

        var (place, velocity) = (bike.Owner.Position, bike.Body.Velocity.Flat);
        Locate(place);
        var reach = MathF.Max(9, velocity.Length() * LookSeconds);
        var ahead = Mark + reach / Course.Spacing;
        var aim = course.Point(ahead, Line(course[(int)ahead])) - place;
        var heading = velocity.Length() > 5 ? Vector3.Lerp(velocity.Unit, bike.Owner.Forward, 0.6f).Yaw : bike.Owner.Forward.Yaw;
        var wanted = Math.Clamp(Scalar.Turn(heading, aim.Yaw) / 7, -1, 1) * BikeSticks.FullSteer;
        game.Lean(Key.A, Key.D, MathF.Abs(wanted) > MathF.Abs(bike.steer) || wanted * bike.steer < 0 ? wanted : 0, 0.06f);
        game.Hold(Key.W, velocity.Length() < SafeSpeed());
    }

    private void Watch()
    {
        if (Bike is { } bike) Locate(bike.Owner.Position);
    }

    private void Locate(Vector3 place)
    {
        float Distance(int mark) => (course[mark].Position - place).Flat.LengthSquared();

        if (Distance(Mark) > 30 * 30) Mark = Enumerable.Range(0, course.Marks.Count).MinBy(Distance);
        while (Distance(Mark + 1) < Distance(Mark)) Mark++;

        fences.Look(Mark, place);
    }

    private float SafeSpeed()
    {
        var bend = course[Mark + 6].Leg;
        return bend.Turn == 0 ? float.MaxValue : MathF.Sqrt(Cornering * bend.Length / MathF.Abs(bend.Turn * Scalar.ToRadians));
    }
}
