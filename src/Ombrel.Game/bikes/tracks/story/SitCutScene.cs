namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The meeting with the old man, and nothing after it.</summary>
public sealed class SitCutScene : CaneScene
{
    protected override IEnumerable<Wait> Steps()
    {
        foreach (var wait in Meeting()) yield return wait;
        Owner.Hide();
    }
}
