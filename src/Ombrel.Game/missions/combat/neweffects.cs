namespace Ombrel.Game.Missions.Combat;

/// <summary>An avatar's three melee attacks: each an animation with effects, during which the fire buttons are hidden.</summary>
public sealed class neweffects : Behaviour
{
    public const int SmashKind = 0, PunchKind = 1, PowerfulKind = 2;
    public const string SmashState = "attack", PunchState = "Punch", PowerfulState = "PowerfulPunch";

    private const float EffectTime = 1;

    /// <summary>Longer than any wind-up, so it only runs out if the animation is cut short before its blow.</summary>
    private const float LongestAttack = 2;

    /// <summary>The smash's shock wave.</summary>
    public required SceneObject effect1;

    public required SceneObject puncheffect;

    /// <summary>The glow while the smash winds up.</summary>
    public required SceneObject powerfullpunch;

    public required SceneObject fire;

    public static neweffects? ins => Live.Of<neweffects>();

    /// <summary>The kind of the current attack.</summary>
    public int j { get; private set; }

    private SceneObject?[] FireButtons => Owner.Find<QuorvaShootingWeapons>()?.firebuttons ?? [];

    public void press(int i) => j = i;

    public void Smash()
    {
        Attack(SmashState);
        powerfullpunch.Show();
    }

    public void Punch() => Attack(PunchState);

    public void PowerfulPunch() => Attack(PowerfulState);

    public void GetBodyEffect()
    {
        puncheffect.Show();
        (j == SmashKind ? effect1 : fire).Show();
        powerfullpunch.Hide();
        Cancel(waitoff);
        After(EffectTime, waitoff);
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame() => HideEffects();

    protected override void OnDisable()
    {
        CancelTimedCalls();
        waitoff();
    }

    private void Attack(string state)
    {
        HideEffects();
        Owner.FindBelow<Animator>()?.Restart(state);
        FireButtons.HideAll();
        After(LongestAttack, waitoff);
    }

    private void HideEffects()
    {
        effect1.Hide();
        powerfullpunch.Hide();
        puncheffect.Hide();
    }

    private void waitoff()
    {
        HideEffects();
        FireButtons.ShowAll();
    }
}
