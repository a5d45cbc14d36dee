namespace Ombrel.Kits.Cameras;

/// <summary>Shadows the main camera, so that the picture stays where it was when every other camera is switched off.</summary>
public sealed class StandbyCamera : Behaviour
{
    protected override void OnFrame()
    {
        if (Runtime.Graphics.MainCamera is not { } main || main.Owner == Owner) return;

        Owner.MoveTo(main.Owner);
        Owner.Get<Camera>().FieldOfView = main.FieldOfView;
    }
}
