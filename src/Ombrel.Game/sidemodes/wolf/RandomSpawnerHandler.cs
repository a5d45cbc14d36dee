namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Places the wolf in a scene whose animals stand there already.</summary>
public sealed class RandomSpawnerHandler : StartPlacer
{
    public static RandomSpawnerHandler? instance => Live.Of<RandomSpawnerHandler>();

    protected override void OnFirstFrame() => Live.Publish(this);
}
