/*
 * Builds spacecraft, rocks and planets for a course in space. Glowing colours mark what shines by
 * itself, such as lamps, crystals and globes. Planet tints its bands by noise and darkens the
 * lowest five step by step; its rings come from a repeat of two, or of none when it has no rings.
 * A ring's profile goes out along the top and back underneath, so it shows from both sides.
 */
namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>What lines a road among the stars. Things that float are centred on their origin.</summary>
public static class Space
{
    /// <summary>
    /// The lamps at 2.5 are centred on the sloping top, which is about .29 high there, so they sit
    /// half sunk in it.
    /// </summary>
    public static Prop Saucer => Prop.Of(m => m
        .Lathe(0, Steel, [(1, -.8), (3.2, -.1), (3.2, .1), (1.4, .6)], 12).Dome((0, .55, 0), (2.6, 1.3, 2.6), Aqua.Glowing())
        .Around(8, k => k.Box((0, .3, 2.5), (.4, .22, .4), Sun.Glowing())));

    /// <summary>
    /// The dish's profile goes out to its rim at .8 and back to .5 in the middle, which makes it
    /// hollow. Panels are .95 wide and 1.05 apart, leaving narrow gaps.
    /// </summary>
    public static Prop Satellite => Prop.Of(m => m.Box(0, (1.4, 1.4, 2), Sun, .15).Box(0, (5, .12, .12), Steel)
        .Lathe((0, .7, 0), Snow, [(.1, 0), (.15, .3), (.9, .8), (0, .5)], 8)
        .Mirror(k => k.Row(3, (1.05, 0, 0), p => p.Box((2.8, 0, 0), (.95, .06, 1.8), Cobalt, turn: (35, 0, 0)))));

    /// <summary>
    /// Bands 4 and 5, from 9 upward, form the red nose. The hull starts at 1 and stands on its
    /// fins, which reach down to 0. Turning them by 60 degrees keeps them clear of the porthole on
    /// +Z.
    /// </summary>
    public static Prop Spaceship => Prop.Of(m => m
        .Lathe(0, (band, _) => band == 0 ? Asphalt : band > 3 ? Coral : Snow,
            [(1.1, 1), (1, 1.8), (1.7, 4), (1.8, 6.5), (1.4, 9), (.8, 10.8), (0, 12)])
        .At(0, (0, 60, 0), k => k.Around(3, f => f.Extrude(0, .25, Coral, [(1.5, 4.6), (3, 2.4), (3.1, 0), (2.3, 1.5), (1, 2.2)])))
        .Cylinder((0, 7, 1.3), (0, 7, 1.8), .75, Steel).Disc((0, 7, 1.82), .55, Aqua.Glowing())).Post(3, 11);

    /// <summary>
    /// The outer edge starts below the ground, and the bowl's floor stays above it at .15, so no
    /// hole in the ground is needed.
    /// </summary>
    public static Prop Crater => Prop.Of(m => m
        .Rough(.12, k => k.Lathe(0, Grape.Toward(Stone, .5), [(3.6, -.2), (2.6, .8), (2.1, .7), (1.4, .15)], 9)).Grounded(.7));

    /// <summary>
    /// The kind changes the height in a cycle of three: 3, 3.4 and 3.8.
    /// </summary>
    public static Prop Asteroid(int kind) => Prop.Of(kind, m => m
        .Rough(.4, k => k.Lump(0, (4, 3 + kind % 3 * .4, 3.5), Grape.Toward(Stone, .6), 7)));

    /// <summary>A banded globe 20 m across that shines by itself.</summary>
    public static Prop Planet(Color color, bool ringed = true) => Prop.Of((color, ringed), m => m.At(0, (18, 0, 20), k => k
        .Lathe(0, (band, _) => color.Toward(Cream, Noise.At(band) * .45).Darker(Math.Max(0, 5 - band) * .1).Glowing(),
            Outline.Arc(0, 0, 10, -90, 90, 10), 18)
        .Repeat(ringed ? 2 : 0, i => k.Lathe(0, (i == 0 ? Sand : Cream).Glowing(),
            [(13 + i * 3, 0), (15.5 + i * 2, .1), (15.5 + i * 2, -.1), (13 + i * 3, 0)], 24))));

    /// <summary>
    /// The first crystal is full size and nearly upright; the other three are .62 as large, lean 30
    /// degrees and stand 120 degrees apart. Even sides shift toward white and odd ones toward
    /// purple, by .12 more per side, so the facets differ although they glow.
    /// </summary>
    public static Prop Crystals(Color color) => Prop.Of(color, m => m
        .Repeat(4, i => m.At(0, (i == 0 ? 4 : 30, i * 120, 0), i == 0 ? 1 : .62, k => k
            .Flat(f => f.Lathe(0, (_, side) => color.Toward(side % 2 == 0 ? Snow : Grape, side * .12).Glowing(),
                [(.35, -.2), (.6, 2.8), (0, 3.8)], 5))))).Post(1.2, 3);
}
