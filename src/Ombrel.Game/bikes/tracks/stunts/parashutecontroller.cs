namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Marks a rider's parachute.</summary>
public sealed class parashutecontroller : Behaviour
{
    public SceneObject? Parashute;
}
