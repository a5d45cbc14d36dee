namespace Ombrel.Engine.Graphics;

/// <summary>A soft shadow on the ground below something that moves; longer than wide for a vehicle.</summary>
public sealed class BlobShadow(float radius, float? halfLength = null) : Component
{
    public float HalfWidth { get; set; } = radius;
    public float HalfLength { get; set; } = halfLength ?? radius;
}
