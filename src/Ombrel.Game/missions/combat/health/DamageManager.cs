namespace Ombrel.Game.Missions.Combat;

/// <summary>The health of everything that can be shot in the open world: the player's avatars, enemies and traffic.</summary>
public sealed partial class DamageManager : Behaviour, IDamageable
{
    /// <summary>A bar of scale 1 is empty after 300 points.</summary>
    public const float BarPerPoint = 0.003333f;

    private static readonly RunWide<int> PlayerHealth = new();

    public Sound[] HitSound = [];
    public Template? Effect;
    public SceneObject? enemybar;

    /// <summary>The parts that go at death.</summary>
    public SceneObject?[] robo = [];

    public int HP = 1000;
    public ParticleEmitter? OnFireParticle;
    public Slider? healthbar;

    /// <summary>A dead traffic car is waiting to come back.</summary>
    public bool trafficspawner;

    public int rewardcoins = 500;
    public SceneObject? coinsimage;

    private int HPmax;

    /// <summary>Raised with the damage of every hit that counts.</summary>
    public event Action<int>? Hurt;

    /// <summary>Raised at death, before the mission hears of it.</summary>
    public event Action? Died;

    /// <summary>One health for all of the player's avatars.</summary>
    public static ref int playerHP => ref PlayerHealth.Value;

    private bool IsPlayer => Owner.HasTag(Tags.Player);

    private ref int Health => ref IsPlayer ? ref playerHP : ref HP;

    public void ApplyDamage(int damage, SceneObject? killer)
    {
        if (HP <= 0 || playerHP <= 0 || (IsPlayer && Level is { IsCelebrating: true } or { Panels.failpanel.IsShown: true })) return;

        if (HitSound.Length > 0) Audio.PlayAt(Chance.Pick(HitSound), Owner.Position);
        Health -= damage;
        DrainBar(damage);
        Hurt?.Invoke(damage);
        if (Health < HPmax / 2) OnFireParticle?.Play();
        if (Health > 0) return;

        Owner.Find<FlightOnDead>()?.OnDead(killer);
        Dead();
    }

    protected override void OnFirstFrame()
    {
        HPmax = Health;
        OnFireParticle?.Stop();
    }

    private void DrainBar(int damage)
    {
        if (IsPlayer) healthbar?.Value -= damage;
        else enemybar?.LocalScale = enemybar.LocalScale with { X = MathF.Max(0, enemybar.LocalScale.X - damage * BarPerPoint) };
    }

    private void Dead()
    {
        if (Effect is not null) Wreck(Scenes.Place(Effect, Owner.Position, Owner.Rotation));
        Died?.Invoke();
        Report();
    }

    private void Wreck(SceneObject wreck)
    {
        if (Owner.Find<Body>() is not { } own || wreck.Find<Body>() is not { } body) return;

        body.Velocity = own.Velocity;
        body.Twist(new Vector3(Chance.Between(0, 360), Chance.Between(0, 360), Chance.Between(0, 360)) * Chance.Whole(100, 2000));
    }
}
