namespace Ombrel.Engine.Ui;

/// <summary>An upright rectangle; Y runs up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Everywhere => new(new(-1e6f), new(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The part that lies in both.</summary>
    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at a share of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
