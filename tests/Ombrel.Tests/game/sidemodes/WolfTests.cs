/*
 * Plays the wolf hunt in its real scene: progress keys, pause, winning, attacks, the endless
 * variant, weather, skins, music and the camera. Most tests call Start, which stores the keys and
 * passes the opening screen, then use Tether to stand an animal at a known distance or Kill to
 * thin the pack. The manager, the screens and the wolf are reached through static instances shared
 * with the running game. Attacks are judged by exact health and remaining powers, so changing a
 * damage value or a delay changes the numbers here.
 */
using Ombrel.Content.Sidemodes.Wolf;
using Ombrel.Game;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Animals;

namespace Ombrel.Tests.Game.Sidemodes;

public sealed class WolfTests
{
    /// <summary>
    /// These three read the instance anew at each use, so after a scene change they give the new
    /// scene's objects. A test that needs the old one keeps it in a local.
    /// </summary>
    private static WT_GameManager Manager => WT_GameManager.instance!;
    private static WT_UiManager Flow => WT_UiManager.instance!;
    private static WT_ThirdPerson Wolf => WT_ThirdPerson.instance!;

    /// <summary>
    /// Level 3 with 7 unlocked moves only the level, while 7 with 7 also raises the lock. Level 19
    /// is the last and stays. Where the variant is not 0, neither key changes.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 0, "NEXT", 4, 7, SceneNames.WolfHunt)]
    [InlineData(7, 7, 0, "NEXT", 8, 8, SceneNames.WolfHunt)]
    [InlineData(19, 19, 0, "NEXT", 19, 19, SceneNames.MainMenu)]
    [InlineData(7, 7, 0, "HOME", 8, 8, SceneNames.MainMenu)]
    [InlineData(7, 7, 1, "HOME", 7, 7, SceneNames.MainMenu)]
    [InlineData(7, 7, 0, "SKIP LEVEL", 8, 8, SceneNames.WolfHunt)]
    [InlineData(7, 7, 2, "SKIP LEVEL", 7, 7, SceneNames.MainMenu)]
    public void The_ways_on_advance_the_keys(int level, int unlocked, int variant, string way, int nextLevel, int nextLock, string scene)
    {
        using var game = Start((Keys.WolfLevel, level), (Keys.WolfLock, unlocked), (Hunt.VariantKey, variant));
        var flow = Flow;

        if (way == "SKIP LEVEL") game.Press(Key.Escape);
        else flow.WT_LevelComplete();
        // Waiting for the old screens to be destroyed proves the scene was left even when the next
        // scene has the same name.
        game.Seconds(1).Click(way).Until(() => flow.IsDestroyed, 5);

        Assert.Equal((nextLevel, nextLock, scene), (game.Store.GetInt(Keys.WolfLevel), game.Store.GetInt(Keys.WolfLock), game.Scene));
    }

    [Fact]
    public void The_pause_holds_the_medium_rectangle_up_until_the_hunt_goes_on()
    {
        using var game = Start();

        game.Press(Key.Escape).Seconds(.5f);
        Assert.Equal("Show MRec on New Position", game.LogLines.Last(line => line.Contains("MRec")));
        game.Press(Key.Escape).Seconds(.5f);
        Assert.Equal("Hide MRec Mediation", game.LogLines.Last(line => line.Contains("MRec")));
    }

    [Fact]
    public void A_won_hunt_pays_once_and_cannot_then_be_lost()
    {
        using var game = Start();

        // Two kills more than the target must not pay twice, and the counter reads 0 afterwards.
        Kill(Manager.Target + 2);
        game.Seconds(3).Require(Manager.TotalDeath == 0);
        // This would kill the player, but the hunt is already won, so the failure screen must stay
        // hidden.
        Vitality.OfPlayer!.Damage(1000);
        game.Seconds(4);

        Assert.Equal((200, true, false), (game.Store.GetInt(Keys.TotalCash), Flow.levelComplete.IsShown, Flow.levelFailed.IsShown));
    }

    [Fact]
    public void Leaving_the_scene_kills_nothing()
    {
        using var game = Start();
        // RESTART replaces the manager. The old one is kept to show that the animals removed with
        // the scene were not counted as deaths.
        var manager = Manager;

        game.Press(Key.Escape).Click("RESTART").Seconds(3);

        Assert.Equal((0, 0), (manager.TotalDeath, Manager.TotalDeath));
    }

    [Fact]
    public void A_key_in_range_always_hits_but_a_power_is_spent_only_when_it_starts()
    {
        using var game = Start();
        var prey = Tether(Wolf.enemies[0], distance: 6, health: 500);

        // The F lands while a bite is still running, so it adds to the 60 damage but its power is
        // not used up.
        game.Press(Key.K).Press(Key.K).Press(Key.F).Require(prey.Health == 440 && Flow.Attack1 == 1);
        game.Press(Key.Escape).Press(Key.K).Press(Key.Escape).Require(prey.Health == 440, "nothing is bitten in the pause");
        // Once the bite is over, the first F starts the power and spends it. The second finds none
        // left, so only 20 health goes.
        game.Seconds(1.4f).Press(Key.F).Press(Key.F).Require(prey.Health == 420 && Flow.Attack1 == 0);
        game.Seconds(2);
        // At 10.5 the prey is out of reach: it keeps its 500 health and gets no target tag.
        Tether(prey.Owner, distance: 10.5f, health: 500);
        game.Press(Key.K).Click("MORE POUNCE").Click("GET");

        Assert.Equal((500, HuntTags.Untagged, 5, 1f), (prey.Health, prey.Owner.Tag, Flow.Attack1, game.Runtime.Time.Scale));
    }

    [Fact]
    public void A_carcass_takes_no_hits_and_shields_nobody()
    {
        using var game = Start();
        var (near, far) = (Tether(Wolf.enemies[0], distance: 4, health: 20), Tether(Wolf.enemies[1], distance: -8, health: 21));

        // The first bite kills the near animal with its 20 health. The second must pass over the
        // carcass to the far one behind the wolf, leaving 1 of 21.
        game.Press(Key.K).Press(Key.K);
        // Damage to the carcass must neither push its health below 0 nor count a second death.
        near.EnemyDefaultDamage(20);
        game.Seconds(4);

        Assert.Equal((0, 1, 1), (near.Health, far.Health, Manager.TotalDeath));
    }

    [Fact]
    public void The_rocket_finds_its_prey_once()
    {
        using var game = Start();
        var prey = Tether(Wolf.enemies[0], distance: 14, health: 1000);

        // The first rocket takes 200 and the only charge, so the second press changes nothing.
        game.Seconds(0.5f).Press(Key.L).Seconds(1).Press(Key.L).Seconds(1);

        Assert.Equal((800, 0), (prey.Health, Flow.Attack3));
    }

    [Fact]
    public void The_endless_hunt_refills_at_nine_and_breaks_every_two_minutes()
    {
        using var game = Start((Keys.WolfLevel, 19), (Hunt.VariantKey, 1));
        // Without this the wolf could die during the two minutes the test has to run.
        Vitality.OfPlayer!.Enabled = false;

        // Ten animals left bring no refill within four seconds; one kill more leaves nine, and the
        // pack grows to 15.
        Kill(Wolf.enemies.Count - 10);
        game.Seconds(4).Require(Wolf.enemies.Count == 10);
        Kill(1);
        game.Seconds(4).Require(Wolf.enemies.Count == 15).Until(() => Flow.LoadingBreakPanel.IsShown, 120);

        Assert.InRange(game.Runtime.Time.SinceLoad, 119.5f, 120.5f);
    }

    [Fact]
    public void The_weather_never_returns_to_the_first_sky()
    {
        using var game = Start();

        // The presses happen only when the sequence is turned into an array below. In each pair R
        // is pressed first, so the light belongs to the new sky.
        var seen = Enumerable.Range(0, 4).Select(_ =>
            (Array.IndexOf(Manager.Skyboxes_Materails, game.Press(Key.R).Runtime.Graphics.Sky), Manager.DirectionalLight.Intensity));

        Assert.Equal([(1, 0.9f), (2, 0), (3, 0), (1, 0.9f)], seen.ToArray());
    }

    [Fact]
    public void A_skin_taken_in_mid_bite_leaves_the_wolf_able_to_attack()
    {
        using var game = Start();
        Wolf.Owner.Position = Wilds.Shrines[3];

        // E is pressed while the bite is still running and hides the wolf. G must work again 6.2
        // seconds later, which the spent Attack2 shows.
        game.Until(() => game.CanClick("TAKE")).Press(Key.K).Press(Key.E).Require(!Wolf.Owner.IsShown).Seconds(6.2f).Press(Key.G);

        Assert.Equal((Manager.WolfTexture[3], 0, false), (Manager.WolfMaterial.Texture, Flow.Attack2, game.CanClick("TAKE")));
    }

    [Fact]
    public void The_fight_music_ends_seven_seconds_after_the_first_blow_however_many_follow()
    {
        using var game = Start();
        var fight = MusicPlayer.instance!.wolfmusic;

        Wolf.HitWolf();
        game.Seconds(5);
        // If this blow restarted the count, the music would last until second 12. It must still
        // play at 6.5 and be off at 7.5.
        Wolf.HitWolf();
        game.Seconds(1.5f).Require(fight.IsShown).Seconds(1);

        Assert.False(fight.IsShown);
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(4, 5)]
    [InlineData(999, 20)]
    public void Any_stored_value_stays_within_the_grid_and_the_hunt(int value, int openTiles)
    {
        string[] keys = [Keys.WolfLevel, Keys.WolfLock, Hunt.EnvironmentKey, Hunt.SkinKey, Hunt.VariantKey];
        using var game = Driver.At(SceneNames.AnimalShowroom, store => Array.ForEach(keys, key => store.SetInt(key, value)));

        game.Click("WOLF HUNT");
        // Level numbers start at 0, so a stored 4 opens five tiles; -5 is held to the first level
        // and 999 to the twentieth. The mission then asks for two kills more than the level's
        // number.
        Assert.Equal(openTiles, game.Get<LevelsSlection>().Level_1.Count(tile => tile.Get<Button>().Interactable));
        game.Click("PLAY").UntilScene(SceneNames.WolfHunt).Click("START");

        Assert.True(game.Sees($"Kill {openTiles + 2} Wild Animal To Complete Mission"));
    }

    /// <summary>
    /// An animal to one side, in bite range or just beyond it, and still or running round the wolf, as it would for a player who
    /// only bites or aims: the camera brings it out from behind the stick and the attack keys.
    /// </summary>
    [Theory]
    [InlineData(6, 100, 0, false)]
    [InlineData(6, 100, 120, false)]
    [InlineData(6, 100, 0, true)]
    [InlineData(10.5f, -80, 0, false)]
    [InlineData(10.5f, 85, 0, false)]
    public void Left_alone_the_camera_keeps_the_target_out_from_behind_the_on_screen_keys(
        float reach, float side, float circling, bool hasTrunks)
    {
        using var game = Start();
        var prey = Tether(Wolf.enemies[0], distance: reach, health: 100_000);
        var (wolf, runtime, bearing, covered) = (Wolf.Owner, game.Runtime, Wolf.Owner.Forward.Yaw + side, 0);
        // The trunks stand on the side of the wolf away from the prey, 40 degrees to either side
        // of that line, where a camera looking past the wolf at its prey would be.
        foreach (var beside in (ReadOnlySpan<float>)(hasTrunks ? [-40, 40] : []))
            runtime.Scenes.Place(new SceneObject("Trunk", new BoxCollider { Size = new(1.5f, 14, 1.5f) })
                .At(Wilds.On(wolf.Position - Vector3.FromYaw(bearing + beside) * 5) + Vector3.Up * 7));
        var keys = runtime.Interface.Controls().Select(control => control.Widget.ScreenArea).ToList();

        for (var frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
        {
            bearing += circling / Clock.FramesPerSecond;
            // The prey is placed anew before each frame, so its distance stays the same while the
            // bearing turns, at 120 degrees a second in the circling case.
            prey.Owner.Position = Wilds.On(wolf.Position + Vector3.FromYaw(bearing) * reach);
            game.Frames();
            var seen = runtime.Graphics.MainCamera!.ToScreen(AimMark.On(prey.Owner));
            // The first second is left out to give the camera time to turn. A point with Z not
            // above 0 is not in front of the camera, so its screen position means nothing.
            if (frame > Clock.FramesPerSecond && seen.Z > 0 && keys.Exists(key => key.Contains(new(seen.X, seen.Y)))) covered++;
        }

        Assert.Equal(0, covered);
    }

    /// <summary>
    /// Values are stored before the scene opens, because the hunt is set up from them.
    /// </summary>
    private static Driver Start(params (string Key, int Value)[] stored) =>
        Driver.At(SceneNames.WolfHunt, store => Array.ForEach(stored, each => store.SetInt(each.Key, each.Value))).Click("START").Frames(5);

    /// <summary>
    /// Hits the first animals in the wolf's list with 1000 damage; callers let three or four
    /// seconds pass before they read any count.
    /// </summary>
    private static void Kill(int count)
    {
        foreach (var animal in Wolf.enemies.Take(count)) animal.Get<NonAIDamage>().EnemyDefaultDamage(1000);
    }

    /// <summary>Stands a mindless animal before the wolf.</summary>
    private static NonAIDamage Tether(SceneObject animal, float distance, int health)
    {
        animal.Get<AnimalBrain>().Enabled = false;
        // A negative distance puts the animal behind the wolf.
        animal.Position = Wilds.On(Wolf.Owner.Position + Wolf.Owner.Forward * distance);
        animal.Get<NonAIDamage>().Health = health;
        return animal.Get<NonAIDamage>();
    }
}
