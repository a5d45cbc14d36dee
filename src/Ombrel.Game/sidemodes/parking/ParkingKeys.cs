namespace Ombrel.Game.Sidemodes.Parking;

public static class ParkingKeys
{
    /// <summary>The index of the level template to build.</summary>
    public const string Level = "ParkingJamlevel";

    /// <summary>The number shown, less one; it counts on past the last template.</summary>
    public const string Number = "LevelNo";

    public const string Wins = "ParkingRush";
}

public static class ParkingTags
{
    public const string Waiting = "Draggable";
    public const string Wall = "boundaries";
    public const string ExitCheck = "Finish";
    public const string TurnPoint = "waypoint";
    public const string Spot = "parking";
}

/// <summary>The names of the four boundary walls.</summary>
public static class Walls
{
    public const string Left = "wall-left";
    public const string Right = "wall-right";
    public const string Bottom = "wall-bottom";
    public const string Top = "wall-top";
}
