namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>A corner of the exit road, where a car turns toward the next point.</summary>
public sealed class LookAtPlayer : Component
{
    public required SceneObject lookat;
}
