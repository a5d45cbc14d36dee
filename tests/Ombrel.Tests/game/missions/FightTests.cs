/*
 * Sets up single fights and checks that both sides can hurt each other, and that wild animals
 * bite, pay and stand as they should. MissionBot or RoamBot opens the scene, then a test moves
 * bodies into reach and switches off or removes whatever else could interfere. Player health is
 * read from the static DamageManager.playerHP, which starts at 3000.
 */
using Ombrel.Content.Missions;
using Ombrel.Game;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Missions;

public sealed class FightTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees the game of another.
    /// </summary>
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "Trooper")]
    [InlineData(3, "Drone")]
    [InlineData(7, "Tank")]
    [InlineData(11, "Scatter turret")]
    [InlineData(12, "Rocket battery")]
    [InlineData(13, "GUNSHIP")]
    [InlineData(19, "WARLORD")]
    public void Every_kind_of_enemy_hits_a_robot_that_stands_still(int number, string name)
    {
        var bot = MissionBot.Open(game, number).Start();
        var foe = game.Runtime.Scenes.FindNamed(name)!;
        // With the other watchers off, damage to the player can be put down to this one enemy. The
        // list is made first, so that switching them off cannot disturb the search.
        foreach (var other in game.All<Watcher>().Where(watcher => !watcher.Owner.IsWithin(foe)).ToList()) other.Enabled = false;

        bot.Body.Position = bot.Mission.ToWorld(name == "Tank" ? (0, 40) : (0, -24));

        game.Until(() => DamageManager.playerHP < 3000, 12);
    }

    [Theory]
    [InlineData(Morph.ToCar)]
    [InlineData(Morph.ToTruck)]
    [InlineData(Morph.ToJet)]
    [InlineData(Morph.ToTiger)]
    [InlineData(Morph.ToBike)]
    [InlineData(Morph.ToQuad)]
    public void Every_vehicle_can_destroy_an_enemy_and_be_destroyed(Morph code)
    {
        var bot = MissionBot.Open(game, 5).Start();
        new RoamBot(game).Become(Bodies.Of(code).To.Name);
        var mast = game.Runtime.Scenes.FindTagged(CombatTags.Enemy)!;
        mast.Position = (bot.Body.Position + bot.Body.Forward * 20).Flat;

        // The mast's destruction shows as the number of remaining targets falling to 2.
        game.Hold(Key.J).Until(() => bot.Level.remaintargets == 2, 10).ReleaseAll();
        bot.Body.Get<DamageManager>().ApplyDamage(3000, null);

        game.Await("RESTART");
    }

    [Fact]
    public void A_fierce_animal_comes_and_bites_and_pays_its_reward_four_seconds_after_its_death()
    {
        var hero = RoamBot.Open(game, MissionBot.Hero).Body;
        hero.Position = Country.On(-345, 0);
        var lion = game.Seconds(2).Get<Attacker_general>();
        // Other animals go, so that the bites counted below are the lion's own.
        foreach (var other in game.All<WildAnimal>().Where(animal => animal != lion).ToList()) other.Owner.Destroy();
        hero.Position = Country.On(lion.Owner.Position.X + 12, lion.Owner.Position.Z) + Vector3.Up;

        game.Until(() => DamageManager.playerHP < 3000, 6).Seconds(2);
        Assert.InRange(DamageManager.playerHP, 2500, 2900);
        lion.DamageApply();
        Assert.Equal(100, lion.health.Value);

        // scriptCalled turning false marks the death. Nothing is paid 3.9 seconds later, but 5.6
        // seconds later the reward is there and the body is gone.
        game.Hold(Key.J).Until(() => !lion.scriptCalled, 6).ReleaseAll().Seconds(3.9f);
        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
        game.Seconds(1.7f);
        Assert.Equal((lion.killReward, true), (game.Store.GetInt(Keys.Coins), lion.IsDestroyed));
    }

    [Fact]
    public void A_shy_animal_that_stands_and_watches_stands_square_on_the_ground()
    {
        var hero = RoamBot.Open(game, MissionBot.Hero).Body;
        hero.Position = Country.On(-380, 250);
        game.Seconds(3);
        var ground = game.Runtime.Scenes.FindNamed("Ground");
        Runner_general[] herd = [.. game.All<Runner_general>().Where(animal => animal.Owner.DistanceTo(hero) < 60)];

        Assert.NotEmpty(herd);
        Assert.All(herd, animal =>
        {
            Assert.Same(ground, animal.terrain);
            Assert.True(game.Runtime.Physics.Cast(animal.Owner.Position + Vector3.Up * 2, Vector3.Down, 300, out var hit, Sought.Scenery));
            // The dot product of two unit vectors is 1 when they point the same way, so each
            // animal's up must match the slope under it.
            Assert.InRange(Vector3.Dot(animal.Owner.Up, hit.Normal), 0.999f, 1.001f);
        });
        // At least one animal has to stand on a slope, or level ground would pass the check above
        // without any tilting.
        Assert.Contains(herd, animal => animal.Owner.Up.Y < 0.999f);
    }
}
