namespace Ombrel.Game.Missions.Combat;

/// <summary>Hides a short-lived object after its lifetime, and destroys it after as long again.</summary>
public sealed class DeadTime : Behaviour
{
    public float LifeTime = 3;

    protected override void OnFirstFrame() => After(LifeTime, Expire);

    protected override void OnDisable() => CancelTimedCalls();

    private void Expire()
    {
        Owner.Hide();
        Owner.Destroy(LifeTime);
    }
}
