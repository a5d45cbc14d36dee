namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Stays at a fixed offset from the player.</summary>
public sealed class CubeFollow : Behaviour
{
    public required SceneObject player;
    public Vector3 offset;

    protected override void OnFrame() => Owner.Position = player.Position + offset;
}
