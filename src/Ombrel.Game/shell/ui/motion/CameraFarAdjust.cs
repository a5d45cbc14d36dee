namespace Ombrel.Game.Shell.Ui;

/// <summary>Shortens its camera's sight on a machine with little memory.</summary>
public sealed class CameraFarAdjust : Behaviour
{
    private const int EnoughMegabytes = 4090;
    private const float ShortSight = 350;

    protected override void OnEnable()
    {
        if (Device.MemoryMegabytes < EnoughMegabytes) Owner.Find<Camera>()?.Far = ShortSight;
    }
}
