/*
 * Lays out one city block as a list of placements, which Build later turns into scene objects. The
 * constructor does it all: it picks a quarter method for the district, then runs ground, quarter
 * and kerbside once for each of the four sides. Those methods work as if facing +Z, and Put and
 * Park turn the result by the current side. Side and roll counter are shared state, so the methods
 * only make sense inside that loop.
 */
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Art.City;

using static Palette;

public enum District { Shops, Towers, Houses, Park, Square, Fair, Docks, Empty }

/// <summary>Lays out one dressed block of the grid: which prop stands where. The seed varies it.</summary>
public sealed class CityBlock
{
    private const double KerbLine = Roads.Kerb - 1;

    /// <summary>
    /// The road prop already covers all four sides, so it goes in once here and not in the loop.
    /// </summary>
    private readonly List<Placement> placed = [new(Roads.Block, Vector3.Zero, 0, 1)];
    private readonly int seed;
    private int side;
    /// <summary>
    /// Counts the rolls taken so far. An extra roll anywhere shifts the later ones, and so changes
    /// the rest of the block for the same seed.
    /// </summary>
    private int rolls;

    public CityBlock(District district, int seed = 0)
    {
        this.seed = seed;
        Action quarter = district switch
        {
            District.Shops => ShopRow,
            District.Towers => TowerPlot,
            District.Houses => Gardens,
            District.Park => ParkQuarter,
            District.Square => () => Plaza(Landmarks.ClockTower, Landmarks.Fountain),
            District.Fair => () => Plaza(Landmarks.FerrisWheel, Landmarks.BigTop),
            District.Docks => DockYard,
            _ => () => { }
            ,
        };
        for (side = 0; side < 4; side++)
        {
            // Both grounds cover only the quarter toward +X and +Z, so the four turns together
            // fill the plot.
            Put(district is District.Houses or District.Park ? Lawn : Roads.Flagstones, 0, 0);
            quarter();
            Kerbside(district);
        }
    }

    /// <summary>Everything on the block, relative to its middle, for scenes that want to show or hide single buildings.</summary>
    public IReadOnlyList<Placement> Placements => placed;

    public SceneObject Build() => new("Block", placed.Select(placement => placement.Build()));

    private void Kerbside(District district)
    {
        var tree = district == District.Docks ? Desert.Palm : Forest.StreetTree(Roll(4) == 0 ? Candy : Roll(2) == 0 ? Leaf : Lime);
        // Shop walls meet at -17.25, -5.75, 5.75 and 17.25, so trees and lamps take turns there
        // and stand between the shop doors.
        foreach (var x in (double[])[-17.25, 5.75]) Put(tree, x, KerbLine - .2, Roll(360));
        foreach (var x in (double[])[-5.75, 17.25]) Put(StreetFurniture.Lamp, x, KerbLine);
        Put(StreetFurniture.TrafficLight, -24, KerbLine);
        Put(StreetFurniture.Hydrant, 23.5, KerbLine);
        Put(StreetFurniture.Bin, -8, KerbLine);
        Put(Roll(5) == 0 ? StreetFurniture.BusStop : StreetFurniture.Bench, -11.5, KerbLine - .3);
        Put(Roll(2) == 0 ? StreetFurniture.Postbox : StreetFurniture.Planter, 12, KerbLine);
        if (Roll(3) == 0) Park(Traffic.Any(Roll(24)), Roll(30) - 15);
    }

    private void ShopRow()
    {
        // Shops stand at x = -11.5, 0, 11.5 and 23; the neighbouring side's corner shop fills the
        // place at -23. Side 3 skips two kinds: with seed 0 it gets 14 to 17, which wrap to 2 to
        // 5, where 12 to 15 would repeat side 0.
        for (var i = 0; i < 4; i++)
            Put(Shops.Shop(seed * 5 + side * 4 + i + side / 3 * 2, corner: i == 3), (i - 1) * Shops.Size, 2 * Shops.Size);
        if (Roll(2) == 0) Put(StreetFurniture.CafeTable(Brights[Roll(4)]), .5, KerbLine - .5);
    }

    private void TowerPlot()
    {
        Put(Towers.Tower(seed * 3 + side, 6 + Roll(4) * 3), 15.5, 15.5);
        Put(StreetFurniture.Planter, 0, 24, 90);
        Put(Forest.StreetTree(Leaf), 0, 14);
    }

    private void Gardens()
    {
        // The houses sit off centre because the corner toward -X belongs to the neighbouring
        // side's house at 19.
        foreach (var x in (double[])[-1, 19])
        {
            Put(Houses.House(seed + Roll(Houses.Kinds)), x, 18);
            Put(GardenPath, x, 25.4);
            var border = Roll(2) == 0 ? StreetFurniture.PicketFence(7) : StreetFurniture.Hedge(7);
            Put(border, x - 5, 28);
            Put(border, x + 5, 28);
            Put(Forest.Flowers(Brights[Roll(6)]), x + 3, 23.5, 0, 1.4);
            Put(Forest.Bush, x - 3.5, 23.5, Roll(360));
        }

        Put(Forest.Oak(Roll(3)), 9, 14, Roll(360));
        Put(Forest.Fir, 3, 6, Roll(360));
    }

    private void ParkQuarter()
    {
        Put(ParkPath, 0, 0);
        // The four turns share the middle; without the check four fountains would stand in one
        // another.
        if (side == 0) Put(Landmarks.Fountain, 0, 0);
        Put(StreetFurniture.Bench, 3, 16, -90);
        Put(side % 2 == 0 ? StreetFurniture.Swings : Forest.Pond, 15, 15, 45);
        foreach (var (x, z) in ((double, double)[])[(7, 24), (16, 25), (24, 23), (24, 8)])
            Put(Forest.Oak(Roll(4)), x, z, Roll(360), .85 + Roll(4) * .1);
        for (var i = 0; i < 4; i++) Put(Forest.Flowers(Brights[Roll(6)]), -3.2, 11 + i * 4.5, Roll(360), 1.4);
        Put(Forest.Bush, 6, 12, Roll(360));
    }

    private void Plaza(Prop landmark, Prop attraction)
    {
        if (side == 0) Put(landmark, 0, 0);
        Put(Mosaic, 0, 0);
        Put(side % 2 == 0 ? attraction : Forest.Oak(3), 21, 21, 225);
        Put(StreetFurniture.Kiosk, -10, 25, 180);
        Put(StreetFurniture.CafeTable(Brights[side]), 11, 24);
        Put(StreetFurniture.CafeTable(Brights[side + 1]), -13, 21);
        Put(StreetFurniture.Bench, 7, 19.5, 200);
        Put(StreetFurniture.Planter, 4, 26);
        Put(Items.Flags.OnPole(seed % 2 * 4 + side), 0, 22, 90, 2);
    }

    private void DockYard()
    {
        if (side % 2 == 0) Put(Waterfront.Warehouse, 16, 14);
        else Put(Waterfront.Crane, 20, 8);
        // Gives no containers on the warehouse sides and four, 3.2 apart, on the crane sides.
        for (var i = 0; i < side % 2 * 4; i++) Put(Waterfront.Container(Brights[Roll(5)]), 8 + i * 3.2, 21);
        Put(Obstacles.Crate, 4, 10, Roll(90));
        Put(Obstacles.Barrel, 5, 12);
    }

    private static Prop Lawn => Prop.Of(m => m.Terrain((Roads.Plot / 2, 0, Roads.Plot / 2), Roads.Plot, Roads.Plot, 6, (_, _) => 0,
        p => Leaf.Toward(Lime, Noise.At((int)p.X, (int)p.Z) * .45)));

    private static Prop GardenPath => Prop.Of(m => m.Row(5, (0, 0, 1.3), k => k.Tile((0, .06, 0), 1.6, 1.05, Paving)));

    /// <summary>
    /// The strip runs from 7.25 to 28.75, so it starts under the disc of radius 9 and ends at the
    /// plot's edge. The disc lies .02 higher to keep the overlap from flickering.
    /// </summary>
    private static Prop ParkPath => Prop.Of(m => m
        .Tile((0, .06, 18), 4.4, 21.5, Sand).Decal((0, .08, 0), Sand, [(0, 0), .. Outline.Arc(0, 0, 9, 0, 90, 4)], MeshKit.FaceUp));

    private static Prop Mosaic => Prop.Of(m => m.Repeat(4, i =>
        m.Decal((0, .02 + i * .015, 0), i % 2 == 0 ? Brick.Lighter(.3) : Cream,
            [(0, 0), .. Outline.Arc(0, 0, 20 - i * 2.5, 0, 90, 6)], MeshKit.FaceUp)));

    /// <summary>Parks a car at the kerb; a screen as big as the body keeps a camera from looking through the roof of a tall one.</summary>
    private void Park(VehicleDesign car, double x)
    {
        var body = new Prop(car.Name, car.Parked);
        var (size, centre) = (body.Bounds.Size, body.Bounds.Centre);
        var parked = body.Solid(1.9, 1.5, 4).Screen(size.X, body.Bounds.Max.Y, size.Z, (centre.X, 0, centre.Z));
        // Bypasses Put, which would lift the car to pavement height; it stands on the road, 1.25
        // beyond the kerb.
        placed.Add(new Placement(parked, Turned((x, 0, Roads.Kerb + 1.25)), side * 90 - 90, 1));
    }

    /// <summary>Places a prop on the side of the block now being dressed, as if that were the one toward +Z.</summary>
    private void Put(Prop prop, double x, double z, double yaw = 0, double scale = 1) =>
        placed.Add(new Placement(prop, Turned((x, Roads.KerbHeight, z)), side * 90 + yaw, scale));

    private Vector3 Turned(Xyz point) => Quaternion.Euler(0, side * 90, 0) * point.Vector;

    /// <summary>
    /// Gives a whole number from 0 to below - 1 as long as the noise is at least 0 and less than 1.
    /// </summary>
    private int Roll(int below) => (int)(Noise.At(seed, rolls++) * below);
}

public sealed record Placement(Prop Prop, Vector3 Position, double Yaw, double Scale)
{
    public SceneObject Build() => Prop.Place(Position, Yaw, Scale);
}
