/*
 * Runs the life of an animal from full health to its removal. Each frame OnFrame measures the
 * distance to the player and hands over to the subclass through Behave, for as long as
 * scriptCalled is true. DamageApply uses that same distance to judge a hit. When health runs out,
 * Fall stops the behaviour and sets the death pose at once, then Perish pays the reward and
 * destroys the object over the next seconds. Subclasses that override Fall call the base version
 * first.
 */
using Ombrel.Kits.Animals;

namespace Ombrel.Game.Missions.Combat;

/// <summary>What the open world's animals share: they are hurt by the player's attacks, pay when they die, and remove themselves.</summary>
public abstract class WildAnimal : Behaviour, IDamageable
{
    /// <summary>The number in the player's animator that tells whether it is attacking.</summary>
    public const string PlayerMode = "Mode";

    public const int Striking = 1001, Shooting = 1002;

    private const float FullHealth = 100;
    private const float HitGate = 1.5f;
    private const float LowestHeight = -300;

    public required Animator animator;
    public required Slider health;
    public int damage = 50;
    public float damageRange = 60;
    public bool applyDamage = true;

    /// <summary>It is alive and moving.</summary>
    public bool scriptCalled = true;

    public int killReward;
    public SceneObject? bloodParticles;
    public SceneObject? coinmoverimage;
    /// <summary>
    /// Starts at the largest value, so no hit counts before the first frame has measured it.
    /// </summary>
    public float dis = float.MaxValue;

    public event Action? Hurt;

    /// <summary>Whichever avatar is in control; there is none during a transformation.</summary>
    public SceneObject? player
    {
        // The avatar found last is kept while it is active; once it is hidden, the next read
        // searches again.
        get => field is { IsActive: true } ? field : field = Scenes.FindTagged(Tags.Player);
        protected set;
    }

    /// <summary>
    /// With no player or no animator the value is null, which matches neither number, so the hit is
    /// refused.
    /// </summary>
    protected virtual bool IsOpenToHits => player?.FindBelow<Animator>()?.GetInt(PlayerMode) is Striking or Shooting;

    protected SoundSource? au => Owner.Find<SoundSource>();

    protected Body? rb => Owner.Find<Body>();

    /// <summary>
    /// Both arguments are ignored: a hit takes the animal's own damage field, so at 50 out of 100
    /// health two hits kill.
    /// </summary>
    public void ApplyDamage(int damage, SceneObject? killer) => DamageApply();

    public void DamageApply()
    {
        if (dis > damageRange || !applyDamage || health.Value <= 0 || !IsOpenToHits) return;

        // Further hits within the next 1.5 seconds are ignored, so one blow that reports several
        // contacts counts once.
        applyDamage = false;
        After(HitGate, () => applyDamage = true);
        health.Value -= damage;
        Hurt?.Invoke();
        if (health.Value > 0) return;

        Fall();
        Run(Perish());
    }

    protected override void OnCreate() => (health.Max, health.Value) = (FullHealth, FullHealth);

    protected override void OnEnable()
    {
        // Hidden with its group while it lay dying, it has lost its routine.
        if (health.Value <= 0) Owner.Destroy();
    }

    protected sealed override void OnFrame()
    {
        // An animal that has dropped this far is removed without a reward.
        if (Owner.Position.Y <= LowestHeight) Owner.Destroy();
        if (!scriptCalled) return;

        dis = player is { } seen ? Owner.DistanceTo(seen) : float.MaxValue;
        Behave();
    }

    protected abstract void Behave();

    protected virtual void Fall()
    {
        // Clearing this stops Behave from the next frame on, so the flags set below are not
        // overwritten by it.
        scriptCalled = false;
        SetFlags(run: false, attack: false);
        animator.Set(AnimalFlags.Die, true);
        health.Owner.Hide();
        rb?.Frozen = Frozen.All;
        Owner.Find<AimMark>()?.Enabled = false;
        bloodParticles?.Show();
    }

    /// <summary>
    /// A flag left at null keeps its present value in the animator.
    /// </summary>
    protected void SetFlags(bool? run = null, bool? attack = null)
    {
        if (run is { } runs) animator.Set(AnimalFlags.Run, runs);
        if (attack is { } attacks) animator.Set(AnimalFlags.Attack, attacks);
    }

    /// <summary>
    /// The speed sets the share of the remaining turn made in a frame: 5 at 0.02 seconds gives a
    /// tenth, so the turn slows as it nears its end.
    /// </summary>
    protected void Turn(Vector3 way, float speed) =>
        Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Facing(way), speed * Time.Delta);

    protected void TurnToPlayer(float speed)
    {
        if (player is { } seen) Turn((seen.Position - Owner.Position).Flat, speed);
    }

    /// <summary>
    /// The reward is paid 4 seconds after death and the object goes at 5.5. If it is disabled
    /// before then, OnEnable finishes the removal.
    /// </summary>
    private IEnumerable<Wait> Perish()
    {
        au?.Play();
        yield return Wait.RealSeconds(2.2f);
        coinmoverimage?.Show();
        yield return Wait.RealSeconds(1.8f);
        Store.AddInt(Keys.Coins, killReward);
        coinmoverimage?.Hide();
        yield return Wait.RealSeconds(1.5f);
        au?.Stop();
        Owner.Destroy();
    }
}
