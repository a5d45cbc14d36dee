using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Art.City;

/// <summary>A crossroads in the shopping quarter, dressed to be seen from one place: the picture behind the main menu.</summary>
public static class StreetCorner
{
    /// <summary>A free spot on the pavement, in the middle of the view.</summary>
    public static readonly Vector3 HeroSpot = new(-8.6f, Roads.KerbHeight, -8.6f);

    public static readonly Vector3 Eye = new(-11.4f, 2.3f, -14.2f);
    public static readonly Vector3 Target = new(4, 4.2f, 16);

    /// <summary>The crossroads is at the origin. Without <paramref name="traffic"/> the lanes are left free for cars that move.</summary>
    public static SceneObject Build(bool traffic = true) => new SceneObject("StreetCorner",
        Block(District.Shops, 1, 0, 0), Block(District.Park, 2, -1, -1), Block(District.Shops, 4, 0, -1), Block(District.Fair, 3, -1, 0),
        Block(District.Towers, 1, 0, 1), Block(District.Shops, 6, -1, 1), Block(District.Towers, 4, 1, 0), Block(District.Towers, 2, -1, 2),
        Block(District.Square, 2, 0, 2), Block(District.Houses, 2, 1, -1), Landmarks.Needle.Place((120, 0, 130)),
        Horizons.Ground(Palette.Leaf).Place((0, -.1, 0)), Horizons.Skyline.Place(), traffic ? Cars() : null).Static();

    private static SceneObject Block(District district, int seed, int column, int row) =>
        new CityBlock(district, seed).Build().At((column + .5f) * Roads.Pitch, 0, (row + .5f) * Roads.Pitch);

    private static SceneObject Cars() => new("Traffic",
        Car(Traffic.Taxi(), (3, 0, -Roads.Lane), 90), Car(Traffic.Hatchback(Palette.Coral), (-Roads.Lane, 0, 5), 180),
        Car(Traffic.Bus(Palette.Teal), (-Roads.Lane, 0, 24), 180), Car(Traffic.Van(Palette.Sky), (20, 0, Roads.Lane), -90),
        Car(Traffic.Police(), (Roads.Lane, 0, 38), 0));

    private static SceneObject Car(VehicleDesign design, Xyz at, double yaw) => new Prop(design.Name, design.Parked).Place(at, yaw);
}
