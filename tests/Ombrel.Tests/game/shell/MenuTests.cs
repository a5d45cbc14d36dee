/*
 * Walks through the shell by clicks and keys and checks where each way leads, from the cards
 * through grids, pickers and showrooms and back again, along with unlocks, failed saves and
 * settings. Tests open the game through Lobby, whose mode scenes are empty, so they judge by
 * visible controls, stored values and the current scene rather than by play. Pages take time to
 * change, which is why steps are separated by Seconds, Await or UntilScene.
 */
using Ombrel.Content.Shell.Menu;
using Ombrel.Game;
using Ombrel.Game.Services.Settings;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Menu;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Shell;

public sealed class MenuTests
{
    [Theory]
    [InlineData(Modes.Candy, Keys.CandyLock, Keys.CandyLevel, 5, 5, 1)]
    [InlineData(Modes.Candy, Keys.CandyLock, Keys.CandyLevel, 4, 4, 0)]
    [InlineData(Modes.OffRoad, Keys.OffRoadLock, Keys.OffRoadLevel, 0, 0, 1)]
    [InlineData(Modes.Stunts, Keys.ImpossibleLock, Keys.ImpossibleLevel, 14, 14, 0)]
    [InlineData(Modes.Highway, Keys.EndlessLevelLock, Keys.EndlessLevel, 49, 49, 0)]
    [InlineData(Modes.Missions, Keys.ShootingLock, Keys.ShootingLevel, 0, 1, 0)]
    [InlineData(Modes.Missions, Keys.ShootingLock, Keys.ShootingLevel, 18, 19, 0)]
    [InlineData(Modes.Wolf, Keys.WolfLock, Keys.WolfLevel, 7, 7, 0)]
    public void A_penniless_player_gets_into_the_highest_level_reached(
        int mode, string lockKey, string key, int reached, int level, int free)
    {
        using var game = Lobby.With((lockKey, reached));

        // Locks count from 0 and tiles from 1, so a lock of 5 means tile 6.
        game.EnterLevel(mode, tile: reached + 1);

        // Missions store their level one higher than the lock, 0 becoming 1, while the other modes
        // store the lock's own number. The free flag is expected only in the rows that end in 1.
        Assert.Equal([mode, level, free], game.Ints(Keys.Mode, key, Keys.FreeMode));
        Assert.True(game.Reported($"Selected_Mode_{mode}_Level_{level}"));
    }

    [Theory]
    [InlineData(SceneNames.Parking)]
    [InlineData(SceneNames.PoliceChase)]
    [InlineData(SceneNames.Zigzag)]
    [InlineData(SceneNames.BikeStations)]
    [InlineData(SceneNames.Runner)]
    public void A_card_leads_to_its_scene_and_the_return_flag_back_to_the_cards_once(string scene)
    {
        using var game = Lobby.With().EnterScene(scene);

        // The flag is static and is used up by the first opening, which shows the cards. The
        // second opening must show the front page again.
        MainMenuHandler.Panel = true;
        Assert.True(game.Open(SceneNames.MainMenuAlias).Seconds(1).CanClick("MORE GAMES"));
        Assert.True(game.Open(SceneNames.MainMenu).CanClick("PLAY"));
    }

    [Fact]
    public void The_keyboard_alone_leads_through_an_unlock_and_the_showrooms_and_all_the_way_back()
    {
        using var game = Lobby.With();

        // Goes from the front page to the cards, down to a locked one, and accepts its unlock. The
        // pauses let each page settle before the next key.
        game.Press(Key.Enter).Await("MORE GAMES").Seconds(1).Press(Key.Down).Press(Key.Enter).Seconds(1).Press(Key.Enter).Seconds(1);
        Assert.Equal(1, game.Store.GetInt(Keys.CandyMode));
        game.Press(Key.Down).Press(Key.Enter).Press(Key.Enter).Await("SELECT").Press(Key.Enter).Seconds(1);
        Assert.True(game.Sees("YOUR BIKE"));

        // Each Escape must go back exactly one page. The expected text doubles as the failure
        // message, so a broken step names itself.
        foreach (var expected in (string[])["YOUR RIDER", "Ride through the land", "CHOOSE A GAME", "PLAY", "LEAVING?"])
        {
            Assert.True(game.Press(Key.Escape).Sees(expected), expected);
        }

        // Left moves off the button that is selected first, so Enter confirms leaving instead of
        // staying.
        Assert.True(game.Seconds(1).Press(Key.Left).Press(Key.Enter).Runtime.WantsToQuit);
    }

    [Fact]
    public void A_disk_that_takes_no_save_is_told_once_in_play_and_again_on_the_way_out()
    {
        var folder = Directory.CreateTempSubdirectory("ombrel").FullName;
        try
        {
            PlayOnADiskThatTakesNoSave(folder);
        }
        finally
        {
            // Only once the store is closed, for it may still be writing.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Kept apart from its caller so that its using declarations close the game and then the file
    /// before the folder is deleted.
    /// </summary>
    private static void PlayOnADiskThatTakesNoSave(string folder)
    {
        // A directory occupies the name that the save needs for its new file, so writing fails
        // without a full disk.
        var blocker = Directory.CreateDirectory(Path.Combine(folder, "progress.json.new"));
        using var file = new ProgressFile(Path.Combine(folder, "progress.json"), new Log());
        using var game = Lobby.Open(store: file.Store);
        const string Told = "Progress cannot be saved: the disk is full or locked.";

        game.Store.SetInt(Keys.Cash, 5);
        file.Save();
        Assert.True(game.Seconds(1).Sees(Told));
        // The notice goes away by itself, so the player is not nagged during play.
        Assert.False(game.Seconds(6).Sees(Told));
        // Escape is pressed once a second until the leaving page appears, and that page must
        // repeat the warning.
        Assert.True(game.Until(() => game.Sees("LEAVING?"), 20, () => game.Press(Key.Escape).Seconds(1)).Sees("what you did since"));

        // With the directory gone the same save succeeds, and the good news must replace the
        // warning.
        blocker.Delete();
        file.Save();
        Assert.True(game.Seconds(1).Sees("Your progress is saved."));
        Assert.False(game.Sees(Told));
    }

    /// <summary>
    /// Each row names the text that must be visible at the end, followed by the controls to pass
    /// through in order.
    /// </summary>
    [Theory]
    [InlineData("SHOP", "SHOP", "DOLLARS", "STEP 1", "COLLECT", "STEP 2", "CLOSE")]
    [InlineData("PLAY", "DAILY", "DAY 1", "FLAG", "LEAFMARK", "BONUS", "CLAIM", "SETTINGS", "SMOOTH", "KEYS")]
    [InlineData("LUCKY WHEEL", "REWARDS", "CALENDAR", "CLOSE", "QUESTS", "ENEMY", "CLOSE", "WHEEL", "SPIN")]
    [InlineData("UNLOCK IT", "PLAY", "FREE ROAM", "SNOWY", "NIGHT", "WINTER", "BUY", "GLASSES", "STARS", "UNLOCK")]
    [InlineData("STUNT LIST", "PLAY", "MORE GAMES", "STUNT LIST", "LEVEL 1")]
    [InlineData("WEAPONS", "PLAY", "MORE GAMES", "COLLECTION", "ANIMALS", "NEXT", "BACK", "WEAPONS", "NEXT")]
    [InlineData("PARTY", "PLAY", "MORE GAMES", "COLLECTION", "OUTFITTER", "FREE", "BACK", "DRESS UP", "FOX", "BACK", "PARTY")]
    public void The_keyboard_alone_reaches_every_screen_and_Escape_leads_back(string seen, params string[] path)
    {
        using var game = Lobby.With().ByKeys(path);
        Assert.True(game.Sees(seen));

        // Goes back from wherever the path ended, using Escape alone.
        game.Until(() => game.Sees("LEAVING?"), 20, () => game.Press(Key.Escape).Seconds(1));
    }

    [Theory]
    [InlineData(Modes.Missions, true)]
    [InlineData(Modes.FreeRoam, false)]
    public void Escape_steps_back_one_page_at_a_time_to_where_the_mode_was_chosen(int mode, bool hasGrid)
    {
        using var game = Lobby.With();
        // Modes with a grid are entered through a level tile, free roam straight from its card.
        // That decides where the last Escape has to end.
        if (hasGrid) game.ToLevels(mode).Click("LEVEL 1");
        else game.ToModePanel().Click(ModeCard.FreeRoam.Name);
        // Stops on the season page without choosing, so that there are three pages to step back
        // through.
        game.Await("SUNNY").Click("SUNNY").Await("NOON").Click("NOON").Await("SUMMER");

        Assert.True(game.Press(Key.Escape).Seconds(1).CanClick("NOON"), "the season leads back to the time of day");
        Assert.True(game.Press(Key.Escape).Seconds(1).CanClick("SUNNY"), "the time of day leads back to the weather");
        // The counter proves that this is the first of the three pages, so the next Escape leaves
        // the scene.
        Assert.Contains("How should the city look?  ·  1 of 3", game.Seconds(1).Texts);
        game.Press(Key.Escape).UntilScene(SceneNames.MainMenu).Seconds(1);

        Assert.Equal(mode, game.Store.GetInt(Keys.Mode));
        Assert.True(game.CanClick(hasGrid ? "LEVEL 1" : "MORE GAMES"), "the weather leads back to the grid, or to the cards");
        // The line above accepts either page by its own control; this one also rules out a grid
        // where the mode has none.
        Assert.Equal(hasGrid, game.CanClick("LEVEL 1"));
    }

    /// <summary>
    /// The second value is a text that appears only once the card has been opened: a description, a
    /// first choice or an unlock offer.
    /// </summary>
    [Theory]
    [InlineData("WOLF HUNT", "Track down your prey across the wild valley.")]
    [InlineData("FREE ROAM", "SUNNY")]
    [InlineData("LOCKED CANDY", "One short advertisement opens this game for good.")]
    public void Enter_on_the_cards_opens_again_the_card_that_was_left_by_Escape(string card, string opened)
    {
        using var game = Lobby.With().ToModePanel().Click(card).Seconds(1);
        // Waits for the card's page first, for an Escape pressed too early would leave the cards
        // instead.
        game.Until(() => game.Sees(opened), 20).Until(() => game.CanClick("MORE GAMES"), 20, () => game.Press(Key.Escape).Seconds(1));

        Assert.False(game.Sees(opened));
        // No arrow key is pressed, so Enter works only if the selection stayed on the card that
        // was left.
        Assert.True(game.Press(Key.Enter).Until(() => game.Sees(opened), 20).Sees(opened));
    }

    [Theory]
    [InlineData(Modes.Wolf, true)]
    [InlineData(Modes.FreeRoam, false)]
    public void The_hero_pickers_way_back_leads_to_where_the_mode_was_chosen(int mode, bool hasGrid)
    {
        // The picker is opened directly with nothing but the mode stored, so its way back has to
        // follow from that value.
        using var game = Lobby.Open(SceneNames.HeroPicker, stored: (Keys.Mode, mode));

        game.Await("COLLECTION").Press(Key.Escape).UntilScene(SceneNames.MainMenu).Seconds(1);

        Assert.Equal(mode, game.Store.GetInt(Keys.Mode));
        Assert.True(game.CanClick(hasGrid ? "LEVEL 1" : "MORE GAMES"), "the picker leads back to the grid, or to the cards");
        Assert.Equal(hasGrid, game.CanClick("LEVEL 1"));
    }

    [Fact]
    public void The_collection_leads_back_to_the_hero_picker_that_opened_it()
    {
        using var game = Lobby.Open(SceneNames.HeroPicker, stored: (Keys.Mode, Modes.Wolf));

        game.Click("COLLECTION").UntilScene(SceneNames.AnimalShowroom).Await("ANIMALS").Press(Key.Escape);

        // Seeing a hero's button as well as COLLECTION shows that the picker itself is back, not
        // just a page with the same link.
        Assert.True(game.UntilScene(SceneNames.HeroPicker).Await("COLLECTION").CanClick("OMBREL"));
        // This visit goes one room deeper, so it takes two Escapes: one to the hall and one to the
        // picker.
        game.Click("COLLECTION").UntilScene(SceneNames.AnimalShowroom).Await("ANIMALS").Click("ANIMALS").Press(Key.Escape);
        Assert.True(game.Press(Key.Escape).UntilScene(SceneNames.HeroPicker).CanClick("COLLECTION"), "from a room, the hall first");
    }

    [Theory]
    [InlineData(Modes.Candy, Keys.CandyLock, 8, 9, false)]
    [InlineData(Modes.Missions, Keys.ShootingLock, 0, 1, true)]
    [InlineData(Modes.Wolf, Keys.WolfLock, 18, 19, false)]
    public void The_tile_after_the_highest_sells_itself_before_it_can_be_played(
        int mode, string key, int before, int after, bool offersMore)
    {
        using var game = Lobby.With((key, before)).ToLevels(mode).Seconds(1);
        // A lock of 8 opens up to LEVEL 9, so LEVEL 10, which is after + 1, must still be shut.
        Assert.False(game.CanClick($"LEVEL {after + 1}"));

        game.Click("UNLOCK LEVEL");

        // The purchase raises the lock by one and opens that tile. Another offer follows only
        // while levels remain: Candy ends at lock 9 and Wolf at 19, but Missions at 1 has more to
        // sell.
        Assert.Equal(
            (after, true, offersMore), (game.Store.GetInt(key), game.CanClick($"LEVEL {after + 1}"), game.CanClick("UNLOCK LEVEL")));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(9999)]
    public void A_lock_outside_its_grid_opens_the_nearest_levels(int stored)
    {
        using var game = Lobby.With([.. ModeLevels.All.Select(levels => (levels.LockKey, stored))]);
        // The number of playable levels in each mode, in the order of ModeLevels.All. Zip stops at
        // the shorter list, so a mode added at the end needs its number here or it goes unchecked.
        int[] playable = [10, 10, 15, 50, 19, 20];

        foreach (var (levels, all) in ModeLevels.All.Zip(playable))
        {
            var open = game.ToLevels(levels.Mode).Seconds(1).ControlNames.Count(name => name.StartsWith("LEVEL", StringComparison.Ordinal));
            // A lock of -5 leaves just the first level open, and 9999 opens the whole grid and no
            // more.
            Assert.Equal(stored > 0 ? all : 1, open);
            // Returns to the cards, from which the next round looks for its grid.
            game.Click("BACK");
        }
    }

    [Fact]
    public void The_one_page_list_follows_the_stunt_lock_and_starts_the_chosen_track()
    {
        using var game = Lobby.With((Keys.ImpossibleLock, 7)).EnterScene(SceneNames.StuntList).Seconds(1);
        // A lock of 7 opens up to LEVEL 8.
        Assert.False(game.CanClick("LEVEL 9"));

        game.Click("LEVEL 7").Click("PLAY").UntilScene(SceneNames.Stunts);

        // Levels are stored from 0, so LEVEL 7 is kept as 6.
        Assert.Equal([Modes.Stunts, 6], game.Ints(Keys.Mode, Keys.ImpossibleLevel));
    }

    [Fact]
    public void Sound_and_flag_outlast_a_restart_and_the_quality_does_not()
    {
        using var game = Lobby.With(("ConsentAd", 1));
        game.Click("SOUND").Click("FLAG").Click("LOVEWICK").Await("SETTINGS").Click("SETTINGS").Click("SMOOTH");
        // Confirms that the quality really changed; otherwise its reset after the restart would
        // prove nothing.
        Assert.Equal(1, game.Runtime.Graphics.Quality);

        game.Restart().UntilScene(SceneNames.MainMenu);

        // The chosen flag comes back as 3, while the quality setting reads 0 again.
        Assert.Equal([3, 0], game.Ints(Keys.FlagSelection, ShellKeys.Settings));
        Assert.Equal(0, game.Runtime.Audio.Volume);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_can_erase_the_progress(bool developer)
    {
        using var game = Lobby.Open(settings: new Deployment { Developer = developer });

        // The row's value is also the expected answer, so one test covers both the developer who
        // sees the button and the player who does not.
        Assert.Equal(developer, game.Click("SETTINGS").Seconds(1).CanClick("ERASE PROGRESS"));
        // The settings page is closed first, for the second developer control sits in the calendar
        // under the rewards.
        Assert.Equal(developer, game.Click("CLOSE").Click("REWARDS").Click("CALENDAR").Seconds(1).CanClick("NEXT DAY"));
    }
}
