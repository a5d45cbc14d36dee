using Larkmoor;

namespace Ombrel.Content.Shell.Rewards;

/// <summary>The reward windows and their menu.</summary>
internal static class RewardKit
{
    public static SceneObject Build()
    {
        var main = new Main();
        main.MainMenu = Ui.Dialog("REWARDS", Palette.Cobalt, Ui.Row(
            Ui.Card("CALENDAR", Icons.Calendar, Palette.Sky, 190, 214, main.OnClickDailyRewardsButton),
            Ui.Card("QUESTS", Icons.Quest, Palette.Teal, 190, 214, main.OnClickQuestButton),
            Ui.Card("WHEEL", Icons.Wheel, Palette.Grape, 190, 214, main.OnClickSpinwheelButton)));
        main.DailyRewardsWindow = CalendarScreen.Build(main);
        main.QuestWindow = QuestScreen.Build(main);
        main.SpinWheelWindow = WheelScreen.Build();

        // The calendar closes itself when it is created, so it starts shown: it must not wait for its first opening to do so.
        var root = Ui.Layer("Rewards",
            main, new QuestManager { quests = QuestScreen.Quests },
            main.MainMenu, main.DailyRewardsWindow.Owner, main.QuestWindow.Owner.Hidden(), main.SpinWheelWindow.Owner.Hidden()).Hidden();
        main.MainMenu.Closable(root.Hide);
        return root.Add(new SoundController { AudioListenerObject = root, sounds = WheelScreen.Noises });
    }
}
