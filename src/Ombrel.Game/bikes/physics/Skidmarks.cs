namespace Ombrel.Game.Bikes.Physics;

/// <summary>The scene's tyre marks: a few strips, of which the oldest is wiped when a new one is needed.</summary>
public sealed class Skidmarks : Behaviour
{
    private const int Strips = 16;

    public int maxMarks = 1024;
    public float markWidth = 0.2f;
    public float groundOffset = 0.04f;
    public float minDistance = 0.5f;
    public Color Color;

    private Line[] strips = [];
    private int newest;

    /// <summary>Adds a mark to a strip, or to a fresh one if there is none or it is full, and returns the strip to go on with.</summary>
    public Line Add(Line? strip, Hit ground)
    {
        var point = ground.Point + ground.Normal * groundOffset;
        if (strip is { Points: [.., var last] } && Vector3.Distance(last, point) < minDistance) return strip;

        if (strip is null || strip.Points.Count >= maxMarks / Strips)
        {
            strip = strips[newest = (newest + 1) % Strips];
            strip.Points.Clear();
        }

        strip.Points.Add(point);
        return strip;
    }

    protected override void OnCreate()
    {
        strips = [.. Enumerable.Range(0, Strips).Select(_ =>
            new Line { LiesFlat = true, StartWidth = markWidth, EndWidth = markWidth, StartColor = Color, EndColor = Color })];
        Owner.Add(strips);
    }
}
