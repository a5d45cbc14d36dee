/*
 * Builds coloured pictures from layers handed to Of, which wraps them in one 64 by 64 picture. The
 * dark outlines of all layers are painted before any colour, so a single edge runs round the whole
 * figure instead of one round each part. The colours then follow in list order, so a later layer
 * covers an earlier one, and moving a layer changes what is hidden. A layer given no colour is
 * white.
 */
using static Ombrel.Content.Art.Palette;
using static Ombrel.Content.Widgets.Brush;
using static Ombrel.Content.Widgets.Sticker;

namespace Ombrel.Content.Widgets;

// Weather, gear, weapons and vehicles.
public static partial class Icons
{
    private const string CloudPath = "M18 40C3 40 3 21 17 21C19 5 41 4 45 19C61 18 62 40 46 40Z";
    private const string MaplePath = "M32 6L38 19L45 16L43 30L55 24L53 33L58 37L42 46H22L6 37L11 33L9 24L21 30L19 16L26 19Z";

    public static readonly Picture Sunshine = Of(Line(Spokes(32, 31, 8, 22, 25), 5, Orange), Shape(Disc(32, 31, 15), Sun));
    public static readonly Picture Sunset = Of(
        Line("M32 11V15M12 20L15 23M52 20L49 23", 4, Orange), Shape(Wedge(32, 42, 19, -90, 90), Orange),
        Line("M8 43H56M20 53H44", 5, Candy));

    /// <summary>
    /// Two arcs join the same two points: the outer takes the long way round, the inner cuts the
    /// hollow. The points lie about 41.1 apart, so by SVG's arc rule the inner radius of 19 is
    /// stretched to about 20.6.
    /// </summary>
    public static readonly Picture Moon =
        Of(Shape("M28 8A24 24 0 1 0 55 39A19 19 0 0 1 28 8Z", Cream), Shape(Brush.Star(47, 17, 4, 9, 3), Sun));
    public static readonly Picture Rain = Of(Line("M20 47L18 54M33 47L31 54M46 47L44 54", 4, Palette.Sky), Shape(CloudPath));
    public static readonly Picture Snowflake = Of(Line(Spokes(32, 31, 6, 0, 24), 5, Aqua), Line(Brush.Star(32, 31, 6, 17, 10), 2.5f));
    /// <summary>
    /// The stem starts at y 40, six units inside the leaf, whose lower edge is at 46, so no gap
    /// opens between them. The veins come last to stay visible.
    /// </summary>
    public static readonly Picture Autumn =
        Of(Line("M32 40V55", 4, Wood), Shape(MaplePath, Orange), Line("M32 20V45M32 42L20 35M32 42L44 35", 2, Brick));
    public static readonly Picture Flower = Of(Line(Spokes(32, 33, 5, 14, 15), 21, Candy), Shape(Disc(32, 33, 8), Sun));
    public static readonly Picture Tree = Of(Line("M32 46V54", 7, Wood), Shape("M32 5L47 25H41L54 45H10L23 25H17Z", Leaf));
    /// <summary>
    /// The middle tower spans x 21 to 43 and overlaps each neighbour by one unit, which leaves no
    /// seam.
    /// </summary>
    public static readonly Picture City = Of(
        Shape("M6 55V27H22V55Z", Coral), Shape("M42 55V21H58V55Z", Teal), Shape("M21 55V8H43V55Z", Palette.Sky),
        Line("M28 17H36M28 27H36M28 37H36M11 35H15M11 45H15M49 30H53M49 40H53", 3, Cream));

    public static readonly Picture Cap =
        Of(Shape("M8 42Q8 14 29 14Q48 14 48 42Z", Coral), Line("M30 42Q46 38 56 45", 7, Sun), Shape(Disc(29, 13, 2.5f), Sun));
    /// <summary>
    /// The bar is 4 wide around y 24, and the lenses, painted later, hide its lower half except
    /// between and beside them.
    /// </summary>
    public static readonly Picture Glasses = Of(
        Line("M6 24H58", 4, Sun), Shape("M7 24H29Q29 44 18 44Q7 44 7 24ZM35 24H57Q57 44 46 44Q35 44 35 24Z", Grape),
        Line("M14 34L19 29M42 34L47 29", 2.5f));

    public static readonly Picture Bolt = Of(Shape("M39 5L12 36H28L24 58L52 25H35Z", Sun));
    public static readonly Picture Flame = Of(
        Shape("M33 5C36 19 52 24 52 39C52 62 12 62 12 39C12 31 16 26 20 22L24 29Q26 14 33 5Z", Orange),
        Shape("M32 31C46 43 41 53 32 53C23 53 20 43 32 31Z", Sun));

    public static readonly Picture Gun = Of(
        Shape("M14 30H28L24 53H10Z", Coral), Shape(Box(8, 15, 42, 18, 5)), Shape(Box(48, 19, 10, 10, 2), Sun),
        Line("M19 24H38", 3.5f, Palette.Sky));

    public static readonly Picture Rocket = Of(
        Shape("M19 39Q8 43 8 56Q21 56 25 45Z", Sun), Shape("M8 30L19 19L31 20L44 33L45 45L34 56L33 43L21 31Z", Coral),
        Shape("M56 8Q56 30 28 47L17 36Q34 8 56 8Z"), Shape(Disc(41, 23, 4.5f), Palette.Sky));

    public static readonly Picture Sword =
        Of(Line("M22 42L11 53", 6, Wood), Shape("M56 8L53 21L28 43L21 36L43 11Z"), Line("M15 33L31 49", 6, Sun));

    /// <summary>
    /// The spread is needed because a wheel is two layers. Wheels come last here to cover the
    /// body's lower edge; the bike puts them first, behind its frame.
    /// </summary>
    public static readonly Picture Car = Of(
        [Shape("M5 44V33L14 29L21 16H41L50 29L59 33V44Z", Coral), Shape("M24 20H39L45 29H19Z", Aqua), .. WheelAt(18, 45, 8),
            .. WheelAt(46, 45, 8)]);

    public static readonly Picture Bike = Of(
        [.. WheelAt(14, 44, 10), .. WheelAt(50, 44, 10), Line("M50 44L41 16H35", 4), Shape("M7 25H26L33 22L44 24L36 42H24L19 32Z", Leaf)]);

    /// <summary>
    /// The dark face plate must precede the aqua eyes, which sit at its middle height: 26 + 13 / 2
    /// = 32.5.
    /// </summary>
    public static readonly Picture Robot = Of(
        Line("M32 8V16", 4, Coral), Line("M9 31V41M55 31V41", 6, Palette.Sky), Shape("M19 15H45L52 23V47L43 56H21L12 47V23Z"),
        Mark(Box(17, 26, 30, 13, 5)),
        Line("M23 32.5H41", 4, Aqua), Mark("M26 48H38", 2.5f));

    /// <summary>
    /// The hub follows the tyre, or it would be hidden. It scales with the wheel: radius 8 gives a
    /// hub of 3.36, radius 10 one of 4.2.
    /// </summary>
    private static Layer[] WheelAt(float x, float y, float radius) =>
        [Shape(Disc(x, y, radius), Asphalt), Shape(Disc(x, y, radius * 0.42f))];
}
