namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Destroys its object once the camera has left it far behind along X.</summary>
public sealed class VaskRemoveAfterDistance : Behaviour
{
    public float distance = 10;

    private SceneObject? camera;

    protected override void OnFirstFrame() => camera = Scenes.FindTagged(Tags.MainCamera);

    protected override void OnFrame()
    {
        if (Owner.Position.X < camera?.Position.X - distance) Owner.Destroy();
    }
}
