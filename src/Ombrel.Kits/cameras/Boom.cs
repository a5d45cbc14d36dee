namespace Ombrel.Kits.Cameras;

/// <summary>
/// The arm that a camera sits on: it shortens at once before scenery, and grows back gently. It comes no closer than
/// <see cref="Shortest"/>, where the target would fill the view: it climbs over a wall that is nearer, or comes round one that it
/// cannot climb without looking steeply down if it holds its shortest, and comes closer only when it can do neither. Barriers,
/// which hide nothing, it passes through.
/// </summary>
public sealed class Boom
{
    private const float RegrowRate = 3;
    private const float LiftRate = 4;

    /// <summary>The seconds that a pole or a trunk may stand in the way before the arm shortens before it too.</summary>
    private const float ThinPatience = 0.5f;

    /// <summary>The steepest that a climbing arm stands, in degrees: it never looks straight down.</summary>
    private const float Steepest = 80;

    /// <summary>The climbs that it tries, lowest first, when even the shortest arm meets a wall.</summary>
    private static readonly float[] Climbs = [15, 30, 45];

    /// <summary>The climbs that look down on the roof more than ahead: one that holds its shortest comes round a wall first.</summary>
    private static readonly float[] SteepClimbs = [60, 75];

    /// <summary>The turns that it tries, nearest first, when no climb clears a wall.</summary>
    private static readonly float[] Turns = [30, -30, 60, -60, 90, -90];

    /// <summary>What may stand in the arm's way besides walls: scenery that can be seen.</summary>
    private static readonly Sought Poles = Sought.Scenery with { PastBarriers = true };

    private float share = 1;
    private float thinFor;

    /// <summary>What it keeps out of: walls and screens, which a camera among traffic widens to the cars that pass it.</summary>
    public Sought Avoided { get; set; } = Sought.View;

    /// <summary>How far it keeps from walls: at least enough to hold the corners of the camera's near plane.</summary>
    public float Clearance { get; set; } = 0.45f;

    /// <summary>
    /// Whether it holds its shortest arm wherever it can: it also comes round a wall that it cannot climb gently, as a car backed up
    /// to a wall is seen along it, and it goes the rest of the way round at once where a wall would bring it in. A camera that the
    /// player turns keeps to the player's bearing, and eases round by its own rules.
    /// </summary>
    public bool HoldsShortest { get; set; }

    /// <summary>The metres that it keeps from its pivot, whatever stands behind, so that the target and the way on stay in view.</summary>
    public float Shortest { get; set; } = 2.5f;

    /// <summary>The share of its full length that it had at the last reach.</summary>
    public float Share => share;

    /// <summary>The degrees that it has climbed above the arm it was given, to see over a wall; a camera looks down by as much.</summary>
    public float Lift { get; private set; }

    /// <summary>The degrees that it has turned aside from the arm it was given, to come round a wall; a camera turns by as much.</summary>
    public float Turn { get; private set; }

    /// <summary>The point nearest to <paramref name="wanted"/> from which the pivot can be seen.</summary>
    public Vector3 Reach(Vector3 pivot, Vector3 wanted, float seconds)
    {
        var arm = wanted - pivot;
        if (arm == default) return wanted;

        var length = arm.Length();
        var shortest = MathF.Min(Shortest, length) / length;
        var way = WayRound(pivot, arm, shortest);
        var ease = Scalar.Decay(LiftRate, seconds);
        (Lift, Turn) = (Scalar.Mix(Lift, way?.Climb ?? 0, ease), Scalar.Mix(Turn, way?.Turn ?? 0, ease));
        var walls = Room(pivot, Round(arm));

        if (HoldsShortest && walls < shortest && way is { } clear)
        {
            (Lift, Turn) = clear;
            walls = Room(pivot, Round(arm));
        }

        arm = Round(arm);

        // Poles and trunks that the arm swings past are passed through, for closing in at each would jerk; one that stays hides.
        var room = walls;
        var isThinInWay = Runtime.Current.Physics.Sweep(pivot, Clearance, arm, room * length, out var thin, Poles);
        thinFor = isThinInWay ? thinFor + seconds : 0;
        if (thinFor > ThinPatience) room = thin.Distance / length;

        // Only a wall that it cannot climb brings it closer than the shortest, for it never goes into one.
        share = MathF.Max(MathF.Min(shortest, walls), MathF.Min(room, Scalar.Mix(share, 1, Scalar.Decay(RegrowRate, seconds))));
        return pivot + arm * share;
    }

    /// <summary>The share of <paramref name="arm"/> that is free of walls.</summary>
    public float Room(Vector3 pivot, Vector3 arm)
    {
        var (physics, length) = (Runtime.Current.Physics, arm.Length());
        if (length == 0) return 1;

        // A ball passes by a wall that it starts in, so smaller ones look too.
        var free = length;
        foreach (var radius in (ReadOnlySpan<float>)[Clearance, Clearance * 0.6f, Clearance * 0.1f])
            if (physics.Sweep(pivot, radius, arm, free, out var hit, Avoided)) free = hit.Distance;
        return free / length;
    }

    /// <summary>
    /// The share of the way from <paramref name="body"/> to the camera at the end of <paramref name="arm"/> that is free of
    /// scenery, poles and trunks included, within <paramref name="girth"/> of the line: what stands in front of the figure itself.
    /// </summary>
    public float Sight(Vector3 body, float girth, Vector3 pivot, Vector3 arm)
    {
        var way = pivot + arm * MathF.Min(Room(pivot, arm), 1) - body;
        var length = way.Length();
        return length > 0 && Runtime.Current.Physics.Sweep(body, girth, way, length, out var hit, Poles) ? hit.Distance / length : 1;
    }

    /// <summary>
    /// How far the arm must climb, or else turn, for its shortest share to be free: none when it cannot be freed. It looks steeply
    /// down only where nothing else frees it.
    /// </summary>
    private (float Climb, float Turn)? WayRound(Vector3 pivot, Vector3 arm, float shortest)
    {
        if (Room(pivot, arm) >= shortest) return (0, 0);

        foreach (var climb in Climbs)
            if (Room(pivot, Raised(arm, climb)) >= shortest) return (climb, 0);
        if (HoldsShortest)
            foreach (var turn in Turns)
                if (Room(pivot, Round(0, turn, arm)) >= shortest) return (0, turn);

        foreach (var climb in SteepClimbs)
            if (Room(pivot, Raised(arm, climb)) >= shortest) return (climb, 0);
        return null;
    }

    /// <summary>The arm as far round as it has come.</summary>
    private Vector3 Round(Vector3 arm) => Round(Lift, Turn, arm);

    private static Vector3 Round(float climb, float turn, Vector3 arm) => Quaternion.Euler(0, turn, 0) * Raised(arm, climb);

    /// <summary>The arm turned up about the pivot by some degrees, short of standing on end.</summary>
    private static Vector3 Raised(Vector3 arm, float degrees)
    {
        if (degrees == 0) return arm;

        var (flat, length) = (arm.Flat.Length(), arm.Length());
        var pitch = MathF.Min(MathF.Atan2(arm.Y, flat) * Scalar.ToDegrees + degrees, Steepest);
        var across = flat > 0 ? arm.Flat / flat : Vector3.Back;
        return (across * Scalar.Cos(pitch) + Vector3.Up * Scalar.Sin(pitch)) * length;
    }
}
