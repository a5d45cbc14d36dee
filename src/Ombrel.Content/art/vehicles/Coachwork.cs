/*
 * Adds to MeshKit the body pieces of cars, with the nose toward positive Z. Shell and Cabin
 * extrude a side outline across the width, and Cabin glazes itself with Screen and side panes.
 * Nose and Tail dress the two ends and share Bumper. The lamp colours also serve the motorbikes,
 * and BrakeLights is a mesh of its own, apart from the body.
 */
namespace Ombrel.Content.Art.Vehicles;

using static Palette;

/// <summary>The pieces that cars are made of.</summary>
internal static class Coachwork
{
    public static readonly Color Headlamp = Cream.Glowing();
    public static readonly Color TailLamp = Red.LitAtNight();
    public static readonly Color BrakeLamp = Coral.Lighter(.15).Glowing();

    /// <summary>
    /// Lifts lamps, plates and glass off the paint behind them, since surfaces in one plane would
    /// flicker.
    /// </summary>
    private const double Skin = .012;
    /// <summary>
    /// Neighbouring panes each give up half of this at the post between them, which leaves a
    /// painted strip .09 wide.
    /// </summary>
    private const double Pillar = .09;

    extension(MeshKit m)
    {
        /// <summary>The lower body: its outline from tail to nose over the top, closed by a sill with an arch for each axle.</summary>
        public MeshKit Shell(Color paint, double width, Axle[] axles, params (double Z, double Y)[] top)
        {
            // The first top point sets the sill height for the whole body, so the outline has to
            // start at the bottom of the tail.
            var sill = top[0].Y;
            // The top ends at the nose, so the arches must continue from front to rear: axles come
            // in that order, and each arc runs from ahead of its wheel to behind it. Points 0 and
            // 5 are moved to sill height as the two feet of the arch, which relies on Arc giving
            // six points here.
            var arches = axles.SelectMany(axle => Outline.Arc(axle.Z, axle.Radius, axle.Radius + .09, 0, 180)
                .Select((p, i) => i is 0 or 5 ? (p.Item1, sill) : p));
            // Sizes a dark box that fills the arches behind the wheels. Axles at 1.3 and -1.3 with
            // radius .35 give a wheelbase of 2.6 and a well of .7, so the box is 3.4 long and ends
            // .05 beyond the wheels.
            var (wheelbase, well) = (axles[0].Z - axles[^1].Z, axles[0].Radius * 2);
            return m.Extrude(0, width, paint, [.. top, .. arches], .06)
                .Box((0, well * .7, axles[0].Z - wheelbase / 2), (width - .5, well * .75, wheelbase + well + .1), Ink);
        }

        /// <summary>A glazed cabin that narrows toward its roof. The four z values run from tail to nose.</summary>
        public MeshKit Cabin(Color paint, double width, double belt, double roof, (double, double, double, double) z, int panes = 2,
            double lean = .16)
        {
            var (back, roofBack, roofFront, front) = z;
            // Lower and upper window edges as shares of the way from belt to roof: a belt at .9
            // and a roof at 1.4 put the glass between .97 and 1.32.
            var (low, high) = (.14, .84);
            // The factor is 1 at the belt and 1 - lean at the roof, so the default leaves 84
            // percent of the width up there. Glass is drawn inside the same warp and therefore
            // stays on the leaning walls. Belt and roof must differ, as their distance is the
            // divisor.
            return m.Warp(p => p with { X = p.X * (float)(1 - lean * (p.Y - belt) / (roof - belt)) }, k => k
                .Extrude(0, width, paint, [(back, belt), (Back(.92), Y(.92)), (roofBack + .14, roof), (roofFront - .14, roof),
                    (Front(.92), Y(.92)), (front, belt)], .06)
                .Screen(width - .26, (Front(low) + Skin * 2, Y(low)), (Front(high) + Skin * 2, Y(high)))
                .Screen(width - .34, (Back(high) - Skin * 2, Y(high)), (Back(.25) - Skin * 2, Y(.25)))
                .Repeat(panes, i => k.Flanks(width / 2 + Skin, Glass,
                    [(Post(i, low) + Pillar / 2, Y(low)), (Post(i, high) + Pillar / 2, Y(high)),
                     (Post(i + 1, high) - Pillar / 2, Y(high)), (Post(i + 1, low) - Pillar / 2, Y(low))])));

            double Y(double up) => double.Lerp(belt, roof, up);
            double Back(double up) => double.Lerp(back, roofBack, up);
            double Front(double up) => double.Lerp(front, roofFront, up);
            // The end posts follow the slope of the front and rear screens, while inner ones
            // ignore the height and stand upright. With two panes, post 1 is midway between the
            // screens at half height. The cast prevents integer division, which would put every
            // inner post at the back.
            double Post(int i, double up) =>
                i == 0 ? Back(up) + Pillar * 1.4 : i == panes ? Front(up) - Pillar : double.Lerp(Back(.5), Front(.5), (double)i / panes);
        }

        /// <summary>A pane across the car with a glint on it. It faces forward when it is given from bottom to top.</summary>
        public MeshKit Screen(double width, (double Z, double Y) from, (double Z, double Y) to)
        {
            // The three pieces share their slanted edges, so the pane has no gaps. At width 1.2
            // the glint runs from .06 to .24 at the first edge and from .24 to .42 at the second.
            var x = width / 2;
            return m.Polygon(Glass, (-x, from.Y, from.Z), (x * .1, from.Y, from.Z), (x * .4, to.Y, to.Z), (-x, to.Y, to.Z))
                .Polygon(Glass.Toward(Aqua, .4), (x * .1, from.Y, from.Z), (x * .4, from.Y, from.Z), (x * .7, to.Y, to.Z),
                    (x * .4, to.Y, to.Z))
                .Polygon(Glass, (x * .4, from.Y, from.Z), (x, from.Y, from.Z), (x, to.Y, to.Z), (x * .7, to.Y, to.Z));
        }

        /// <summary>Headlamps, grille and bumper on a nose that stands upright at <paramref name="z"/>.</summary>
        public MeshKit Nose(double width, double y, double z, Color bumper) => m
            .Mirror(k => k.Disc((width / 2 - .3, y, z + Skin), .14, Headlamp, 8))
            .Quad((0, y, z + Skin), width - 1.05, .17, Ink)
            .Bumper(width, y - .29, z, bumper);

        /// <summary>Tail lamps, number plate and bumper.</summary>
        public MeshKit Tail(double width, double y, double z, Color bumper) => m
            .TailLamps(width, y, z, TailLamp)
            .Quad((0, y - .04, z - Skin), .46, .15, Cream, (0, 180, 0))
            .Bumper(width, y - .31, z, bumper);

        // The half turn makes the lamps face backward, and so Skin is subtracted here where Nose
        // adds it.
        public MeshKit TailLamps(double width, double y, double z, Color color) =>
            m.Mirror(k => k.Quad((width / 2 - .3, y, z - Skin), .38, .18, color, (0, 180, 0)));

        public MeshKit WingMirrors(Xyz at, Color paint) => m.Mirror(k => k.Box(at, (.2, .14, .09), paint));

        // The section is centred on z, so half of the bumper is buried in the body. The extra .06
        // of width lets it stand out .03 on each side.
        private MeshKit Bumper(double width, double y, double z, Color color) => m.Extrude((0, y, z), width + .06, color,
            [(-.13, -.06), (0, -.11), (.13, -.06), (.13, .06), (0, .11), (-.13, .06)]);
    }

    /// <summary>
    /// Given the width, y and z of the tail lamps, these boxes sit on the same centres and are
    /// larger, .42 by .22 against .38 by .18, so they cover them.
    /// </summary>
    public static Mesh BrakeLights(double width, double y, double z) => MeshKit.Shared((width, y, z), m =>
        m.Mirror(k => k.Box((width / 2 - .3, y, z), (.42, .22, .07), BrakeLamp)));
}
