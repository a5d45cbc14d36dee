namespace Ombrel.Playtest.Driving;

/// <summary>
/// A named run on a fresh game that has no scene yet: it prepares the store, launches or opens, plays, and requires. A run of
/// random play, as a monkey's, only reports the view, for its camera is dragged at random.
/// </summary>
public sealed record Trial(string Name, Action<Driver> Play, bool IsRandom = false);

/// <summary>What the playtest tool does with one mode. Every class derived from this is found by itself.</summary>
public abstract class Playbook(string mode)
{
    public static IEnumerable<Playbook> All => typeof(Playbook).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Playbook)) && !type.IsAbstract)
        .Select(type => (Playbook)Activator.CreateInstance(type)!)
        .OrderBy(book => book.Mode);

    /// <summary>
    /// The frames in which a run that rides among scenery or traffic on purpose may lose sight of the player: something passing the
    /// camera for a moment, under a tenth of a second in all, not a trunk or a bus that stays in the way.
    /// </summary>
    public const int BrieflyHidden = 5;

    /// <summary>Requires that the player was hidden no longer than <see cref="BrieflyHidden"/> frames in all.</summary>
    protected static void RequireInSight(Driver game, string player) =>
        game.Require(game.CameraWatch.Hidden <= BrieflyHidden, $"the {player} stays in sight: {game.CameraWatch}");

    /// <summary>The mode's name on the command line.</summary>
    public string Mode => mode;

    /// <summary>The levels that bots win, and the ways they lose.</summary>
    public virtual IEnumerable<Trial> Levels => [];

    /// <summary>Runs that take pictures with <see cref="Driver.Snap"/>.</summary>
    public virtual IEnumerable<Trial> Tour => [];

    /// <summary>Runs that call <see cref="Driver.Measure"/> and play on; each is one row, under its name.</summary>
    public virtual IEnumerable<Trial> Bench => [];
}
