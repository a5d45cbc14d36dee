namespace Ombrel.Game.Shell.Menu;

/// <summary>A music button that starts the sound on its object, and dims.</summary>
public sealed class AudioControlChase : Behaviour
{
    private const float Dimmed = 0.5f;

    public void MusicOn()
    {
        Owner.Get<SoundSource>().Enabled = true;
        var image = Owner.Get<Image>();
        image.Color = (image.Material?.Color ?? Color.White).WithAlpha(Dimmed);
    }

    public void MusicOff() => MusicOn();
}
