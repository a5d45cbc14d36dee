/*
 * Fires one gun in a bare scene and checks its rate, reloads, blast, homing and the damage it
 * does. The nested Range builds that scene: a shooter carrying the weapon controller, into which a
 * test places targets before it fires. Targets start with 1000 HP, so a test reads the hits from
 * what is missing.
 */
using Ombrel.Content.Art;
using Ombrel.Content.Audio;
using Ombrel.Content.Missions.Combat;
using Ombrel.Game;
using Ombrel.Game.Missions.Combat;

namespace Ombrel.Tests.Game.Missions;

public sealed class WeaponTests
{
    private static readonly Bolt Slug = new(20, 70, Palette.Sun);

    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 6)]
    public void A_held_trigger_fires_at_twice_the_fire_rate_and_waits_for_each_reload(int magazine, int shots)
    {
        // Ten shots in two seconds is one every 0.2 s. With a magazine of three the gun fires
        // three, reloads for a second and fires three more, which makes six.
        using var range = new Range(new(Slug, 0.2f, Sounds.Shot) { Magazine = magazine, Reload = 1 });
        var fired = 0;
        range.Weapons.WeaponLists[0].Fired += () => fired++;

        range.Weapons.WStart(true);
        range.Game.Seconds(2);

        Assert.Equal(shots, fired);
    }

    [Fact]
    public void A_trigger_pulled_again_just_after_its_release_keeps_firing()
    {
        using var range = new Range(new(Slug, 0.2f, Sounds.Shot));
        var target = range.Target(0, 12);

        // No time passes between release and pull, so a stop left pending by the release would
        // show up as missing damage.
        range.Weapons.WExit(false);
        range.Weapons.WStart(true);
        range.Game.Seconds(2);

        // Eight to ten hits of 20 damage are accepted, so a shot or two may not have landed when
        // time runs out.
        Assert.InRange(1000 - target.HP, 8 * 20, 10 * 20);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void A_blast_hurts_each_neighbour_once_and_the_player_only_if_it_is_hostile(bool isHostile, int playerLoses)
    {
        using var range = new Range(new(Slug with { Damage = 100, Blast = 5, IsHostile = isHostile }, 1, Sounds.Shot));
        // With a blast of 5 around the struck target, the neighbour 3 units away is inside and the
        // one 9 units away is outside.
        var (struck, near, far) = (range.Target(0, 12, CombatTags.TrafficCar), range.Target(3, 12), range.Target(9, 12));
        range.Target(-3, 12, Tags.Player);
        // A second collider on the same target lets the blast meet it twice; 900 HP left proves
        // that it counted once.
        near.Owner.Add(new SceneObject("Second hull", new SphereCollider()));

        range.Fire(1);

        Assert.Equal((900, 900, 1000, 3000 - playerLoses), (struck.HP, near.HP, far.HP, DamageManager.playerHP));
    }

    [Fact]
    public void A_seeker_finds_a_target_off_to_the_side()
    {
        using var range = new Range(new(new Rocket(100, 40, Homing: 7), 1, Sounds.Rocket));
        // A straight shot along +Z would pass 14 units beside this target, whose radius is 1, so
        // only a turn can hit it.
        var target = range.Target(14, 30);

        range.Fire(2);

        Assert.Equal(900, target.HP);
    }

    [Fact]
    public void A_bar_stops_at_nothing_and_a_death_is_reported_once()
    {
        using var range = new Range(new(Slug, 1, Sounds.Shot));
        var (target, deaths) = (range.Target(0, 12), 0);
        (target.HP, target.enemybar) = (300, new("Bar"));
        target.Died += () => deaths++;

        target.ApplyDamage(150, null);
        Assert.Equal(0.5f, target.enemybar.LocalScale.X, 0.01f);
        // This blow exceeds the 150 HP left, so the bar must stop at 0 instead of turning
        // negative. The next one hits a dead target and must not raise Died again.
        target.ApplyDamage(400, null);
        target.ApplyDamage(400, null);

        Assert.Equal((0f, 1, false), (target.enemybar.LocalScale.X, deaths, target.Owner.IsShown));
    }

    /// <summary>A gun at the origin that points along +Z.</summary>
    private sealed class Range : IDisposable
    {
        public Range(Gun gun)
        {
            // Property initialisers run before the constructor body, so Weapons already exists
            // here. The shooter comes first because the gun is built onto it.
            var shooter = new SceneObject("Shooter", Weapons, new SphereCollider());
            Game = Driver.With(() => new("Range", shooter.Add(gun.Build(shooter))));
            // The player's health is static and would carry over from an earlier test, so each
            // Range sets it again.
            DamageManager.playerHP = 3000;
        }

        public Driver Game { get; }

        public WeaponController Weapons { get; } = new();

        public DamageManager Target(float x, float z, string tag = CombatTags.Enemy) => Game.Runtime.Scenes
            .Place(new SceneObject("Target", new DamageManager(), new AimMark(0), new SphereCollider { Radius = 1 })
                .Tagged(tag).At(x, 0, z))
            .Get<DamageManager>();

        public void Fire(float seconds)
        {
            Weapons.LaunchWeapon();
            Game.Seconds(seconds);
        }

        public void Dispose() => Game.Dispose();
    }
}
