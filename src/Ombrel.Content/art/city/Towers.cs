/*
 * Builds a tower as a shared lobby podium with one of four shaft styles on top. Tower reduces its
 * arguments to a valid kind and floor count, draws the Lobby, then moves the origin up to the
 * podium's roof and calls the chosen style, so the style methods measure heights from there. The
 * kind also selects paint, sign and canopy colour, and Storey sets the height of a floor in every
 * style and in the collision box.
 */
namespace Ombrel.Content.Art.City;

using static Masonry;
using static Palette;

/// <summary>Tall buildings on a podium 22 m square, in four styles.</summary>
public static class Towers
{
    /// <summary>
    /// Paints and Names are indexed by kind and need this many entries. Styles repeat every four,
    /// so kinds 1 and 5 are both stepped but differ in paint and name.
    /// </summary>
    public const int Kinds = 8;
    public const double Size = 22;

    private const double Podium = 6;
    private const double Storey = 3.6;

    private static readonly Color[] Paints =
        [Snow, Sand, Snow, Coral.Lighter(.25), Teal.Lighter(.15), Grape.Lighter(.4), Sun.Lighter(.3), Sky.Lighter(.45)];

    private static readonly string[] Names = ["BANK", "PLAZA", "RADIO", "SUITES", "NEWS", "GRAND", "STUDIO", "TOWERS"];

    /// <summary>A tower of 6 to 18 storeys.</summary>
    public static Prop Tower(int kind, int storeys = 10)
    {
        // Kind 9 becomes 1 and 3 storeys become 6. The lower limit also leaves Stepped at least
        // two floors for its lowest block.
        var (number, floors) = ((int)Scalar.Wrap(kind, Kinds), Math.Clamp(storeys, 6, 18));
        Action<MeshKit, Color, int>[] styles = [Glazed, Stepped, Round, Flats];
        return Prop.Of((number, floors), m => Lobby(m, Paints[number], number)
            .At((0, Podium, 0), k => styles[number % 4](k, Paints[number], floors)))
            .Solid(Size, Podium, Size).Solid(17, Podium + floors * Storey, 17);
    }

    /// <summary>
    /// The canopy's face is at 11 + 1.9 = 12.9, and the sign lies one Coat in front of it.
    /// </summary>
    private static MeshKit Lobby(MeshKit m, Color paint, int number) => m
        .Box((0, Podium / 2, 0), (Size, Podium, Size), paint.Darker(.12)).Grounded(Podium, .2).FlatRoof(Podium - .4, Size, Size, Cream)
        .Walls(Size, Size, (side, _) => m.Repeat(5, i => m.Window((i - 2) * 4.1, 2.1, 3, 3.2, side + i)))
        .Box((0, 4.5, Size / 2 + .9), (9, 1.3, 2), Brights[number].Darker(.1))
        .Text((0, 4.5, Size / 2 + 1.9 + Coat), Names[number], .75, Cream.Glowing());

    /// <summary>
    /// Panes run row by row: i = 4 is the middle column of the second floor. A wall has at most 54
    /// panes, so side * 99 keeps the numbers of different sides apart.
    /// </summary>
    private static void Glazed(MeshKit m, Color paint, int floors) => m
        .Box((0, floors * Storey / 2, 0), (18, floors * Storey, 18), paint)
        .Walls(18, 18, (side, _) =>
            m.Repeat(floors * 3, i => m.Pane(((i % 3 - 1) * 5.5, (i / 3 + .5) * Storey, Coat * 2), 5.1, Storey - .6, side * 99 + i)))
        .Flat(k => k.Extrude((0, floors * Storey, 0), 18.4, Cobalt.Toward(paint, .3), [(-9.2, 0), (9.2, 0), (9.2, 1), (-5, 7), (-9.2, 7)]))
        .Mast((4, floors * Storey + 7, -7));

    private static void Stepped(MeshKit m, Color paint, int floors)
    {
        var y = 0.0;
        // The counts add up to floors: 10 gives 6, 2 and 2, and y ends at 36, where the spire
        // starts.
        foreach (var (width, count) in new[] { (19.0, floors - 4), (15, 2), (11, 2) })
        {
            var columns = (int)(width / 4);
            m.At((0, y, 0), k => k.Box((0, count * Storey / 2, 0), (width, count * Storey, width), paint)
                .FlatRoof(count * Storey, width, width, Cream)
                .Walls(width, width, (side, _) => k.Repeat(count * columns, i =>
                    k.Pane(((i % columns - (columns - 1) / 2.0) * 4.2, (i / columns + .5) * Storey, Coat * 2), 2.3, 2.3, side * 99 + i))));
            y += count * Storey;
        }

        m.Flat(k => k.Lathe((0, y, 0), Teal, [(6, 0), (4.6, 3.5), (1.2, 6), (0, 13)], 4));
    }

    /// <summary>
    /// Profile heights go 0, 1.1, 3.6, 4.7 and so on, so even bands are painted walls and odd ones
    /// are glass. The last point, 1.1 above the top floor, is where the coral cap begins.
    /// </summary>
    private static void Round(MeshKit m, Color paint, int floors) => m
        .Lathe(0, (band, side) => band % 2 == 0 ? paint : Glazing(band, side),
            [.. Enumerable.Range(0, floors * 2 + 2).Select(i => (9.8, i / 2 * Storey + i % 2 * 1.1))], 12)
        .Lathe((0, floors * Storey + 1.1, 0), Coral, [(10.4, 0), (10.4, .8), (5, 1.4), (4.5, 4)], 12).Mast((0, floors * Storey + 5, 0));

    private static Color Glazing(int band, int side) =>
        Noise.At(band, side) < .6 ? Glass.Toward(Aqua, .45).LitAtNight() : Glass.Toward(Sky, .5);

    private static void Flats(MeshKit m, Color paint, int floors) => m
        .Box((0, floors * Storey / 2, 0), (19, floors * Storey, 17), paint).FlatRoof(floors * Storey, 19, 17, Cream)
        .Walls(19, 17, (side, length) => m.Repeat(floors, floor =>
        {
            m.Repeat(4, i => m.Pane(((i - 1.5) * length / 4.4, (floor + .55) * Storey, Coat * 2), 2.4, 2, side * 99 + floor * 4 + i));
            // Balconies go on even sides only; a depth of 1.2 centred .6 out puts their backs
            // against the wall.
            if (side % 2 == 0) m.Box((0, floor * Storey + .75, .6), (8.4, 1.1, 1.2), Cream);
        }))
        .WaterTank((4, floors * Storey + .45, 3)).Box((-4, floors * Storey + 1.8, -2), (5, 2.8, 5), paint.Darker(.1));

    private static MeshKit Mast(this MeshKit m, Xyz foot) =>
        m.At(foot, k => k.Cylinder(0, (0, 9, 0), .35, Snow, 4, .12).Box((0, 9, 0), .6, Red.Glowing()));
}
