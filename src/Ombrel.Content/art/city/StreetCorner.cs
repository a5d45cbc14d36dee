using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Art.City;

using static Palette;

/// <summary>A corner of the shopping quarter, dressed to be seen from one place: the picture behind the main menu.</summary>
public static class StreetCorner
{
    /// <summary>A free spot on a traffic island, close to the camera and a little right of the middle.</summary>
    public static readonly Vector3 HeroSpot = new(6.1f, .2f, 5.5f);

    public static readonly Vector3 Eye = new(3.7f, 1.15f, .9f);
    public static readonly Vector3 Target = new(11.2f, 6.1f, 25);

    /// <summary>The crossroads is at the origin. Without <paramref name="traffic"/> the lanes are left free for cars that move.</summary>
    public static SceneObject Build(bool traffic = true) => new SceneObject("StreetCorner",
        Block(District.Shops, 5, .5f, .5f), Block(District.Houses, 4, -.5f, .5f), Block(District.Fair, 3, -.5f, 1.5f),
        Block(District.Towers, 1, .5f, 1.5f), Block(District.Square, 2, 0, 2.5f),
        Block(District.Empty, 2, .5f, -.5f), Block(District.Empty, 1, -.5f, -.5f),
        new BoxCollider { Size = new(Horizons.Radius, 2, Horizons.Radius), Centre = Vector3.Down },
        Horizons.Ground(Leaf).Place((0, -.1, 0)), Horizons.Hills.Place(), Dressing(), traffic ? Cars() : null).Static();

    private static Prop Island => Prop.Of(m => m
        .Flat(k => k.Lathe(0, (_, side) => side % 2 == 0 ? Cream : Coral, [(1.5, -.2), (1.44, -.03), (1.25, -.01)], 20))
        .Disc((0, -.005, 0), 1.25, Sand, 20, MeshKit.FaceUp)
        .Decal(0, Cream, Outline.Star(1.1, 10, .7), MeshKit.FaceUp)).Solid(2, .2, 2, (0, -.2, 0));

    private static SceneObject Block(District district, int seed, float x, float z) =>
        new CityBlock(district, seed).Build().At(x * Roads.Pitch, 0, z * Roads.Pitch);

    private static SceneObject Dressing() => new("Dressing",
        StreetFurniture.Bunting(20).Place((1.6, 5.2, 22.75)), StreetFurniture.Bunting(16).Place((0, 5.2, 45.75)),
        StreetFurniture.Planter.Place((12.8, Roads.KerbHeight, 10.4)), StreetFurniture.CafeTable(Teal).Place((15, Roads.KerbHeight, 8.8)),
        Car(Motorbikes.All[1], (10.2, 0, 6.3), 285), Island.Place(HeroSpot),
        TrackPieces.Balloon(Coral).Place((-4, 44, 95)), TrackPieces.Balloon(Grape).Place((-50, 62, 150)));

    private static SceneObject Cars() => new("Traffic",
        Car(Traffic.Taxi(), (Roads.Lane + 1.2, 0, 22), 0), Car(Traffic.Hatchback(Coral), (0, 0, 15), 155),
        Car(Traffic.Bus(Teal), (-Roads.Lane, 0, 31), 180), Car(Traffic.Van(Sky), (Roads.Lane, 0, 40), 0));

    private static SceneObject Car(VehicleDesign design, Xyz at, double yaw) => new Prop(design.Name, design.Parked).Place(at, yaw);
}
