using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Shell.Showrooms;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Missions;

/// <summary>The looks of one of the player's shapes, without its physics: for stages, pads and pictures.</summary>
/// <param name="Size">About how many metres it measures the longest way.</param>
public sealed record Shape(string Name, float Size, Template Model)
{
    public Picture Picture { get; } = Texture.Still(192, 192, new Shot(() => Model()) { Zoom = 1.15f });
}

/// <summary>Every shape that the player can take.</summary>
public static class Bodies
{
    public static readonly Shape Hero = new("OMBREL", 1.6f, () => Dressed(Heroes.Ombrel.Create()));
    public static readonly Shape Robot = new("ROBOT", 2.8f, () => Dressed(Heroes.Robot.Create()));
    public static readonly Shape Gorilla = new("GORILLA", 2.4f, () => Dressed(Heroes.Gorilla.Create()));
    public static readonly Shape Car = new("CAR", 4.2f, () => RobotVehicles.Car.Build().Root);
    public static readonly Shape Truck = new("TRUCK", 5.6f, () => RobotVehicles.Truck.Build().Root);
    public static readonly Shape Jet = new("JET", 6, () => RobotVehicles.Jet.Build().Root);
    public static readonly Shape Tiger = new("TIGER", 3, () => Heroes.Tiger.Create().Root);
    public static readonly Shape Quad = new("QUAD", 2.4f, () => RobotVehicles.Quad.Build().Root);

    public static readonly Shape Bike =
        new("BIKE", 2.4f, () => Motorbikes.Build(Runtime.Current.Store.GetIndex(Keys.DirtSelection, Slots.Bikes)).Root);

    /// <summary>In the order of the transformation codes 0 to 5.</summary>
    public static readonly Shape[] Vehicles = [Car, Truck, Jet, Tiger, Bike, Quad];

    public static (Shape From, Shape To) Of(Morph code) => code switch
    {
        Morph.FromCar => (Car, Robot),
        Morph.FromBike => (Bike, Robot),
        Morph.FromTiger => (Tiger, Robot),
        Morph.FromTruck => (Truck, Robot),
        Morph.FromQuad => (Quad, Robot),
        Morph.FromJet => (Jet, Robot),
        Morph.HeroToRobot => (Hero, Robot),
        Morph.RobotToHero => (Robot, Hero),
        Morph.HeroToGorilla => (Hero, Gorilla),
        Morph.GorillaToHero => (Gorilla, Hero),
        Morph.RobotToGorilla => (Robot, Gorilla),
        Morph.GorillaToRobot => (Gorilla, Robot),
        _ => (Robot, Vehicles[Math.Clamp((int)code, 0, Vehicles.Length - 1)]),
    };

    /// <summary>Gives a figure the chosen cap and glasses.</summary>
    public static SceneObject Dressed(Figure figure) =>
        figure.Root.Add(new Customization { Cap = Wardrobe.CapsOn(figure), Glasses = Wardrobe.GlassesOn(figure) });
}
