namespace Ombrel.Game.Shell.Startup;

/// <summary>Changes the splash's status text once a second.</summary>
public sealed class Splashloading : Behaviour
{
    private static readonly string[] Steps = ["LOADING ASSETS", "OPTIMIZING ASSETS", "PREPARING INTERFACE", "ALMOST DONE"];

    public required Label Assetloadingtext;
    public int index;

    public void Laodassets() => (Assetloadingtext.Text, index) = index >= 0 && index < Steps.Length ? (Steps[index], index + 1) : ("READY", 0);

    protected override void OnFirstFrame() => Every(1, Laodassets);
}
