/*
 * Turns a Foe into a live enemy by building its body and hanging health, bar, markers and arrival
 * effects on the root. DamageManager is the hub: the bar reads its gauge, the hit flash listens to
 * Hurt, and the coin pop-up is moved into place on Died. The constructor's order matters, because
 * Bar reads both Root and the gauge in Health, so these must be set before it runs.
 */
using Ombrel.Content.Missions.Combat;
using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Maps;
using static Ombrel.Content.Art.ParticleStyles;

namespace Ombrel.Content.Missions.Enemies;

/// <summary>A foe made ready for a fight: health, bar, markers, and the coin pop-up that outlives it.</summary>
internal sealed class Enemy
{
    public Enemy(Foe foe, bool isExtra)
    {
        var body = foe.Build();
        var color = isExtra ? Palette.Orange : Palette.Red;
        Root = body.Root.Named(foe.Name).Tagged(isExtra ? CombatTags.Extra : CombatTags.Enemy);
        Health = new DamageManager
        {
            HP = foe.Health,
            rewardcoins = foe.Bounty,
            Effect = body.Wreck,
            HitSound = [body.IsMachine ? Sounds.Clang : Sounds.Punch],
            enemybar = new SceneObject("Gauge").Scaled(foe.Health * DamageManager.BarPerPoint, 1, 1),
            coinsimage = isExtra ? null : CoinPopUp(foe.Bounty, body.Height),
            OnFireParticle = body.IsMachine ? Flames(body.Height) : null,
        };
        Health.robo = [Bar(foe, body.Height, color)];
        Health.Hurt += Root.Attach(new HitFlash()).Blink;
        // The pop-up is not below Root, so it has to be brought to where the enemy died; an extra
        // has none and skips this.
        Health.Died += () => Health.coinsimage?.Position = Root.Position;
        Root.Add(Health, Health.enemybar, Health.robo[0], Health.OnFireParticle?.Owner, Arrival());
        Root.Add(
            new Body { Kinematic = true },
            new AimMark(body.Height * 0.55f),
            new MapMarker(foe.IsBoss ? Icons.Skull : Icons.Target) { Size = isExtra ? 13 : 19, ClingsToEdge = true },
            new IndicatedTarget { Color = color, Height = body.Height + 2.2f });
    }

    public SceneObject Root { get; }

    public DamageManager Health { get; }

    /// <summary>
    /// A body 8 high burns at twice the size, from 5.6 up. The emitter must not play when shown, or
    /// a fresh machine would arrive in flames.
    /// </summary>
    private static ParticleEmitter Flames(float height)
    {
        var flames = Effects.Fire().Scaled(1 + height / 8).At(0, height * 0.7f, 0).Get<ParticleEmitter>();
        flames.PlaysWhenShown = false;
        return flames;
    }

    private static SceneObject Arrival() => new(
        "Arrival",
        new ParticleEmitter(
            Shockwave with { Colors = [Palette.Red] },
            Energy with { Burst = 24, Speed = (5, 12), Colors = [Palette.Red, Palette.Sun] }),
        SoundSource.OnShow(Sounds.Whoosh, spatial: 1));

    /// <summary>
    /// Glitter and pinned text both follow this one object, so the Died handler has nothing else to
    /// move.
    /// </summary>
    private static SceneObject CoinPopUp(int bounty, float height)
    {
        var place = new SceneObject("Bounty", new DeadTime { LifeTime = 1.1f }, SoundSource.OnShow(Sounds.Coin),
            Effects.GlitterBurst().Scaled(2).At(0, height, 0));
        var words = Ui.Row(Ui.Icon(Icons.Coin, 40), Ui.Text($"+{bounty}", 30).Wide(86).Tinted(Palette.Sun)).Spaced(0).SlidesIn(0, -50);
        // Under the HUD, whose banners the last kill of a mission brings up just where its coins rise.
        var screen = Ui.Screen(Ui.Box(130, 40, words, new WorldPin { Target = place, Height = height + 1, Range = 90 }));
        return place.Add(screen.Set<Canvas>(canvas => canvas.Order = -1)).Hidden();
    }

    /// <summary>The health shrinks an unseen gauge by a fixed step a point; the bar on show takes that as a share of the whole.</summary>
    private SceneObject Bar(Foe foe, float height, Color color)
    {
        // The full width is read now, before any damage. Health must be above 0, or the bar would
        // divide 0 by 0.
        var (gauge, full) = (Health.enemybar!, Health.enemybar!.LocalScale.X);
        var bar = Hud.WorldBar(Root, height + 0.5f, color).Link(out Slider slider);
        // The square root keeps the bars of tough foes short: 220 health gives a width of about
        // 51, and 1400 about 73. A boss gets a fixed 220 on the next line instead.
        slider.Owner.Sized(36 + MathF.Sqrt(foe.Health), 12).Get<WorldPin>().Range = foe.IsBoss ? 100 : 48;
        if (foe.IsBoss) slider.Owner.Sized(220, 22).Add(Ui.Text(foe.Name, Ui.SmallSize).Wide(200));
        slider.Owner.Add(new Readout(_ => slider.Value = gauge.LocalScale.X / full));
        return bar;
    }
}
