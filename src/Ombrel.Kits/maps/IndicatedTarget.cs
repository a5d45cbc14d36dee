namespace Ombrel.Kits.Maps;

/// <summary>Has the <see cref="TargetIndicator"/> point to its object while it is enabled.</summary>
public sealed class IndicatedTarget : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How far above the object the arrow hangs while that is in view.</summary>
    public float Height { get; set; } = 4;
}
