namespace Ombrel.Game.Missions.Combat;

/// <summary>A hook on the death of its object.</summary>
public class FlightOnDead : Behaviour
{
    public virtual void OnDead(SceneObject? killer)
    {
    }
}
