using Ombrel.Game.Sidemodes.Parking;

namespace Ombrel.Playtest.Bots;

/// <summary>Clears a car park by dragging out, one after another, the cars that have a free way.</summary>
public sealed class ParkingBot(Driver game)
{
    /// <summary>The length of a drag, in units of the interface, so that it grows with the view as a player's would.</summary>
    private const float DragLength = 45;

    public IEnumerable<Car> Waiting => game.Get<ParkingLevelManager>().ParkingCars.Select(car => car.Get<Car>()).Where(car => car.play);

    /// <summary>The direction in which a car can leave, or 0 if it is boxed in.</summary>
    public int WayOut(Car car) => IsFree(car, 1) ? 1 : IsFree(car, -1) ? -1 : 0;

    public void Solve()
    {
        while (Waiting.Any()) SendOneOut();
        game.Until(() => game.CanClick("NEXT"));
    }

    public void SendOneOut()
    {
        game.Until(() => Waiting.Any(car => WayOut(car) != 0), 8);
        var free = Waiting.First(car => WayOut(car) != 0);
        Swipe(free, WayOut(free));
        game.Until(() => !free.play, 4).Seconds(0.9f);
    }

    public void Swipe(Car car, int direction, float length = DragLength)
    {
        var pixels = length * game.Runtime.Interface.Scale;
        var camera = game.Runtime.Graphics.MainCamera!;
        var roof = camera.ToScreen(car.Owner.Get<Collider>().Bounds.Centre + Vector3.Up * 2).AsVector2();
        game.Drag(roof, roof + (car.horizontal ? Vector2.UnitX : Vector2.UnitY) * direction * pixels);
    }

    private bool IsFree(Car car, int direction) =>
        !game.Runtime.Physics.Cast(car.Owner.Position + Vector3.Up * 2, car.Axis * direction, 100, out _, Sought.AllBut(car.Owner));
}
