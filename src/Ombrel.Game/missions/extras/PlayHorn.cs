namespace Ombrel.Game.Missions.Extras;

/// <summary>The horn of a traffic car.</summary>
public sealed class PlayHorn : Component
{
    private const float Volume = .7f;

    public required Sound impact;
    public required SoundSource horn1;

    public void playhorn1() => horn1.PlayOnce(impact, Volume);
}
