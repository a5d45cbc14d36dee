using Ombrel.Kits.Paths;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Holds the paths of the missions' enemies, on the manager's object.</summary>
public sealed class QuorvaShootingEnemypaths : Component
{
    public Route[] pathz = [];
}
