/*
 * Each enabling hides the button and starts a routine that sets the label to ever longer prefixes
 * of the message, waits, and then shows the button.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Types a message with a sound for each letter, then offers an OK button.</summary>
public sealed class AutoTypings : Behaviour
{
    private const float PauseBeforeOk = 1;

    public required string message;
    public Sound? sound;
    public SceneObject? okBt;
    public float letterPause = 0.02f;

    protected override void OnCreate() => Owner.Find<SoundSource>()?.PlaysOnEnable = false;

    protected override void OnEnable()
    {
        okBt?.Hide();
        Run(Type(Owner.Get<Label>()));
    }

    private IEnumerable<Wait> Type(Label own)
    {
        own.Text = "";
        for (var i = 0; i < message.Length; i++)
        {
            own.Set(message.AsSpan(0, i + 1));
            // A space is silent but still takes its pause, so "a b" plays two sounds over three
            // pauses.
            if (message[i] != ' ') Owner.Find<SoundSource>()?.PlayOnce(sound);
            yield return Wait.Seconds(letterPause);
        }

        yield return Wait.Seconds(PauseBeforeOk);
        okBt?.Show();
    }
}
