using Ombrel.Content.Art.Items;
using Ombrel.Game.Missions.Combat;
using static Ombrel.Content.Art.ParticleStyles;

namespace Ombrel.Content.Missions.Combat;

/// <summary>A kind of projectile; <see cref="Build"/> is its template.</summary>
/// <param name="Speed">In metres a second.</param>
public abstract record Round(int Damage, float Speed)
{
    /// <summary>The radius of its blast; at 0 it hurts only what it hits.</summary>
    public float Blast { get; init; }

    /// <summary>The radius within which it hits.</summary>
    public float Girth { get; init; } = 0.3f;

    /// <summary>The enemy's shots fly through the enemy; the blasts of all others spare the player.</summary>
    public bool IsHostile { get; init; }

    public SceneObject Build()
    {
        var warhead = new Damage
        {
            Damage = Blast > 0 && !IsHostile ? 0 : Damage,
            Explosive = Blast > 0 && IsHostile,
            ExplosionRadius = Blast,
            Allies = IsHostile ? [CombatTags.Enemy, CombatTags.Extra] : [],
            Effect = Blast > 0 ? Burst : Blasts.Hit,
            LifeTimeEffect = Blast > 0 ? 2 : 0.5f,
        };
        var shell = new SceneObject("Round", new Body { UsesGravity = false }, new SphereCollider { Radius = Girth, IsTrigger = true });
        return shell.Add(warhead).Add(Parts(warhead)).Tagged(CombatTags.Bullet);
    }

    protected abstract IEnumerable<IPiece> Parts(Damage warhead);

    private SceneObject Burst() =>
        Blasts.Sized(Blast / 5).Add(IsHostile ? null : new Damage1 { Damage = Damage, ExplosionRadius = Blast, HitedActive = false });
}

/// <summary>A glowing shot that flies straight. The player's are long and quick; the enemy's round, red and slow.</summary>
public sealed record Bolt(int Damage, float Speed, Color Color, float Width = 0.26f, float Length = 1.5f) : Round(Damage, Speed)
{
    private const float Reach = 75;

    /// <summary>White-hot at both ends, so that it has a bright heart whether it comes or goes.</summary>
    private Mesh Core => MeshKit.Shared(Color, m => m.Paint(
        (point, _, color) => color.Toward(Palette.Cream, Scalar.Fraction(0.3f, 0.5f, MathF.Abs(point.Z))),
        k => k.Ball(0, 1, Color, 10, (90, 0, 0))));

    protected override IEnumerable<IPiece> Parts(Damage warhead) =>
    [
        new MoverBullet { Speed = Speed, SpeedMax = Speed, Lifetime = (int)MathF.Ceiling(Reach / Speed) },
        new SceneObject("Core", new MeshView(Core, Material.Unlit)).Scaled(Width, Width, Length),
        new Trail { StartWidth = Width * 0.9f, StartColor = Color, EndColor = Color.WithAlpha(0), Seconds = 4 / Speed, Glow = 0.25f },
    ];
}

/// <summary>A rocket with a trail of smoke, which steers toward a target as sharply as its <paramref name="Homing"/> says.</summary>
public sealed record Rocket(int Damage, float Speed, float Homing) : Round(Damage, Speed)
{
    /// <summary>Its smoke hangs in the air after the hit. Such a rocket cannot be used again, so this is for slow guns.</summary>
    public bool LeavesSmoke { get; init; }

    protected override IEnumerable<IPiece> Parts(Damage warhead)
    {
        var exhaust = new ParticleEmitter(
            DustCloud with { Rate = 60, Life = (0.3f, 0.5f), Spread = 180, Colors = [Palette.Snow.WithAlpha(0.6f)] },
            Flame with { Rate = 90, Life = (0.06f, 0.12f), Size = (0.16f, 0.24f), Volume = default });
        var trail = new SceneObject("Exhaust", exhaust).At(0, 0, -0.8f);
        if (LeavesSmoke) (warhead.DestroyAfterObject, warhead.DestryAfterDuration) = (trail, 1);
        return
        [
            new MoverMissile { Speed = Speed / 2, SpeedMax = Speed, SpeedMult = Speed, Damping = Homing, Seeker = true, Noise = new(1) },
            new SceneObject("Rocket", new MeshView(Weapons.Rocket.Mesh)).Scaled(1.8f),
            trail,
        ];
    }
}

/// <summary>Something heavy, hurled so hard that it flies straight.</summary>
public sealed record Hurled(int Damage, float Speed, Mesh Mesh) : Round(Damage, Speed)
{
    private static readonly Clip Tumble = new Clip("tumble", 0.5f).Straight().Turn(Clip.Self, (0, 0, 0, 0), (0.5f, 360, 0, 0)).Looped();

    protected override IEnumerable<IPiece> Parts(Damage warhead) =>
    [
        new MoverBullet { Speed = Speed, SpeedMax = Speed },
        new SceneObject("Lump", new MeshView(Mesh), new Animator(Tumble)),
        new Trail { StartWidth = Girth, StartColor = Palette.Cream.WithAlpha(0.7f), Seconds = 0.15f },
    ];
}
