using System.Collections.Immutable;

namespace Ombrel.Engine.Animation;

/// <summary>
/// A keyframed motion of objects found by name, relative to their rest poses. A clip never changes, so it can be shared;
/// each builder call returns a new one: <c>new Clip("lift", 1).Turn("Bar", (0, 0, 0, 0), (1, 0, 0, 80)).Cue(1, "open")</c>.
/// </summary>
public sealed record Clip(string Name, float Length)
{
    /// <summary>The target that stands for the animator's own object.</summary>
    public const string Self = "";

    public bool Loops { get; init; }

    /// <summary>How many times faster than written the clip runs.</summary>
    public float Pace { get; init; } = 1;

    public ImmutableArray<Track> Tracks { get; private init; } = [];
    public ImmutableArray<ValueTrack> Values { get; private init; } = [];
    public ImmutableArray<Cue> Cues { get; private init; } = [];

    private bool IsStraight { get; init; }

    public Clip Looped() => this with { Loops = true };

    /// <summary>The tracks added from here on run at an even pace from key to key, as a spinning wheel needs.</summary>
    public Clip Straight() => this with { IsStraight = true };

    public Clip Move(string target, params (float Time, float X, float Y, float Z)[] keys) => Keyed(target, Channel.Move, keys);

    public Clip Turn(string target, params (float Time, float X, float Y, float Z)[] keys) => Keyed(target, Channel.Turn, keys);

    public Clip Scale(string target, params (float Time, float X, float Y, float Z)[] keys) => Keyed(target, Channel.Scale, keys);

    public Clip Scale(string target, params (float Time, float Size)[] keys) =>
        Scale(target, [.. keys.Select(key => (key.Time, key.Size, key.Size, key.Size))]);

    public Clip Value(string target, Action<SceneObject, float> write, params (float Time, float Value)[] keys) =>
        this with { Values = Values.Add(new(target, write, Through(keys))) };

    public Clip Cue(float time, string name) => this with { Cues = Cues.Add(new(time, name)) };

    public Clip With(Track track) => this with { Tracks = Tracks.Add(track) };

    public Clip Keyed(string target, Channel channel, params (float Time, float X, float Y, float Z)[] keys)
    {
        var x = Through([.. keys.Select(key => (key.Time, key.X))]);
        var y = Through([.. keys.Select(key => (key.Time, key.Y))]);
        var z = Through([.. keys.Select(key => (key.Time, key.Z))]);
        return With(new(target, channel, time => new(x.At(time), y.At(time), z.At(time))));
    }

    private Curve Through((float Time, float Value)[] keys) => IsStraight ? Curve.Straight(keys) : Curve.Smooth(keys);
}
