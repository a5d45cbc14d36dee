using System.Collections.Immutable;

namespace Ombrel.Content.Art.Figures;

/// <summary>
/// A posture of either rig, built up from rest; each call adds to what is there. Angles are in degrees and distances in leg lengths.
/// Positive pitch bows forward, and what is said of one side is mirrored for the other.
/// </summary>
internal sealed record Pose(ImmutableDictionary<(string Joint, Channel Channel), Vector3> Offsets)
{
    public static readonly Pose Rest = new(ImmutableDictionary<(string, Channel), Vector3>.Empty);

    public Vector3 this[string joint, Channel channel] => Offsets.GetValueOrDefault((joint, channel));

    /// <summary>Shifts the hips; a biped's feet stay where they are.</summary>
    public Pose Hips(double up, double forward = 0, double right = 0) => Add(Joints.Hips, Channel.Move, (right, up, forward));

    /// <summary>Carries the whole figure, feet and all.</summary>
    public Pose Lift(double up, double forward = 0, double right = 0) => Add(Joints.Base, Channel.Move, (right, up, forward));

    /// <summary>Turns the whole figure about its hips.</summary>
    public Pose Spin(double pitch, double yaw = 0, double roll = 0) => Turn(Joints.Hips, pitch, yaw, roll);

    /// <summary>Tips the whole figure over on the ground.</summary>
    public Pose Topple(double pitch, double roll = 0) => Turn(Joints.Base, pitch, 0, roll);

    /// <summary>Flattens the figure by a share of its height, or below zero stretches it, and keeps its bulk.</summary>
    public Pose Squash(double amount) => Add(Joints.Base, Channel.Scale, (amount / 2, -amount, amount / 2));

    public Pose Chest(double pitch, double yaw = 0, double roll = 0) => Turn(Joints.Chest, pitch, yaw, roll);

    public Pose Head(double pitch, double yaw = 0, double roll = 0) => Turn(Joints.Head, pitch, yaw, roll);

    public Pose Jaw(double open) => Turn(Joints.Jaw, open);

    public Pose Tail(double up, double wag = 0) => Turn(Joints.Tail, up, wag);

    public Pose Cape(double up, double sway = 0) => Turn(Joints.Cape, up, 0, sway);

    public Pose Ears(double back, double droop = 0) => Both((pose, side) => pose.Turn(side.Of(Joints.Ear), -back, 0, -droop * (int)side));

    public Pose Squint(double amount) => Add(Joints.Eyes, Channel.Scale, (0, -amount * .88, 0));

    public Pose Arm(Side side, double forward, double outward = 0, double elbow = 0, double inward = 0) =>
        Turn(side.Of(Joints.Arm), -forward, -inward * (int)side, outward * (int)side).Turn(side.Of(Joints.Forearm), -elbow);

    public Pose Arms(double forward, double outward = 0, double elbow = 0, double inward = 0) =>
        Both((pose, side) => pose.Arm(side, forward, outward, elbow, inward));

    /// <summary>Places a biped's foot; the leg bends to suit.</summary>
    public Pose Foot(Side side, double forward, double up = 0, double toeDown = 0, double outward = 0) =>
        Add(side.Of(Joints.Foot), Channel.Move, (outward * (int)side, up, forward)).Turn(side.Of(Joints.Foot), toeDown);

    public Pose Feet(double forward, double up = 0, double toeDown = 0, double outward = 0) =>
        Both((pose, side) => pose.Foot(side, forward, up, toeDown, outward));

    /// <summary>Swings a leg by its angles.</summary>
    public Pose Leg(Side side, double forward, double knee = 0, double outward = 0) =>
        Turn(side.Of(Joints.Thigh), -forward, 0, outward * (int)side).Turn(side.Of(Joints.Shin), knee);

    public Pose Legs(double forward, double knee = 0) => Both((pose, side) => pose.Leg(side, forward, knee));

    public Pose Both(Func<Pose, Side, Pose> change) => Joints.Sides.Aggregate(this, change);

    public Pose Add(string joint, Channel channel, Xyz offset) =>
        new(Offsets.SetItem((joint, channel), this[joint, channel] + offset.Vector));

    /// <summary>Turns the places of the feet into the angles of the legs.</summary>
    public Pose Planted() => Both((pose, side) => pose.Planted(side));

    private Pose Turn(string joint, double pitch, double yaw = 0, double roll = 0) => Add(joint, Channel.Turn, (pitch, yaw, roll));

    private Pose Planted(Side side)
    {
        var foot = side.Of(Joints.Foot);
        if (!Offsets.TryGetValue((foot, Channel.Move), out var place)) return this;

        var leg = (place + Vector3.Down - this[Joints.Hips, Channel.Move]).AtMost(1);
        var bend = MathF.Acos(MathF.Min(1, leg.Length())) * Scalar.ToDegrees;
        var swing = MathF.Atan2(leg.Z, -leg.Y) * Scalar.ToDegrees;
        var splay = MathF.Asin(Math.Clamp(leg.X / leg.LengthSquared(), -1, 1)) * Scalar.ToDegrees;
        return new Pose(Offsets.Remove((foot, Channel.Move))).Leg(side, swing + bend, 2 * bend, splay * (int)side)
            .Turn(foot, swing - bend, 0, -splay);
    }
}
