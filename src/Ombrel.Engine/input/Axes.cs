namespace Ombrel.Engine.Input;

/// <summary>The names of the input axes.</summary>
public static class Axes
{
    /// <summary>From -1 to 1: A and D, the arrows, a pad's left stick or an on-screen control.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>From -1 to 1: S and W, the arrows, a pad's left stick or an on-screen control.</summary>
    public const string Vertical = "Vertical";

    /// <summary>This frame's drag over the world, in tenths of a pixel of a 720-line view, or a pad's right stick.</summary>
    public const string MouseX = "Mouse X";

    /// <inheritdoc cref="MouseX"/>
    public const string MouseY = "Mouse Y";

    /// <summary>This frame's turn of the wheel, 0.1 for a notch away from the player.</summary>
    public const string Wheel = "Mouse ScrollWheel";
}
