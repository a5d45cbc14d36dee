using Ombrel.Content.Art;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Playtest.Gallery;

/// <summary>Every motorbike from the side, in three-quarter view and as the chase camera sees it.</summary>
public sealed class BikesSheet : Sheet
{
    public override (int Width, int Height) CellSize => (320, 230);

    public override IEnumerable<Cell> Cells() => Motorbikes.All.SelectMany(bike => new[]
    {
        View(bike.Name, () => bike.Build().Root, 90, 4), View("", () => bike.Build().Root), View("", () => bike.Build().Root, 205),
    });
}

/// <summary>Every other vehicle from the front, in three-quarter view and from behind.</summary>
public sealed class VehiclesSheet : Sheet
{
    public static IEnumerable<VehicleDesign> Designs =>
    [
        RobotVehicles.Car, RobotVehicles.Truck, RobotVehicles.Jet, RobotVehicles.Quad, SportsCars.Racer(Palette.Red),
        SportsCars.Muscle(Palette.Grape), Traffic.Police(), Traffic.Taxi(), .. Traffic.Kinds.Select((kind, i) => kind(Palette.Brights[i])),
    ];

    public override (int Width, int Height) CellSize => (320, 220);

    public override IEnumerable<Cell> Cells() =>
        Designs.SelectMany(design => Model(design.Name, () => design.Build().Root).Append(View("", () => design.Build().Root, 215, 22)));
}
