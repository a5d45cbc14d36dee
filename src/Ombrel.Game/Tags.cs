namespace Ombrel.Game;

/// <summary>The tags that several modes share. A tag of one mode alone stands in that mode's own list.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string Complete = "Complete";
    public const string CheckPoint = "CheckPoint";
    public const string Hurdle = "Hurdle";
    public const string Coin = "coin";
    public const string Stone = "Stone";
}
