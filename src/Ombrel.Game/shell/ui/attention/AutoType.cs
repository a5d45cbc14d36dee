namespace Ombrel.Game.Shell.Ui;

/// <summary>Types a message after whatever its own text holds, and mirrors it in a second text.</summary>
public sealed class AutoType : Behaviour
{
    public required string message;
    public Label? Text;
    public Sound? sound;
    public float letterPause = 0.02f;

    protected override void OnEnable()
    {
        Time.Scale = 1;
        Run(Type(Owner.Get<Label>()));
    }

    private IEnumerable<Wait> Type(Label own)
    {
        foreach (var letter in message)
        {
            own.Text += letter;
            Text?.Text = own.Text;
            yield return Wait.Seconds(letterPause);
        }
    }
}
