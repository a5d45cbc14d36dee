namespace Ombrel.Game.Missions.Combat;

/// <summary>Ends the flight-combat game when its pilot dies.</summary>
public sealed class PlayerDead : FlightOnDead
{
    public override void OnDead(SceneObject? killer)
    {
        Scenes.Find<ShootingGameManager>()?.GameOver();
        base.OnDead(killer);
    }
}
