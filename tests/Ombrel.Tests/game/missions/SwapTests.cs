/*
 * Drives a running free-roam level through its body swaps and checks which body, controls and
 * camera are active afterwards. Each test opens its own game through RoamBot as hero or robot,
 * then calls the level directly instead of pressing buttons. Simulated seconds pass wherever a
 * swap or a landing takes time.
 */
using Ombrel.Content.Missions;
using Ombrel.Game;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.Ads;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Missions;

public sealed class SwapTests
{
    private const int Hero = 0, Robot = 2;

    [Theory]
    [InlineData(Morph.ToTruck, 6.5f, Slots.Truck)]
    [InlineData(Morph.FromBike, 6.5f, Slots.Robot)]
    [InlineData(Morph.FromJet, 7, Slots.Robot)]
    [InlineData(Morph.GorillaToRobot, 4.5f, Slots.Robot)]
    [InlineData(Morph.RobotToGorilla, 5.5f, Slots.Gorilla)]
    public void A_transformation_takes_its_time_and_leaves_one_body_on(Morph code, float seconds, int slot)
    {
        using var game = new Driver();
        var level = RoamBot.Open(game, Robot).Level;
        // The same number is stored and used as the index into level.Transform, so the stored code
        // and the placed stage must agree.
        game.Store.SetInt(Keys.VehicleSet, (int)code);
        var stage = game.Runtime.Scenes.Place(level.Transform[(int)code]());

        // The two checks bracket the stated time by 0.15 s: for 6.5 the stage must exist at 6.35
        // and be gone at 6.65.
        game.Seconds(seconds - .15f);
        Assert.False(stage.IsDestroyed);

        game.Seconds(.3f);
        Assert.True(stage.IsDestroyed);
        // Assert.Single fails on none or several, then hands back the one active body to compare.
        // Controls and cameras are indexed by rig, not by slot.
        Assert.Same(level.players[slot], Assert.Single(level.players, player => player.IsActive));
        Assert.Same(level.controls[Slots.RigOf(slot)], Assert.Single(level.controls, controls => controls.IsActive));
        Assert.Same(level.cameras[Slots.RigOf(slot)], Assert.Single(level.cameras, rig => rig.IsActive));
    }

    [Fact]
    public void The_hero_gets_off_the_chosen_bike_where_the_bike_is()
    {
        using var game = new Driver();
        game.Store.SetInt(Keys.DirtSelection, 4);
        var level = RoamBot.Open(game, Hero).Level;
        level.RobotoBike();
        Assert.True(level.players[11].IsActive && level.Weapons[4].IsActive);

        // Moving the bike away first means that a hero put back where he mounted would fail the
        // distance check.
        var place = level.currentplayer.Position = Country.On(-380, -100);
        level.BikeToRobo();

        Assert.Same(level.players[Slots.Hero], level.currentplayer);
        Assert.InRange(Vector3.Distance(place, level.currentplayer.Position), 0, 4);
    }

    [Theory]
    [InlineData(-55.5f, 135.5f)] // A tower.
    [InlineData(-120, -64)] // A shop.
    [InlineData(0, -470)] // The sea.
    [InlineData(600, 0)] // The hills beyond the edge of the world.
    public void A_robot_that_would_land_somewhere_bad_stands_on_free_ground(float x, float z)
    {
        using var game = new Driver();
        var level = RoamBot.Open(game, Robot).Level;
        level.RobotoTiger();
        // The tiger stands 50 units short of the bad spot along X, so the row with 600 starts at
        // 550.
        level.currentplayer.Position = new(x - 50, 0, z);

        level.DinotoRobot();
        var landed = game.Seconds(1.5f).Get<QuorvaShootingLevelManager>().currentplayer.Position;

        Assert.InRange(landed.Y - Country.HeightAt(landed.X, landed.Z), -.1f, .4f);
        Assert.InRange(landed.Y, Country.SeaLevel, float.MaxValue);
        Assert.InRange(landed.X, -Country.Reach, Country.Reach);
        Assert.False(game.Runtime.Physics.Overlap(landed + Vector3.Up * 1.3f, .5f, null, Sought.Scenery));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    public void An_offer_with_nothing_to_play_leaves_the_player_in_control(int code)
    {
        using var game = new Driver();
        var level = RoamBot.Open(game, Hero).Level;
        game.Store.SetInt(Keys.VehicleSet, 3);
        level.VehiclePrefSet(code);
        Assert.Equal(3, game.Store.GetInt(Keys.VehicleSet));

        // VehicleChange takes no argument, so the code reaches it through the store.
        game.Store.SetInt(Keys.VehicleSet, code);
        RewardedVideoAdz.ins!.VehicleChange();

        Assert.True(game.Seconds(3).CanClick("JUMP"));
    }
}
