/*
 * Builds a scene of three question pages, one after another, for the weather, the time of day and
 * the season. All three layers exist from the start, but only the first is shown. Picking a card
 * stores its index in Forecast and then calls the Weather object's handler for that panel, while
 * the back button calls the handler that belongs to the step before. Page lays out any of the
 * three from its list of choices, and each Choice draws its own picture.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Services;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The weather, time and season panels on the way to the hero picker.</summary>
public static class WeatherScene
{
    /// <summary>
    /// The position in each of these lists is the number stored in Forecast: here SUNNY gives 0,
    /// RAINY 1 and SNOWY 2. Reordering the entries changes what a stored number means.
    /// </summary>
    private static readonly Choice[] Weathers =
    [
        new("SUNNY", Icons.Sunshine, Palette.Orange, Skies.Day, Palette.Leaf, Palette.Leaf),
        new("RAINY", Icons.Rain, Palette.Cobalt, Skies.Rain, Palette.Pine, Palette.Pine),
        new("SNOWY", Icons.Snowflake, Palette.Sky, Skies.Snow, Palette.Snow, Palette.Snow),
    ];

    private static readonly Choice[] Times =
    [
        new("NOON", Icons.Sunshine, Palette.Sky, Skies.Day, Palette.Leaf, Palette.Leaf),
        new("DUSK", Icons.Sunset, Palette.Coral, Skies.Dusk, Palette.Leaf, Palette.Leaf),
        new("NIGHT", Icons.Moon, Palette.Grape, Skies.Night, Palette.Leaf, Palette.Leaf),
    ];

    private static readonly Choice[] Seasons =
    [
        new("SPRING", Icons.Flower, Palette.Candy, Skies.Dawn, Palette.Lime, Palette.Candy),
        new("SUMMER", Icons.Sunshine, Palette.Leaf, Skies.Day, Palette.Leaf, Palette.Leaf),
        new("AUTUMN", Icons.Autumn, Palette.Orange, Skies.Desert, Palette.Sand, Palette.Orange),
        new("WINTER", Icons.Snowflake, Palette.Sky, Skies.Snow, Palette.Snow, Palette.Snow),
    ];

    public static SceneObject Build()
    {
        // The Weather object is made before the pages are filled, because the pages take its
        // methods as their handlers. The layers begin empty and get their content when the screen
        // is put together.
        var weather = new Game.Shell.Menu.Weather
        {
            Cointext = Hud.TopRight(Hud.Pill(Icons.Coin)).As(out var balance).FindBelow<Label>()!,
            Loading = LoadingScreens.WithTip().Hidden(),
            WeatherPanel = Ui.Layer("Weather"),
            TimePanel = Ui.Layer("Time").Hidden(),
            SeasonPanel = Ui.Layer("Season").Hidden(),
        };
        var screen = Ui.Screen(
            weather.WeatherPanel.Add(Page("WEATHER", 1, Weathers, pick => Forecast.Weather = pick, weather.WeatherOff, weather.BackToMode)),
            weather.TimePanel.Add(Page("TIME OF DAY", 2, Times, pick => Forecast.Time = pick, weather.TimePanelOff, weather.BackToWeather)),
            weather.SeasonPanel.Add(Page("SEASON", 3, Seasons, pick => Forecast.Season = pick, weather.SeasonPanelOff, weather.BackToTime)),
            balance, weather.Loading, weather);
        return new("Weather", MenuStreet.Build(), Tunes.Player(Tunes.Menu), screen, ServiceObjects.NetworkCheck());
    }

    /// <summary>
    /// Here note records the picked index and choose moves on. They are handed to the card in that
    /// order, so that the choice is stored by the time the next step begins.
    /// </summary>
    private static SceneObject Page(string title, int step, Choice[] choices, Action<int> note, Action choose, Action back)
    {
        var cards = choices.Select((choice, i) =>
            Ui.Card(choice.Name, choice.Picture, choice.Color, 256, 259, () => note(i), choose)
                .Add(Ui.Icon(choice.Icon, 76).Astride(Anchor.TopLeft, 26, -22)));
        // A page shown again on the way back types its prompt anew, not after the old one.
        var prompt = Ui.Text("", 26).Wide(600).Link(out Label typed)
            .Add(new AutoType { message = $"How should the city look?  ·  {step} of 3" }, new WhenShown(() => { }, () => typed.Text = ""));
        var panel = Ui.Panel(prompt, Ui.Box(1, 1), Ui.Row(cards).Spaced(22));
        return Ui.Page(title, back, panel.PopsIn());
    }

    /// <summary>
    /// One card's data. Ground colours the floor of the picture and Leaves its two street trees, so
    /// SPRING can have candy-coloured trees over lime grass.
    /// </summary>
    private sealed record Choice(string Name, Picture Icon, Color Color, Sky Sky, Color Ground, Color Leaves)
    {
        /// <summary>
        /// Set when the Choice is created, and the lists are static, so a rebuilt scene reuses the
        /// same pictures. Ground also picks the prop in front: the two choices with Palette.Snow,
        /// SNOWY and WINTER, get a snowman and the others a bush.
        /// </summary>
        public Picture Picture { get; } = Diorama.Of(Sky, Ground, 3.4f, () =>
        [
            Diorama.Posed(Heroes.Ombrel.Create(), ActingClips.Wave).At(0.5f, 0, 0.8f).Turned(-10),
            Village.Cottage(Palette.Coral).Place((-5, 0, -17), 25),
            Forest.StreetTree(Leaves).Place((4.6, 0, -10)),
            Forest.StreetTree(Leaves).Place((3, 0, -24)),
            (Ground == Palette.Snow ? Winter.Snowman : Forest.Bush).Place((-1.6, 0, -2), 15, .7),
        ]);
    }
}
