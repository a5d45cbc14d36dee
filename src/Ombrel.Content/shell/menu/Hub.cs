using Ombrel.Game.Services.Ads;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The live behaviours that the menu's buttons call. They are made last, from the screens that hold those buttons.</summary>
internal static class Hub
{
    public static MainMenuHandler Menu => MainMenuHandler.ins!;
    public static LevelSelection Levels => LevelSelection.ins!;
    public static RewardLoadingLevelUnlock Unlocks => RewardLoadingLevelUnlock.ins!;

    public static bool HasScene(string name) => Runtime.Current.Scenes.Build.FindScene(name) is not null;
}
