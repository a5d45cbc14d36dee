/*
 * Walks through the menu screens and photographs their windows, in five trials that the tour and
 * the levels share. Each trial opens a scene and then clicks from window to window by the captions
 * on the buttons, so the order of clicks is the route through the menus, and a step left out
 * strands the next one. Look does the repeated work of waiting and taking the picture. Where a
 * window depends on saved values or on the date, those are set before it is opened.
 */
using Ombrel.Content.Shell.Menu;
using Ombrel.Game;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Playbooks;

/// <summary>Every menu, showroom, shop and reward window.</summary>
public sealed class ShellPlaybook() : Playbook("shell")
{
    /// <summary>Long enough for the weather pages to finish typing their question.</summary>
    private const float Typing = 0.8f;

    public override IEnumerable<Trial> Tour =>
        [new("front", Front), new("rewards", Rewards), new("modes", ModesAndBikes), new("heroes", Heroes), new("collection", Collection)];

    public override IEnumerable<Trial> Levels => Tour;

    /// <summary>
    /// Measure comes last in each chain, so that opening the scene and clicking through to the
    /// window are done before it.
    /// </summary>
    public override IEnumerable<Trial> Bench =>
    [
        new(SceneNames.MainMenu, game => game.Open(SceneNames.MainMenu).Measure()),
        new("MainMenu-modes", game => game.ToModePanel().Measure()),
        new("MainMenu-shop", game => game.Open(SceneNames.MainMenu).Click("SHOP").Measure()),
        new(SceneNames.HeroPicker, game => game.Open(SceneNames.HeroPicker).Click("BUY").Measure()),
    ];

    private static void Front(Driver game)
    {
        Look(game.Open(SceneNames.MainMenu).Seconds(2), "main");
        Look(game.Click("SETTINGS"), "settings");
        Look(game.Click("KEYS"), "keys").Click("CLOSE");
        Look(game.Click("FLAG"), "flags").Click("LEAFMARK").Seconds(1.1f);
        Look(game.Click("EXIT"), "exit").Click("NO");
        Look(game.Click("DAILY"), "daily");
        Look(game.Click("DAY 1"), "daily-won").Seconds(2);
        Look(game.Click("BONUS"), "bonus").Click("CLAIM").Seconds(1.1f);
        Look(game.Click("SHOP"), "shop").Click("COINS").Click("STEP 1").Await("COLLECT");
        Look(game, "shop-won").Click("COLLECT");
        Look(game, "shop-coins").Click("CLOSE");
    }

    private static void Rewards(Driver game)
    {
        Look(game.Open(SceneNames.MainMenu).Click("REWARDS"), "menu");
        // The date moves on while the menu is already open, so the calendar is opened two days
        // later than the scene was.
        game.Calendar.Advance(TimeSpan.FromDays(2));
        Look(game.Click("CALENDAR"), "calendar");
        Look(game.Click("CLAIM"), "calendar-won").Await("QUESTS");
        Look(game.Click("QUESTS").Click("UPGRADE").Click("UPGRADE").Click("ENEMY"), "quests").Click("CLOSE");
        // The first picture comes 3.7 s after the click on SPIN, counting Look's own wait. The
        // second waits for the winning words instead of a fixed time.
        Look(game.Click("WHEEL").Click("SPIN").Seconds(3), "wheel").Until(() => game.Sees("YOU GOT"));
        Look(game, "wheel-won");
    }

    private static void ModesAndBikes(Driver game)
    {
        // Both locks are saved before the menu opens, so the panels below start from known
        // progress.
        game.Store.SetInt(Keys.ImpossibleLock, 6);
        game.Store.SetInt(Keys.EndlessLevelLock, 13);
        game.Open(SceneNames.MainMenu).Click("PLAY").Seconds(1).Snap("window");
        Look(game.ToModePanel(), "modes");
        Look(game.Click("MORE GAMES"), "more").Click("BACK");
        Look(game.Click("LOCKED STUNTS"), "locked").Click("CLOSE");
        // A card whose scene is not in the build is passed over, as it has no levels to open.
        foreach (var card in ModeCard.WithLevels.Where(card => game.Runtime.Scenes.Build.FindScene(card.Scene) is not null))
        {
            // The card's name becomes the picture's name in lower case with hyphens, as "Big Jump"
            // would become "big-jump".
            Look(game.ToLevels(card.Index), card.Name.ToLowerInvariant().Replace(' ', '-')).Click("BACK");
        }

        Look(game.ToLevels(Modes.Stunts).Click("LEVEL 1").Await("SELECT").Seconds(1), "rider");
        Look(game.Click("NEXT").Click("BUY"), "rider-locked").Click("PREVIOUS");
        Look(game.Click("SELECT").Seconds(1), "bike");
        Look(game.Click("CHOPPER"), "bike-locked");
        // The bike must be unlocked 7.2 s after the click on UNLOCK: 2 s here, 0.7 s in Look and
        // 4.5 s more.
        Look(game.Click("UNLOCK").Seconds(2), "bike-offer").Seconds(4.5f).Require(game.Store.GetInt("Dirt4") == 1);
        game.Click("BACK").Click("BACK").Click("BACK");
        Look(game.EnterScene(SceneNames.StuntList).Seconds(1), "stunt-list");
    }

    private static void Heroes(Driver game)
    {
        game.Store.SetInt(Keys.Cash, 400);
        Look(game.Open(SceneNames.Weather).Seconds(Typing), "weather");
        Look(game.Click("RAINY"), "loading");
        // Each question has 1.5 s before its picture, 0.8 s here and 0.7 s in Look. The answer is
        // clicked after the picture, because it leads on to the next page.
        Look(game.Await("DUSK").Seconds(Typing), "time").Click("DUSK");
        Look(game.Await("SPRING").Seconds(Typing), "season").Click("SPRING").UntilScene(SceneNames.HeroPicker);
        Look(game, "picker").Click("BUY");
        Look(game.Click("GLASSES").Click("SHADES"), "wardrobe");
        Look(game.Click("NEXT").Click("BUY").Click("GLASSES").Click("STARS"), "gorilla");
        Look(game.Click("UNLOCK"), "video-offer").Click("WATCH");
        Look(game.Click("NEXT"), "robot");
    }

    private static void Collection(Driver game)
    {
        Look(game.EnterScene(SceneNames.AnimalShowroom), "hall");
        Look(game.Click("ANIMALS"), "animals");
        Look(game.Click("PREVIOUS"), "animals-locked").Click("BACK");
        Look(game.Click("WEAPONS").Click("NEXT"), "weapons").Click("BACK");
        Look(game.Click("OUTFITTER").Click("CAPS"), "outfitter").Click("BACK");
        Look(game.Click("DRESS UP").Click("FOX").Click("ROUNDS").Click("DYE"), "dress-up").Click("BACK");
        Look(game.Click("PARTY").Click("CONFETTI").Drag(new(700, 300), new(640, 300)).Seconds(1.5f), "party");
        game.Click("BACK").Click("BACK").UntilScene(SceneNames.MainMenu);
    }

    /// <summary>Lets the screen settle, and takes its picture.</summary>
    private static Driver Look(Driver game, string name) => game.Seconds(0.7f).Snap(name);
}
