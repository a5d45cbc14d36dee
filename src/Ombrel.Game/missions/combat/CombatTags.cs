namespace Ombrel.Game.Missions.Combat;

/// <summary>The tags by which shots and deaths tell things apart.</summary>
public static class CombatTags
{
    public const string Enemy = "Enemy";
    public const string Extra = "Extra";
    public const string TrafficCar = "TrafficCar";
    public const string Bullet = "Bullet";
    public const string Building = "Building";
    public const string Particle = "Particle";
    public const string Manager = "manager";

    /// <summary>A wild animal, which the player's guns may aim at.</summary>
    public const string Animal = "Animal";
}
