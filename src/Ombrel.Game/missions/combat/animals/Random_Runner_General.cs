using Ombrel.Engine.Navigation;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Roams from one random point to the next, at a run while the player is close.</summary>
public sealed class Random_Runner_General : RunningAnimal
{
    private const float Patience = 30;

    public required Navigator agent;

    /// <summary>Without it, the health bar stays hidden.</summary>
    public bool isOpenWorld = true;

    public int animalRange = 10;
    public int animalRangeBack = 18;

    /// <summary>Seconds since the last goal.</summary>
    private float time;

    protected override Navigator Legs => agent;

    protected override void OnFirstFrame()
    {
        if (!isOpenWorld) health.Owner.Parent?.Hide();
        PickGoal();
    }

    protected override void OnDisable() => DropGoal();

    protected override void Behave()
    {
        time += Time.Delta;
        if (IsAtGoal || time >= Patience)
        {
            time = 0;
            PickGoal();
        }
        else if (dis <= animalRange || dis > animalRangeBack)
        {
            SetFlags(run: dis <= animalRange);
            agent.Speed = dis <= animalRange ? runSpeed : walkSpeed;
        }
    }
}
