/*
 * Builds each picture once, when the class is initialised, by handing Of a list of layers. Layers
 * go from back to front, so their order decides what hides the loose ends of what. Paths come from
 * Brush or are written out as SVG, in a space about 64 units wide with its middle near x = 32.
 * CoinAt and NoteAt return whole groups of layers, which the stacked pictures spread into one
 * list.
 */
using static Ombrel.Content.Art.Palette;
using static Ombrel.Content.Widgets.Brush;
using static Ombrel.Content.Widgets.Sticker;

namespace Ombrel.Content.Widgets;

// What is won, bought and counted.
public static partial class Icons
{
    public static readonly Picture Coin = Of(CoinAt(32, 31, 25));
    public static readonly Picture Coins = Of([.. CoinAt(20, 23, 15), .. CoinAt(44, 25, 15), .. CoinAt(31, 40, 17)]);
    public static readonly Picture Token =
        Of(Shape(Disc(32, 31, 25), Candy), Line(Disc(32, 31, 18), 2, Grape), Shape("M32 19L42 31L32 43L22 31Z"));
    public static readonly Picture Dollar = Of(NoteAt(16));
    /// <summary>
    /// The lowest note comes first. Each later one sits 8 units higher and leaves an 8 unit strip
    /// of the one before it in sight.
    /// </summary>
    public static readonly Picture Dollars = Of([.. NoteAt(25), .. NoteAt(17), .. NoteAt(9)]);
    public static readonly Picture Star = Of(Shape(Brush.Star(32, 34, 5, 25, 12), Sun), Line(Brush.Star(32, 34, 5, 25, 12), 4, Sun));
    /// <summary>
    /// The two halves mirror each other about x = 32, so matching x values add up to 64, as -6 and
    /// 70 do. Change them in pairs.
    /// </summary>
    public static readonly Picture Heart = Of(Shape("M32 55C-6 30 12 -2 32 19C52 -2 70 30 32 55Z", Red), Line("M16 26Q16 20 21 19", 3));
    public static readonly Picture Gem =
        Of(Shape("M18 11H46L58 26L32 56L6 26Z", Candy), Line("M8 26H56M25 12L21 26L32 53L43 26L39 12", 1.5f));
    public static readonly Picture Crystal =
        Of(Shape("M32 5L50 20V44L32 57L14 44V20Z", Palette.Sky), Shape("M32 15L41 24V40L32 47L23 40V24Z", Aqua));
    /// <summary>
    /// The shaft starts at (26, 36), inside the disc of radius 14 that follows, so its end is
    /// hidden.
    /// </summary>
    public static readonly Picture Key = Of(Line("M26 36L52 11M44 19L52 27", 7, Sun), Shape(Disc(21, 42, 14), Sun), Mark(Disc(20, 43, 4)));
    public static readonly Picture Lock = Of(
        Line("M21 30V21A11 11 0 0 1 43 21V30", 7, Steel), Shape(Box(11, 27, 42, 29, 7), Sun), Mark(Disc(32, 38, 4)), Mark("M32 40V47", 4));

    public static readonly Picture Gift = Of(
        Line("M32 20C14 20 14 2 26 10ZM32 20C50 20 50 2 38 10Z", 5, Sun), Shape(Box(12, 30, 40, 26, 4), Red),
        Shape(Box(8, 21, 48, 12, 3), Coral), Shape("M28 21H36V56H28Z", Sun));

    public static readonly Picture Chest = Of(
        Shape("M7 30Q7 11 22 11H42Q57 11 57 30V54H7Z", Wood), Line("M17 13V53M47 13V53", 4, Sun), Mark("M7 32H57", 2.5f),
        Shape(Box(26, 26, 12, 15, 3), Sun), Mark(Disc(32, 33, 1.5f)));

    /// <summary>
    /// Handles and stem come before the cup and base, which cover their ends: the stem runs from 36
    /// to 50, the cup reaches 40 and the base begins at 49.
    /// </summary>
    public static readonly Picture Trophy = Of(
        Line("M18 14H9Q8 30 22 31M46 14H55Q56 30 42 31", 4, Orange), Line("M32 36V50", 7, Orange),
        Shape("M17 8H47Q49 39 32 40Q15 39 17 8Z", Sun),
        Shape(Box(19, 49, 26, 8, 2), Wood), Shape(Brush.Star(32, 22, 5, 8, 3.5f)));

    public static readonly Picture Medal = Of(
        Shape("M14 6H27L38 28H25Z", Palette.Sky), Shape("M50 6H37L26 28H39Z", Coral), Shape(Disc(32, 40, 17), Steel),
        Shape(Brush.Star(32, 41, 5, 11, 5), Grape));

    /// <summary>
    /// Twelve points with radii as close as 21 and 17 make a scalloped edge rather than a star.
    /// </summary>
    public static readonly Picture Rosette = Of(
        Shape("M22 34L14 55L24 53L29 58L32 40L35 58L40 53L50 55L42 34Z", Coral), Shape(Brush.Star(32, 26, 12, 21, 17), Teal),
        Shape(Disc(32, 26, 10), Cream));

    public static readonly Picture Crown = Of(Shape("M11 50L6 18L21 30L32 10L43 30L58 18L53 50Z", Sun), Shape(Disc(32, 39, 4.5f), Red));
    public static readonly Picture Shield =
        Of(Shape("M32 6L54 13Q56 45 32 57Q8 45 10 13Z", Palette.Sky), Shape(Brush.Star(32, 30, 5, 13, 6)));
    public static readonly Picture Shop = Of(
        Shape("M11 28H53V55H11Z", Cream), Shape(Box(17, 37, 12, 18, 2), Teal), Shape(Box(35, 37, 13, 10, 2), Palette.Sky),
        Shape("M12 9H52L59 28Q32 36 5 28Z", Coral), Shape("M20 9H28L27 32L16 31ZM36 9H44L48 31L37 32Z"));

    public static readonly Picture Calendar = Of(
        Shape(Box(8, 12, 48, 44, 7)), Shape("M8 26V19Q8 12 15 12H49Q56 12 56 19V26Z", Coral), Line("M21 8V16M43 8V16", 4, Steel),
        Line("M25 33H39L31 49", 5, Grape));

    public static readonly Picture Quest = Of(
        Shape(Box(11, 10, 42, 47, 6), Cream), Shape(Box(22, 6, 20, 9, 3), Grape), Line("M17 28L21 32L27 24M17 44L21 48L27 40", 3.5f, Leaf),
        Mark("M33 29H46M33 45H46", 3));

    /// <summary>
    /// Six wedges of 60 degrees close the circle, the first from -30 to 30 so that it is centred
    /// under the pointer. Brights must hold at least six colours.
    /// </summary>
    public static readonly Picture Wheel = Of(
    [
        Shape(Disc(32, 33, 25), Cream),
        .. Enumerable.Range(0, 6).Select(i => Shape(Wedge(32, 33, 21, 60 * i - 30, 60 * i + 30), Brights[i])),
        Shape(Disc(32, 33, 4)), Shape("M26 5H38L32 17Z"),
    ]);

    public static readonly Picture Flag = Of(Shape("M15 11Q25 5 35 12T56 12V36Q46 43 35 36T15 35Z", Coral), Line("M14 9V55", 5));
    /// <summary>
    /// The flag is 4 by 3 squares of 10 units. The middle row starts one square further right,
    /// which makes the chequer.
    /// </summary>
    public static readonly Picture Finish = Of(
        Shape("M15 10H55V40H15Z"),
        Mark("M15 10h10v10h-10ZM35 10h10v10h-10ZM25 20h10v10h-10ZM45 20h10v10h-10ZM15 30h10v10h-10ZM35 30h10v10h-10Z"),
        Line("M12 9V55", 4, Sun));

    public static readonly Picture Clock =
        Of(Line("M26 7H38M32 8V14", 5, Coral), Shape(Disc(32, 35, 22), Coral), Shape(Disc(32, 35, 16)), Mark("M32 25V35L39 39", 3.5f));
    /// <summary>
    /// The largest disc must come first or it would hide the others. Radii of 25, 17 and 9 give
    /// rings 8 wide.
    /// </summary>
    public static readonly Picture Target = Of(Shape(Disc(32, 31, 25), Red), Shape(Disc(32, 31, 17)), Shape(Disc(32, 31, 9), Red));
    /// <summary>
    /// Skull and jaw are joined into one path. Both outlines run clockwise, so by the nonzero
    /// winding rule their overlap, from 36 to 47, is filled and not cut out.
    /// </summary>
    public static readonly Picture Skull = Of(
        Shape(Oval(32, 27, 22, 20) + Box(20, 36, 24, 20, 5)), Mark(Disc(23, 30, 5) + Disc(41, 30, 5)),
        Mark("M28 49V55M36 49V55M32 38V40", 3));

    /// <summary>
    /// The last stub is only 0.1 long; round caps, as Brush sets them, make it the dot of the
    /// exclamation mark.
    /// </summary>
    public static readonly Picture Warning =
        Of(Shape("M32 10L56 52H8Z", Sun), Line("M32 10L56 52H8Z", 5, Sun), Mark("M32 24V37M32 46V46.1", 5));

    /// <summary>
    /// All but the rim scales with the radius: 25 gives an inner disc of 18 and a star of 13 and 6,
    /// set 1 lower. The rim stays 1 unit wide and parts coins that overlap.
    /// </summary>
    private static Layer[] CoinAt(float x, float y, float radius) =>
    [
        Mark(Disc(x, y, radius + 1)), Shape(Disc(x, y, radius), Sun), Shape(Disc(x, y, radius * 0.72f), Orange.Toward(Sun, .45)),
        Shape(Brush.Star(x, y + radius * 0.04f, 5, radius * 0.52f, radius * 0.24f), Sun.Lighter(.55)),
    ];

    /// <summary>
    /// Everything hangs from the upper edge, so a note moves as a whole: a top of 16 spans 16 to
    /// 46, with its disc centred at 31. The mark behind it shows 1 unit at the top and sides and 2
    /// below, which parts stacked notes.
    /// </summary>
    private static Layer[] NoteAt(float top) =>
    [
        Mark(Box(4, top - 1, 56, 33, 5)), Shape(Box(5, top, 54, 30, 4), Leaf), Shape(Disc(32, top + 15, 11), Leaf.Lighter(.7)),
        Line($"M36 {top + 11}C27 {top + 6} 25 {top + 14} 32 {top + 15}S37 {top + 24} 28 {top + 19}M32 {top + 7}V{top + 23}", 2.2f, Pine),
        Shape(Disc(13, top + 15, 2) + Disc(51, top + 15, 2), Leaf.Lighter(.7)),
    ];
}
