namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>The wolf hunt's stored choices and its progress through the levels.</summary>
public static class Hunt
{
    public const int LevelCount = 20;
    public const int EnvironmentCount = 3;
    public const string EnvironmentKey = "EnvNo";
    public const string SkinKey = "Wolfs";
    public const string VariantKey = "ModeNo";

    public static int Level => Store.GetIndex(Keys.WolfLevel, LevelCount);
    public static int Unlocked => Store.GetIndex(Keys.WolfLock, LevelCount);
    public static bool IsLastLevel => Level == LevelCount - 1;

    /// <summary>0 is the forest, 1 the desert and 2 the snow.</summary>
    public static int Environment => Store.GetIndex(EnvironmentKey, EnvironmentCount);

    public static HuntVariant Variant => Store.GetInt(VariantKey) switch
    {
        0 => HuntVariant.Levels,
        1 => HuntVariant.Endless,
        _ => HuntVariant.SingleTarget,
    };

    private static ProgressStore Store => Runtime.Current.Store;

    /// <summary>Moves on by a level; replaying an older one opens nothing new.</summary>
    public static void Advance()
    {
        if (Level >= Unlocked) Store.SetInt(Keys.WolfLock, Unlocked + 1);
        Store.SetInt(Keys.WolfLevel, Level + 1);
    }
}

public enum HuntVariant { Levels, Endless, SingleTarget }
