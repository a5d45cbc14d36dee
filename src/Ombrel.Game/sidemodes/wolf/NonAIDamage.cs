/*
 * Keeps one animal's health and runs its death when that is used up. Direct strikes and hits
 * through IDamageable both end in EnemyDefaultDamage, which also takes away the animal's tag, so
 * that searches for unharmed animals pass it over from the first hit on. The last hit starts Die,
 * a timed routine that finally destroys the object.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Animals;

namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>A hunted animal's health: it takes the wolf's hits, plays the death and removes the body.</summary>
public sealed class NonAIDamage : Behaviour, IDamageable
{
    public const float RemovalDelay = 3.5f;
    public const float MusicVolume = 0.8f;

    private const float HushedVolume = 0.1f;

    public required int Health;
    public int StartingHealth, StartingLayer;
    public string? StartingTag;
    public required Slider Healthbar;
    public required SceneObject ParticleEffect;
    public required Animator Animator;
    public Body? rb;
    public SceneObject? EnemyThis;
    public bool DebugLogDeath;
    public List<SceneObject> ActiveEffects = [];

    /// <summary>Raised by every hit that counts, the last one too.</summary>
    public event Action? Hurt;

    public event Action? Died;

    public static NonAIDamage? instance => Live.Of<NonAIDamage>();

    public bool IsDead => Health <= 0;

    public void EnemyDefaultDamage(int damage)
    {
        // Hits on a carcass are dropped; each would otherwise start another Die routine.
        if (IsDead) return;
        Health -= damage;
        Healthbar.Value = Health;
        (Owner.Layer, Owner.Tag) = (0, HuntTags.Untagged);
        Hurt?.Invoke();
        if (IsDead) Run(Die());
    }

    public void ApplyDamage(int damage, SceneObject? killer) => EnemyDefaultDamage(damage);

    public void ResetNonAITarget() => (Owner.Layer, Owner.Tag, Health) = (StartingLayer, StartingTag, StartingHealth);

    protected override void OnCreate() => rb = Owner.Find<Body>();

    protected override void OnFirstFrame()
    {
        // ResetNonAITarget puts these values back, so they must be taken before the first hit
        // changes them.
        Live.Publish(this);
        (StartingHealth, StartingTag, StartingLayer) = (Health, Owner.Tag, Owner.Layer);
    }

    private IEnumerable<Wait> Die()
    {
        Animator.Set(AnimalFlags.Run, false);
        Animator.Set(AnimalFlags.Attack, false);
        Animator.Set(AnimalFlags.Die, true);
        Healthbar.Owner.Hide();
        rb?.Frozen = Frozen.All;
        ParticleEffect.Show();
        Died?.Invoke();
        yield return Wait.Frame;
        EnemyThis = Owner;
        WT_GameManager.instance?.gamePlayMusic.Volume = HushedVolume;
        Owner.Find<SoundSource>()?.Play();
        yield return Wait.Seconds(RemovalDelay);
        WT_GameManager.instance?.gamePlayMusic.Volume = MusicVolume;
        // A DeathCounter on the animal counts the kill as the object goes, so the score rises some
        // 3.5 seconds after the fatal hit.
        EnemyThis.Destroy();
    }
}
