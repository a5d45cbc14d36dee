/*
 * Builds snow country props in the same way as the farm ones: a drawing lambda goes to Prop.Of,
 * and Solid, Post or Screen adds the simple shapes where a prop has them. SnowyFir and IceSpikes
 * borrow their shapes from Forest.Conifer and Space.Crystals and change the colours.
 */
using Ombrel.Content.Art.City;

namespace Ombrel.Content.Art.Scenery;

using static Palette;

/// <summary>Snow country.</summary>
public static class Winter
{
    public static Prop SnowyFir => Prop.Of(m => Forest.Conifer(m, Pine.Darker(.15), Snow)).Post(.6, 6).Screen(3, 5.4, 3, (0, 1.6, 0));

    /// <summary>
    /// Paint chooses by the direction a face points: a normal with Y above .55, within about 57
    /// degrees of straight up, turns to snow and the rest stays rock.
    /// </summary>
    public static Prop SnowyRock => Prop.Of(m => m.Paint((_, normal, rock) => normal.Y > .55f ? Snow : rock, k => k
        .Rough(.18, r => r.Lump((0, .5, 0), (2.4, 1.9, 2), Steel.Darker(.3), 7)))).Solid(1.8, 1.3, 1.5);

    public static Prop Drift => Prop.Of(m => m.Dome(0, (4, .8, 2.6), Snow).Dome((1.6, 0, .8), (2.4, .5, 2), Snow, 6));

    public static Prop Snowman => Prop.Of(m => m.Ball((0, .55, 0), 1.35, Snow).Ball((0, 1.4, 0), 1, Snow).Ball((0, 2.1, 0), .72, Snow)
        .Cone((0, 2.08, .3), (0, 2.05, .75), .07, Orange, 5).Cylinder((0, 1.74, 0), (0, 1.88, 0), .37, Coral)
        .Box((.2, 1.55, .45), (.16, .5, .06), Coral)
        .Lathe((0, 2.36, 0), Ink, [(.42, 0), (.42, .05), (.25, .05), (.27, .45)], 8)
        .Mirror(k => k.Box((.13, 2.2, .31), .08, Ink).Cylinder((.4, 1.5, 0), (1.1, 1.95, 0), .035, Bark, 3))).Post(1.1, 2.3);

    /// <summary>
    /// Adding band and side before the remainder alternates the shade both ways, like staggered
    /// blocks. The porch ends at z = 3.3, so the dark doorway sits at 3.32.
    /// </summary>
    public static Prop Igloo => Prop.Of(m => m.Flat(k => k
            .Lathe(0, (band, side) => Snow.Toward(Sky, (band + side) % 2 * .14), Outline.Arc(0, 0, 2.6, 0, 90, 4), 10)
            .Plate((0, 0, 2.5), 1.6, Snow, [(-1.1, 0), (1.1, 0), .. Outline.Arc(0, .6, 1.1, 0, 180)]))
        .Decal((0, 0, 3.32), Glass.Darker(.4), [(-.7, 0), (.7, 0), .. Outline.Arc(0, .6, .7, 0, 180)])).Post(4, 2.4);

    /// <summary>
    /// Six logs of .5 reach the roof's base at 3. Odd ones are .12 larger, which puts their face at
    /// z = 2.56, where the door is placed.
    /// </summary>
    public static Prop Cabin => Prop.Of(m => m
        .Repeat(6, i => m.Box((0, .25 + i * .5, 0), (6.5 + i % 2 * .12, .5, 5 + i % 2 * .12), Wood.Darker(i % 2 * .18)))
        .PitchedRoof(3, 6.5, 5, 2.4, Bark, Snow).Chimney((1.8, 6, -.6))
        .At((0, 0, 2.56), k => k.Door(0, Red)
            .Mirror(w => w.Quad((2.1, 1.7, .04), 1.3, 1.3, Cream).Quad((2.1, 1.7, .08), 1, 1, Sun.Glowing())))).Solid(6.5, 4.5, 5);

    /// <summary>
    /// Only the name is replaced, so the borrowed crystals go by this property's name.
    /// </summary>
    public static Prop IceSpikes => Space.Crystals(Aqua.Lighter(.3)) with { Name = nameof(IceSpikes) };
}
