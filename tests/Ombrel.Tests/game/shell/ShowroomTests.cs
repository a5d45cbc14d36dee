/*
 * Checks buying, unlocking and choosing in the showrooms for riders, bikes, heroes, animals,
 * weapons and outfits. Tests start from stored balances, click through the rooms by caption and
 * then read the stored keys, which are the contract between a showroom and the scenes that use the
 * choice. Number suffixes in those keys carry an index, of an item or of the hero that wears it,
 * so changing the order of a catalogue changes what these tests expect. One test leaves the
 * screens aside and reads stored flag lists directly from their text.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Showrooms;
using Ombrel.Playtest.Bots;

namespace Ombrel.Tests.Game.Shell;

public sealed class ShowroomTests
{
    /// <summary>
    /// The price is 250: with 249 the balance is untouched and a message appears, while with 250
    /// the bike is owned and nothing is left.
    /// </summary>
    [Theory]
    [InlineData(249, 249, 0)]
    [InlineData(250, 0, 1)]
    public void A_bike_is_sold_only_for_its_full_price(int cash, int left, int owned)
    {
        using var game = AtRiders(cash).Click("SELECT");

        game.Click("NEXT").Click("BUY");

        Assert.Equal([left, owned], game.Ints(Keys.Cash, "Dirt1"));
        Assert.Equal((owned == 1, owned == 0), (game.Sees("$ 0"), game.Sees("Not enough coins")));
    }

    [Fact]
    public void The_bike_on_the_stand_is_the_one_unlocked_and_ridden_in_the_suit_chosen()
    {
        using var game = AtRiders(2500).Click("PREVIOUS").Click("BUY").Click("SELECT").Click("CHOPPER");
        // Single also proves that the bike shown before has left the stand.
        Assert.Equal("Chopper", Assert.Single(game.Get<pelko_Robot_Selection>().bikepos.Children).Name);

        // The unlock takes about six seconds: Dirt4 is still 0 after 5.9, and the bike can be
        // selected after 6.1.
        game.Click("UNLOCK").Seconds(5.9f);
        Assert.Equal(0, game.Store.GetInt("Dirt4"));
        game.Seconds(0.2f).Click("SELECT").UntilScene(SceneNames.Stunts);

        Assert.Equal([1, 7, 1, 4, 0], game.Ints("Spider7", ShellKeys.RiderSelection, "Dirt4", Keys.DirtSelection, Keys.Cash));
        Assert.True(game.Reported("SuperHero_Select_7") && game.Reported("Bike_Select_4"));
    }

    [Fact]
    public void A_hero_is_paid_for_once_and_keeps_both_the_cap_and_the_glasses_it_tried_on()
    {
        using var game = Lobby.Open(SceneNames.HeroPicker, stored: [(Keys.Cash, 700), (Keys.Mode, Modes.FreeRoam)]);
        // BUY takes 300 of the 700. The direct second call must not charge again, or 100 would be
        // left instead of 400.
        game.Click("GORILLA").Click("BUY").Get<OmbrelSelection>().buy_Ombrels();

        game.Click(Caps.All[0].Name.ToUpperInvariant()).Click("GLASSES").Click("VISOR");
        // The visor is unlocked by three videos, and the counter for item 6 must read 0
        // afterwards.
        for (var video = 0; video < 3; video++) game.Click("UNLOCK").Click("WATCH").Seconds(1);
        game.Click("PLAY").UntilScene(SceneNames.OpenWorld);

        // The first cap is stored as 1, one above its place in Caps.All, whereas the visor's
        // stored 6 is also its index in the flag list below.
        Assert.Equal([400, 1, 1, 1, 6, 0],
            game.Ints(Keys.Cash, Keys.LastSelectedGun, ShellKeys.CurrentHero, "lastselectedcap1", "lastselectedGlasses1",
                "ItemPurchasebyvideo6"));
        Assert.Equal([true, true, false, false, false, false, true], game.Store.GetFlags("GlassesUnlocked1"));
    }

    [Fact]
    public void A_damaged_list_locks_everything_and_grows_again_with_each_unlock()
    {
        // Both stored choices are out of range and the list is unreadable. The keys ending in 0
        // show that hero -3 is treated as hero 0.
        using var game = Lobby.With(("Ombrel1", 1), (ShellKeys.CurrentHero, -3), ("lastselectedGlasses0", 99));
        game.Store.SetText("GlassesUnlocked0", "?");

        game.Open(SceneNames.HeroPicker).Click("GLASSES").Click("ROUNDS").Click("UNLOCK").Click("WATCH").Seconds(1);

        // The damaged list counts as empty, and unlocking item 2 grows it just far enough to hold
        // that index, with false in the places before it.
        Assert.Equal([false, false, true], game.Store.GetFlags("GlassesUnlocked0"));
        Assert.True(game.CanClick("PLAY"));
    }

    [Theory]
    [InlineData("AgAAAAA=", "", null)]
    [InlineData("AgMAAAAF", "101", null)]
    [InlineData("AgkAAAD/AQ==", "111111111", null)]
    [InlineData("AgIAAAA=", "00", null)]
    [InlineData("AgMA", "", "Corrupt preference file for list")]
    [InlineData("not base64!", "", "Corrupt preference file for list")]
    [InlineData("Av////8=", "", "Corrupt preference file for list")]
    [InlineData("AgEAAQA=", "", "Corrupt preference file for list")]
    [InlineData("AQMAAAAF", "", "list is not a boolean array")]
    public void A_stored_list_is_read_by_its_bytes(string text, string bits, string? complaint)
    {
        using var game = Driver.With(() => new("Empty"));
        game.Store.SetText("list", text);

        var flags = game.Store.GetFlags("list");

        // A complaint must be the only log line that mentions the list. The cases that expect one
        // also expect no flags, so damaged text never stops the caller.
        Assert.Equal((bits, complaint),
            (string.Concat(flags.Select(flag => flag ? 1 : 0)), game.LogLines.SingleOrDefault(line => line.Contains("list"))));
        game.Store.SetFlags("copy", flags);
        // Writing the flags back must give the same text, which is checked only where at least one
        // flag is set.
        if (bits.Contains('1')) Assert.Equal(text, game.Store.GetText("copy"));
    }

    [Fact]
    public void Each_room_of_the_collection_spends_its_own_balance_and_stores_its_own_keys()
    {
        using var game = Lobby.Open(SceneNames.AnimalShowroom, stored: [(Keys.Cash, 400), (Keys.Coins, 40)]);

        game.Click("ANIMALS").Click("NEXT").Click("BUY").Click("SELECT");
        // The scattergun is tried first and refused, so Weapons2 stays 0, and the weapon before it
        // takes what is left of the cash.
        game.Click("WEAPONS").Click("SCATTERGUN").Click("BUY").Click("PREVIOUS").Click("BUY").Click("EQUIP");
        // The outfitter draws on Coins, not Cash: of the two glasses tried, only glasses1 is
        // bought.
        game.Click("OUTFITTER").Click("STARS").Click("BUY").Click("ROUNDS").Click("BUY").Click("CAPS").Click("FREE").Click("BACK");
        game.Click("DRESS UP").Click("ROBOT").Click("SUN").Click("BACK");

        Assert.Equal([0, 1, 1, 0, 1, 1], game.Ints(Keys.Cash, "Animal1", "AnimalSelection", "Weapons2", "Weapons1", "Weapons"));
        Assert.Equal([0, 0, 1, 1, 2], game.Ints(Keys.Coins, "glasses2", "glasses1", "cap0", "SelectedMask_2"));
        Assert.True(game.Click("WEAPONS").Seconds(1).CanClick("EQUIP"));
    }

    [Fact]
    public void The_animal_strip_opens_scrolled_to_its_end_and_follows_the_animal_shown()
    {
        using var game = Lobby.Open(SceneNames.AnimalShowroom, stored: [(ShellKeys.AnimalSelection, 3)]).Click("ANIMALS");
        var strip = game.Get<pelko_Animal_Selection>().Scrol.Get<ScrollView>();
        // The strip opens at its end even though animal 3 is stored; only stepping to another
        // animal moves it, and reopening the room resets it.
        Assert.Equal(1, strip.Value);

        game.Click("NEXT");
        Assert.Equal(0.2309999f, strip.Value);
        game.Click("BACK").Click("ANIMALS");
        Assert.Equal(1, strip.Value);
    }

    /// <summary>
    /// Goes through the stunt level list to the rider room, which is ready once SELECT can be
    /// clicked.
    /// </summary>
    private static Driver AtRiders(int cash) => Lobby.With((Keys.Cash, cash)).ToLevels(Modes.Stunts).Click("LEVEL 1").Await("SELECT");

    [Fact]
    public void A_watched_video_pays_even_if_the_hero_is_changed_at_once_and_none_is_offered_offline()
    {
        // NEXT is clicked while the video is still running, so the payment must not depend on the
        // hero that started it.
        using var game = Lobby.Open(SceneNames.HeroPicker).Click("+100 COINS").Click("NEXT").Seconds(2);
        Assert.Equal(100, game.Store.GetInt(Keys.Cash));

        game.Device.IsOnline = false;
        Assert.False(game.Frames(2).CanClick("+100 COINS"));
    }
}
