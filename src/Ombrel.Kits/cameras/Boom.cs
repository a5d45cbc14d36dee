namespace Ombrel.Kits.Cameras;

/// <summary>The arm that a camera sits on: it shortens at once before scenery, and grows back gently.</summary>
public sealed class Boom
{
    private const float RegrowRate = 3;

    /// <summary>The seconds that a pole or a trunk may stand in the way before the arm shortens before it too.</summary>
    private const float ThinPatience = 0.5f;

    private float share = 1;
    private float thinFor;

    /// <summary>How far it keeps from walls: at least enough to hold the corners of the camera's near plane.</summary>
    public float Clearance { get; set; } = 0.45f;

    /// <summary>The share of its full length that it had at the last reach.</summary>
    public float Share => share;

    /// <summary>The point nearest to <paramref name="wanted"/> from which the pivot can be seen.</summary>
    public Vector3 Reach(Vector3 pivot, Vector3 wanted, float seconds)
    {
        var arm = wanted - pivot;
        if (arm == default) return wanted;

        var (length, room) = (arm.Length(), Room(pivot, arm));

        // Poles and trunks that the arm swings past are passed through, for closing in at each would jerk; one that stays hides.
        var isThinInWay = Runtime.Current.Physics.Sweep(pivot, Clearance, arm, room * length, out var thin, Sought.Scenery);
        thinFor = isThinInWay ? thinFor + seconds : 0;
        if (thinFor > ThinPatience) room = thin.Distance / length;

        share = MathF.Min(room, Scalar.Mix(share, 1, Scalar.Decay(RegrowRate, seconds)));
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
            if (physics.Sweep(pivot, radius, arm, free, out var hit, Sought.View)) free = hit.Distance;
        return free / length;
    }
}
