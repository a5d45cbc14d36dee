/*
 * Adds to MeshKit the assemblies that several motorbikes share. Each method draws in the bike's
 * own coordinates, with the front toward positive Z, and returns a kit so that calls chain. Axles
 * are passed in so that legs, guards and swinging arm meet the wheels wherever a design puts them.
 * Fork draws the handlebar too, while Exhaust draws the right side alone and is wrapped in Mirror
 * for a pair.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

/// <summary>The pieces that motorbikes share.</summary>
internal static class BikeParts
{
    extension(MeshKit m)
    {
        // The bar stops .06 short of the grip point and the rubber starts .07 short, so they
        // overlap. Pass the point that the design has as its Grip, because BikeModel attaches the
        // grip objects there.
        public MeshKit Handlebar(Xyz stem, Xyz grip, Color color) => m.Mirror(k => k
            .Tube([stem, (grip.X * .4, grip.Y - .01, grip.Z + .03), (grip.X - .06, grip.Y, grip.Z)], .02, color, 5)
            .Cylinder((grip.X - .07, grip.Y, grip.Z), (grip.X + .07, grip.Y, grip.Z), .03, Rubber, 6));

        /// <summary>Two legs from the steering head down to the front axle, and the handlebar.</summary>
        public MeshKit Fork(Axle front, Xyz head, Xyz grip, Color color, double spread = .11) => m
            .Mirror(k => k.At((spread, 0, 0), leg => leg
                .Cylinder(head, (0, front.Radius, front.Z), .026, Steel, 6)
                .Cylinder(head, Vector3.Lerp(head, (Xyz)(0, front.Radius, front.Z), .55f), .04, color, 6)))
            .Box(head, (spread * 2 + .09, .05, .11), Ink).Handlebar(head, grip, Steel);

        /// <summary>A guard that follows a wheel between two angles, counted from straight ahead over the top.</summary>
        public MeshKit Mudguard(Axle axle, double width, double from, double to, Color color, double thickness = .045) =>
            m.Extrude(0, width, color,
            [.. Outline.Arc(axle.Z, axle.Radius, axle.Radius + .025 + thickness, from, to),
                .. Outline.Arc(axle.Z, axle.Radius, axle.Radius + .025, to, from)],
            .015);

        /// <summary>Engine, frame, swinging arm, spring and foot pegs.</summary>
        public MeshKit RunningGear(Axle rear, Color frame, double spread = .13) => m
            .Box((0, .38, .03), (.3, .26, .46), Asphalt, .06)
            .At((0, .56, .14), (20, 0, 0), k => k.Row(3, (0, .06, 0), fin => fin.Box(0, (.28, .035, .24), Steel)))
            .Cylinder((-.18, .37, -.02), (.18, .37, -.02), .09, Steel)
            .Box((0, .33, -.1), (.6, .035, .06), Rubber).Cylinder((0, .42, -.32), (0, .7, -.2), .05, Sun, 6)
            .Mirror(k => k
                .Tube([(.03, .88, .44), (.12, .4, .32), (.12, .25, .2), (.12, .27, -.22), (.11, .7, -.3)], .024, frame, 4)
                .Beam((.12, .38, -.2), (spread, rear.Radius, rear.Z), .04, .08, frame));

        /// <summary>A pipe from the engine on the right side to a silencer that ends at <paramref name="end"/>.</summary>
        public MeshKit Exhaust(Xyz end, double radius = .06)
        {
            // The silencer starts .42 ahead of its end and gives up 45 percent of the end's height
            // above .3. An end at (.19, .72, -.88) starts at about (.19, .53, -.46); one at height
            // .3 lies level.
            Xyz start = (end.X, end.Y - (end.Y - .3) * .45, end.Z + .42);
            return m.Tube([(.08, .56, .26), (.17, .36, .33), (.19, .27, .1), (end.X, .29, -.22), start], .028, Steel, 4)
                .Cylinder(start, end, radius * .75, Snow, 8, radius)
                .Cylinder(end, end.Vector + (end.Vector - start) * .04f, radius * .7, Ink, 6);
        }

        // Sections run from back to front with the third fixed at z = -.2, so back must be less
        // than -.28 and front more than -.2 to keep them in order.
        public MeshKit Saddle(double back, double front, Color color, double width = .28, double top = .8) => m.Loft(0, color,
            [(back, top - .01, width * .7, .07), (back + .08, top - .03, width, .14), (-.2, top - .06, width, .13),
                (front, top - .04, width * .6, .1)], 8, .5);

        // The turn points the dome backward, and the lens sits .005 ahead of its flat side so that
        // the two do not share a plane.
        public MeshKit RoundLamp(Xyz at, double radius, Color shell) => m
            .Dome(at, (radius * 2, radius * 1.4, radius * 2), shell, 10, (-90, 0, 0))
            .Disc((at.X, at.Y, at.Z + .005), radius * .82, Coachwork.Headlamp);

        // The stalk starts .1 inboard of the grip point, so it needs the same grip as the
        // handlebar to rise from the bar.
        public MeshKit StalkMirrors(Xyz grip) => m.Mirror(k => k
            .Beam((grip.X - .1, grip.Y, grip.Z + .02), (grip.X - .02, grip.Y + .17, grip.Z + .05), .015, .015, Steel)
            .Ball((grip.X - .01, grip.Y + .19, grip.Z + .05), (.13, .09, .04), Steel, 6));
    }
}
