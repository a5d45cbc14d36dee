/*
 * Splits each attack into a blow, dealt at once by Strike, and a timed animation, run by Attack.
 * OnFrame calls ReadAttackKeys for the keys, while MainAttackWolf is a separate way in for the
 * bite. The power attacks draw on the counts in WT_UiManager, and three ready flags tell whether
 * an animation is still running.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

// The bite and the two power attacks. A key in range always hits; only the animations wait for one another.
public sealed partial class WT_ThirdPerson
{
    public const float AttackRange = 10;

    private const int AttackDamage = 20;
    private const float WindUp = 0.5f, BiteRecovery = 0.8f, PowerRecovery = 1;

    public required SceneObject GroundHit, swordSlash, swordSlash2;

    private bool isAttack = true, isAttack2 = true, isAttack3 = true;

    /// <summary>Raised with the living animal that an attack is about to hit.</summary>
    public event Action<SceneObject>? Striking;

    public bool IsInRange => Enemy.Exists() && Owner.DistanceTo(Enemy) < AttackRange;

    private bool IsReady => isAttack && isAttack2 && isAttack3;

    public void MainAttackWolf()
    {
        Run(Bite());
        if (!Enemy.Exists()) return;
        Log.Info("Attack 4");
        if (IsInRange) Strike($"{Owner.DistanceTo(Enemy)}");
    }

    // Hiding the wolf for a cut-scene ends its routines half-way.
    protected override void OnEnable() => isAttack = isAttack2 = isAttack3 = true;

    private void ReadAttackKeys()
    {
        if (Input.WasPressed(Key.K))
        {
            if (IsReady) Run(Bite());
            Strike("Attack 1");
        }

        if (WT_UiManager.instance is not { } hud) return;
        if (Input.WasPressed(Key.F) && hud.Attack1 >= 1)
        {
            // The count falls only when an animation starts; a press during another attack still
            // strikes and costs nothing.
            if (IsReady) Spend(ref hud.Attack1, Pounce());
            Strike("Attack 2");
        }

        if (Input.WasPressed(Key.G) && hud.Attack2 >= 1)
        {
            if (IsReady) Spend(ref hud.Attack2, Swipe());
            Strike("Damage:", "Attack 3");
        }
    }

    private void Spend(ref int count, IEnumerable<Wait> attack)
    {
        // The count is the HUD's own field, passed by reference, so VideoChecker already shows the
        // lowered number.
        count--;
        VideoChecker();
        Run(attack);
    }

    private void Strike(params ReadOnlySpan<string> lines)
    {
        if (!IsInRange || Enemy?.Find<NonAIDamage>() is not { IsDead: false } victim) return;
        foreach (var line in lines) Log.Info(line);
        // Raised before the damage, while the victim is still alive.
        Striking?.Invoke(victim.Owner);
        // An animal with 50 health goes to 30, 10 and -10, and so dies at the third blow.
        victim.EnemyDefaultDamage(AttackDamage);
    }

    private IEnumerable<Wait> Bite() => Attack(WolfStates.Bite, GroundHit, BiteRecovery, ready => isAttack = ready);

    private IEnumerable<Wait> Pounce() => Attack(WolfStates.Pounce, swordSlash, PowerRecovery, ready => isAttack2 = ready);

    private IEnumerable<Wait> Swipe() => Attack(WolfStates.Swipe, swordSlash2, PowerRecovery, ready => isAttack3 = ready);

    /// <summary>
    /// An iterator cannot take a ref parameter, so each attack hands in a delegate that sets its
    /// own flag. The effect shows after 0.5 seconds, and the flag returns after 1.3 seconds for the
    /// bite and 1.5 for the others.
    /// </summary>
    private IEnumerable<Wait> Attack(string state, SceneObject effect, float recovery, Action<bool> setReady)
    {
        Animator.Play(state);
        setReady(false);
        yield return Wait.Seconds(WindUp);
        effect.Show();
        yield return Wait.Seconds(recovery);
        setReady(true);
    }
}
