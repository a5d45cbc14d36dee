namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Words its label for the kind of machine that the game runs on.</summary>
public sealed class VaskTextByPlatform : Behaviour
{
    public string computerText = "CLICK TO START";
    public string mobileText = "TAP TO START";
    public string consoleText = "PRESS 'A' TO START";

    protected override void OnFirstFrame() =>
        Owner.Get<Label>().Text = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? mobileText : computerText;
}
