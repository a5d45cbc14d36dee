namespace Ombrel.Game.Missions.Combat;

/// <summary>An enemy that looks out for the first eight of its targets, and fires a second after it has seen one.</summary>
public abstract class Watcher : Behaviour
{
    public const float Range = 60;

    private const int Watched = 8;
    private const float ReactionTime = 1;

    public SceneObject?[] target = [];

    private Action Fire => field ??= Weapon;

    public void Weapon()
    {
        if (IsRunning) Owner.Get<WeaponController>().LaunchWeapon();
    }

    /// <summary>The place in the list of the first target in range, or -1.</summary>
    protected int FirstInRange()
    {
        for (var i = 0; i < Math.Min(Watched, target.Length); i++)
        {
            if (target[i] is { IsActive: true } seen && Owner.DistanceTo(seen) < Range) return i;
        }

        return -1;
    }

    protected void FireSoon()
    {
        // Frames go on in a pause, and would pile up calls that never come due.
        if (Time.Delta > 0) After(ReactionTime, Fire);
    }
}
