/*
 * Takes the list once, at the first frame, so waypoints that become active later are not in it.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Lists the scene's waypoints.</summary>
public sealed class WaypointManager : Behaviour
{
    public List<Waypoint> Waypoints = [];

    protected override void OnFirstFrame() => Waypoints = [.. Runtime.Active<Waypoint>()];
}
