namespace Ombrel.Game.Shell.Menu;

/// <summary>Shows a tip, chosen by chance, on a loading screen.</summary>
public sealed class textLoader : Behaviour
{
    public required IReadOnlyList<string> textLr;
    public required Label LoadingText;

    protected override void OnFirstFrame() => LoadingText.Text = Chance.Pick(textLr);
}
