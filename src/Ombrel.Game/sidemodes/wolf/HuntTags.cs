namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>The tags of the wolf hunt.</summary>
public static class HuntTags
{
    /// <summary>An animal that has not been hit yet.</summary>
    public const string Animal = "random";

    public const string Untagged = "Untagged";
    public const string SkinWhite = "SkinWhite";
    public const string SkinBlue = "SkinBlue";
    public const string SkinGreen = "SkinGreen";
    public const string SkinRed = "SkinRed";
    public const string GameCoin = "GameCoin";
}
