/*
 * Enables the jingle's source when sound() is called, and has on() enable the main music's source
 * 2.7 seconds later. Enabling the component publishes it, so that callers find it through ins.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Plays the get-ready jingle, and then the main music.</summary>
public sealed class TextureChange : Behaviour
{
    private const float JingleLength = 2.7f;

    public required SceneObject ReadyMusic;
    public required SceneObject MainMusic;

    public static TextureChange? ins => Live.Of<TextureChange>();

    public void sound()
    {
        ReadyMusic.Get<SoundSource>().Enabled = true;
        After(JingleLength, on);
    }

    protected override void OnEnable() => Live.Publish(this);

    private void on() => MainMusic.Get<SoundSource>().Enabled = true;
}
