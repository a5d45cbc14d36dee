namespace Ombrel.Game.Sidemodes.Arcade;

/// <summary>A behaviour of the arcade games that can be asked for an operation by name.</summary>
public interface IMessageReceiver
{
    void Receive(string message, float value);
}

/// <summary>The named messages, and the tags by which the arcade games' objects find one another.</summary>
public static class Messages
{
    public const string ChangeScore = "ChangeScore";
    public const string ChangeHealth = "ChangeHealth";
    public const string GameOver = "GameOver";
    public const string SetTurn = "SetTurn";
    public const string Victory = "Victory";
    public const string Die = "Die";

    public const string ControllerTag = "GameController";
    public const string SoundTag = "Sound";
    public const string MusicTag = "Music";

    public static void Send(this SceneObject? target, string message, float value = 0) =>
        target?.Find<IMessageReceiver>()?.Receive(message, value);

    public static SoundSource? SourceTagged(this SceneDirector scenes, string tag) => scenes.FindTagged(tag)?.Find<SoundSource>();

    /// <summary>Plays the one clip of an object that has an animator, from its start.</summary>
    public static void Replay(this SceneObject? item)
    {
        if (item?.Find<Animator>() is { } animator) animator.Restart(animator.Graph.States[^1].Name);
    }

    public static void PlaceAt(this SceneDirector scenes, Template? effect, SceneObject place)
    {
        if (effect is not null) scenes.Place(effect, place.Position, place.Rotation);
    }
}
