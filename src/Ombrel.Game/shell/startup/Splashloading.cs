/*
 * Steps a label through the four status texts and READY, then starts again.
 */
namespace Ombrel.Game.Shell.Startup;

/// <summary>Changes the splash's status text once a second.</summary>
public sealed class Splashloading : Behaviour
{
    private static readonly string[] Steps = ["LOADING ASSETS", "OPTIMIZING ASSETS", "PREPARING INTERFACE", "ALMOST DONE"];

    public required Label Assetloadingtext;
    public int index;

    public void Laodassets()
    {
        // Index 4 lies past the end and gives null, which shows READY and returns index to 0.
        var step = Steps.ElementAtOrDefault(index);
        Assetloadingtext.Text = step ?? "READY";
        index = step is null ? 0 : index + 1;
    }

    protected override void OnFirstFrame() => Every(1, Laodassets);
}
