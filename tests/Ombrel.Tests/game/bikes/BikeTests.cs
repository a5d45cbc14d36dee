/*
 * Rides a bike over a flat floor with held keys and checks speed, gears, nitro, falling and the
 * gear display against measured ranges. OnOpenGround builds a scene of floor, bike, chase camera
 * and controls, and hands back the running driver along with the bike's control. Driver calls
 * chain, so each line reads as a timed script, and Until fails a test whose condition does not
 * come true within its seconds.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Bikes;
using Ombrel.Content.Widgets;
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Tests.Game.Bikes;

/// <summary>The ride itself, on open ground.</summary>
public sealed class BikeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void A_bike_pulls_away_through_every_gear_holds_its_line_and_leans_into_a_bend(int index)
    {
        using var game = OnOpenGround(out var bike, index);
        var gears = new List<int>();

        game.Hold(Key.W).Seconds(3);
        Assert.InRange(bike.speed, 55, 90);
        // Notes the gear while the speed climbs. The list equals its sorted copy only if no gear
        // was ever shifted down on the way.
        game.Until(() => bike.speed > 104, 15, () => gears.Add(bike.currentGear));
        Assert.Equal(gears.Order(), gears);
        Assert.Equal(5, bike.currentGear);
        Assert.Equal(0, bike.Owner.Position.X, 0.1f);

        game.Hold(Key.D).Seconds(2);
        Assert.InRange(bike.Owner.Angles.Y, 60, 80);
        Assert.InRange(bike.MotorRotation, -46, -35);
        game.Hold(Key.D, false).Seconds(1);
        // Once the key is let go the bike must stop turning, not swing on.
        Assert.InRange(bike.Body.AngularVelocity.Length(), 0, 0.03f);
    }

    [Fact]
    public void Holding_back_stops_the_bike_and_reverses_it_without_nitro_until_the_throttle_takes_first_gear()
    {
        using var game = OnOpenGround(out var bike);
        // Five seconds of S first brake the bike and then reverse it. Shift is added last to show
        // that nitro does not fire in gear 0, which is reverse.
        game.Hold(Key.W).Seconds(3).ReleaseAll().Hold(Key.S).Seconds(5).Hold(Key.Shift).Seconds(0.5f);

        Assert.Equal(0, bike.currentGear);
        Assert.True(bike.Body.Velocity.Z < -5 && game.Texts.Contains("R") && !bike.shifting);

        game.ReleaseAll().Hold(Key.W).Until(() => bike.currentGear == 1, 3);
        Assert.True(bike.speed < 5);
    }

    [Theory]
    [InlineData(Key.W, 50)]
    [InlineData(Key.S, 20)]
    public void The_limits_hold_the_speed(Key key, float limit)
    {
        using var game = OnOpenGround(out var bike);
        (bike.bikeSetting.LimitForwardSpeed, bike.bikeSetting.LimitBackwardSpeed) = (50, 20);

        game.Hold(key).Seconds(8);

        Assert.Equal(limit, bike.speed, 1.5f);
    }

    [Fact]
    public void The_nitro_rears_the_bike_for_five_seconds_and_must_refill_past_twenty()
    {
        using var game = OnOpenGround(out var bike);
        game.Hold(Key.Shift).Seconds(1);
        // Shift without throttle must spend nothing.
        Assert.Equal(100, bike.powerShift);

        // A full charge of 100 lasts five seconds, about 20 a second, so after 4.9 s fewer than 4
        // remain and the wheelie still stands.
        game.Hold(Key.W).Until(() => bike.shifting, 2).Seconds(4.9f);
        Assert.True(bike is { shifting: true, powerShift: < 4, Wheelie: >= 39 });

        // The charge ran out 0.1 s into this wait, and some 1.8 s of refilling leaves it between
        // 15 and 20. Shift is still held, so the nitro fires again as soon as 20 is passed.
        game.Seconds(1.9f);
        Assert.True(bike is { shifting: false, powerShift: > 15 and < 20, Wheelie: 0 });
        game.Until(() => bike.shifting, 0.5f);
    }

    [Fact]
    public void A_bike_falls_faster_than_a_stone_and_lands_without_bouncing_or_sinking()
    {
        using var game = OnOpenGround(out var bike);
        var heights = new List<float>();
        game.Hold(Key.W).Seconds(5);
        bike.Owner.Position += Vector3.Up * 12;

        game.Seconds(1);
        // One second at ordinary gravity would give about -9.8, so the bike is pulled down harder
        // than that.
        Assert.Equal(-14.3f, bike.Body.Velocity.Y, 0.5f);
        // Takes 90 heights from the first contact on. The upper bound skips the first three, when
        // the bike may still be coming down.
        game.Until(() => bike.grounded, 1).Until(() => heights.Count == 90, 2, () => heights.Add(bike.Owner.Position.Y));

        Assert.InRange(heights.Min(), -0.2f, 0);
        Assert.InRange(heights.Skip(3).Max(), 0, 0.12f);
    }

    [Fact]
    public void A_manual_gearbox_has_neutral_between_reverse_and_first()
    {
        using var game = OnOpenGround(out var bike, automatic: false);
        // The wait gives the shift time to finish before the gauge is read. The bike starts in
        // neutral, so the first PageUp shows 1, and the fourth PageDown stays at R.
        string Shift(Key key) => game.Press(key).Seconds(1.1f).Get<BikeCamera>().BikeUI!.GearText.Text;

        Assert.Equal(
            ["1", "2", "1", "N", "R", "R", "N"],
            [.. ((Key[])[Key.PageUp, Key.PageUp, .. Enumerable.Repeat(Key.PageDown, 4), Key.PageUp]).Select(Shift)]);
    }

    private static Driver OnOpenGround(out BikeControl bike, int index = 0, bool automatic = true)
    {
        var game = Driver.With(() =>
        {
            var camera = BikeCameras.Chase<BikeCamera>();
            var built = new PhysicsBike(index).Seat(PhysicsBike.ChosenRider.Create(RiderClips.Graph));
            built.Control.bikeSetting.automaticGear = automatic;
            // The box is 2 thick and centred one unit down, which puts its top at height 0, the
            // level the landing test measures from.
            return new("Ground",
                new SceneObject("Floor", new BoxCollider { Size = new(3000, 2, 3000), Centre = Vector3.Down }),
                built.Root,
                camera.Owner,
                Ui.Screen(BikeScreens.Controls(camera, BikeScreens.NitroButton(camera)), BikeScreens.Instruments(camera)));
        });
        bike = game.Get<BikeControl>();
        return game;
    }
}
