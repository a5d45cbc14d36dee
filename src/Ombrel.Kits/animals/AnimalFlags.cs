namespace Ombrel.Kits.Animals;

/// <summary>The flags of an animal's animator.</summary>
public static class AnimalFlags
{
    public const string Run = "run";
    public const string Attack = "attack";
    public const string Die = "die";
    public const string Graze = "graze";
}
