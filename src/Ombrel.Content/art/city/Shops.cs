/*
 * Builds a town house with a shop from a kind number and its row in the table of trades. Shop puts
 * up a solid box, lets Walls move the mesh kit to each wall in turn to draw shop fronts and
 * windows there, then has Roof finish the top. The trade gives sign, colours and storeys; the
 * number's remainders choose shutters, flower boxes and roof shape.
 */
namespace Ombrel.Content.Art.City;

using static Masonry;
using static Palette;

/// <summary>Town houses with a shop below, made to stand shoulder to shoulder.</summary>
public static class Shops
{
    /// <summary>Width and depth.</summary>
    public const double Size = 11.5;

    private const double GroundFloor = 5;
    private const double Storey = 3.1;

    /// <summary>
    /// The share of a full awning's depth that a shop's stands out: a car pressed along the fronts stays clear of it, and so does
    /// the camera behind the car, which keeps its clearance from the smooth face before the row. The robot walks closer along the
    /// fronts, and its camera behind it stands at the awning's height: a deeper one would hang over both and hide the robot.
    /// </summary>
    private const double AwningReach = .35;

    /// <summary>
    /// A trade's index is its kind, so reordering also changes roofs and window trim. The way
    /// CityBlock spreads kinds over its four sides counts on there being twelve.
    /// </summary>
    private static readonly Trade[] Trades =
    [
        new("DONUTS", Candy.Lighter(.3), Grape, 1, m => m.Add(Scenery.CandyLand.Doughnut.Mesh, scale: .85)),
        new("PIZZA", Sun.Lighter(.25), Red, 2),
        new("BOOKS", Brick, Pine, 3),
        new("CAFE", Teal.Lighter(.25), Coral, 2),
        new("TOYS", Sky.Lighter(.25), Orange, 3),
        new("ICES", Mint, Candy.Toward(Red, .25), 1, m => m.Add(Scenery.CandyLand.IceCream.Mesh, scale: .9)),
        new("BAKERY", Cream.Toward(Sand, .5), Cobalt, 2),
        new("MUSIC", Grape.Lighter(.3), Teal, 3),
        new("FRUIT", Coral.Lighter(.15), Leaf.Darker(.15), 2),
        new("HOTEL", Orange.Lighter(.35), Grape, 4),
        new("BIKES", Lime.Lighter(.3), Cobalt, 2),
        new("HATS", Cobalt.Lighter(.35), Coral, 3),
    ];

    public static int Kinds => Trades.Length;

    /// <summary>A shop that faces +Z; one on a <paramref name="corner"/> has a second front toward +X.</summary>
    public static Prop Shop(int kind, bool corner = false)
    {
        var number = (int)Scalar.Wrap(kind, Kinds);
        var trade = Trades[number];
        // One upper storey gives 8.5 and four give 17.8. The solid stops at this height, below
        // what Roof adds.
        var height = GroundFloor + trade.Storeys * Storey + .4;
        return Prop.Of((number, corner), m => m
            .Box((0, height / 2, 0), (Size, height, Size), trade.Wall).Grounded(height, .16)
            .Walls(Size, Size, (side, _) =>
            {
                var isFront = side == 0 || (corner && side == 1);
                if (isFront) ShopFront(m, trade, number);
                Windows(m, trade, number, isFront);
            })
            .At((0, height, 0), k => Roof(k, trade, number))).Solid(Size, height, Size);
    }

    /// <summary>
    /// Flat layers stand whole coats off the wall, so that none flickers through another. The
    /// awning is squashed in depth alone, from 1.5 to .525. In each show window i % 3 picks the
    /// column and i / 3 the shelf: i = 4 puts a ware at x = 3.1, .3 above the upper shelf.
    /// </summary>
    private static void ShopFront(MeshKit m, Trade trade, int number) => m
        .Quad((0, 1.9, Coat), Size - .5, 3.8, trade.Accent.Darker(.12)).Ledge((0, GroundFloor + .1, 0), Size + .4, .3, .2, Cream)
        .Mirror(k => k.Box((Size / 2 - .2, GroundFloor / 2, -.1), (.7, GroundFloor, .5), Cream))
        .Door(0, trade.Accent).At((0, 3.85, .05), 0, (1, 1, AwningReach), k => k.Awning(0, Size - 1.3, trade.Accent))
        .Box((0, 4.55, .2), (7, 1.35, .4), trade.Accent.Darker(.15))
        .Text((0, 4.55, .4 + Coat), trade.Sign, .72, Cream.Glowing(), maxWidth: 6)
        .Mirror(k => k.Quad((3.1, 1.75, Coat * 2), 3.7, 2.3, Cream).Quad((3.1, 1.75, Coat * 3), 3.45, 2.05, Aqua.Lighter(.35).Glowing())
            .Repeat(2, shelf => k.Quad((3.1, .84 + shelf * .85, Coat * 4), 3.45, .07, Wood))
            .Repeat(6, i => k.Decal((2.1 + i % 3, 1.14 + i / 3 * .85, Coat * 4), Brights[(number + i * 3) % Brights.Count].Glowing(),
                Ware(number + i % 2))));

    /// <summary>
    /// Each outline reaches about .3 below its middle, so the ware seems to stand on its shelf.
    /// </summary>
    private static (double, double)[] Ware(int kind) => (kind % 3) switch
    {
        0 => Outline.Circle(.3, 6),
        1 => [(-.24, -.27), (.24, -.27), (.24, .2), (-.24, .2)],
        _ => [(-.2, -.27), (.2, -.27), (.2, .05), (0, .32), (-.2, .05)],
    };

    private static void Windows(MeshKit m, Trade trade, int number, bool isFront) => m.Repeat(trade.Storeys * 3, i =>
    {
        // Three windows to a storey: i = 4 is the middle one on the second upper floor, at x = 0
        // and y = 10.05.
        var (x, y) = ((i % 3 - 1) * 3.5, GroundFloor + 1.95 + i / 3 * Storey);
        if (!isFront) m.Window(x, y, 1.4, 1.7, number + i);
        else m.FineWindow(x, y, 1.4, 1.7, number + i, number % 2 == 1 ? trade.Accent : null);
        // With three to a row, even i makes a chequer pattern. The box's top is at y - .57, where
        // the flowers begin.
        if (isFront && number % 2 == 0 && i % 2 == 0) m.Ledge((x, y - .72, 0), 1.5, .3, .3, trade.Accent).Blooms(x, y - .57);
    });

    private static void Blooms(this MeshKit m, double x, double y) =>
        m.Decal((x, y, .28), Leaf, [(-.75, 0), (.75, 0), (.6, .3), (.3, .14), (0, .36), (-.3, .14), (-.6, .3)]);

    private static void Roof(MeshKit m, Trade trade, int number)
    {
        m.FlatRoof(0, Size, Size, Cream);
        // An emblem goes before the remainders: kind 0 would otherwise get a gable. Kinds 3, 6 and
        // 9 have gables, 1, 4, 7 and 10 mansards, and 2, 8 and 11 parapets.
        if (trade.Emblem is { } emblem) m.At((3.4, .4, 3.8), (0, 40, 0), emblem).AirVent((-3, .45, -3));
        else if (number % 3 == 0) Gable(m, trade);
        else if (number % 3 == 1) Mansard(m, trade, number);
        else Parapet(m);
    }

    /// <summary>
    /// The quarter turn points the gable at the street; the round window sits on it at 5.45, half
    /// the roof's length of 10.9.
    /// </summary>
    private static void Gable(MeshKit m, Trade trade) => m
        .At(0, (0, 90, 0), k => k.PitchedRoof(.45, Size - .6, Size - 1.6, 3.6, trade.Wall, trade.Accent.Darker(.15)))
        .At((0, 1.8, Size / 2 - .3), k => k.Disc((0, 0, Coat), .8, Cream).Disc((0, 0, Coat * 2), .58, Glass))
        .Chimney((3, 4, -2));

    /// <summary>
    /// The tapered box starts at .45, the top of the flat roof's cornice.
    /// </summary>
    private static void Mansard(MeshKit m, Trade trade, int number) => m
        .Box((0, 1.65, 0), (Size, 2.4, Size), trade.Accent.Darker(.25), taper: .75).Chimney((-2.5, 4, 1))
        .Row(2, (4.4, 0, 0), k => k.Box((0, 1.4, 4.8), 1.6, Cream).Pane((0, 1.4, 5.6 + Coat), 1.1, 1.1, number));

    private static void Parapet(MeshKit m) => m
        .WaterTank((2.5, .45, 1.5)).AirVent((-2.5, .45, -2))
        .Plate((0, .4, Size / 2), .5, Cream, [(-3, 0), .. Outline.Arc(0, -1.2, 2.6, 140, 40, 4), (3, 0)]);

    private sealed record Trade(string Sign, Color Wall, Color Accent, int Storeys, Action<MeshKit>? Emblem = null);
}
