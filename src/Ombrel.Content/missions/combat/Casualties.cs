/*
 * Gives health to avatars and traffic cars, and connects harm to what the player sees. AddTo runs
 * once over a built world: Expose puts a DamageManager on each avatar, whose Hurt event drives the
 * flash and the shared Pain effect, and whose Died event leads to Collapse. Cars get a simpler
 * DamageManager from CarHealth, and animal bites arrive through one Vitality that passes them to
 * the current body.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Missions.Enemies;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Animals;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Cars;
using Ombrel.Kits.Walking;
using SkiaSharp;

namespace Ombrel.Content.Missions.Combat;

/// <summary>Lets the player's bodies, the traffic and the buildings be hit.</summary>
public static class Casualties
{
    private const int CarBounty = 10;

    /// <summary>How many points of the player's health one point of an animal's bite takes.</summary>
    private const int BiteWeight = 12;

    private static readonly Picture Vignette = new(128, 72, canvas =>
    {
        SKColor[] shades = [SKColors.White.WithAlpha(0), SKColors.White];
        var oval = SKMatrix.CreateScaleTranslation(88, 50, 64, 36);
        // A unit circle stretched to 88 by 50 pixels around the centre. It stays clear up to 0.6
        // of the way out; the middle of the side edge, at 64/88 or 0.73, is about a third opaque,
        // and the corners are fully so. White lets the image's colour tint it.
        using var glow = SKShader.CreateRadialGradient(default, 1, shades, [0.6f, 1], SKShaderTileMode.Clamp, oval);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    });

    public static void AddTo(OpenWorld world)
    {
        var pain = Pain(world.Hud);
        // Slots other than the hero's and the gorilla's count as machines, the tiger's included.
        foreach (var (slot, avatar) in world.Avatars.Index())
            Expose(world, avatar, isMachine: slot is not (Slots.Hero or Slots.Gorilla)).Hurt += pain;
        world.Avatars[Slots.Jet].Root.Add(new PlayerDead(),
            new FlightOnHit { Tag = [CombatTags.Building], Damage = 60, SoundOnHit = [Sounds.Crash] });

        // One pill is shared by the health of all the cars, so it is made before the loop below.
        var bounty = Hud.Pill(Icons.Coin, $"+{CarBounty}", 120).Pin(Anchor.TopRight, 200, 22).PopsIn().Hidden().Add(new QuorvaOffme());
        world.Hud.Add(bounty);
        foreach (var car in world.Cars) car.Add(new AimMark(0.8f) { IsBystander = true }, CarHealth(bounty), new Shunted());

        var flesh = world.Managers.Attach(new Vitality { IsPlayers = true, Grace = 1.2f, Recovery = 100 });
        // The fraction is dropped before multiplying: a bite of 2.7 takes 24 points, and one below
        // 1 takes none.
        flesh.Hurt += bite => world.Level.currentplayer.Get<DamageManager>().ApplyDamage((int)bite * BiteWeight, null);
        world.Root.Add(world.Panels.buildingExplosion = Blasts.Rubble().Hidden());
    }

    private static DamageManager CarHealth(SceneObject bounty) => new()
    {
        HP = DamageManager.TrafficHealth,
        rewardcoins = CarBounty,
        coinsimage = bounty,
        HitSound = [Sounds.Clang],
        Effect = Wrecks.Burning,
    };

    private static DamageManager Expose(OpenWorld world, Avatar avatar, bool isMachine)
    {
        // Vehicles have no CharacterCollider and count as 1.8 high, which puts their aim mark at
        // 0.99; the robot's is at 1.43.
        var (root, height) = (avatar.Root, avatar.Root.Find<CharacterCollider>()?.Height ?? 1.8f);
        var health = new DamageManager
        {
            healthbar = world.Health,
            HitSound = [Sounds.Hurt],
            Effect = isMachine ? Wrecks.InTheAir : null,
            OnFireParticle = isMachine ? root.Waiting(Effects.Fire().Scaled(0.4f).At(0, height * 0.75f, -0.4f)) : null,
        };
        root.Add(health, new AimMark(height * 0.55f));
        health.Hurt += root.Attach(new HitFlash { Color = Palette.Red }).Blink;
        health.Died += () => Collapse(world, avatar);
        // The death state has to be in the graph before the DamageManager can play it by name.
        if (avatar.Figure is Biped figure)
            figure.Animator.Graph = figure.Animator.Graph.State(DamageManager.RobotDeath, figure.Model.Moves.Die);
        return health;
    }

    /// <summary>
    /// Stops whichever controller the body has; the null checks skip the others, and a vehicle
    /// without a figure plays no fall.
    /// </summary>
    private static void Collapse(OpenWorld world, Avatar avatar)
    {
        world.Panels.gameplaycontrols.Hide();
        avatar.Root.Find<Walker>()?.Controlled = false;
        avatar.Root.Find<CarController>()?.Controlled = false;
        avatar.Root.Find<Kits.Flight.PlayerController>()?.Active = false;
        avatar.Figure?.Animator.Play(FightClips.Die.Name);
    }

    /// <summary>Reddens the rim of the screen and jolts the camera.</summary>
    private static Action<int> Pain(SceneObject hud)
    {
        var (strength, rim) = (0f, Ui.Backdrop(Vignette).Hidden());
        hud.Add(Ui.Layer("Pain", rim, new Readout(_ =>
        {
            // Fades by 2 a second, so even the strength of 0.9 is gone in 0.45 seconds.
            strength = Scalar.Approach(strength, 0, 2 * Clock.FrameLength);
            rim.IsShown = strength > 0;
            rim.Get<Image>().Color = Palette.Red.WithAlpha(strength);
        })).As(out var layer));
        layer.SetOrder(0);
        return damage =>
        {
            // A hit replaces the strength instead of adding to it: 0 damage gives 0.5, 60 gives
            // 0.7 and 120 gives 0.9.
            strength = Scalar.Mix(0.5f, 0.9f, damage / 120f);
            Tremor.Start(strength);
        };
    }
}
