using Ombrel.Game.Missions.Combat;

namespace Ombrel.Content.Missions.Combat;

/// <summary>Keeps the attack mode that wild animals look for in an avatar's animator, for as long as a shot can be in the air.</summary>
internal sealed class AttackStance : Behaviour
{
    private const float Lasts = 2.5f;

    private float endsAt;

    private Animator Animator => field ??= Owner.FindBelow<Animator>() ?? Owner.Attach(new Animator(StateGraph.Waiting()));

    public void Take(int mode)
    {
        Animator.Set(WildAnimal.PlayerMode, mode);
        endsAt = Time.Now + Lasts;
    }

    protected override void OnFrame()
    {
        if (Time.Now > endsAt) Animator.Set(WildAnimal.PlayerMode, 0);
    }
}
