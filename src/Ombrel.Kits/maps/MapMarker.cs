namespace Ombrel.Kits.Maps;

/// <summary>Puts its object on the <see cref="Minimap"/> while it is enabled.</summary>
public sealed class MapMarker(Picture icon) : Component
{
    public Picture Icon { get; } = icon;
    public Color Color { get; set; } = Color.White;
    public float Size { get; set; } = 22;

    /// <summary>Whether it waits at the map's edge while it is out of range.</summary>
    public bool ClingsToEdge { get; set; }
}
