/*
 * Makes two player cars in a given paint, with a new design for each call. Each method creates its
 * axles first, since the same array shapes the shell and then supplies the wheels, and finishes by
 * repeating the hull's tail figures for the brake lights.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

/// <summary>Cars for the player to drive.</summary>
public static class SportsCars
{
    /// <summary>A low wedge with a wing.</summary>
    public static VehicleDesign Racer(Color paint)
    {
        // Shared by Shell and the design, so that the bodywork and the wheels can't disagree about
        // where the axles are.
        Axle[] axles = [Axles.Alloy(1.3, .86, .38, .34, Snow), Axles.Alloy(-1.3, .86, .41, .4, Snow)];
        // The bonnet falls .35 over .8, from (1.4, .95) to (2.2, .6), a slope of about 23.6
        // degrees. Headlamps and stripes lying on it are therefore turned by about 90 - 23.6 =
        // 66.4 degrees; a new slope needs new angles and heights.
        var hull = MeshKit.Shared(paint, m => m
            .Shell(paint, 2, axles, (-2.1, .22), (-2.15, .98), (-1.2, 1.05), (.6, .95), (1.4, .95), (2.2, .6), (2.2, .22))
            .Cabin(paint, 1.66, .92, 1.42, (-1.75, -.75, .15, 1), 1, .26)
            .Box((0, 1.36, -1.98), (2.1, .07, .48), Ink, .03, (10, 0, 0)).Box((0, .24, 2.1), (2.04, .08, .44), Ink, .03)
            .Quad((0, .43, 2.215), 1.2, .2, Ink).Box((0, .36, -2.1), (1.7, .3, .2), Ink, .04)
            .TailLamps(2, .8, -2.15, Coachwork.TailLamp).Quad((0, .8, -2.155), .9, .07, Ink, (0, 180, 0))
            .Flanks(1.012, Ink, [(-.72, .45), (.1, .7), (-.72, .82)]).WingMirrors((.95, 1.03, .55), Ink)
            .Mirror(k => k
                .Box((.6, 1.16, -1.92), (.07, .36, .22), Ink).Box((1.05, 1.38, -1.98), (.05, .24, .56), paint)
                .Quad((.66, .715, 1.97), .42, .2, Coachwork.Headlamp, (-66, 0, 0))
                .Quad((.15, .788, 1.805), .2, .86, Cream, (-66.4, 0, 0)).Tile((.15, .962, 1.2), .2, .42, Cream)
                .Tile((.18, 1.432, -.3), .24, .62, Cream)
                .Cylinder((.4, .38, -2.1), (.4, .38, -2.3), .09, Steel))
            .Grounded(.7));
        return new VehicleDesign("Racer", hull, axles)
        {
            BrakeLights = Coachwork.BrakeLights(2, .8, -2.15),
            Exhausts = [(-.4, .38, -2.3), (.4, .38, -2.3)],
        };
    }

    /// <summary>A long bonnet with the engine bursting out of it.</summary>
    public static VehicleDesign Muscle(Color paint)
    {
        Axle[] axles = [Axles.Alloy(1.4, .86, .38, .32, Sun), Axles.Alloy(-1.25, .88, .48, .46, Sun)];
        // Parts of the engine overlap to leave no gaps: the block reaches from 1.03 to 1.29, down
        // through the bonnet, and the pipes' undersides at 1.27 sink into it.
        var hull = MeshKit.Shared(paint, m => m
            .Shell(paint, 2, axles, (-2.15, .32), (-2.15, 1.3), (-1.8, 1.2), (.3, 1.1), (2.1, 1.02), (2.2, .92), (2.2, .32))
            .Cabin(Ink, 1.8, 1.08, 1.68, (-1.7, -.95, 0, .5), 1)
            .Box((0, 1.16, 1.2), (.6, .26, .75), Steel, .05)
            .Row(3, (.19, 0, 0), k => k.Cylinder((0, 1.36, 1), (0, 1.36, 1.55), .09, Steel).Disc((0, 1.36, 1.56), .065, Red, 8))
            .Flanks(1.012, Sun, [(.85, .5), (.85, .95), (-.3, .98), (.2, .83), (-.6, .72), (.2, .66), (-.2, .52)])
            .Mirror(k => k.Cylinder((1.03, .36, .8), (1.03, .36, -.6), .08, Steel))
            .Nose(2, .74, 2.2, Steel).Tail(2, .95, -2.15, Steel).WingMirrors((1, 1.2, .25), Steel).Grounded(.8));
        return new VehicleDesign("Muscle", hull, axles)
        {
            BrakeLights = Coachwork.BrakeLights(2, .95, -2.15),
            Exhausts = [(-.55, .42, -2.25), (.55, .42, -2.25)],
        };
    }
}
