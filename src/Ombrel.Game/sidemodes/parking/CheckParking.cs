namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>A place on the exit road where a car gives way to another wall's path.</summary>
public sealed class CheckParking : Component
{
    public required PathPoints associateObject;
}
