/*
 * Builds rings of distant hills or towers around an empty middle, plus a plain to lie beneath
 * them. Range makes the five landscapes from two colours, a height and a choice of outline, and
 * Skyline places its towers the same way, by turning about the centre and moving outward. The
 * rings share the Distant material, set on the finished prop.
 */
using System.Runtime.CompilerServices;

namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Rings that close the view. Each starts <see cref="Radius"/> from its origin; scale it to fit the world.</summary>
public static class Horizons
{
    /// <summary>
    /// The near edge of the content: front hills stand at 480 and reach 80 inward, and the first
    /// towers begin at 401. Ground's size follows from it as well.
    /// </summary>
    public const float Radius = 400;

    /// <summary>
    /// Keep this even: odd and even numbers form the two rows, and an odd count would put two rear
    /// hills side by side where the ring closes.
    /// </summary>
    private const int Peaks = 40;
    /// <summary>
    /// A multiple of 3, the number of rows, so the pattern also continues where the ring closes.
    /// </summary>
    private const int Towers = 144;

    /// <summary>
    /// One instance for all the rings, so a change here shows in each of them.
    /// </summary>
    private static readonly Material Distant = new Material { Fogging = .55f, CastsShadow = false }.Share();

    /// <summary>
    /// The compiler fills in the property's name as the last argument, and Range passes it on to
    /// Prop.Of. It tells the rings apart, so keep to one Range call per member.
    /// </summary>
    public static Prop Hills => Range(Leaf, Leaf.Darker(.15), 75, jagged: false);
    public static Prop Mountains => Range(Pine.Toward(Asphalt, .5), Snow, 140, jagged: true);
    public static Prop SnowPeaks => Range(Steel, Snow, 120, jagged: true);
    public static Prop Dunes => Range(Sand.Toward(Orange, .35), Sand, 60, jagged: false);
    public static Prop CandyHills => Range(Candy, Cream, 80, jagged: false);

    public static Prop Skyline => Prop.Of(m => m.Repeat(Towers, i => m.At(0, (0, i * 360.0 / Towers, 0), k =>
    {
        // Squaring the noise makes low towers common and tall ones rare: .5 gives 46 m, .9 gives
        // 94 m.
        var (height, wall) = (25 + Math.Pow(Noise.At(i), 2) * 85, Noise.Pick(Brights, i, 1).Toward(Steel, .65));
        // Rows stand at 412, 434 and 456, one building's depth apart. The windows lie .5 in front
        // of the wall and are turned 180 degrees to face the centre.
        k.At((0, 0, Radius + 12 + i % 3 * 22), b => b
            .Box((0, height / 2, 0), (22, height, 22), wall).Box((0, height + 3, 0), (10 + i % 4 * 2, 6, 12), wall)
            .Repeat(3, column => b.Quad((column * 6.5 - 6.5, height / 2, -11.5), 3, height - 8, Glass.Toward(wall, .5).LitAtNight(),
                (0, 180, 0))));
    }))) with
    { Material = Distant };

    /// <summary>A plain that reaches under any of the rings.</summary>
    public static Prop Ground(Color color) => Prop.Of(color, m => m.Terrain(0, Radius * 2.6, Radius * 2.6, 65, (_, _) => 0, _ => color));

    /// <summary>Two rows of hills, in one colour at the foot and another at the top.</summary>
    private static Prop Range(Color foot, Color peak, float height, bool jagged, [CallerMemberName] string name = "") =>
        Prop.Of(name, m => m.Repeat(Peaks, i => m.At(0, (0, (i + Noise.At(i, 3) * .6) * 360 / Peaks, 0), k =>
        {
            var isBehind = i % 2 == 0;
            // Rear hills are taller so that they show above the front row: with a height of 140
            // and noise of .5 they reach 126 m, the front ones 56 m.
            var top = height * (isBehind ? .65 + Noise.At(i) * .5 : .25 + Noise.At(i) * .3);
            var slope = isBehind ? foot.Darker(.15) : foot;
            // The profiles have radius and height 1, so this scale sets the real size. Sinking
            // them by 2 hides the foot.
            k.At((0, -2, Radius + (isBehind ? 150 : 80)), 0, (isBehind ? 130 : 105, top, 80), hill =>
            {
                if (jagged) hill.Rough(5, r => r.Lathe(0, Paint, [(1, 0), (.58, .36), (.27, .68), (0, 1)], 7, (0, i * 31, 0)));
                else hill.Lathe(0, Paint, [(1, 0), (.76, .45), (.52, .76), (.26, .95), (0, 1)], 8);
            });

            // Only the rear row gets the peak colour: on its tip if jagged, on the upper two of
            // four bands if smooth.
            Color Paint(int band, int side) => band > 1 && isBehind ? peak : slope;
        })), name) with
        { Material = Distant };
}
