namespace Ombrel.Content.Art.City;

using static Palette;

/// <summary>The pieces that buildings are made of. A wall's own space has the wall at z = 0, facing +Z.</summary>
internal static class Masonry
{
    /// <summary>How far each layer of decals stands off the one behind it: enough not to flicker from across the city.</summary>
    public const double Coat = .04;

    extension(MeshKit m)
    {
        /// <summary>Builds on each wall of a box, given its number (front, right, back, left) and its length.</summary>
        public MeshKit Walls(double width, double depth, Action<int, double> build) => m.Repeat(4, side =>
            m.At(0, (0, side * 90, 0), k => k
                .At((0, 0, (side % 2 == 0 ? depth : width) / 2), _ => build(side, side % 2 == 0 ? width : depth))));

        /// <summary>Glass that mirrors more sky toward its top. Two panes in three light up at night.</summary>
        public MeshKit Pane(Xyz at, double width, double height, int seed)
        {
            var glass = Glass.Toward(Sky, .15 + Noise.At(seed, 5) * .35);
            var low = Noise.At(seed, 6) < .66 ? glass.LitAtNight() : glass;
            var high = low.Toward(Aqua, .4);
            return m.At(at, 0, (width / 2, height / 2, 1), k => k
                .Polygon(low, (-1, -1, 0), (1, -1, 0), (-1, 1, 0)).Polygon(high, (1, -1, 0), (1, 1, 0), (-1, 1, 0)));
        }

        public MeshKit Window(double x, double y, double width, double height, int seed) =>
            m.Quad((x, y, Coat), width + .3, height + .3, Cream).Pane((x, y, Coat * 2), width, height, seed);

        /// <summary>A window with a glazing bar, a sill and perhaps shutters.</summary>
        public MeshKit FineWindow(double x, double y, double width, double height, int seed, Color? shutters = null) => m
            .Window(x, y, width, height, seed).Quad((x, y, Coat * 3), .09, height, Cream)
            .Ledge((x, y - height / 2 - .1, 0), width + .55, .16, .25, Cream)
            .Repeat(shutters is null ? 0 : 1, _ => m.Quad((x, y, Coat / 2), width * 1.9, height + .1, shutters!.Value));

        /// <summary>The top, front and underside of a shelf on the wall.</summary>
        public MeshKit Ledge(Xyz at, double width, double height, double depth, Color color) => m.At(at, k => k
            .Quad((0, 0, depth), width, height, color).Tile((0, height / 2, depth / 2), width, depth, color)
            .Quad((0, -height / 2, depth / 2), width, depth, color, (90, 0, 0)));

        public MeshKit Door(double x, Color color) => m
            .Quad((x, 1.3, Coat * 2), 1.6, 2.6, Cream).Quad((x, 1.22, Coat * 3), 1.25, 2.4, color)
            .Pane((x, 1.7, Coat * 4), .8, .9, 0).Quad((x + .42, 1.05, Coat * 4), .12, .12, Sun);

        /// <summary>A striped canopy with a scalloped edge, hung from the wall at <paramref name="at"/>.</summary>
        public MeshKit Awning(Xyz at, double width, Color color, int stripes = 9) => m.At(at, k => k
            .Quad((0, -.39, .75), width, 1.68, color.Lighter(.3), (116.6, 0, 0))
            .Mirror(end => end.Polygon(color, (width / 2, 0, 0), (width / 2, -.75, 1.5), (width / 2, -1, 1.5), (width / 2, -1, 0)))
            .Repeat(stripes, i =>
            {
                var (left, right) = (width * i / stripes - width / 2, width * (i + 1) / stripes - width / 2);
                var cloth = i % 2 == 0 ? color : Cream;
                k.Polygon(cloth, (left, -.75, 1.5), (right, -.75, 1.5), (right, 0, 0), (left, 0, 0))
                    .Polygon(cloth, (right, -.75, 1.5), (left, -.75, 1.5), (left, -1, 1.5), ((left + right) / 2, -1.17, 1.5),
                        (right, -1, 1.5));
            }));

        /// <summary>A cornice round a tarred roof.</summary>
        public MeshKit FlatRoof(double y, double width, double depth, Color trim) => m
            .Box((0, y + .1, 0), (width + .4, .7, depth + .4), trim)
            .Tile((0, y + .45 + Coat, 0), width - .6, depth - .6, Asphalt.Lighter(.2));

        /// <summary>Gable walls and a tiled roof whose ridge runs along X.</summary>
        public MeshKit PitchedRoof(double y, double width, double depth, double rise, Color wall, Color tiles)
        {
            var (eave, drop) = (depth / 2 + .6, -rise * 1.2 / depth);
            var pitch = double.RadiansToDegrees(Math.Atan2(rise, depth / 2)) - 90;
            return m.Flat(k => k.Extrude((0, y, 0), width, wall, [(-depth / 2, 0), (0, rise), (depth / 2, 0)])
                .Extrude((0, y, 0), width + 1, tiles,
                    [(-eave, drop), (0, rise), (eave, drop), (eave, drop + .35), (0, rise + .4), (-eave, drop + .35)])
                .Around(2, slope => slope.Repeat(depth > 4 ? 4 : 0, i => slope.Quad(
                    (0, y + double.Lerp(rise + .4, drop + .35, (i + 1) / 5.0) + Coat, eave * (i + 1) / 5), width + 1, .14,
                    tiles.Darker(.16), (pitch, 0, 0))))
                .Box((0, y + rise + .36, 0), (width + 1.1, .2, .4), tiles.Darker(.2)));
        }

        public MeshKit Chimney(Xyz top) => m.Box((top.X, top.Y - 1.2, top.Z), (.9, 2.4, .9), Brick).Box(top, (1.15, .25, 1.15), Cream);

        public MeshKit WaterTank(Xyz foot) => m.Box((foot.X, foot.Y + .5, foot.Z), (1.5, 1, 1.5), Asphalt)
            .Lathe(foot, (band, _) => band == 0 ? Wood : Coral, [(1.3, 1), (1.3, 3.1), (1.5, 3.1), (0, 4.1)], 8);

        public MeshKit AirVent(Xyz foot) => m.Box((foot.X, foot.Y + .5, foot.Z), (2, 1, 1.5), Steel)
            .Disc((foot.X, foot.Y + 1 + Coat, foot.Z), .55, Ink, 6, MeshKit.FaceUp);
    }
}
