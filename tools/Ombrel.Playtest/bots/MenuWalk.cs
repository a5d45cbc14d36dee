using Ombrel.Content.Shell.Menu;
using Ombrel.Game;

namespace Ombrel.Playtest.Bots;

/// <summary>Clicks from wherever the game stands (unlaunched, or in the main menu) into any mode, as a player would.</summary>
public static class MenuWalk
{
    private const float LongestPause = 12;

    extension(Driver game)
    {
        public Driver ToModePanel()
        {
            if (game.Scene != SceneNames.MainMenu) game.Open(SceneNames.MainMenu);
            if (game.CanClick("PLAY")) game.Click("PLAY");
            return game.Await("MORE GAMES");
        }

        /// <summary>Opens a mode's level grid, first taking the offer that unlocks the mode if there is one.</summary>
        public Driver ToLevels(int mode)
        {
            var name = ModeCard.WithLevels.First(card => card.Index == mode).Name;
            if (game.ToModePanel().CanClick("LOCKED " + name)) game.Click("LOCKED " + name).Click("UNLOCK");
            return game.Click(name);
        }

        /// <summary>
        /// Enters a level by the number on its tile, which counts from 1 in every mode; the level must have been reached.
        /// A rider, bike or hero other than the first must be owned, or affordable.
        /// </summary>
        public Driver EnterLevel(int mode, int tile, int rider = 0, int bike = 0, int hero = 0)
        {
            game.ToLevels(mode).Click($"LEVEL {tile}");
            if (mode == Modes.Missions) game.ThroughWeather();
            if (mode is Modes.Missions or Modes.Wolf) game.PickHero(hero);
            else game.Await("SELECT").Take(rider, "SELECT").Take(bike, "SELECT");
            return game.UntilScene(ModeCard.WithLevels.First(card => card.Index == mode).Scene);
        }

        public Driver EnterFreeRoam(int hero = 0) =>
            game.ToModePanel().Click(ModeCard.FreeRoam.Name).ThroughWeather().PickHero(hero).UntilScene(SceneNames.OpenWorld);

        /// <summary>Enters a scene whose card leads straight to it, on the mode panel or on the further page.</summary>
        public Driver EnterScene(string scene)
        {
            var extra = ModeCard.Extras.FirstOrDefault(card => card.Entrance == scene)
                ?? ModeCard.Extras.FirstOrDefault(card => card.Scene == scene);
            game.ToModePanel();
            if (extra is not null) game.Click("MORE GAMES");
            return game.Click((extra ?? ModeCard.All.First(card => card.Scene == scene)).Name).UntilScene(scene);
        }

        /// <summary>Waits out a loading pause, until a control can be clicked.</summary>
        public Driver Await(string control) => game.Until(() => game.CanClick(control), LongestPause, what: $"{control} can be clicked");

        /// <summary>Presses controls one after another with Tab and Enter alone.</summary>
        public Driver ByKeys(params string[] controls)
        {
            foreach (var name in controls)
            {
                bool IsFocused() => game.Runtime.Interface.Focus.Selected?.Owner.Name == name;
                game.Until(IsFocused, LongestPause, () => game.Press(Key.Tab), $"{name} has the focus").Press(Key.Enter).Seconds(1);
            }

            return game;
        }

        public Driver ThroughWeather() => game.Await("SUNNY").Click("SUNNY").Await("NOON").Click("NOON").Await("SUMMER").Click("SUMMER");

        /// <summary>0 is the Ombrel, 1 the gorilla, 2 the robot.</summary>
        public Driver PickHero(int hero) => game.UntilScene(SceneNames.HeroPicker).Click("OMBREL").Take(hero, "PLAY");

        private Driver Take(int steps, string select)
        {
            for (var step = 0; step < steps; step++) game.Click("NEXT");
            if (game.Frames(2).CanClick("BUY")) game.Click("BUY");
            return game.Click(select);
        }
    }
}
