namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>The states of the wolf's animator that are played by name.</summary>
public static class WolfStates
{
    public const string Bite = "Attack";
    public const string Pounce = "AttackSecond";
    public const string Swipe = "AttackPaw1";
    public const string Hit = "Hit_M";
    public const string Death = "Death";
}
