/*
 * Makes street vehicles from a shell, a cabin and a few flat details. A public method picks the
 * measurements and builds the hull, then passes both to Design, which adds the brake lights and
 * one exhaust. The width, lamp height and tail given to Design must equal those given to Tail, or
 * the lit lamps will not lie over the painted ones. Cabins start slightly below the top of the
 * shell, so that no gap shows between them.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

/// <summary>Everyday vehicles, cheap enough to fill a street, in any paint.</summary>
public static class Traffic
{
    /// <summary>
    /// Holds the methods themselves, so nothing is built until an entry is called with a paint.
    /// Taxi and Police take no paint and are not listed.
    /// </summary>
    public static readonly IReadOnlyList<Func<Color, VehicleDesign>> Kinds = [Hatchback, Saloon, Pickup, Van, Bus, Lorry];

    /// <summary>
    /// Repeated entries act as weights: hatchbacks and saloons fill four of the seven places. The
    /// taxi's entry accepts a paint only to fit the type, and drops it.
    /// </summary>
    private static readonly Func<Color, VehicleDesign>[] StreetMix = [Hatchback, Hatchback, Saloon, Saloon, Pickup, Van, _ => Taxi()];
    /// <summary>
    /// Used by Saloon, Taxi and Police and by the body they have in common, so a change here moves
    /// the wheels of all three.
    /// </summary>
    private static readonly Axle[] SaloonAxles = [Axles.Road(1.25, .82, .38), Axles.Road(-1.25, .82, .38)];

    /// <summary>A mix for a street, mostly cars: the same vehicle for the same number.</summary>
    public static VehicleDesign Any(int number) => Noise.Pick(StreetMix, number, 1)(Noise.Pick(Brights, number, 2));

    public static VehicleDesign Hatchback(Color paint)
    {
        Axle[] axles = [Axles.Road(1.05, .78, .38), Axles.Road(-1.05, .78, .38)];
        return Design("Hatchback", axles, 1.8, .8, -1.7, MeshKit.Shared(paint, m => m
            .Shell(paint, 1.8, axles, (-1.7, .28), (-1.7, .92), (-1.6, 1.06), (.8, 1.06), (1.52, .98), (1.72, .86), (1.72, .28))
            .Cabin(Cream, 1.72, 1.03, 1.72, (-1.62, -1.35, .35, .85))
            .Nose(1.8, .7, 1.72, Snow).Tail(1.8, .8, -1.7, Snow).WingMirrors((.96, 1.14, .62), paint)
            .Mirror(k => k.Tile((.17, 1.732, -.5), .18, 1.4, paint)).Grounded(.8)));
    }

    public static VehicleDesign Saloon(Color paint) =>
        Design("Saloon", SaloonAxles, 1.9, .78, -2.1, MeshKit.Shared(paint, m => SaloonBody(m, paint, paint).Grounded(.8)));

    /// <summary>
    /// The seven checks run from z -.54 to .54 in steps of .18, and i % 2 lifts every second one
    /// from .7 to .86 to make the pattern. They lie at x .962, just outside the body's half width
    /// of .95.
    /// </summary>
    public static VehicleDesign Taxi() => Design("Taxi", SaloonAxles, 1.9, .78, -2.1, MeshKit.Shared(m => SaloonBody(m, Sun, Sun)
        .Box((0, 1.76, -.2), (.7, .22, .26), Cream.LitAtNight(), taper: .8)
        .Repeat(7, i => m.Mirror(k => k.Quad((.962, .7 + i % 2 * .16, i * .18 - .54), .18, .16, Ink, (0, 90, 0)))).Grounded(.8)));

    public static VehicleDesign Pickup(Color paint)
    {
        Axle[] axles = [Axles.Road(1.4, .86, .45), Axles.Road(-1.35, .86, .45)];
        // The load bed is not hollow: a dark tile .012 above the flat deck at 1.26 stands for it,
        // and the two crates rest at deck height.
        return Design("Pickup", axles, 2, .92, -2.3, MeshKit.Shared(paint, m => m
            .Shell(paint, 2, axles, (-2.3, .38), (-2.3, 1.26), (1, 1.26), (2.05, 1.2), (2.25, 1.06), (2.25, .38))
            .Cabin(paint, 1.9, 1.22, 2, (-.55, -.45, .65, 1.1), 1)
            .Tile((0, 1.272, -1.4), 1.66, 1.6, paint.Darker(.65))
            .Box((-.3, 1.48, -1.1), (.75, .45, .75), Wood, turn: (0, 12, 0)).Box((.4, 1.42, -1.7), (.55, .32, .6), Sand, turn: (0, -15, 0))
            .Nose(2, .86, 2.25, Steel).Tail(2, .92, -2.3, Steel).WingMirrors((1.06, 1.36, .85), Rubber).Grounded(.9)));
    }

    public static VehicleDesign Van(Color paint)
    {
        Axle[] axles = [Axles.Road(1.35, .87, .4), Axles.Road(-1.35, .87, .4)];
        return Design("Van", axles, 2, .88, -2.25, MeshKit.Shared(paint, m => m
            .Shell(paint, 2, axles, (-2.25, .3), (-2.25, 1.3), (2.05, 1.3), (2.25, 1.08), (2.25, .3))
            .Cabin(Cream, 1.98, 1.26, 2.2, (-2.24, -2.12, 1.5, 2.05), 4, .1)
            .Slab((0, 2.3, -.3), .08, paint.Lighter(.25), [(0, 1.5), (.36, .7), (.36, -1.2), (-.36, -1.2), (-.36, .7)])
            .Row(2, (0, 0, 1.5), k => k.Box((0, 2.23, -.4), (1.5, .07, .1), Rubber))
            .Nose(2, .84, 2.25, Snow).Tail(2, .88, -2.25, Snow).WingMirrors((1.08, 1.45, 1.7), paint).Grounded(.9)));
    }

    public static VehicleDesign Bus(Color paint)
    {
        Axle[] axles = [Axles.Road(2.5, 1.1, .52), Axles.Road(-2.4, 1.1, .52)];
        // The doors are in a row outside Mirror, so they appear on the +X side alone. They stand
        // at x 1.275 to cover the cream band at 1.262, which crosses them.
        return Design("Bus", axles, 2.5, .95, -4.1, MeshKit.Shared(paint, m => m
            .Shell(paint, 2.5, axles, (-4.1, .36), (-4.1, 1.55), (4.1, 1.55), (4.1, .36))
            .Cabin(Cream, 2.48, 1.5, 2.85, (-4.09, -4, 3.85, 4.09), 6, .06)
            .Box((0, 2.95, -.8), (1.5, .24, 3), paint, taper: .88).Box((0, 2.88, 3.72), (1.4, .3, .3), Ink)
            .Text((0, 2.89, 3.885), "7", .17, Sun.Glowing())
            .Flanks(1.262, Cream, [(-3.9, 1.2), (3.9, 1.2), (3.9, 1.32), (-3.9, 1.32)])
            .Row(2, (0, 0, .52), k => k.Quad((1.275, 1.02, .62), .46, 1.05, Glass, (0, 90, 0)))
            .Nose(2.5, .88, 4.1, Rubber).Tail(2.5, .95, -4.1, Rubber).WingMirrors((1.35, 2.1, 3.85), Rubber).Grounded(1)));
    }

    public static VehicleDesign Lorry(Color paint)
    {
        Axle[] axles = [Axles.Road(2, 1.02, .52), Axles.Road(-1.9, 1.02, .52)];
        // Two shell points share z 1.1, which makes an upright step from the bed at 1.28 to the
        // cab at 1.6. The load box ends at z 1.025, just short of that step, and its underside at
        // 1.255 sinks into the bed.
        return Design("Lorry", axles, 2.3, .92, -3.2, MeshKit.Shared(paint, m => m
            .Shell(paint, 2.3, axles, (-3.2, .45), (-3.2, 1.28), (1.1, 1.28), (1.1, 1.6), (3, 1.6), (3.1, 1.4), (3.1, .45))
            .Cabin(paint, 2.26, 1.56, 2.55, (1.12, 1.14, 2.7, 3), 1, .08)
            .Box((0, 2.28, -1.1), (2.44, 2.05, 4.25), Cream, .07)
            .Flanks(1.232, paint, [(-3.15, 1.5), (.95, 1.5), (.95, 2.5), (-.6, 1.85), (-3.15, 1.85)])
            .Flanks(1.232, Sun, Outline.Arc(-1.9, 2.55, .45, 0, 315, 7))
            .Mirror(k => k.Quad((.56, 2.28, -3.24), 1.02, 1.75, Steel, (0, 180, 0)))
            .Nose(2.3, .95, 3.1, Steel).Tail(2.3, .92, -3.2, Rubber).WingMirrors((1.26, 1.9, 2.7), Rubber).Grounded(1)));
    }

    /// <summary>
    /// The lettering uses Around, not Mirror, because a mirrored copy would read backwards. The
    /// beacons are added to the finished design using a with expression, as Design has no parameter
    /// for them.
    /// </summary>
    public static VehicleDesign Police() =>
        Design("Police", SaloonAxles, 1.9, .78, -2.1, MeshKit.Shared(m => SaloonBody(m, Cobalt.Darker(.55), Snow)
        .Flanks(.962, Snow, [(-.72, .36), (.72, .36), (.72, .97), (-.72, .97)])
        .Mirror(k => k.Box((.4, .66, 2.27), (.09, .56, .1), Rubber))
        .Around(2, k => k.Text((.975, .7, 0), "POLICE", .2, Ink, (0, 90, 0)))
        .Decal((0, 1.04, 1.4), Sun, Outline.Star(.33), (-85, 0, 0))
        .Box((0, .82, 2.29), (1.2, .08, .08), Rubber).Box((0, 1.69, -.2), (1.3, .08, .36), Rubber)
        .Box((-.34, 1.8, -.2), (.54, .17, .3), Red, .04).Box((.34, 1.8, -.2), (.54, .17, .3), Cobalt, .04).Grounded(.8))) with
        {
            Beacons = [Beacon(-.34, Coral), Beacon(.34, Sky)],
        };

    /// <summary>
    /// A glowing box slightly larger than the plain lamp on the roof, .62 wide against .54, so that
    /// it hides the lamp when shown. It is kept out of the hull to be switched separately.
    /// </summary>
    private static Mesh Beacon(double x, Color color) => MeshKit.Shared(x, m => m
        .Box((x, 1.82, -.2), (.62, .24, .37), color.Glowing(), .06));

    /// <summary>
    /// Leaves out Grounded, which the callers add last, after their own signs and markings.
    /// </summary>
    private static MeshKit SaloonBody(MeshKit m, Color paint, Color roof) => m
        .Shell(paint, 1.9, SaloonAxles, (-2.1, .28), (-2.1, .92), (-1.95, 1.05), (.9, 1.06), (1.92, .97), (2.1, .85), (2.1, .28))
        .Cabin(roof, 1.8, 1.02, 1.66, (-1.45, -.95, .45, 1))
        .Nose(1.9, .69, 2.1, Steel).Tail(1.9, .78, -2.1, Steel).WingMirrors((1, 1.13, .72), roof);

    private static VehicleDesign Design(string name, Axle[] axles, double width, double lampHeight, double tail, Mesh hull) =>
        new(name, hull, axles)
        {
            BrakeLights = Coachwork.BrakeLights(width, lampHeight, tail),
            Exhausts = [(.5, .32, tail - .1)],
        };
}
