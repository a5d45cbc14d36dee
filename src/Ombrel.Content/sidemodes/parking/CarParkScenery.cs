/*
 * Makes what surrounds the bays: one ground mesh with lawn, road and markings, a floor to stand
 * on, and shops, trees and furniture outside the road. Around sizes it from the park's Half and
 * Corner, and takes lawn and tree colours from its number. Barrier is made apart from this because
 * it moves, while the scenery is marked static. CarPark calls both, and Around alone for a still
 * picture.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Sidemodes.Parking;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Sidemodes.Parking;

/// <summary>The tarmac, lawns and neighbours of a car park.</summary>
internal static class CarParkScenery
{
    private const float Magnified = ParkingPieces.Magnified;
    private const float RoadWidth = 11;

    /// <summary>
    /// Lawns and Crowns are read with the same season, so they must stay equally long.
    /// </summary>
    private static readonly Color[] Lawns = [Leaf, Lime, Leaf.Toward(Teal, .25), Sand];
    private static readonly Color[] Crowns = [Candy, Leaf.Darker(.12), Orange, Sun];

    /// <summary>
    /// Keys are time, X, Y, Z: the bar is up 80 degrees after 0.18 seconds, stays until 0.9 and is
    /// down at 1.3, ready for the next trigger.
    /// </summary>
    private static readonly StateGraph Lifts = StateGraph.Waiting().Triggered(ParkingTags.Spot,
        new Clip("lift", 1.3f).Turn("Bar", (0, 0, 0, 0), (0.18f, 0, 0, 80), (0.9f, 0, 0, 80), (1.3f, 0, 0, 0)), then: "wait");

    public static SceneObject Around(CarPark park)
    {
        // Changes every five levels and wraps after four seasons: number 7 gives 1, number 20
        // gives 0 again.
        var season = park.Number / 5 % Lawns.Length;
        // The key must cover all that shapes the mesh. Ground uses only the half size, the corner
        // that follows from it, and the lawn; if it also used the number, parks of equal size
        // would share a wrong mesh.
        var ground = MeshKit.Shared((park.Half, season), m => Ground(m, park, Lawns[season]));
        var floor = new BoxCollider { Size = new(400, 1, 400), Centre = new(0, -0.45f, 0) };
        return new SceneObject("Scenery", new MeshView(ground), floor).Add(Neighbours(park, Crowns[season])).Static();
    }

    /// <summary>
    /// The bar's boxes run from 0 to 12 in its own X, so it turns about its end at the post.
    /// Lowered, it reaches from -6.5 to 5.5, the far edge of the road.
    /// </summary>
    public static SceneObject Barrier() => new("Barrier",
        new Animator(Lifts),
        new MeshView(MeshKit.Shared(m => m.Box((-6.5, 2, 0), (2, 4, 2), Sun, .3).Box((-11, 3.5, 0), (5, 7, 5), Cream, .3)
            .Quad((-11, 4.5, -2.55), 3.6, 2.4, Glass, (0, 180, 0)).Box((-11, 7.4, 0), (6.4, 1, 6.4), Coral, .3))),
        new SceneObject("Bar", new MeshView(MeshKit.Shared(m => m
            .Repeat(6, i => m.Box((1 + 2 * i, 0, 0), (2, .9, .7), i % 2 == 0 ? Red : Cream)))))
            .At(-6.5f, 3.4f, 0));

    private static void Ground(MeshKit m, CarPark park, Color lawn)
    {
        var (half, corner, cell) = (park.Half, park.Corner, ParkingPieces.Cell);
        // The layers rise in small steps from here, -.3 for the lawn up to .05 for the crosses, so
        // that no two lie in one plane. The 9000 keeps the sum positive, so the remainder cannot
        // turn negative.
        m.Terrain((0, -.3, 20), 180, 300, 10, (_, _) => 0, at => lawn.Darker((at.X * 7 + at.Z * 13 + 9000) % 5 * .012));
        foreach (var (margin, height, color) in new[] { (3, -.2, Paving), (0, -.1, Asphalt) })
        {
            m.Tile((0, height, 0), 2 * corner.X + RoadWidth + margin, 2 * corner.Z + RoadWidth + margin, color)
                .Tile((corner.X, height, corner.Z + 70), RoadWidth + margin, 140, color);
        }

        // The yellow shows as a rim half a unit wide, since the bays' tile on top is 1 smaller.
        m.Tile((0, -.05, 0), 2 * half.X + 3, 2 * half.Z + 3, Sun).Tile(0, 2 * half.X + 2, 2 * half.Z + 2, Asphalt.Toward(Steel, .45));
        // Crosses stand only where four cells meet. Four cells across give -7.8, 0 and 7.8; the 1
        // taken off keeps rounding from adding one on the edge at 15.6.
        for (var x = cell - half.X; x < half.X - 1; x += cell)
        {
            for (var z = cell - half.Z; z < half.Z - 1; z += cell) m.Tile((x, .05, z), 2.4, .3, Cream).Tile((x, .05, z), .3, 2.4, Cream);
        }

        // The arrows match the paths of CarPark: up both sides, rightwards along top and bottom,
        // and out at the top right.
        for (var z = 6 - half.Z; z < 110; z += 15) Arrow(m, (corner.X, 0, z), 0);
        for (var z = 6 - half.Z; z < half.Z; z += 15) Arrow(m, (-corner.X, 0, z), 0);
        for (var x = 4 - half.X; x < half.X; x += 15) Arrow(Arrow(m, (x, 0, corner.Z), 90), (x, 0, -corner.Z), 90);
    }

    private static MeshKit Arrow(MeshKit m, Xyz at, double yaw) =>
        m.At(at, (0, yaw, 0), k => k.Tile((0, 0, -1), .8, 3, Cream).Polygon(Cream, (-1.4, 0, .5), (0, 0, 3), (1.4, 0, .5)));

    private static IEnumerable<SceneObject> Neighbours(CarPark park, Color crown)
    {
        var (north, south, west) = (park.Corner.Z + 9, -park.Corner.Z - 9, -park.Corner.X);
        // The shops stand left of the way out and the house right of it, which leaves the road
        // between them free.
        yield return Put(Shops.Shop(park.Number % Shops.Kinds), park.Corner.X - 33, north + 26, 180, 2.6);
        yield return Put(Shops.Shop((park.Number + 3) % Shops.Kinds), park.Corner.X - 63, north + 26, 180, 2.6);
        yield return Put(Houses.House(park.Number % Houses.Kinds), park.Corner.X + 25, north + 26, 180, 2.6);
        yield return Put(StreetFurniture.Bench, west + 14, north + 1, 180);
        yield return Put(StreetFurniture.CafeTable(crown), west + 25, north + 4, 0, 2.4);
        yield return Put(StreetFurniture.Lamp, west + 3, north, 180, 2.2);
        yield return Put(StreetFurniture.Hedge(24), 0, south, 0, 2.4);
        yield return Put(Forest.Pond, 8, south - 19, 0, 2);
        // All the draws come from this one sequence, so adding or moving a draw changes what
        // follows it.
        var chance = new Chance(park.Number);
        for (var i = 0; i < 6; i++)
        {
            var x = (i % 2 * 2 - 1) * chance.Between(22, 34);
            yield return Put(Forest.StreetTree(crown), x, south - 16 - i * 4, chance.Between(0, 360), 2.4);
            yield return Put(Forest.Flowers(chance.Pick(Brights)), i * 9 - 22, south - 5, chance.Between(0, 360));
            // The west edge is negative, so even turns go to the right and odd ones to the left,
            // 11 beyond the middle of the road.
            yield return Put(Forest.Bush, (i % 2 * 2 - 1) * (west - 11), park.Corner.Z * (i / 3f - 0.8f), chance.Between(0, 360));
        }
    }

    private static SceneObject Put(Prop prop, double x, double z, double yaw, double scale = Magnified) =>
        prop.Ghost().Place((x, -.2, z), yaw, scale);
}
