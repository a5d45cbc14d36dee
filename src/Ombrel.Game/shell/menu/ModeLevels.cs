namespace Ombrel.Game.Shell.Menu;

/// <summary>A mode's levels in the menu: its keys, and the highest value that its lock reaches.</summary>
public sealed record ModeLevels(int Mode, string LockKey, string LevelKey, int TopLock)
{
    public static readonly IReadOnlyList<ModeLevels> All =
    [
        new(Modes.Candy, Keys.CandyLock, Keys.CandyLevel, 9),
        new(Modes.OffRoad, Keys.OffRoadLock, Keys.OffRoadLevel, 9),
        new(Modes.Stunts, Keys.ImpossibleLock, Keys.ImpossibleLevel, 14),
        new(Modes.Highway, Keys.EndlessLevelLock, Keys.EndlessLevel, 49),
        new(Modes.Missions, Keys.ShootingLock, Keys.ShootingLevel, 19),
        new(Modes.Wolf, Keys.WolfLock, Keys.WolfLevel, 19),
    ];

    /// <summary>Whether an offer can open the next level; on the highway each must be earned.</summary>
    public bool HasOffer => Mode != Modes.Highway;

    public static ModeLevels? Of(int mode) => All.FirstOrDefault(levels => levels.Mode == mode);
}
