/*
 * Turns a mission's data into a scene. AddTo registers one template per mission, and each template
 * makes a new MissionLevel, whose Build resets the clock and the kill count, deploys both waves
 * and adds coins, hearts and camp under one root. Deploy ties each enemy's death to the score and,
 * where targets count, to the level manager. That manager outlives the level, so what a mission
 * changes in it has to be reset here.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Missions.Enemies;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Paths;

namespace Ombrel.Content.Missions.Levels;

/// <summary>Builds a mission's level template, for the open world that is running.</summary>
public sealed class MissionLevel(Mission mission)
{
    private static readonly int[] WatchedSlots =
        [Slots.Robot, Slots.Hero, Slots.Gorilla, Slots.Car, Slots.Truck, Slots.Jet, Slots.Tiger, Slots.Quad];

    private readonly SceneObject root = new(mission.Title);
    /// <summary>
    /// Read when the object is made, so the world must be running by then; this is why AddTo
    /// creates it inside the template's function.
    /// </summary>
    private readonly QuorvaShootingLevelManager level = QuorvaShootingLevelManager.instance!;

    public static void AddTo(BuildList build)
    {
        // Index counts from 0 and levels from 1, so index 10 becomes Levels/Level11.
        foreach (var (index, mission) in Campaign.All.Index())
            build.AddTemplate($"Levels/Level{index + 1}", () => new MissionLevel(mission).Build());
    }

    private SceneObject Build()
    {
        // 150 seconds become 2 minutes and 30 seconds.
        var countdown = level.Owner.Get<QuorvaShootingTimeCounter>();
        (countdown.Minutes, countdown.Seconds) = Math.DivRem(mission.Seconds, 60);
        level.Owner.Get<ShootingGameManager>().Killed = 0;

        var waves = new QuorvaShootingEnemycounter();
        (waves.enemies, waves.counter) = Wave(mission.Enemies, mission.AtOnce, isExtra: false);
        (waves.extras, waves.extracounter) = Wave(mission.Extras, mission.ExtrasAtOnce, isExtra: true);
        return root.Add(waves, new BattleCenter(), Camp())
            .Add(mission.Coins.Select(place => Attractions.Coin(mission.ToWorld(place))))
            .Add(mission.Hearts.Select(place => Attractions.Heart(mission.ToWorld(place))));
    }

    private (SceneObject[] Wave, int LastWoken) Wave(Post[] posts, int atOnce, bool isExtra)
    {
        var wave = Array.ConvertAll(posts, post => Deploy(post, isExtra));
        foreach (var reserve in wave.Skip(atOnce)) reserve.Hide();
        // The index of the last enemy awake, from which the next reserve follows: 12 posts with 4
        // at once give 3, and an empty wave gives 0 rather than -1.
        return (wave, Math.Max(0, Math.Min(atOnce, wave.Length) - 1));
    }

    private SceneObject Deploy(Post post, bool isExtra)
    {
        var enemy = new Enemy(post.Foe, isExtra);
        var route = mission.RouteOf(post);
        // Faces the enemy against the way in, towards the arriving player.
        enemy.Root.At(route.At(0)).Turned(mission.Heading + 180);
        if (post.Foe.Pace > 0)
        {
            // The number points into the table that Campaign.AddTo fills from the same query.
            // Posts are told apart by reference, so this must be the mission's own Post and not an
            // equal copy.
            var pathChoice = new QuorvaShootingObjStopAss { nottraffic = true, pathnum = Campaign.PathNumber(post) };
            // Turning grows with the pace, so fast and slow foes take equally tight bends.
            enemy.Root.Add(pathChoice, new PathMover(route) { Speed = post.Foe.Pace, TurnSpeed = 30 * post.Foe.Pace });
        }

        foreach (var turret in enemy.Root.AllBelow<QuorvaShootingTrafficWatch>()) turret.target = TurretTargets();
        if (!isExtra && mission.CoinGoal is null) enemy.Health.Died += CountTarget;
        if (!isExtra) enemy.Health.Died += () => level.Owner.Get<ShootingGameManager>().AddScore(post.Foe.Bounty);
        // The coin image goes beside the enemy and not below it, so it does not depend on the
        // enemy's root staying shown.
        root.Add(enemy.Root, enemy.Health.coinsimage);
        return enemy.Root;
    }

    private void CountTarget()
    {
        level.countfunt();
        // Must follow countfunt, so that the last target is already taken off the count.
        if (level.remaintargets == 0) level.coinscount(Mission.ClearingBonus);
    }

    private SceneObject?[] TurretTargets() => Array.ConvertAll(WatchedSlots, slot => level.players[slot]);

    /// <summary>Banners and barricades round the crossing, and sandbags before the guns that are there from the start.</summary>
    private SceneObject Camp()
    {
        var camp = new SceneObject("Camp");
        foreach (var side in (float[])[-1, 1])
        {
            camp.Add(WarModels.Banner.Place(mission.ToWorld((7.4f * side, -19)), mission.Heading + 180));
            camp.Add(WarModels.Banner.Place(mission.ToWorld((7.4f * side, 19)), mission.Heading + 180));
            camp.Add(Town.Breaking(Obstacles.Barrier.Place(mission.ToWorld((5.4f * side, -21)), mission.Heading + 12 * side)));
        }

        var guns = mission.Enemies.Take(mission.AtOnce).Where(post => post.Foe.Pace == 0).Select(post => post.Path[0]);
        // Only guns on the street itself get sandbags, 2.7 m nearer to the way in: one at (5.4,
        // 15) has them at z 12.3.
        foreach (var (x, z) in guns.Where(gun => MathF.Abs(gun.X) < Roads.HalfWidth))
            camp.Add(Town.Breaking(WarModels.Sandbags.Place(mission.ToWorld((x, z - 2.7f)), mission.Heading)));
        return camp.Static();
    }
}
