namespace Ombrel.Engine.Graphics;

/// <summary>A line that starts at its object and follows the way it came.</summary>
public sealed class Trail : Line
{
    private readonly List<float> births = [];
    private float clock;

    public Trail() => (EndWidth, EndColor) = (0, Color.White.WithAlpha(0));

    public bool Emitting { get; set; } = true;

    /// <summary>How long a point lasts.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>The metres between points.</summary>
    public float Spacing { get; set; } = 0.3f;

    public void Clear()
    {
        Points.Clear();
        births.Clear();
    }

    internal override void Advance(float seconds)
    {
        clock += seconds;
        while (births.Count > 0 && clock - births[^1] > Seconds) Remove(births.Count - 1);
        if (!Emitting) return;

        if (Points.Count > 1 && Vector3.Distance(Points[0], Points[1]) < Spacing) Remove(0);
        Points.Insert(0, Owner.Position);
        births.Insert(0, clock);
    }

    protected override void OnDisable() => Clear();

    private void Remove(int index)
    {
        Points.RemoveAt(index);
        births.RemoveAt(index);
    }
}
