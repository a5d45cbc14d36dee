using Ombrel.Content.Bikes;
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Playtest.Bots;

/// <summary>
/// Rides a course with the keys: it steers for a point ahead in the clear lane, and lifts off before a bend that is too tight.
/// A bike that goes through the fences or the rails of its course fails the run.
/// </summary>
/// <param name="lining">
/// How far from the middle a fence stands at a mark, on land, where banks or woods close the road in between fences; unless told, the
/// rails of a course in the air, whose road ends in a drop where it has none.
/// </param>
public sealed partial class BikeBot(Driver game, Course course, Func<int, float?>? lining = null)
{
    private const float LookSeconds = 0.55f;

    /// <summary>How far ahead a bot steers for at the least, in metres.</summary>
    private const float LeastReach = 9;
    private const float Cornering = 15;

    /// <summary>How far beyond a fence or a rail a bot pressing against it aims, which holds its bars at full lock.</summary>
    private const float Beyond = 3;

    /// <summary>
    /// The speed at which a bot presses along a fence: slow enough that at full lock it turns out through a single missing length.
    /// </summary>
    private const float PressingPace = 9;

    /// <summary>How many marks before a jump a pressing bot speeds up for it; it rides over a bridge as slowly as along a fence.</summary>
    private const int RunUp = 50;

    /// <summary>
    /// The speed at which a pressing bot creeps near a fence's end, and over the last marks before a ramp at which it is to stop: where
    /// the fences close in on a crossing, a bike pressed against them heads inwards, and turns out through a missing length only if
    /// slower still.
    /// </summary>
    private const float CreepingPace = 5;

    /// <summary>Over so many marks before a ramp, the fences close in on it.</summary>
    private const int Closing = 10;

    /// <summary>How many marks a bike at full speed takes to slow to the pressing pace.</summary>
    private const int Slowing = 12;

    /// <summary>
    /// How many marks before a hazard on its side a bot pressing slowly against a fence creeps, to leave the fence for the clear lane
    /// as late as it can; it creeps on for half as many past it, to come back to the fence as soon as it can.
    /// </summary>
    private const int HazardRoom = 8;

    /// <summary>How many marks before a fence begins a bot pressing slowly rides up to its line, to press on its first length.</summary>
    private const int FenceRoom = 4;

    /// <summary>How far inside a fence's line a bot riding up to a fence that begins ahead aims.</summary>
    private const float Approach = 1.5f;

    /// <summary>How many marks before a ramp, a gap or a bridge a swerving bot rides straight, as a rider lines up for a jump.</summary>
    private const int LiningUp = 15;

    private readonly Func<int, float?> lined = lining ?? course.RailAt;
    private readonly bool isOnLand = lining is not null;
    private readonly FenceWatch fences = new((mark, right) => course.Point(mark, right), lining ?? course.RailAt, game.FeelsBarrier);

    /// <summary>The side, -1 left or 1 right, whose fences and rails the bot presses against; 0 while it keeps to its line.</summary>
    private int pressed;

    private bool isSwerving;

    /// <summary>Whether the bot leaves the fence to line up straight for each jump.</summary>
    private bool linesUp;

    /// <summary>The ramp at whose foot a bot pressing slowly through its run-up stops, if it is to.</summary>
    private int? stopsAt;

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

    /// <summary>Follows a bike ridden with other keys, watching its fences, until something comes about.</summary>
    public BikeBot FollowUntil(Func<bool> arrived, float seconds)
    {
        game.Until(arrived, seconds, Watch, "the bike arrives");
        return this;
    }

    /// <summary>
    /// Swerves from fence to fence, steering for the far one at full lock every few seconds and firing the nitro now and then, and
    /// must come to a mark or win the level. It rides straight onto the jumps and bridges.
    /// </summary>
    public void Swerve(int until)
    {
        const int Turns = 150;
        const float Seconds = 2.5f;
        bool IsOver() => Mark >= until || game.Sees("FAILED") || game.CanClick("RESTART");
        (isSwerving, linesUp) = (true, true);
        for (var turn = 0; turn < Turns && !IsOver(); turn++)
        {
            var end = game.Runtime.Time.RealNow + Seconds;
            pressed = turn % 2 == 0 ? 1 : -1;
            game.Hold(Key.N, turn % 3 == 0);
            RideUntil(() => IsOver() || game.Runtime.Time.RealNow >= end, Seconds + 1);
        }

        (pressed, isSwerving, linesUp) = (0, false, false);
        game.ReleaseAll().Require(Mark >= until || game.CanClick("NEXT"), $"the swerving bike comes to mark {until}, not only to {Mark}");
    }

    /// <summary>
    /// Rides to a mark pressed at full lock against every fence and rail on one side, slowly but for the run-ups to the jumps, and keeps
    /// to the clear lane only where a hazard stands on that side or nothing lines the way, or, if told, to line up for a jump. It must
    /// not lose the level.
    /// </summary>
    public BikeBot Press(int side, int until, bool lineUp = false)
    {
        (pressed, linesUp) = (side, lineUp);
        RideUntil(() => Mark >= until || game.CanClick("NEXT") || game.Sees("FAILED"), 600);
        (pressed, linesUp) = (0, false);
        game.Require(!game.Sees("FAILED"), $"the level is not lost along the fences, as it was at mark {Mark}");
        return this;
    }

    /// <summary>
    /// Rides to a jump, pressed slowly against its run-up's fences on one side up to the ramp's foot, and stops there; a railed ramp it
    /// then creeps up, pressed against its rails, to short of its lip. Riding fast for the jump, the other runs pass a missing length in
    /// a run-up or on a ramp without leaving their line; this one turns out through it.
    /// </summary>
    /// <param name="from">The mark from which it may ride slowly: the end of the jump before, which is ridden at speed.</param>
    public void PressToRamp(int side, int from, int ramp)
    {
        RideTo(Math.Max(from, ramp - RunUp - Slowing));
        stopsAt = ramp;
        Press(side, ramp);
        stopsAt = null;
        Stop();
        fences.Stop();
        game.Require(!game.Sees("FAILED") && Bike is not null, "the bike stops at the ramp");

        // Beside the ramp the fences end, and the watch lets a bike come round their end; one that stops there went through them.
        var aside = MathF.Abs(Across(Bike!));
        game.Require(lined(ramp - 1) is not { } fence || aside < fence,
            $"the bike stops inside the fences that close in on the ramp, not {aside:0.0} m from the middle");

        // A railed ramp is pressed on up to its lip, short of the drop.
        if (lined(ramp) is not null) CreepTo(side, course.Stretches.First(stretch => stretch.From == ramp).To - Short);
    }

    /// <summary>
    /// Each jump's number, counted from 1, the mark of its ramp's foot, and the mark from which a bot may press slowly on to it: the end
    /// of the jump before, which is ridden at speed.
    /// </summary>
    public static IEnumerable<(int Number, int From, int Ramp)> RunUps(Course course)
    {
        var stretches = course.Stretches;
        var ramps = stretches.Where(stretch => stretch.Leg.Kind == LegKind.Ramp).Select(stretch => stretch.From).ToList();
        var gaps = stretches.Where(stretch => stretch.Leg.Kind == LegKind.Gap).Select(stretch => stretch.To).ToList();
        return ramps.Select((ramp, jump) => (jump + 1, jump == 0 ? 0 : gaps[jump - 1], ramp));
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
        var reach = MathF.Max(LeastReach, velocity.Length() * LookSeconds);
        var ahead = MathF.Min(Mark + reach / Course.Spacing, FenceEnd());
        var isCreeping = Mark > stopsAt - Closing || ahead < Mark + 2 || IsEasing() && IsBlocked(Mark, HazardRoom, HazardRoom / 2);
        var pace = isCreeping ? CreepingPace : IsEasing() ? PressingPace : SafeSpeed();
        Head(bike, course.Point(ahead, LineAt((int)ahead)), pace, pressed != 0 && IsEasing());
    }

    /// <summary>Steers for a point and holds a pace, braking down to it if told.</summary>
    private void Head(BikeControl bike, Vector3 point, float pace, bool brakes)
    {
        var (aim, velocity) = (point - bike.Owner.Position, bike.Body.Velocity.Flat);
        var heading = velocity.Length() > 5 ? Vector3.Lerp(velocity.Unit, bike.Owner.Forward, 0.6f).Yaw : bike.Owner.Forward.Yaw;
        var wanted = Math.Clamp(Scalar.Turn(heading, aim.Yaw) / 7, -1, 1) * BikeSticks.FullSteer;
        game.Lean(Key.A, Key.D, MathF.Abs(wanted) > MathF.Abs(bike.steer) || wanted * bike.steer < 0 ? wanted : 0, 0.06f);
        game.Hold(Key.W, velocity.Length() < pace);
        if (pressed != 0) game.Hold(Key.S, brakes && velocity.Length() > pace * 1.25f);
    }

    /// <summary>Where to steer for at a mark ahead: beyond the fence while pressing against it, else the line.</summary>
    private float LineAt(int mark)
    {
        var lane = Line(course[mark]);
        if (pressed == 0 || IsBlocked(mark, IsEasing() ? HazardRoom / 2 : 2 * HazardRoom)) return lane;

        // Over a drop, it presses against rails only once they stand beside it, riding up to their line from a few marks before.
        if (!isOnLand && lined(Mark) is null) return RailsAhead() is { } rail ? pressed * (rail - Approach) : lane;

        if (lined(mark) is not { } fence) return FenceAhead(mark) is { } next ? pressed * (next - Approach) : lane;

        return linesUp && IsBefore(mark, LiningUp, kind => kind != LegKind.Road) ? lane : pressed * (fence + Beyond);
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
        while (isRidingBack && Mark > 0 && Distance(Mark - 1) < Distance(Mark)) Mark--;

        fences.Pressed = isSwerving ? 0 : pressed;
        fences.Look(Mark, place);
    }

    /// <summary>
    /// Pressing slowly against a fence, the bot looks no farther than its end, and so presses against its last length too, as where
    /// the fences close in on a bridge; it looks past the end again once it is there.
    /// </summary>
    private float FenceEnd()
    {
        if (!IsEasing() || lined(Mark) is null) return float.MaxValue;

        var end = Mark + 1;
        while (end < course.Marks.Count && lined(end) is not null) end++;
        return end - 0.01f;
    }

    /// <summary>Whether a hazard stands on the pressed side at most so many marks after a mark, or so many before it.</summary>
    private bool IsBlocked(int mark, int before, int after = 1) =>
        course.Blockages.Any(blockage => blockage.Side == pressed && mark >= blockage.Mark - before && mark <= blockage.Mark + after);

    /// <summary>
    /// How far out the fence stands that begins a few marks after a mark, if one does and the bot presses slowly on land all the way
    /// there from where it is: never off a bridge or a ramp, nor toward a drop.
    /// </summary>
    private float? FenceAhead(int mark) =>
        isOnLand && IsEasing() && Enumerable.Range(Mark, mark - Mark + 1).All(near => course[near].Leg.Kind == LegKind.Road)
            ? Enumerable.Range(mark + 1, FenceRoom).Select(ahead => lined(ahead)).FirstOrDefault(fence => fence is not null)
            : null;

    /// <summary>
    /// How far out the rails stand that begin a few marks ahead of the bike, if the bot presses slowly and the road runs on to them: a
    /// bot rides up to their line on the road, never toward rails across a gap.
    /// </summary>
    private float? RailsAhead()
    {
        if (!IsEasing()) return null;

        for (var ahead = Mark; ahead <= Mark + FenceRoom && course[ahead].Leg.Kind == LegKind.Road; ahead++)
            if (lined(ahead) is { } rail) return rail;
        return null;
    }

    private bool IsEasing() =>
        pressed != 0 && !isSwerving && (stopsAt is not null || !IsBefore(Mark, RunUp, kind => kind is LegKind.Ramp or LegKind.Gap));

    /// <summary>Whether a leg of some kind begins within so many marks of a mark.</summary>
    private bool IsBefore(int mark, int marks, Func<LegKind, bool> kind) =>
        Enumerable.Range(mark, marks).Any(ahead => kind(course[ahead].Leg.Kind));

    private float SafeSpeed()
    {
        var bend = course[Mark + 6].Leg;
        return bend.Turn == 0 ? float.MaxValue : MathF.Sqrt(Cornering * bend.Length / MathF.Abs(bend.Turn * Scalar.ToRadians));
    }
}
