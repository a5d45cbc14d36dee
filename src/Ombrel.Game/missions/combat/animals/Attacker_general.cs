/*
 * Drives an animal that turns to the player, chases and bites, by comparing the distance that
 * WildAnimal measures each frame with a set of radii. With the default values it turns within 28,
 * gives chase from 18 down to 4, and attacks at 3 or less. Behave picks the action, while the
 * chase itself runs as a repeating timed call to Follow. The flags moverBool, looktowardbool and
 * dinoManage keep a chase or an effect from being started again while one is under way.
 */
using Ombrel.Kits.Animals;

namespace Ombrel.Game.Missions.Combat;

/// <summary>Follows the player and attacks.</summary>
public sealed class Attacker_general : WildAnimal
{
    public const float FollowInterval = 0.1f;

    private const float Bite = 10;
    private const float BitePause = 5;
    private const float DeadRadius = 1000;
    private const float HideDelay = 10;
    private const int FollowTurnBonus = 50;

    public float startWait;
    public float life;
    public SceneObject? dinoParticles;

    /// <summary>It attacks with the effect <see cref="dinoParticles"/>.</summary>
    public bool isDino;

    public bool dinoManage = true;
    public bool check = true;
    public bool moverBool = true;
    public float attackRadius = 3;
    public float attackRadiusBack = 34;
    public int lookToward = 8;
    public int followRange = 18;

    /// <summary>It moves by one frame's worth of this at every follow step.</summary>
    public int followSpeed = 36;

    public float looktowardrange = 28;
    public bool looktowardbool = true;
    public bool playerDamage = true;
    public int damageToPlayer;
    public int BossPower;
    public Label? powerTxt;

    /// <summary>
    /// One delegate is kept so that Every and Cancel are handed the same one.
    /// </summary>
    private Action FollowStep => field ??= Follow;

    /// <summary>
    /// Unlike a death from damage, this does not run Perish, so it pays no reward and hides the
    /// animal instead of destroying it.
    /// </summary>
    public void Die()
    {
        Fall();
        After(HideDelay, Hide);
    }

    public void Win()
    {
        player = null;
        SetFlags(attack: false);
        StopRoutines();
        CallOff();
    }

    public void Hide() => Owner.Hide();

    public void UpdatePwer(int p)
    {
        if (p < 0) return;

        BossPower = p;
        powerTxt?.Set(p);
        au?.Play();
    }

    /// <summary>
    /// The chase's timed call ends here, so moverBool is set again to let Behave start a new one
    /// after the animal is enabled.
    /// </summary>
    protected override void OnDisable()
    {
        Cancel(FollowStep);
        moverBool = true;
    }

    protected override void Fall()
    {
        base.Fall();
        attackRadius = DeadRadius;
        CallOff();
    }

    protected override void Behave()
    {
        // The division is between whole numbers, so half the speed is rounded up: 8 gives 4, and 7
        // also gives 4.
        if (dis < looktowardrange && looktowardbool) TurnToPlayer(lookToward - lookToward / 2);
        if (dis <= attackRadius) Attack();
        // The extra 1 leaves a gap between biting and chasing, so a player at the very edge of the
        // attack radius does not switch the animal between the two.
        if (dis <= followRange && dis >= attackRadius + 1 && moverBool) StartFollowing();
        // The reset below waits until the player is at least attackRadiusBack away and a first
        // attack has cleared check.
        if (dis < attackRadiusBack || check) return;

        looktowardbool = moverBool = true;
        SetFlags(run: false, attack: false);
        Cancel(FollowStep);
    }

    private void Attack()
    {
        (looktowardbool, check, moverBool) = (false, false, true);
        Maul();
        if (playerDamage) Run(RestAfterBite());
        if (dinoManage && isDino) Run(AttackEffect());
        dinoManage = false;
    }

    private void Maul()
    {
        SetFlags(attack: true);
        // Frames go on while time is stopped, and this keeps them from hurting the player.
        if (Time.Delta > 0) Vitality.OfPlayer?.Damage(Bite);
        TurnToPlayer(lookToward);
    }

    private void StartFollowing()
    {
        (moverBool, looktowardbool, dinoManage) = (false, false, true);
        SetFlags(run: true, attack: false);
        Cancel(FollowStep);
        // At 60 frames a second, each step covers 36 / 60 = 0.6 units, so ten steps a second make
        // about 6 units a second.
        Every(FollowInterval, FollowStep);
    }

    private void Follow()
    {
        if (player is not { } prey) return;

        TurnToPlayer(lookToward + FollowTurnBonus);
        if (dis > attackRadius)
        {
            Owner.Position = Vector3.Approach(Owner.Position, prey.Position, followSpeed * Time.Delta);
            return;
        }

        // Within reach, the chase ends itself with a bite; moverBool stays false until Attack sets
        // it.
        Maul();
        SetFlags(run: false);
        Cancel(FollowStep);
    }

    private void CallOff()
    {
        dinoManage = scriptCalled = false;
        dinoParticles?.Hide();
        Cancel(FollowStep);
    }

    private IEnumerable<Wait> RestAfterBite()
    {
        playerDamage = false;
        yield return Wait.Seconds(BitePause);
        playerDamage = true;
    }

    /// <summary>
    /// The effect repeats, off for startWait and on for life, until the animal falls or the player
    /// leaves the attack radius. The first wait may outlast the animal, so scriptCalled is read
    /// again before showing.
    /// </summary>
    private IEnumerable<Wait> AttackEffect()
    {
        do
        {
            yield return Wait.Seconds(startWait);
            dinoParticles?.IsShown = scriptCalled;
            yield return Wait.Seconds(life);
            dinoParticles?.Hide();
        }
        while (scriptCalled && dis <= attackRadius);
    }
}
