namespace Ombrel.Game.Missions;

/// <summary>The stored keys of the open world alone.</summary>
public static class MissionKeys
{
    public const string CutsceneFirst = "CutsceneFirst";
    public const string PowerPunch = "PowerPunch";
    public const string SimplePunch = "SimplePunch";
    public const string Power = "Power";

    /// <summary>0 while the robot has its sword out; <see cref="HeroSword"/> says the same of the hero.</summary>
    public const string RobotSword = "Sword";

    public const string HeroSword = "Sword1";
    public const string Gun = "Gun";
    public const string PricesCopied = "firsttime";

    /// <summary>Counted from 1.</summary>
    public const string SelectedFlags = "SelectedFlags";

    public static string GunCost(int gun) => "costgun" + gun;
}
