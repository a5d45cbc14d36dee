namespace Ombrel.Game.Bikes.Endless;

/// <summary>Keeps pace with the player along the road, without following sideways.</summary>
public sealed class CameraFollow : Behaviour
{
    public SceneObject? target;
    public float zOffset = -14;
    public bool isFinished;

    protected override void OnFirstFrame() => target = Scenes.FindTagged(Tags.Player);

    protected override void OnFrame()
    {
        if (target is null) return;

        Owner.Position = Owner.Position with { Z = isFinished ? Owner.Position.Z - zOffset * Time.Delta : target.Position.Z + zOffset };
    }
}
