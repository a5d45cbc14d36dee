/*
 * Follows the children of the object named "Waypoints", in child order. Each physics step either
 * moves towards the current child or, within 0.1 of it, goes on to the next index; arriving at the
 * last child destroys the rider.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Rides from waypoint to waypoint, and is gone at the last.</summary>
public sealed class WaypointRider : Behaviour
{
    public const string RouteName = "Waypoints";

    private const float Arrived = 0.1f;

    public int _targetWaypoint;
    public SceneObject? _waypoints;
    public float movementSpeed = 3;

    protected override void OnFirstFrame() => _waypoints = Scenes.FindNamed(RouteName);

    protected override void OnPhysicsStep()
    {
        // A missing, empty or finished route leaves the rider where it is.
        if (_waypoints is null || _targetWaypoint >= _waypoints.Children.Count) return;

        var way = _waypoints.Children[_targetWaypoint].Position - Owner.Position;
        if (way.Length() >= Arrived) Owner.Position += way.Unit * movementSpeed * Time.Delta;
        else if (++_targetWaypoint == _waypoints.Children.Count) Owner.Destroy();
        // Each step turns halfway to the heading; a zero way has no direction to face.
        if (way != Vector3.Zero) Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Facing(way), 0.5f);
    }
}
