namespace Ombrel.Game.Missions;

/// <summary>The tags of the open world's city, zones and pick-ups.</summary>
public static class WorldTags
{
    public const string Health = "health";
    public const string NitroFlame = "nitroparticle";

    /// <summary>In the order of the transformation codes 0 to 5.</summary>
    public static readonly string[] VehicleZones = ["Car", "Truck", "Jet", "Dino", "Bike", "Quad"];
}
