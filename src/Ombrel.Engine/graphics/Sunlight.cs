namespace Ombrel.Engine.Graphics;

/// <summary>Dims the light of the sky's sun. A scene without one has full sunlight.</summary>
public sealed class Sunlight : Component
{
    public float Intensity { get; set; } = 1;
}
