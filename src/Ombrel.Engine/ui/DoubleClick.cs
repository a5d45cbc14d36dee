namespace Ombrel.Engine.Ui;

/// <summary>When a click is the second of a double click: soon after the first, and near where it was.</summary>
public static class DoubleClick
{
    /// <summary>How soon after a click another one is the same press, in real seconds, as a desktop's double-click time.</summary>
    public const float Time = 0.5f;

    /// <summary>How far the pointer may stray between the two clicks, in units of the layout.</summary>
    public const float Slack = 24;

    /// <summary>Whether a click at <paramref name="at"/>, <paramref name="seconds"/> into the interface's time, follows the first.</summary>
    /// <param name="scale">Pixels to one unit of the layout.</param>
    public static bool Follows((Vector2 At, float Seconds) first, Vector2 at, float seconds, float scale) =>
        seconds - first.Seconds < Time && Vector2.Distance(at, first.At) <= Slack * scale;
}
