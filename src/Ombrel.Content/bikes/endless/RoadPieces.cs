/*
 * Names and builds the road pieces, numbered zone by zone so that one index gives both the land
 * and the place within it. Build joins surface, scenery, a parked car and the triggers, while
 * MeshesFrom builds pieces just to list their meshes, wrapping round after the last.
 */
using Ombrel.Game.Bikes.Endless;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The road's pieces: eight for each zone, of which the first begins with the tunnel.</summary>
public static class RoadPieces
{
    public const int PerZone = 8;

    public static readonly string[] Paths = [.. Enumerable.Range(0, Zone.All.Count * PerZone).Select(index => $"Roads/Road{index}")];

    public static SceneObject Build(int index)
    {
        const float Length = Carriageway.PieceLength;
        // Index 19 is piece 3 of zone 2. That number, not the index, seeds the roadside, so each
        // zone is dressed with seeds 0 to 7.
        var (zone, number) = (Zone.All[index / PerZone], index % PerZone);
        var scenery = new SceneObject("Scenery", Carriageway.Surface(zone.Tarmac, zone.Paint, zone.Trim).Place()).Static();
        zone.Dress(new Roadside(scenery, number));
        var car = HighwayTraffic.Car(index, isDriving: false).At(Carriageway.LaneX(index * 3 % Carriageway.Lanes), 0, 90);
        return new($"Road {index}",
            new RoadBound(),
            new SceneObject("Joint").At(0, 0, Length),
            scenery,
            number == 0 ? Entrance(zone) : null,
            new SceneObject("Vehicles", car).As(out var vehicles),
            Across("End", Length).Add(new NextTrigger { vehicles = vehicles }));
    }

    /// <summary>All that the road will show, in the order in which it is met from a zone on.</summary>
    public static IEnumerable<Mesh> MeshesFrom(int zone) => Enumerable.Range(zone * PerZone, Paths.Length)
        .SelectMany(index => Build(index % Paths.Length).AllBelow<MeshView>()).Select(view => view.Mesh);

    /// <summary>
    /// The trigger with the zone's tag stands a quarter of the way into the tunnel, so the rider is
    /// already inside when it is touched.
    /// </summary>
    private static SceneObject Entrance(Zone zone) => new("Entrance",
        Carriageway.Tunnel(zone.Name, zone.Land, zone.Trim).Place().Static(),
        Across("Zone", Carriageway.TunnelLength / 4).Tagged(zone.Tag));

    private static SceneObject Across(string name, float z) =>
        new SceneObject(name, new BoxCollider { Size = new(2 * Carriageway.Rail, 20, 2), IsTrigger = true }).At(0, 0, z);
}
