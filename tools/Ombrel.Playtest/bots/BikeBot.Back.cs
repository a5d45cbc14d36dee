using Ombrel.Content.Bikes;
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Playtest.Bots;

/// <summary>
/// Rides up slowly against a fence to a place that a bike riding on along the course cannot press: the face of a hurdle, or, turned
/// round, the back of one, the first lengths of a landing, which a bike comes down past or is still too fast along, or those just off a
/// bridge, which it has no room to reach.
/// </summary>
public sealed partial class BikeBot
{
    /// <summary>How far short of a hurdle's row, or of a landing's first lined length, a bot creeping up to it stops, in marks.</summary>
    private const float Short = 0.4f;

    /// <summary>How many marks before a hurdle a bot that is to creep up to its face leaves its line.</summary>
    private const int HurdleRoom = 20;

    /// <summary>How many marks before a bridge's far end a bot that is to stop past it starts to press slowly.</summary>
    private const int OverBridge = 40;

    /// <summary>How many marks past the place to creep back to a bot that is to turn round rides on, where the fences run so far.</summary>
    private const int TurningRoom = 8;

    /// <summary>How many marks short of the place to stop at a bot creeping up to it starts to brake.</summary>
    private const float Braking = 0.4f;

    /// <summary>How many marks on a bot that is to turn round creeps at most to come to the fence across the road.</summary>
    private const int CrossingRoom = 6;

    /// <summary>How far inside the fence it creeps along a bot may come before it slows to come out to it again.</summary>
    private const float Adrift = 1;

    /// <summary>The speed at which a bot turns round on the road, or comes out to a fence that it has lost.</summary>
    private const float TurningPace = 3;

    private bool isRidingBack;

    /// <summary>How far along the course the bike is, in marks.</summary>
    private float Along => Bike is { } bike
        ? Mark + Vector3.Dot(bike.Owner.Position - course[Mark].Position, Vector3.FromYaw(course[Mark].Yaw)) / Course.Spacing
        : Mark;

    /// <summary>
    /// Each crossing's number among those of its kind, counted from 1, the first mark past it, and the first mark past it that a fence
    /// or a rail lines: a gap's landing, or the road off a bridge. One that nothing lines after it has none.
    /// </summary>
    public static IEnumerable<(int Number, int Mark, int Lined)> Landings(
        Course course, Func<int, float?> lined, LegKind kind = LegKind.Gap) =>
        from crossing in course.Stretches.Where(stretch => stretch.Leg.Kind == kind).Select((past, i) => (Number: i + 1, Mark: past.To))
        let first = Enumerable.Range(crossing.Mark, 20).FirstOrDefault(mark => lined(mark) is not null, -1)
        where first >= 0
        select (crossing.Number, crossing.Mark, first);

    /// <summary>
    /// Rides over a jump and on to where the fences or rails begin past it, turns round, and creeps back along them on one side to their
    /// first length.
    /// </summary>
    public void CreepBackOnto(int side, (int Number, int Mark, int Lined) landing) =>
        RideTo(Math.Max(landing.Mark + 2, landing.Lined + 3)).CreepTo(side, landing.Lined + Short);

    /// <summary>
    /// Presses slowly over a bridge and on to where the fences begin past it, so as to stop on the road that they line, turns round, and
    /// creeps back along them on one side to their first length.
    /// </summary>
    public void CreepBackOffBridge(int side, (int Number, int Mark, int Lined) bridge)
    {
        RideTo(bridge.Mark - OverBridge);
        Press(side, bridge.Lined + TurningPast(bridge.Lined));
        CreepTo(side, bridge.Lined + Short);
    }

    /// <summary>Creeps along the fence on a hurdle's side up to its row: from before it, or, turned round, from behind it.</summary>
    public void CreepToHurdle(Blockage hurdle, bool fromBehind)
    {
        RideTo(hurdle.Mark + (fromBehind ? 2 : -HurdleRoom));
        CreepTo(hurdle.Side, hurdle.Mark + (fromBehind ? Short : -Short));
    }

    /// <summary>
    /// Creeps pressed against the fences on one side up to a mark, from before it, or turned round from after it, and stops short of
    /// it. Nothing on the way turns it off the fence: it stops before a hurdle, or at a landing's edge.
    /// </summary>
    private void CreepTo(int side, float mark)
    {
        Stop();
        isRidingBack = mark < Along;
        if (isRidingBack)
        {
            CrossOver(side);
            TurnRound();
        }

        var direction = isRidingBack ? -1 : 1;
        pressed = side;
        game.Until(() => (mark - Along) * direction < Braking || game.Sees("FAILED"), 60, () =>
        {
            if (Bike is not { } bike) return;

            Locate(bike.Owner.Position);
            var ahead = Along + direction * LeastReach / Course.Spacing;
            ahead = direction > 0 ? MathF.Min(ahead, mark) : MathF.Max(ahead, mark);
            var line = lined((int)MathF.Round(ahead)) is { } fence ? side * (fence + Beyond) : course[Mark].Lane;

            // Where the fences widen on its way, it slows until it has come out to them again.
            var isAway = lined(Mark) is { } here && here - side * Across(bike) > Adrift;
            Head(bike, course.Point(ahead, line), isAway ? TurningPace : CreepingPace, brakes: true);
        }, $"the bike creeps up to mark {mark}");
        Stop();
        fences.Stop();
        (pressed, isRidingBack) = (0, false);
        game.Require(!game.Sees("FAILED") && Bike is not null, $"the level is not lost creeping up to mark {mark}");
    }

    /// <summary>
    /// Creeps on to the fence across the road from a side's, so that turning round toward the middle brings it out near that side's
    /// own fence, to creep back along it from the start.
    /// </summary>
    private void CrossOver(int side)
    {
        // It stops short of a hurdle ahead, on either side.
        var hazards = course.Blockages.Select(blockage => blockage.Mark - HazardRoom / 2).Where(mark => mark > Along);
        var until = MathF.Min(Along + CrossingRoom, hazards.DefaultIfEmpty(int.MaxValue).Min());
        bool IsAcross(BikeControl bike) => Edge(Mark) + side * Across(bike) < Adrift;
        pressed = -side;
        game.Until(() => Bike is not { } bike || Along > until || IsAcross(bike), 20, () =>
        {
            if (Bike is not { } bike) return;

            Locate(bike.Owner.Position);
            var ahead = Along + LeastReach / Course.Spacing;
            var at = (int)MathF.Round(ahead);
            Head(bike, course.Point(ahead, -side * (lined(at) is { } fence ? fence + Beyond : Edge(at))), CreepingPace, brakes: true);
        }, "the bike crosses the road");
        pressed = 0;
        Stop();
    }

    /// <summary>How far out a bike may go at a mark: to the fence, or where none stands, to short of the road's edge.</summary>
    private float Edge(int mark) => lined(mark) ?? course[mark].Width / 2 - 1.5f;

    /// <summary>How far to the right of the middle the bike is.</summary>
    private float Across(BikeControl bike) => Vector3.Dot(bike.Owner.Position - course[Mark].Position, course[Mark].Across);

    /// <summary>Brakes to a stop, still watching the fences.</summary>
    private void Stop() => game.ReleaseAll().Hold(Key.S)
        .Until(() => Bike is not { } bike || bike.Body.Velocity.Length() < 1, 15, Watch, "the bike stops").ReleaseAll();

    /// <summary>
    /// How far past the first mark of a lining a bot that is to turn round and creep back to it rides on: far enough for the road's
    /// width to come back to the fence in, but no farther than the lining runs.
    /// </summary>
    private int TurningPast(int first) =>
        Math.Max(2, Enumerable.Range(first, TurningRoom).TakeWhile(mark => lined(mark) is not null).Count());

    /// <summary>
    /// Turns round at full lock toward the middle, or across it, until it faces back along the course. Where a fence or a rail stops
    /// the turn, it backs off with the bars the other way, and goes on.
    /// </summary>
    private void TurnRound()
    {
        const float BackingOff = 1.2f;
        const float Stalled = 1;
        var toward = Bike is { } stopped && Across(stopped) > 0 ? -1 : 1;
        var (since, best, isBacking) = (game.Runtime.Time.Now + Stalled, 0f, false);
        game.Until(() => Bike is not { } bike || Facing(bike) < -0.9f, 40, () =>
        {
            if (Bike is not { } bike) return;

            Watch();
            var turned = MathF.Acos(Math.Clamp(Facing(bike), -1, 1));
            if (!isBacking && turned > best + 0.05f) (since, best) = (game.Runtime.Time.Now, turned);
            if (game.Runtime.Time.Now - since > (isBacking ? BackingOff : Stalled))
                (since, best, isBacking) = (game.Runtime.Time.Now, turned, !isBacking);
            var speed = Vector3.Dot(bike.Body.Velocity.Flat, bike.Owner.Forward.Flat.Unit);
            game.Lean(Key.A, Key.D, isBacking ? -toward : toward)
                .Hold(Key.W, !isBacking && speed < TurningPace).Hold(Key.S, isBacking && speed > -TurningPace);
        }, "the bike turns round");
        game.ReleaseAll();
    }

    private float Facing(BikeControl bike) => Vector3.Dot(bike.Owner.Forward.Flat.Unit, Vector3.FromYaw(course[Mark].Yaw));
}
