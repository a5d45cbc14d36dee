/*
 * Drives a car built from a box and four wheels in a physics yard, and checks turning, braking,
 * righting itself and recovery from a fall. The tests set the inputs on the controller, let the
 * yard run for some seconds and then read speed, heading and wheel contact. Car builds the
 * vehicle, scaled in size and mass.
 */
using Ombrel.Kits.Cars;
using Ombrel.Kits.Walking;
using Ombrel.Tests.Engine.Physics;

namespace Ombrel.Tests.Kits;

public sealed class CarTests
{
    [Theory]
    [InlineData(1200, 1, false)]
    [InlineData(1200, 1, true)]
    [InlineData(6000, 1.8f, false)]
    [InlineData(300, 0.5f, false)]
    public void Full_lock_at_top_speed_turns_hard_and_neither_rolls_nor_spins_the_car(float mass, float size, bool handbrake)
    {
        using var yard = new Yard();
        var car = Car(yard, mass, size);
        car.Gas = 1;
        yard.Run(8);
        Assert.InRange(car.Speed, 130, 141);
        Assert.Equal(0, car.Owner.Position.X, 0.5f);

        (car.Steering, car.Handbrake) = (1, handbrake);
        // An upward Y of 0.97 allows about 14 degrees of tilt. The angle between nose and velocity
        // is the slide, which must stay below 60 degrees at each step, handbrake or not.
        yard.Run(2, () => Assert.True(car.Owner.Up.Y > 0.97f && Vector3.Angle(car.Owner.Forward, car.Body.Velocity) < 60));
        Assert.InRange(car.Body.Velocity.Yaw, 50, 130);

        (car.Steering, car.Handbrake) = (0, false);
        yard.Run(1.5f);
        Assert.InRange(car.Body.AngularVelocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void The_brake_stops_the_car_and_then_reverses_it()
    {
        using var yard = new Yard();
        var car = Car(yard);
        car.Gas = 1;
        yard.Run(3);

        (car.Gas, car.Brake) = (0, 1);
        yard.Run(5);

        Assert.Equal(-1, car.Direction);
        // The factor 3.6 turns metres a second into km/h. The car faces +Z, so reversing gives a
        // negative speed.
        Assert.InRange(car.Body.Velocity.Z * 3.6f, -41, -35);
    }

    [Fact]
    public void A_car_on_its_roof_rights_itself()
    {
        using var yard = new Yard();
        var car = Car(yard);
        car.Owner.At(0, 1.4f, 0).Turned(0, 0, 180);

        yard.Run(5);

        Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_put_back_after_a_fall_lands_at_rest_and_drives_on_at_once(bool throttleHeld)
    {
        using var yard = new Yard();
        var car = Car(yard);
        car.Owner.Add(new FallGuard { Lowest = -2 });
        car.Gas = 1;
        yard.Run(6);

        car.Gas = throttleHeld ? 1 : 0;
        // Four metres down puts the car below the guard's limit of -2, so the guard has to bring
        // it back during the next tenth of a second.
        car.Owner.Position += new Vector3(0, -4, 30);
        yard.Run(0.1f);
        // With the throttle released, wheels that kept their spin from before the fall would push
        // the car along on landing. With it held the car is meant to move, so the check is
        // skipped.
        yard.Run(1.5f, () => Assert.True(throttleHeld || car.Body.Velocity.Flat.Length() < 0.1f, "the wheels shove the car on"));

        car.Gas = 1;
        yard.Run(1);
        Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded));
        // A held throttle has been driving since the fall, about 2.6 seconds, against one second
        // for the released one, hence the higher range.
        Assert.InRange(car.Speed, throttleHeld ? 70 : 35, throttleHeld ? 100 : 60);
    }

    private static CarController Car(Yard yard, float mass = 1200, float size = 1)
    {
        // The index picks the corner: odd ones sit at +X and the first two in front, so 3 is at
        // (0.9, 0.4, -1.3) for size 1. The height equals the wheel radius given to Fit, so the
        // tyres just touch the ground.
        SceneObject[] wheels = [.. Enumerable.Range(0, 4)
            .Select(i => new SceneObject("Tyre").At(new Vector3(i % 2 * 1.8f - 0.9f, 0.4f, i < 2 ? 1.3f : -1.3f) * size))];
        var tree = new SceneObject(
            "Car", [new BoxCollider { Size = new Vector3(1.8f, 1, 4) * size, Centre = new(0, 0.85f * size, 0) }, .. wheels]);
        var car = CarController.Fit(tree, wheels, 0.4f * size, new() { Mass = mass });
        car.Controlled = false;
        yard.Place(tree);
        return car;
    }
}
