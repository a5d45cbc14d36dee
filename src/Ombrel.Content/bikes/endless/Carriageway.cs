using Ombrel.Game.Bikes.Endless;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The road itself: its measures, its tarmac and rails, and what spans it.</summary>
public static class Carriageway
{
    /// <summary>How much larger than life everything is, so that a car fills a lane.</summary>
    public const float Scale = 2.5f;

    public const float PieceLength = 320;
    public const float LaneWidth = 10;
    public const int Lanes = 4;
    public const float Rail = 26;

    /// <summary>How far one can see; the road always reaches farther.</summary>
    public const float Sight = 620;

    public const float TunnelLength = 64;

    private const float Edge = Lanes * LaneWidth / 2;
    private const float SolidLength = RoadManager.FarthestRide + 2 * Sight;
    private const float Slab = 32;

    public static float LaneX(int lane) => (lane + 0.5f) * LaneWidth - Edge;

    /// <summary>
    /// The ground and the rails as solids, each one box over all that is ridden before the ride is moved back to the origin,
    /// so that they have no seams to catch on.
    /// </summary>
    public static SceneObject Solids() => new SceneObject("Road solids",
        new BoxCollider { Centre = Vector3.Down, Size = new(4 * Rail, 2, SolidLength) },
        RailSolid(-1), RailSolid(1)).At(0, 0, RoadManager.FarthestRide / 2);

    public static Prop Surface(Color tarmac, Color paint, Color trim) => Prop.Of((tarmac, paint, trim), m =>
        m.Repeat((int)(PieceLength / Slab), slab => m.At((0, 0, (slab + .5) * Slab), k =>
        {
            for (var lane = 0; lane < Lanes; lane++)
                k.Tile((LaneX(lane), 0, 0), LaneWidth, Slab, tarmac.Lighter(.035 * ((lane + slab) % 2)));
            k.Row(Lanes - 1, (LaneWidth, 0, 0), line => line.Row(2, (0, 0, Slab / 2), dash => dash.Tile((0, .05, 0), .45, 7, paint)));
            k.Mirror(side => Verge(side, tarmac, paint, trim));
        })));

    /// <summary>A tunnel through a ridge, in which one zone gives way to the next.</summary>
    public static Prop Tunnel(string name, Color ridge, Color trim) => Prop.Of((name, ridge, trim), m => m
        .Mirror(k => k
            .Plate((0, 0, TunnelLength / 2), TunnelLength, Stone, [(28, 0), (28, 14), (20, 23), (0, 23), (0, 34), (34, 34), (40, 0)])
            .Beam((28.6, 0, -.5), (28.6, 14.4, -.5), 2, 2, trim).Beam((28.6, 14, -.5), (20, 23.6, -.5), 2, 2, trim)
            .Repeat(5, i => k.At((0, 0, 6 + i * 13), rib => rib
                .Beam((27.8, 2, 0), (27.8, 14, 0), .7, .7, trim.Glowing()).Beam((27.8, 14, 0), (19.9, 22.8, 0), .7, .7, trim.Glowing())
                .Box((10, 22.8, 0), (20, .7, .7), Cream.Glowing())))
            .Rough(4, hills => hills.Repeat(6, i => Hill(hills, i, ridge))))
        .Box((0, 29, -1), (46, 11, 2), trim, .5)
        .Text((0, 29, -2.2), name, 5.5, Cream.Glowing(), (0, 180, 0), 42));

    /// <summary>A gantry with an arrow over each lane.</summary>
    public static Prop Gantry(Color board) => Prop.Of(board, m => m
        .Mirror(k => k.Box((Rail + 2, 10.5, 0), (1, 21, 1), Steel))
        .Row(2, (0, 3, 0), k => k.Box((0, 19, 0), (2 * Rail + 4, .6, .6), Steel))
        .Row(Lanes, (LaneWidth, 0, 0), k => k
            .Box((0, 19, -.6), (7.5, 5.2, .4), board)
            .Decal((0, 18.8, -.95), Cream.Glowing(), [(-2.2, 1.5), (0, .5), (2.2, 1.5), (0, -1.4)], (0, 180, 0))));

    /// <summary>A string of coloured bulbs that sags across the road.</summary>
    public static Prop Garland => Prop.Of(m =>
    {
        const int Bulbs = 15;
        Xyz[] wire = [.. Enumerable.Range(-Bulbs / 2, Bulbs).Select(i => (Xyz)(i * 4.0, 18 + i * i * .12, 0))];
        m.Tube(wire, .12, Ink, 3).Mirror(k => k.Box((28, 12, 0), (.7, 24, .7), Steel));
        m.Repeat(Bulbs, i => m.Ball(wire[i].Vector + Vector3.Down * .7f, 1.5, Brights[i % Brights.Count].Glowing(), 5));
    });

    /// <summary>A ring of light round the whole road.</summary>
    public static Prop Hoop(Color color) => Prop.Of(color, m => m.Torus((0, 2, 0), Rail + 6, .6, color.Glowing(), 20, (90, 0, 0), 4));

    private static void Hill(MeshKit m, int number, Color color)
    {
        var (radius, height) = (number == 0 ? 42 : 72, 44 + Noise.At(number) * 34);
        m.Lathe((74 + number * 62, -3, TunnelLength / 2 + number % 2 * 14), (band, _) => color.Lighter(band * .12),
            [(radius, 0), (radius * .82, height * .5), (radius * .5, height * .85), (0, height)], 9);
    }

    private static void Verge(MeshKit m, Color tarmac, Color paint, Color trim) => m
        .Tile((Edge + 4, 0, 0), 8, Slab, tarmac.Darker(.15))
        .Tile((Edge + .3, .05, 0), .5, Slab, paint)
        .Repeat(4, i => m
            .Tile((Rail - 1.2, .05, i * 8 - 12), 2.4, 8, i % 2 == 0 ? trim : paint)
            .Box((Rail + .7, 1.1, i * 8 - 12), (.45, 2.2, .45), Steel.Darker(.35)))
        .Box((Rail + .25, 1.7, 0), (.4, .9, Slab), Steel)
        .Box((Rail + .2, 2.35, 0), (.5, .4, 1.2), trim.Glowing());

    private static SceneObject RailSolid(int side) =>
        new SceneObject("Rail", new BoxCollider { Size = new(4, 12, SolidLength), Friction = 0, IsBarrier = true })
            .At(side * (Rail + 2), 4, 0).Tagged(HighwayTags.Road);
}
