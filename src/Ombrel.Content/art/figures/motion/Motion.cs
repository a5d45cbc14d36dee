namespace Ombrel.Content.Art.Figures;

/// <summary>Bakes poses into clips, and lets ears, tails and capes lag behind the body.</summary>
internal static class Motion
{
    private const int SamplesPerSecond = 40;
    private const float Lag = .09f;

    /// <summary>A clip that flows through key poses.</summary>
    public static Clip Keys(string name, params (double Time, Pose Pose)[] keys) => Bake(name, keys[^1].Time, Through(keys), loops: false);

    /// <summary>A loop through key poses and back to the first.</summary>
    public static Clip Loop(string name, double length, params (double Time, Pose Pose)[] keys) =>
        Bake(name, length, Through([.. keys, (length, keys[0].Pose)]), loops: true);

    /// <summary>A loop whose pose is a function of its phase, from 0 to 1.</summary>
    public static Clip Cycle(string name, double length, Func<float, Pose> pose) =>
        Bake(name, length, time => pose(time / (float)length), loops: true);

    /// <summary>A swing between -1 and 1 that peaks at every whole phase.</summary>
    public static float Wave(double phase) => (float)Math.Cos(phase * Math.Tau);

    /// <summary>A bump from 0 to 1 and back, between two phases.</summary>
    public static float Bump(double phase, float from, float to) => (1 - Wave(Scalar.Fraction(from, to, (float)phase))) / 2;

    /// <summary>The phase of one side's limbs in a stride: the left is half a stride behind.</summary>
    public static float Stagger(float phase, Side side, float behind = .5f) => Scalar.Wrap(side == Side.Left ? phase - behind : phase, 1);

    private static Func<float, Pose> Through((double Time, Pose Pose)[] keys)
    {
        var tracks = keys.SelectMany(key => key.Pose.Offsets.Keys).Distinct().Aggregate(new Clip("", 1), (clip, control) => clip.Keyed(
            control.Joint,
            control.Channel,
            [.. keys.Select(key => Flatten(key.Time, key.Pose[control.Joint, control.Channel]))])).Tracks;
        return time => tracks.Aggregate(Pose.Rest, (pose, track) => pose.Add(track.Target, track.Channel, track.At(time)));

        static (float, float, float, float) Flatten(double time, Vector3 value) => ((float)time, value.X, value.Y, value.Z);
    }

    private static Clip Bake(string name, double seconds, Func<float, Pose> poseAt, bool loops)
    {
        var (length, steps) = ((float)seconds, (int)Math.Ceiling(seconds * SamplesPerSecond));
        var poses = Enumerable.Range(0, steps + 1).Select(step => length * step / steps)
            .Select(time => Trailing(poseAt(time), poseAt(loops ? Scalar.Wrap(time - Lag, length) : time - Lag)).Planted())
            .ToArray();

        return poses[0].Offsets.Keys.Order().Aggregate(new Clip(name, length) { Loops = loops }, (clip, control) =>
        {
            var neutral = control.Channel == Channel.Scale ? Vector3.One : Vector3.Zero;
            Vector3[] samples = [.. poses.Select(pose => neutral + pose[control.Joint, control.Channel])];
            return clip.With(new(control.Joint, control.Channel, time => Sample(samples, time / length * steps)));
        });
    }

    private static Vector3 Sample(Vector3[] samples, float place)
    {
        var index = Math.Clamp((int)place, 0, samples.Length - 2);
        return Vector3.Mix(samples[index], samples[index + 1], place - index);
    }

    private static Pose Trailing(Pose now, Pose before)
    {
        var rise = Math.Clamp(Height(now) - Height(before), -.15f, .15f);
        var turn = Vector3.Clamp(now[Joints.Chest, Channel.Turn] - before[Joints.Chest, Channel.Turn], new(-25), new(25));
        return now.Ears(turn.X, rise * 130).Tail(-rise * 110, turn.Y * -.6)
            .Cape(MathF.Abs(turn.X) * .6 + MathF.Max(0, -rise) * 110, turn.Y * .4);

        static float Height(Pose pose) => pose[Joints.Hips, Channel.Move].Y + pose[Joints.Base, Channel.Move].Y;
    }
}
