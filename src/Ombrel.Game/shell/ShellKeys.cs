namespace Ombrel.Game.Shell;

/// <summary>The stored keys of the menus, showrooms and shops. Those that modes read too are in <see cref="Keys"/>.</summary>
public static class ShellKeys
{
    public const string Sound = "Sound";
    public const string Settings = "Settings";
    public const string Weather = "Weather";
    public const string VideoCheck = "VideoCheck";

    public const string DailyStep = "Reward";
    public const string LastClaimTime = "LastClaimTime";
    public const string GiftLadder = "watchgift";
    public const string CoinLadder = "CoinGift";
    public const string DollarLadder = "CashGift";

    public const string AnimalSelection = "AnimalSelection";

    /// <summary>The superhero whose suit the bike rider wears.</summary>
    public const string RiderSelection = "SpiderSelection";

    public const string CurrentHero = "CurrentOmbrel";

    public static string OwnsBike(int bike) => "Dirt" + bike;

    public static string OwnsHero(int hero) => "Ombrel" + (hero + 1);

    public static string WornCap(int hero) => "lastselectedcap" + hero;

    public static string WornGlasses(int hero) => "lastselectedGlasses" + hero;
}
