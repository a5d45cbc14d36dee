namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The meeting with the old man, and a look at the level.</summary>
public sealed class NewCutScene_2 : CaneScene
{
    protected override IEnumerable<Wait> Steps() => Meeting().Concat(Survey(1, 10));
}
