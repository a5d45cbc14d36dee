using Ombrel.Kits.Paths;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Finds the manager for an enemy, and gives the enemy's path mover its path from there.</summary>
public sealed class QuorvaShootingObjStopAss : Component
{
    /// <summary>The mover takes the manager's path <see cref="pathnum"/> in place of one of its own.</summary>
    public bool nottraffic;

    public int pathnum;

    public SceneObject? manager { get; private set; }

    protected override void OnCreate()
    {
        manager = Runtime.Scenes.FindTagged(CombatTags.Manager);
        if (nottraffic && manager?.Find<QuorvaShootingEnemypaths>() is { } paths) Owner.Get<PathMover>().Route = paths.pathz[pathnum];
    }
}
