/*
 * Sums weighted clip offsets for one object, then lays the sum over its rest pose. Mix runs for
 * each track, and Show then blends, writes and clears the sum. Poser fills Channels, and copies
 * Shown to FadedFrom when a fade starts.
 */
namespace Ombrel.Engine.Animation;

/// <summary>An object that clips move, with the rest pose that they are relative to.</summary>
internal sealed class Joint(SceneObject target)
{
    /// <summary>
    /// Read once, at construction: whatever pose the object has then counts as rest.
    /// </summary>
    private readonly Offset rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    public Channel Channels;
    public Offset Wanted = Offset.None;
    public Offset Shown = Offset.None;
    public Offset FadedFrom = Offset.None;

    public void Mix(Channel channel, Vector3 value, float share)
    {
        // Shares add only the difference from neutral: scale 3 at share 0.5 gives 1 + 2 * 0.5 = 2.
        if (channel == Channel.Move) Wanted.Move += value * share;
        else if (channel == Channel.Scale) Wanted.Scale += (value - Vector3.One) * share;
        else Wanted.Turn += Near(Quaternion.Euler(value)) * share - Quaternion.Identity * share;
    }

    public void Show(float fade)
    {
        // A weighted sum of quaternions is rarely of unit length.
        Wanted.Turn = Quaternion.Normalize(Wanted.Turn);
        Shown = fade < 1 ? Offset.Mix(FadedFrom, Wanted, fade) : Wanted;
        Wanted = Offset.None;

        // Channels that no track claimed stay free for other code to set.
        if ((Channels & Channel.Move) != 0) target.LocalPosition = rest.Move + Shown.Move;
        if ((Channels & Channel.Turn) != 0) target.LocalRotation = rest.Turn * Shown.Turn;
        if ((Channels & Channel.Scale) != 0) target.LocalScale = rest.Scale * Shown.Scale;
    }

    // A rotation has two quaternions, and only those on the same side can be averaged.
    private Quaternion Near(Quaternion turn) => Quaternion.Dot(Wanted.Turn, turn) < 0 ? -turn : turn;

    internal record struct Offset(Vector3 Move, Quaternion Turn, Vector3 Scale)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public static Offset Mix(in Offset from, in Offset to, float share) =>
            new(Vector3.Lerp(from.Move, to.Move, share), Quaternion.Lerp(from.Turn, to.Turn, share),
                Vector3.Lerp(from.Scale, to.Scale, share));
    }
}
