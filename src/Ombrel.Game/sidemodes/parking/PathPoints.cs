namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>A boundary wall's exit path, and whether a car is crossing the wall now.</summary>
public sealed class PathPoints : Behaviour
{
    public required SceneObject[] waypoints;
    public bool startMove = true;

    protected override void OnTriggerStay(Collider other) => startMove = false;

    protected override void OnTriggerExit(Collider other) => startMove = true;
}
