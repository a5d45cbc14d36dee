/*
 * Drives the player's car into houses, shops and traffic and checks speeds and resting places.
 * Drive enters free roam, turns the robot into a car and puts it on a given spot; the tests then
 * set the velocity directly or hold keys. Traffic gives the list of other cars, whose route
 * following is run by PathMover and whose collisions show in Shunted.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Missions;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Extras;
using Ombrel.Kits.Cars;
using Ombrel.Kits.Paths;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Missions;

public sealed class RammingTests : IDisposable
{
    private readonly Driver game = new();

    private IReadOnlyList<SceneObject> Traffic => game.Get<Quorva_Objopener2>().cars;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_car_ploughs_along_the_kerb_but_neither_through_nor_up_a_house()
    {
        var car = Drive(new(-240 + Roads.Pitch / 2 - Roads.Kerb + 1, 0, -150), yaw: 0);

        game.Hold(Key.W).Seconds(6);
        Assert.True(car.Owner.Position.Z > -30 && car.Speed > 80, $"{car.Speed} km/h at {car.Owner.Position}");

        // Set before the house with its body pitched by 30 degrees, the car gets every chance to
        // climb. The limits on Y rule out going up, those on Z going through.
        car.Owner.MoveTo(new(40, 1, -156), Quaternion.Euler(-30, 0, 0));
        car.Body.Velocity = car.Owner.Forward * 15;
        game.Hold(Key.Shift).Seconds(4);
        Assert.InRange(car.Owner.Position.Y, -1, 2);
        Assert.InRange(car.Owner.Position.Z, -155, -148);
    }

    [Fact]
    public void A_car_that_scrapes_along_the_shops_keeps_going()
    {
        var car = Drive(new(-71, 0, -145), yaw: 12);
        car.Body.Velocity = car.Owner.Forward * 25;

        game.Hold(Key.W).Hold(Key.D).Seconds(1.8f);

        Assert.True(car.Owner.Position is { Z: > -110, Y: < 1 }, $"{car.Speed} km/h at {car.Owner.Position}");
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(25, true)]
    public void A_rammed_car_is_shoved_or_wrecked_and_then_drives_its_route_again(float speed, bool isWrecked)
    {
        var car = Drive(new(40, 0, -160), yaw: 90);
        game.Seconds(4).Until(() => Traffic.Any(IsOnTheStraight), 20);
        var victim = Traffic.First(IsOnTheStraight).Get<Shunted>();
        var mover = victim.Owner.Get<PathMover>();
        // The victim is halted first, so that the speed of the blow is the test's own figure.
        mover.Speed = 0;
        game.Seconds(1);
        car.Owner.MoveTo(victim.Owner.Position - victim.Owner.Forward * 7, victim.Owner.Rotation);
        car.Body.Velocity = victim.Owner.Forward * speed;

        game.Until(() => victim.IsLoose, 1).Frames(5);
        // The rammer must keep over half its speed, 12.5 of 25, and not stop as if at a wall.
        Assert.True(car.Body.Speed > speed / 2);
        game.Hold(Key.X).Seconds(2);
        Assert.Equal(isWrecked, victim.Owner.Get<DamageManager>().trafficspawner);

        // The car is moved aside so that it does not block the victim's way back to its route.
        car.Owner.Position = new(40, 0, -168);
        game.Until(() => mover.IsRunning && !victim.IsLoose, 12);
        Assert.True(Vector3.Distance(victim.Owner.Position, mover.Route.At(mover.Distance)) < .1f);

        bool IsOnTheStraight(SceneObject other) => other.IsActive && other.DistanceTo(car.Owner) is > 9 and < 16;
    }

    [Fact]
    public void Traffic_wakes_far_ahead_of_a_car_at_speed()
    {
        var car = Drive(new(0, 0, -310), yaw: 0);
        game.Hold(Key.W).Seconds(4);
        var (awake, nearest) = (Traffic.Where(other => other.IsShown).ToHashSet(), float.MaxValue);

        game.Until(() => car.Owner.Position.Z > 150, 20, () =>
        {
            // Add returns true only the first time, so each car is measured once, in the step in
            // which it appears.
            foreach (var other in Traffic.Where(other => other.IsShown && awake.Add(other)))
                nearest = MathF.Min(nearest, other.DistanceTo(car.Owner));
        });

        // The upper limit matters too: if no car woke, nearest would still be float.MaxValue and
        // fail here.
        Assert.InRange(nearest, 40, 200);
    }

    /// <summary>
    /// The change comes before the move, because currentplayer must already be the car. Half a
    /// second then lets it settle on its wheels.
    /// </summary>
    private CarController Drive(Vector3 from, float yaw)
    {
        var level = RoamBot.Open(game, MissionBot.Robot).Level;
        level.RobotoCarScifi();
        level.currentplayer.MoveTo(from, Quaternion.Euler(0, yaw, 0));
        return game.Seconds(.5f).Get<CarController>();
    }
}
