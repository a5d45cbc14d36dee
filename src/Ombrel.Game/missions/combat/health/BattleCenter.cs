namespace Ombrel.Game.Missions.Combat;

/// <summary>Marks the middle of a fight.</summary>
public sealed class BattleCenter : Component
{
    public bool FixedFloor = true;
}
