namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Follows the player along one of the world's axes.</summary>
public sealed class FollowTransform : Behaviour
{
    public SceneObject? transformObject;

    /// <summary>0 is X, 1 is Y and 2 is Z.</summary>
    public int axis;

    protected override void OnFrame()
    {
        if (Scenes.FindTagged(Tags.Player) is not { } player) return;

        transformObject = player;
        Owner.Position = Owner.Position.WithElement(axis, player.Position[axis]);
    }
}
