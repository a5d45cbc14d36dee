namespace Ombrel.Content.Art.Figures;

/// <summary>A joint or socket of a figure at rest, with the rigid shape that it carries, if any.</summary>
public sealed record Piece(string Name, string? Parent, Xyz At, Action<MeshKit>? Shape = null)
{
    public Xyz Turn { get; init; }
    public double Scale { get; init; } = 1;

    /// <summary>A piece modelled for the right side, on either side. A parent that is paired too must be named with its side.</summary>
    public Piece On(Side side) => side == Side.Right ? this with { Name = side.Of(Name) } : this with
    {
        Name = side.Of(Name),
        At = (-At.X, At.Y, At.Z),
        Turn = (Turn.X, -Turn.Y, -Turn.Z),
        Shape = Shape is null ? null : m => m.At(0, 0, (-1, 1, 1), Shape),
    };
}
