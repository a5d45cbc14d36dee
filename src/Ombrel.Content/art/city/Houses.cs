/*
 * Builds a family home from a kind number, which alone decides its paint, storeys and dormers.
 * House wraps the number, looks up the paints by it and hands the wall and roof colours to the
 * Masonry pieces.
 */
namespace Ombrel.Content.Art.City;

using static Masonry;
using static Palette;

/// <summary>Family homes, 10 m wide and 8 m deep.</summary>
public static class Houses
{
    /// <summary>
    /// Must match the number of paints, since House wraps by it and then indexes them.
    /// </summary>
    public const int Kinds = 6;

    private const double Width = 10;
    private const double Depth = 8;
    private const double Storey = 3.1;

    private static readonly (Color Wall, Color Roof)[] Paints =
    [
        (Cream, Coral), (Sky.Lighter(.45), Cobalt.Darker(.2)), (Sun.Lighter(.4), Teal.Darker(.15)),
        (Candy.Lighter(.45), Grape.Darker(.15)), (Mint, Brick), (Coral.Lighter(.35), Asphalt),
    ];

    /// <summary>Its roof is solid in three steps, so that whatever stands on it stands about on the tiles, not in them.</summary>
    public static Prop House(int kind)
    {
        var number = (int)Scalar.Wrap(kind, Kinds);
        // Even kinds have one storey and walls 3.5 high, odd ones two storeys and 6.6.
        var ((wall, roof), storeys) = (Paints[number], 1 + number % 2);
        var height = storeys * Storey + .4;
        // Each wall has two windows to a storey: i % 2 picks left or right and i / 2 the floor, so
        // i = 3 is the right one upstairs. Only kinds 0 and 3 get dormers.
        return Prop.Of(number, m => m
            .Box((0, height / 2, 0), (Width, height, Depth), wall).Box((0, .25, 0), (Width + .1, .5, Depth + .1), Stone)
            .Grounded(height, .14)
            .PitchedRoof(height, Width, Depth, 3, wall, roof).Chimney((3, height + 3.7, -1.2))
            .Walls(Width, Depth, (side, length) => m.Repeat(storeys * 2, i =>
                m.FineWindow((i % 2 - .5) * length * .58, 1.95 + i / 2 * Storey, 1.3, 1.4, number + side + i, side == 0 ? roof : null)))
            .At((0, 0, Depth / 2), k => k.Door(0, roof).Box((0, .1, .8), (3, .2, 1.6), Paving)
                .Mirror(p => p.Box((1.2, 1.5, 1.4), (.2, 2.8, .2), Cream))
                .At((0, 0, .5), (0, 90, 0), p => p.PitchedRoof(2.9, 2, 2.6, 1, Cream, roof)))
            .Repeat(number % 3 == 0 ? 2 : 0, i => m.At((i * 5.6 - 2.8, height + 1.5, 2), k => k
                .Box(0, (1.6, 1.5, 2), wall).Box((0, .82, .1), (2, .2, 2.3), roof.Darker(.15)).Pane((0, .15, 1 + Coat), 1, .8, i))))
            .Solid(Width, height + .9, Depth).Solid(Width, height + 1.9, Depth * 2 / 3).Solid(Width, height + 2.9, Depth / 3);
    }
}
