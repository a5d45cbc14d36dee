namespace Ombrel.Game.Missions.Level;

/// <summary>The room that an avatar needs about it when it is put down.</summary>
public sealed class Footprint(float radius) : Component
{
    public float Radius => radius;
}
