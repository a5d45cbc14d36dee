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

    /// <summary>The point nearest to <paramref name="wanted"/> from which the pivot can be seen.</summary>
    public Vector3 Reach(Vector3 pivot, Vector3 wanted, float seconds)
    {
        var (physics, arm) = (Runtime.Current.Physics, wanted - pivot);
        var length = arm.Length();
        if (length == 0) return wanted;

        // A ball passes by a wall that it starts in, so smaller ones look too.
        var free = length;
        foreach (var radius in (ReadOnlySpan<float>)[Clearance, Clearance * 0.6f, Clearance * 0.1f])
            if (physics.Sweep(pivot, radius, arm, free, out var hit, Sought.Walls)) free = hit.Distance;

        // Poles and trunks that the arm swings past are passed through, for closing in at each would jerk; one that stays hides.
        var isThinInWay = physics.Sweep(pivot, Clearance, arm, free, out var thin, Sought.Scenery);
        thinFor = isThinInWay ? thinFor + seconds : 0;
        if (thinFor > ThinPatience) free = thin.Distance;

        share = MathF.Min(free / length, Scalar.Mix(share, 1, Scalar.Decay(RegrowRate, seconds)));
        return pivot + arm * share;
    }
}
