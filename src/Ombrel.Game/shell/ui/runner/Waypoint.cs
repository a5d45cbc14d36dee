namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>A point of a route, unseen in play.</summary>
public sealed class Waypoint : Behaviour
{
    protected override void OnFirstFrame() => Owner.Find<MeshView>()?.Enabled = false;
}
