namespace Ombrel.Engine.Graphics;

/// <summary>A lamp: it brightens what is near and shows a halo.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 6;

    /// <summary>The halo's radius in metres.</summary>
    public float Halo { get; set; } = 0.4f;
}
