namespace Ombrel.Game.Missions.Extras;

/// <summary>Rolls a traffic car's wheel unless the car has stopped for the player.</summary>
public sealed class Rotatetyre : Behaviour
{
    private const float DegreesPerFrame = 10;

    public Avoidtrafic? mycar;

    protected override void OnFrame()
    {
        if (mycar is { walk: true }) Owner.Turn(DegreesPerFrame, 0, 0);
    }
}
