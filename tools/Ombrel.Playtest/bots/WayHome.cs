using Ombrel.Game;

namespace Ombrel.Playtest.Bots;

/// <summary>Finds the way to the main menu from any screen, by the buttons that a lost player would try.</summary>
public static class WayHome
{
    private const int MostTries = 120;

    private static readonly string[] Likely = ["HOME", "MAIN MENU", "SKIP", "CLOSE", "PAUSE", "BACK", "OK", "START"];

    public static Driver GoHome(this Driver game)
    {
        var chance = new Chance(1);
        for (var tries = 0; game.Seconds(0.5f).Scene != SceneNames.MainMenu; tries++)
        {
            game.Require(tries < MostTries, "there is a way to the main menu");
            if (Likely.FirstOrDefault(game.CanClick) is { } name) game.Click(name);
            else if (tries % 4 < 3) game.Press(Key.Escape);
            else if (game.Clickable.ToList() is { Count: > 0 } controls) game.Click(chance.Pick(controls));
        }

        return game;
    }
}
