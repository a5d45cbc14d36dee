namespace Ombrel.Game.Services.Device;

/// <summary>Tells the player once, when a save first fails, that progress is no longer kept. Lives for the whole run.</summary>
public sealed class SavingWatch : Behaviour
{
    private const float ShownFor = 6;

    private float toldAt = float.NaN;

    public required SceneObject Notice;

    protected override void OnCreate() => Live.KeepFirst(this);

    protected override void OnFrame()
    {
        if (float.IsNaN(toldAt) && Store.CannotBeSaved) (toldAt, Notice.IsShown) = (Time.RealNow, true);
        if (Notice.IsShown && Time.RealNow > toldAt + ShownFor) Notice.Hide();
    }
}
