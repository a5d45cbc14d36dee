/*
 * Draws symbols on the 64-unit square from SVG path text, with coral or sky blue for a few
 * accents. Shape fills a path, Line strokes it at a width, and Mark lays dark detail over what
 * came before it, so a mark must follow the layer it sits on. Paths joined with + become one layer
 * and share its colour and width. Arc angles are in degrees, clockwise from the top.
 */
using static Ombrel.Content.Widgets.Brush;
using static Ombrel.Content.Widgets.Sticker;

namespace Ombrel.Content.Widgets;

/// <summary>The painted icons: here the plain white ones for buttons.</summary>
public static partial class Icons
{
    /// <summary>
    /// Shared by the sound-on and sound-off icons, so the speaker stays in place when one replaces
    /// the other.
    /// </summary>
    private const string Speaker = "M8 25H18L31 13V51L18 39H8Z";
    private const string Notes = "M25 46V16L51 10V41";

    /// <summary>
    /// A layer with a width is only stroked, not filled, so the triangle is given twice. The 5-wide
    /// line adds 2.5 units all round the filled shape.
    /// </summary>
    public static readonly Picture Play = Of(Shape("M20 13L50 32L20 51Z"), Line("M20 13L50 32L20 51Z", 5));
    public static readonly Picture Pause = Of(Shape(Box(15, 12, 12, 40, 3) + Box(37, 12, 12, 40, 3)));
    public static readonly Picture Skip = Of(Shape("M9 15L29 32L9 49ZM29 15L49 32L29 49Z"), Line("M53 17V47", 5));
    public static readonly Picture Home = Of(Shape("M32 8L58 32H50V54H38V39H26V54H14V32H6Z"));
    /// <summary>
    /// The arc runs past 360 to end 10 degrees beyond the top, at about (35, 16). That point lies
    /// inside the arrowhead, which hides the line's end.
    /// </summary>
    public static readonly Picture Restart = Of(Line(Arc(32, 34, 18, 75, 370)), Shape("M33 5L49 17L33 28Z"));
    public static readonly Picture Swap = Of(Line("M12 21H42M52 43H22", 7), Shape("M41 9L56 21L41 33ZM23 31L8 43L23 55Z"));
    public static readonly Picture Back = Of(Line("M52 32H14M29 15L12 32L29 49", 9));
    public static readonly Picture Right = Of(Line("M24 13L43 32L24 51", 11));
    public static readonly Picture Left = Of(Line("M40 13L21 32L40 51", 11));
    public static readonly Picture Up = Of(Line("M13 40L32 21L51 40", 11));
    public static readonly Picture Down = Of(Line("M13 24L32 43L51 24", 11));
    public static readonly Picture Close = Of(Line("M17 17L47 47M47 17L17 47", 11));
    public static readonly Picture Check = Of(Line("M13 34L26 47L51 18", 11));
    /// <summary>
    /// The slash ends about 15.6 units from the middle, so it meets the ring of radius 16 instead
    /// of crossing it.
    /// </summary>
    public static readonly Picture None = Of(Line(Disc(32, 32, 16) + "M21 43L43 21", 5));
    public static readonly Picture More =
        Of(Shape(Box(10, 10, 18, 18, 5) + Box(36, 10, 18, 18, 5) + Box(10, 36, 18, 18, 5) + Box(36, 36, 18, 18, 5)));
    public static readonly Picture Settings = Of(Line(Spokes(32, 32, 8, 16, 21), 9), Shape(Disc(32, 32, 18)), Mark(Disc(32, 32, 7)));
    /// <summary>
    /// From 42 to 318 degrees the ring leaves a gap of 84 degrees centred on the top, where the
    /// upright line stands.
    /// </summary>
    public static readonly Picture Power = Of(Line(Arc(32, 35, 19, 42, 318), 7), Line("M32 10V31", 7));
    public static readonly Picture SoundOn = Of(Shape(Speaker), Line(Arc(30, 32, 12, 55, 125) + Arc(30, 32, 24, 50, 130), 5));
    public static readonly Picture SoundOff = Of(Shape(Speaker), Line("M41 25L55 39M55 25L41 39", 6, Palette.Coral));
    /// <summary>
    /// The stems, 6 wide at x 25 and 51, reach to 28 and 54. The note heads end there too: 19 + 9
    /// and 45 + 9.
    /// </summary>
    public static readonly Picture Music = Of(Line(Notes, 6), Shape(Oval(19, 47, 9, 7.5f) + Oval(45, 42, 9, 7.5f)));
    public static readonly Picture Camera =
        Of(Shape(Box(7, 19, 50, 34, 7) + Box(21, 11, 22, 14, 4)), Mark(Disc(32, 36, 11)), Shape(Disc(32, 36, 5)));
    public static readonly Picture Video = Of(Shape(Box(6, 13, 52, 38, 9)), Mark("M27 23L42 32L27 41Z"));
    public static readonly Picture Phone =
        Of(Shape(Box(16, 6, 32, 51, 7)), Shape(Box(21, 13, 22, 32, 2), Palette.Sky), Mark(Disc(32, 51, 2)));
    public static readonly Picture Jump = Of(Shape("M32 7L53 30H40V43H24V30H11Z"), Line("M18 53H46", 6));
    public static readonly Picture Run = Of(Line("M14 15L29 32L14 49M35 15L50 32L35 49", 9));
    /// <summary>
    /// The second stroke of the mark is only 0.1 long; at width 5 it shows as the dot of the
    /// exclamation mark.
    /// </summary>
    public static readonly Picture Brake =
        Of(Line(Arc(32, 32, 25, 50, 130) + Arc(32, 32, 25, 230, 310), 4), Shape(Disc(32, 32, 17)), Mark("M32 23V33M32 41V41.1", 5));
    public static readonly Picture Horn = Of(Shape("M20 27Q40 27 54 12V52Q40 37 20 37Z"), Shape(Disc(15, 32, 9), Palette.Coral));
    public static readonly Picture Aim =
        Of(Line(Disc(32, 32, 17), 5), Line(Spokes(32, 32, 4, 12, 25), 5), Shape(Disc(32, 32, 3), Palette.Coral));
    public static readonly Picture Steer = Of(Line(Disc(32, 32, 22), 7), Line("M11 30H53M32 32V53", 6), Shape(Disc(32, 32, 8)));
    public static readonly Picture Claw =
        Of(Shape("M29 7Q26 30 8 47Q13 26 29 7ZM45 9Q42 36 19 57Q26 31 45 9ZM57 21Q54 42 37 56Q42 37 57 21Z"));
    public static readonly Picture Paw = Of(
        Shape("M32 30C42 30 50 44 47 50C43 57 37 52 32 52C27 52 21 57 17 50C14 44 22 30 32 30Z"),
        Shape(Oval(11, 30, 5, 7) + Oval(24, 17, 5.5f, 8) + Oval(40, 17, 5.5f, 8) + Oval(53, 30, 5, 7)));

    public static readonly Picture Fist = Of(
        Shape(Box(11, 13, 43, 32, 9) + Box(19, 36, 27, 19, 3)), Mark("M22 14V26M33 14V26M43 14V28M12 32H30Q35 34 31 39", 3));

    /// <summary>
    /// The raised finger runs down to y 36, past the palm's top edge at 30, and the palm painted
    /// after it covers the joint.
    /// </summary>
    public static readonly Picture Hand = Of(
        Line("M27 11V36", 9), Shape("M22 30L50 30Q55 32 53 42L49 56H26L11 39Q12 32 22 39Z"), Mark("M33 30V37M42 31V37", 2.5f));

    public static readonly Picture Wifi = Of(Line(Arc(32, 50, 34, -45, 45) + Arc(32, 50, 19, -45, 45), 7), Shape(Disc(32, 48, 5)));
}
