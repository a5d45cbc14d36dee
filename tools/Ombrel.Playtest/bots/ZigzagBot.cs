using Ombrel.Game.Sidemodes.Zigzag;

namespace Ombrel.Playtest.Bots;

/// <summary>Taps the turn key when the road ahead of the vehicle is about to end.</summary>
public sealed class ZigzagBot(Driver game)
{
    private const float LookAhead = 1.15f;

    public void Steer()
    {
        game.Hold(Key.Space, false);
        var run = game.Get<VaskGameController>();
        if (run.Vehicle is not { } vehicle) return;

        var ahead = vehicle.Position + Vector3.FromYaw(run.turnDirection) * LookAhead + Vector3.Up;
        if (!game.Runtime.Physics.Cast(ahead, Vector3.Down, 2, out _, Sought.Scenery)) game.Hold(Key.Space);
    }
}
