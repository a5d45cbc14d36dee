namespace Ombrel.Engine.Graphics;

/// <summary>A ribbon through points in the world, turned toward the camera.</summary>
public class Line : Component
{
    public List<Vector3> Points { get; } = [];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>From 0, which covers what is behind, to 1, which only adds light.</summary>
    public float Glow { get; set; }

    /// <summary>Whether it lies level, as a tyre mark does.</summary>
    public bool LiesFlat { get; set; }

    internal virtual void Advance(float seconds)
    {
    }
}
