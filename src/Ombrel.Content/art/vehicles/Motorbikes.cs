/*
 * Holds the catalogue of motorbikes and builds one by its number. All calls one method per bike;
 * each chooses its axles, supplies lambdas for hull and fork, and leaves the common lamps, seat
 * and exhaust points to Design. Build then turns the chosen design into a BikeModel. Static fields
 * are initialised in the order they are written, so Head, Grip and LowGrip must stay above All,
 * whose initialiser runs the methods that read them.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

/// <summary>The ten motorbikes, from the humblest to the wildest.</summary>
public static partial class Motorbikes
{
    /// <summary>
    /// Head and Grip equal the defaults in BikeDesign, so a bike that draws with them need not set
    /// either one.
    /// </summary>
    private static readonly Xyz Head = (0, .95, .44);
    private static readonly Xyz Grip = (.32, 1.05, .35);
    /// <summary>
    /// Sits .08 lower and .03 further in than Grip. It is not the default, so a design that draws
    /// with it has to set its Grip as well.
    /// </summary>
    private static readonly Xyz LowGrip = (.29, .97, .38);

    /// <summary>
    /// The position in this list is the number that Build takes, so reordering it changes which
    /// bike a number gives. The initialiser runs once, and the designs with their meshes are made
    /// then and not per call.
    /// </summary>
    public static IReadOnlyList<BikeDesign> All { get; } =
        [Scrambler(), Scooter(), Classic(), Rally(), Chopper(), Racer(), Tourer(), Mammoth(), Comet(), Neon()];

    /// <summary>The bike with that number, or the nearest that there is.</summary>
    public static BikeModel Build(int index) => All[Math.Clamp(index, 0, All.Count - 1)].Build();

    /// <summary>
    /// The number board belongs to the fork and so turns with the handlebar. Its text is .03 ahead
    /// of the centre of a board .05 thick, which leaves it .005 in front of the face.
    /// </summary>
    private static BikeDesign Scrambler()
    {
        var (front, rear) = (Axles.Knobbly(.74, 0, .36, .13, Sun), Axles.Knobbly(-.7, 0, .35, .18, Sun));
        return Design("Scrambler", front, rear, lamp: (0, .86, -.92), exhaust: (.19, .72, -.88),
            m => m.RunningGear(rear, Steel).Exhaust((.19, .72, -.88)).Saddle(-.62, .15, Ink, .22)
                .Loft(0, Coral, [(-.05, .7, .22, .16), (.2, .77, .3, .28), (.42, .82, .16, .18)], 8, .4)
                .Loft(0, Coral, [(-1.08, .95, .12, .02), (-.7, .83, .24, .08), (-.3, .7, .24, .14)], 6, .5)
                .Mirror(k => k.Extrude((.17, 0, 0), .04, Coral, [(-.05, .72), (.3, .88), (.46, .76), (.24, .52)], .012)
                    .Extrude((.13, 0, 0), .04, Cream, [(-.72, .8), (-.2, .73), (-.28, .52), (-.52, .6)], .012)),
            m => m.Fork(front, Head, Grip, Sun)
                .Loft(0, Coral, [(.4, .72, .14, .03), (.58, .82, .2, .06), (.88, .85, .2, .05), (1.12, .79, .1, .02)], 6, .4)
                .At((0, .98, .55), (-18, 0, 0), k => k.Box(0, (.26, .26, .05), Cream, .02).Text((0, 0, .03), "7", .14, Ink)));
    }

    /// <summary>
    /// Draws its own body and steering column instead of RunningGear and Fork. The leg shield is
    /// part of the hull and stays still, while the column, front guard, lamp and mirrors turn. Peg
    /// is moved to .33, just above the floorboard, whose top is at .31.
    /// </summary>
    private static BikeDesign Scooter()
    {
        var (front, rear) = (Axles.Alloy(.7, 0, .27, .16, Cream), Axles.Alloy(-.62, 0, .27, .18, Cream));
        return Design("Scooter", front, rear, lamp: (0, .58, -1), exhaust: (.2, .27, -.92),
            m => m.Loft(0, Mint, [(-1, .5, .16, .14), (-.85, .52, .44, .36), (-.55, .52, .58, .44), (-.2, .5, .38, .46),
                (-.08, .48, .26, .4)], 10, .25)
                .Box((0, .27, .1), (.52, .08, .66), Mint, .03).Tile((0, .315, .12), .42, .42, Rubber)
                .Extrude(0, .54, Mint, [(.34, .23), (.48, .26), (.56, .55), (.5, .92), (.42, .92), (.46, .55)], .035)
                .Saddle(-.72, -.02, Bark, .34, .82).Cylinder((.2, .25, -.5), (.2, .27, -.92), .05, Steel)
                .Box((0, .93, -.9), (.4, .3, .32), Cream, .08).Beam((0, .65, -.8), (0, .8, -.9), .2, .04, Steel),
            m => m.Cylinder((0, .5, .62), (0, 1.03, .44), .06, Cream).Dome((0, .36, .7), (.3, .28, .7), Mint, 10)
                .Ball((0, 1.05, .42), (.42, .13, .2), Mint).Handlebar((0, 1.04, .42), Grip, Steel)
                .RoundLamp((0, 1.06, .56), .1, Mint).StalkMirrors(Grip)) with
        { Peg = (.17, .33, .05) };
    }

    /// <summary>
    /// Everything on the fork, including lamp and mirrors, is placed from the shared Head and Grip,
    /// so the defaults fit without a with-expression.
    /// </summary>
    private static BikeDesign Classic()
    {
        // The last argument counts bars through the hub, so 5 gives ten spokes.
        var (front, rear) = (Axles.Spoked(.72, .34, .13, Snow, 5), Axles.Spoked(-.7, .34, .16, Snow, 5));
        return Design("Classic", front, rear, lamp: (0, .72, -.98), exhaust: (.2, .36, -.98),
            m => m.RunningGear(rear, Ink).Mirror(k => k.Exhaust((.2, .36, -.98), .055)).Saddle(-.72, 0, Wood)
                .Loft(0, Pine, [(-.06, .77, .16, .12), (.08, .8, .33, .25), (.3, .82, .36, .28), (.43, .82, .16, .15)], 10)
                .Mirror(k => k.Ball((.15, .81, .2), (.08, .14, .26), Cream, 6)).Cylinder((0, .94, .25), (0, .975, .25), .04, Steel, 6)
                .Mudguard(rear, .2, 40, 160, Pine).Box((0, .62, -.26), (.27, .2, .24), Pine, .05),
            m => m.Fork(front, Head, Grip, Ink).Mudguard(front, .16, 35, 170, Pine).RoundLamp((0, .92, .66), .125, Steel)
                .StalkMirrors(Grip));
    }

    /// <summary>
    /// Fairing, windscreen and twin lamps are drawn in the hull and do not turn with the handlebar.
    /// The hand guards are drawn in the fork, .07 ahead of the grips, so that they stay in front of
    /// the hands.
    /// </summary>
    private static BikeDesign Rally()
    {
        var (front, rear) = (Axles.Knobbly(.78, 0, .38, .15, Ink), Axles.Knobbly(-.72, 0, .36, .2, Ink));
        return Design("Rally", front, rear, lamp: (0, .84, -1.04), exhaust: (.17, .5, -1),
            m => m.RunningGear(rear, Orange).Exhaust((.17, .5, -1)).Saddle(-.55, .05, Ink, .26, .83)
                .Extrude(0, .42, Orange, [(-.05, .6), (0, .84), (.3, .98), (.55, .98), (.7, .86), (.38, .52)], .08)
                .Extrude(0, .28, Snow, [(.52, .85), (.5, 1.18), (.66, 1.16), (.78, .9), (1.14, .82), (.7, .8)], .04)
                .Box((0, 1.28, .56), (.26, .28, .025), Aqua, turn: (-18, 0, 0), taper: .7)
                .Mirror(k => k.RoundLamp((.07, 1.03, .76), .06, Ink))
                .Box((0, .78, -.72), (.28, .12, .64), Orange, .04).Mirror(k => k.Box((.29, .72, -.72), (.2, .32, .42), Steel, .04))
                .Capsule((-.22, .96, -.78), (.22, .96, -.78), .11, Leaf).Box((0, .24, .1), (.34, .06, .5), Steel),
            m => m.Fork(front, Head, Grip, Sun).Mirror(k => k.Box((.33, 1.06, .42), (.18, .09, .04), Orange)));
    }

    /// <summary>
    /// The fork leg runs from the head at (.95, .44) in height and z to the axle at (.36, 1.02),
    /// about 45 degrees off upright. Rake is raised from 22 to 42 so that the steering axis lies
    /// close to the leg; it does not move the fork at rest, because BikeModel turns it back by the
    /// same angle. Seat drops to .74 with the saddle.
    /// </summary>
    private static BikeDesign Chopper()
    {
        // The rear tyre is .3 wide, so RunningGear is given a spread of .19 to pass its half width
        // of .15.
        var (front, rear) = (Axles.Spoked(1.02, .36, .1, Snow, 4), Axles.Spoked(-.72, .35, .3, Snow, 4));
        Xyz grip = (.34, 1.15, .28);
        return Design("Chopper", front, rear, lamp: (0, .66, -1.04), exhaust: (.25, .62, -1.05),
            m => m.RunningGear(rear, Grape, .19).Mirror(k => k.Exhaust((.25, .62, -1.05), .055)).Saddle(-.52, 0, Ink, .34, .74)
                .Loft(0, Grape, [(-.06, .7, .1, .08), (.15, .8, .3, .22), (.34, .88, .34, .25), (.47, .92, .12, .12)], 10)
                .Flanks(.172, Sun, [(.38, .82), (.38, .94), (.16, .87), (.26, .86), (.1, .79)])
                .Mudguard(rear, .34, 50, 165, Grape).Box((0, 1, -.66), (.22, .3, .07), Ink, .03, (-14, 0, 0))
                .Tube([(-.12, .7, -.64), (-.1, 1.2, -.76), (0, 1.34, -.79), (.1, 1.2, -.76), (.12, .7, -.64)], .018, Steel, 4),
            m => m.Fork(front, Head, grip, Snow).RoundLamp((0, .93, .66), .085, Steel))
            with
        { Grip = grip, Rake = 42, Seat = (0, .74, -.25) };
    }

    /// <summary>
    /// Finishes each bike from its two lambdas: the hull also receives the red tail lamp, while the
    /// fork stays a separate mesh so that it can turn. The exhaust point is given for the right
    /// side and its X is negated for the left. The brake light has the same centre as the tail lamp
    /// but is larger, .19 wide against .15, so it encloses it.
    /// </summary>
    private static BikeDesign Design(string name, Axle front, Axle rear, Xyz lamp, Xyz exhaust, Action<MeshKit> hull,
        Action<MeshKit> fork) =>
        new(name, MeshKit.Make(m => m.Do(hull).Box(lamp, (.15, .06, .06), Red.Glowing()).Grounded(.5, .2)), MeshKit.Make(fork), front, rear)
        {
            // Matches the default top of Saddle. A with-expression in the calling method is
            // applied after this and replaces it.
            Seat = (0, .8, -.25),
            Exhausts = [exhaust, (-exhaust.X, exhaust.Y, exhaust.Z)],
            BrakeLights = MeshKit.Make(m => m.Box(lamp, (.19, .09, .09), Coachwork.BrakeLamp)),
        };
}
