/*
 * Defines the five bikes that fill the second half of All. Each method picks two axles and gives
 * Design two lambdas: one draws the hull, the other draws what turns with the handlebar, both in
 * the same coordinates. Lamp and exhaust points are passed beside the drawing, so a moved tail or
 * silencer needs its point moved too. A closing with-expression replaces the seat, grip or peg
 * where the drawing departs from the defaults.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

// The five dearer bikes.
public static partial class Motorbikes
{
    /// <summary>
    /// LowGrip goes both to Fork, which draws the bar, and to Grip, where BikeModel attaches the
    /// grip objects. Change both together, or the attachment points leave the bar.
    /// </summary>
    private static BikeDesign Racer()
    {
        // Spoked sets the half track to 0, which is how BikeDesign recognises a two-wheeler. The
        // rear tyre is .24 wide, so RunningGear gets a spread of .16 to carry the arms past its
        // half width of .12.
        var (front, rear) = (Axles.Spoked(.74, .33, .15, Sun), Axles.Spoked(-.7, .34, .24, Sun));
        // The exhaust point appears again in the hull's Exhaust call and has to stay equal to it,
        // so that it marks the end of the drawn silencer.
        return Design("Racer", front, rear, lamp: (0, .97, -1), exhaust: (.21, .56, -.88),
            m => m.RunningGear(rear, Steel, .16).Exhaust((.21, .56, -.88), .075).Saddle(-.46, 0, Ink)
                .Loft(0, Red, [(-.08, .78, .2, .14), (.08, .83, .36, .28), (.36, .82, .36, .24)], 8, .3)
                .Loft(0, Red, [(-1, 1, .12, .05), (-.58, .88, .32, .22), (-.42, .74, .28, .16), (-.2, .66, .24, .12)], 8, .3)
                .Loft(0, Red, [(.4, .82, .52, .32), (.62, .85, .48, .34), (.86, .8, .3, .18), (1, .76, .08, .05)], 10, .2)
                .Extrude(0, .46, Red, [(-.3, .2), (-.02, .42), (.1, .7), (.62, .78), (.38, .48), (.36, .2)], .07)
                .Flanks(.235, Snow, [(-.08, .28), (.06, .28), (.42, .68), (.22, .65)])
                .Loft(0, Glass, [(.46, 1.02, .3, .24), (.6, .98, .3, .18), (.78, .9, .16, .06)], 8)
                .Mirror(k => k.Ball((.1, .83, .84), (.13, .06, .16), Coachwork.Headlamp, 6, (15, -25, 0))),
            m => m.Fork(front, (0, .9, .46), LowGrip, Sun).Mudguard(front, .18, 45, 130, Red))
            with
        { Grip = LowGrip, Peg = (.24, .38, -.18) };
    }

    /// <summary>
    /// Fork and hull use the shared Head and Grip and a saddle at the default height, so no
    /// with-expression is needed. Mirror around Exhaust draws a silencer at both of the points that
    /// Design derives. The white strips are .015 larger than the cases they cross, just enough to
    /// stand out of the surface.
    /// </summary>
    private static BikeDesign Tourer()
    {
        var (front, rear) = (Axles.Spoked(.8, .34, .17, Snow), Axles.Spoked(-.74, .34, .24, Snow));
        return Design("Tourer", front, rear, lamp: (0, .96, -1.13), exhaust: (.24, .28, -1.1),
            m => m.RunningGear(rear, Ink, .16).Mirror(k => k.Exhaust((.24, .28, -1.1), .055)).Saddle(-.7, 0, Cream, .38)
                .Loft(0, Cobalt, [(-.06, .75, .2, .14), (.12, .8, .44, .26), (.42, .82, .36, .24)], 10, .2)
                .Mudguard(rear, .28, 40, 180, Cobalt).Box((0, .98, -.92), (.56, .3, .4), Cobalt, .1)
                .Box((0, .98, -.7), (.34, .26, .08), Cream, .03)
                .Mirror(k => k.Box((.29, .56, -.76), (.24, .38, .62), Cobalt, .09).Box((.29, .64, -.76), (.255, .03, .635), Snow)
                    .Box((.25, .55, .34), (.18, .42, .12), Cobalt, .05)),
            m => m.Fork(front, Head, Grip, Snow, .13).Mudguard(front, .24, 15, 175, Cobalt, .08)
                .Ball((0, .98, .58), (.84, .34, .32), Cobalt, 10).Box((0, 1.26, .53), (.52, .36, .025), Aqua, turn: (-20, 0, 0), taper: .75)
                .RoundLamp((0, .97, .77), .1, Steel).Mirror(k => k.RoundLamp((.21, .94, .74), .06, Steel)));
    }

    /// <summary>
    /// The saddle top of .84 is repeated as the height of Seat, and the raised grip is given to
    /// both Fork and Grip. Each Flanks decal lies at .245 beside a tank .48 wide, which puts it
    /// .005 outside the paint.
    /// </summary>
    private static BikeDesign Mammoth()
    {
        // The second argument is the half track, and its 0 makes this a two-wheeler. The tyres are
        // wide, .34 and .42, so Fork and RunningGear get spreads of .22 and .26 to clear half of
        // that.
        var (front, rear) = (Axles.Knobbly(.84, 0, .43, .34, Lime), Axles.Knobbly(-.8, 0, .43, .42, Lime));
        return Design("Mammoth", front, rear, lamp: (0, .97, -1.04), exhaust: (.29, 1.02, -.8),
            m => m.RunningGear(rear, Lime, .26).Mirror(k => k.Exhaust((.29, 1.02, -.8), .08)).Saddle(-.45, 0, Ink, .32, .84)
                .Extrude(0, .48, Lime, [(-.08, .64), (-.02, .86), (.2, 1), (.42, .96), (.42, .64)], .09)
                .Flanks(.245, Ink, [(.04, .72), (.14, .72), (.24, .88), (.14, .88)])
                .Flanks(.245, Ink, [(.18, .72), (.28, .72), (.34, .88), (.27, .88)])
                .Extrude(0, .4, Lime, [(-1.05, .96), (-1, 1.03), (-.52, .98), (-.32, .7), (-.42, .7), (-.58, .9)], .03),
            m => m.Fork(front, (0, 1, .46), (.36, 1.1, .35), Ink, .22).Mudguard(front, .38, 60, 130, Lime)
                .Mirror(k => k.RoundLamp((.11, 1.06, .66), .1, Ink)
                    .Tube([(.24, .92, .55), (.36, .86, .75), (.38, .94, .95), (.33, 1.12, 1.04)], .055, Cream, 6, .008)))
            with
        { Grip = (.36, 1.1, .35), Seat = (0, .84, -.25) };
    }

    /// <summary>
    /// The second loft begins with the exact section that ends the first, so white hull and coral
    /// nose meet without a step. RunningGear is not used, and the foot peg bar is therefore drawn
    /// here. Each side engine is a lathe tipped to run forward from the exhaust point: band 0 is
    /// the dark nozzle, bands 1 and 2 are white and the rest coral.
    /// </summary>
    private static BikeDesign Comet()
    {
        var (front, rear) = (Axles.Alloy(.8, 0, .32, .16, Sun), Axles.Alloy(-.66, 0, .32, .22, Sun));
        return Design("Comet", front, rear, lamp: (0, .88, -.98), exhaust: (.28, .6, -1.2),
            m => m.Loft(0, Snow, [(-1.02, .72, .2, .2), (-.55, .62, .36, .36), (-.1, .53, .38, .46), (.35, .66, .48, .56),
                (.8, .74, .42, .42)], 10)
                .Loft(0, Coral, [(.8, .74, .42, .42), (1.05, .76, .28, .28), (1.3, .77, .02, .02)], 10)
                .Saddle(-.52, .05, Coral).Ball((0, .95, .58), (.28, .26, .46), Glass).Box((0, .33, -.1), (.6, .035, .06), Rubber)
                .Extrude(0, .05, Coral, [(-.58, .78), (-.95, 1.22), (-1.15, 1.25), (-.98, .76)], .015)
                .Mirror(k => k
                    .Lathe((.28, .6, -1.2), (band, _) => band is 0 ? Ink : band < 3 ? Snow : Coral,
                        [(.125, 0), (.08, .12), (.135, .2), (.135, .55), (.09, .7), (0, .8)], 8, (90, 0, 0))
                    .Disc((.28, .6, -1.205), .1, Sun.Glowing(), 8, (0, 180, 0))
                    .Slab((0, .6, 0), .035, Coral, [(.38, -.65), (.62, -1.05), (.62, -1.2), (.38, -1)])
                    .Ball((.215, .73, .45), (.06, .2, .2), Sun.Glowing())),
            m => m.Fork(front, Head, Grip, Coral));
    }

    /// <summary>
    /// Neither RunningGear nor Fork is used: beams on each side carry the wheels, and the peg bar
    /// and Handlebar are added separately. The glowing lines lie at .206 beside a shell with a half
    /// width of .2, so they are not buried in it.
    /// </summary>
    private static BikeDesign Neon()
    {
        var (front, rear) = (Axles.Halo(.82, 0, .38, .26, Candy), Axles.Halo(-.78, 0, .38, .32, Candy));
        var (shell, light) = (Grape.Darker(.55), Aqua.Glowing());
        // Held in one local because the drawn handlebar and the design's Grip must be the same
        // point.
        Xyz grip = (.3, 1, .38);
        return Design("Neon", front, rear, lamp: (0, .92, -1.16), exhaust: (.12, .8, -1.15),
            m => m.Extrude(0, .4, shell,
                [(-.36, .18), (-.36, .55), (-.55, .8), (-1.18, .88), (-1.1, .98), (-.55, .94), (-.38, .74), (-.05, .74),
                    (.2, .94), (.6, 1), (1.15, .8), (.62, .8), (.4, .55), (.38, .18)], .05)
                .Flanks(.206, light, [(-.28, .28), (.3, .28), (.3, .56), (.52, .86), (.44, .86), (.24, .58), (.24, .34), (-.28, .34)])
                .Flanks(.206, Candy.Glowing(), [(-.2, .44), (.12, .44), (.16, .6), (-.24, .6)])
                .Saddle(-.46, 0, Grape, .3).Box((0, .33, -.1), (.6, .035, .06), Rubber)
                .Quad((0, .885, .96), .26, .1, light, (-70, 0, 0)).Box((0, 1.05, .58), (.28, .22, .02), Aqua, turn: (-55, 0, 0), taper: .7)
                .Mirror(k => k.Beam((.19, .45, -.25), (.19, .38, -.8), .05, .16, Grape)
                    .Box((.2, 1, -.95), (.03, .16, .34), light, turn: (15, 0, -25))),
            m => m.Mirror(k => k.Beam((.17, .85, .5), (.17, .36, .84), .05, .15, Grape)).Handlebar(Head, grip, Ink)) with
        { Grip = grip };
    }
}
