/*
 * Drives a four-wheeled cart to check suspension, motor, steering, brakes and grip. The cart is
 * built with its origin at ground level, so a height of 0 means that it stands as it should.
 * Torques and angles stay set on the wheels until changed, which lets one test go from driving to
 * steering to braking.
 */
namespace Ombrel.Tests.Engine.Physics;

public sealed class WheelTests
{
    [Fact]
    public void A_cart_lands_from_a_height_without_sinking_or_bouncing()
    {
        using var yard = new Yard(Floor.Mesh);
        var cart = Cart(yard, out _).At(0, 30, 0);
        var heights = new List<float>();

        yard.Run(5, () => heights.Add(cart.Position.Y));

        Assert.InRange(heights.Min(), -0.2f, 0);
        // Once the cart has first touched height 0, what follows is the rebound, and it may not
        // exceed 0.1.
        Assert.InRange(heights.SkipWhile(height => height > 0).Max(), 0, 0.1f);
        Assert.Equal(0, heights[^1], 0.005f);
    }

    [Fact]
    public void A_cart_drives_straight_turns_right_and_brakes_to_a_stand()
    {
        using var yard = new Yard(Floor.HeightField);
        var cart = Cart(yard, out var wheels);
        var body = cart.Get<Body>();

        foreach (var wheel in wheels) wheel.MotorTorque = 400;
        yard.Run(4);
        // Four torques of 400 on wheels of radius 0.35 push with about 4570, which would bring
        // 1000 of mass to 18.3 in 4 s. The expected speed is a little lower.
        Assert.Equal(17.6f, body.Speed, 0.5f);
        // Rolling without slip: 17.6 / 0.35 is 50.3 radians per second, or about 480 turns a
        // minute.
        Assert.Equal(body.Speed / 0.35f * 30 / MathF.PI, wheels[0].Rpm, 5f);
        Assert.Equal(0, cart.Position.X, 0.05f);

        foreach (var wheel in wheels) wheel.MotorTorque = 0;
        // The first two wheels are the front pair.
        wheels[0].SteerAngle = wheels[1].SteerAngle = 3;
        yard.Run(2);
        Assert.InRange(cart.Angles.Y, 30, 45);

        foreach (var wheel in wheels) wheel.BrakeTorque = 3000;
        yard.Run(5);
        Assert.InRange(body.Speed, 0, 0.01f);
    }

    [Fact]
    public void A_braked_cart_does_not_creep_down_a_slope()
    {
        using var yard = new Yard();
        yard.Ground.Turned(15, 0, 10);
        var cart = Cart(yard, out var wheels).At(0, 0.2f, 0).Turned(15, 0, 10);
        foreach (var wheel in wheels) wheel.BrakeTorque = 3000;
        yard.Run(3);
        // Three seconds let the springs settle, so the drift measured afterwards is creep alone.
        var parked = cart.Position;

        yard.Run(10);

        Assert.InRange(Vector3.Distance(parked, cart.Position), 0, 0.05f);
    }

    [Fact]
    public void A_cart_on_its_side_does_not_stand_on_the_wall_that_its_wheels_touch()
    {
        using var yard = new Yard();
        yard.Place(Yard.Block(new(1, 10, 20)).At(0.5f, 5, 0));
        var cart = Cart(yard, out var wheels).At(0, 1.5f, 0).Turned(0, 0, 90);

        // The run is kept so short that the cart has hardly fallen and its wheels are still beside
        // the wall.
        yard.Run(0.05f);

        Assert.All(wheels, wheel => Assert.False(wheel.IsGrounded));
    }

    private static SceneObject Cart(Yard yard, out Wheel[] wheels)
    {
        var cart = new SceneObject(
            "Cart", new Body { Mass = 1000 }, new BoxCollider { Size = new(1.8f, 0.6f, 4), Centre = new(0, 0.7f, 0) });
        wheels = [new(), new(), new(), new()];
        // The order is front left, front right, rear left, rear right, and tests rely on it when
        // they steer.
        cart.Add(wheels.Select((wheel, i) => new SceneObject("Wheel", wheel).At(i % 2 == 0 ? -0.9f : 0.9f, 0.35f, i < 2 ? 1.3f : -1.3f)));
        return yard.Place(cart);
    }
}
