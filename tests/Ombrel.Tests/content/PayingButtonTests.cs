using Ombrel.Content;
using Ombrel.Content.Services;
using Ombrel.Game;
using Ombrel.Game.Services.Ads.Offers;
using static Ombrel.Engine.Input.InputEvent;

namespace Ombrel.Tests.Content;

/// <summary>
/// Finds every button of every scene that pays, spends or asks for an advertisement, by pressing each button of the scene once
/// on a full purse, and then checks that two presses close together pay as one, that a button which spends or earns takes a double
/// click as one press, and that no scene has fewer paying buttons than it is known to have.
/// </summary>
public sealed class PayingButtonTests
{
    /// <summary>The longest that an offer's loading panel pretends to load.</summary>
    private const float LongestOffer = 8;

    private static readonly string[] Purses = [Keys.Cash, Keys.TotalRupees, Keys.Coins, Keys.TotalCash, Keys.Money];

    /// <summary>
    /// For each scene with paying buttons, how many it has at least, and what a player has done before its buttons pay: what the
    /// store holds, and the buttons pressed, in order, before each press.
    /// </summary>
    private static readonly Dictionary<string, Fixture> Fixtures = new()
    {
        // The shelf opens on an owned bike, whose BUY is hidden; the second one is for sale.
        [SceneNames.Garage] = new(1, LeadIn: ["GARAGE/Grid/BIKE 2"]),

        // The gun shop opens on the free gun; the next one is for sale.
        [SceneNames.OpenWorld] = new(6, LeadIn: ["GUN SHOP/Panel/Grid/NEXT"]),

        // A player who first came a day ago, with a quest done. The quests' rows are made when their window first opens.
        [SceneNames.MainMenu] = new(90, game =>
        {
            game.Store.SetText("sign_up_time", game.Calendar.GetLocalNow().DateTime.AddDays(-1).ToString());
            game.Store.SetInt("quest_value_0", 3);
        }, ["REWARDS/Panel/Grid/QUESTS"]),

        [SceneNames.HeroPicker] = new(5),
        [SceneNames.AnimalShowroom] = new(9),
        [SceneNames.WolfHunt] = new(6),
        [SceneNames.Zigzag] = new(4),
    };

    public static TheoryData<string> Scenes => [.. GameBuild.Create().Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_double_click_on_a_paying_button_pays_once(string scene)
    {
        var workers = Environment.ProcessorCount;
        int count;
        using (var counter = new Bench(scene)) count = counter.ButtonCount;

        var found = new List<Outcome>[workers];
        var faults = new List<string>[workers];
        Parallel.For(0, workers, worker =>
        {
            (found[worker], faults[worker]) = ([], []);
            using var bench = new Bench(scene);
            for (var index = worker; index < count; index += workers)
            {
                // Only the first press may meet a button out of its place; the others repeat a press that worked.
                if (bench.Press(index, Presses.Once, faults: faults[worker]) is not { Pays: true }
                    || bench.Press(index, Presses.Once, afresh: true) is not { } once)
                {
                    continue;
                }

                found[worker].Add(once);
                if (once is { Paid.Length: > 0, IsMarked: false })
                {
                    faults[worker].Add($"{once.Button} pays, {once}, but takes a double click as two presses");
                }

                foreach (var twice in (Presses[])[Presses.TwiceInATenth, Presses.TwiceInAFrame])
                {
                    var result = bench.Press(index, twice, afresh: true);
                    if (result != once) faults[worker].Add($"{once.Button}, {twice}: {result?.ToString() ?? "failed"}, where one press did {once}");
                }
            }
        });

        var all = faults.SelectMany(list => list).ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
        var paying = found.SelectMany(list => list).Select(outcome => outcome.Button).Order().ToList();
        var least = Fixtures.GetValueOrDefault(scene)?.Least ?? 0;
        Assert.True(paying.Count >= least, $"{paying.Count} paying buttons, not {least}: {string.Join(", ", paying)}");
    }

    /// <param name="Least">How many buttons of the scene pay at least, so that one lost from the test fails it.</param>
    /// <param name="Prepare">Fills the store, after the full purse, before the scene opens.</param>
    /// <param name="LeadIn">The ends of the paths of buttons pressed, in order, each time that the scene has opened.</param>
    private sealed record Fixture(int Least, Action<Driver>? Prepare = null, string[]? LeadIn = null);

    private enum Presses
    {
        Once,
        TwiceInATenth,
        TwiceInAFrame,
    }

    /// <summary>What one or two presses did: the purses' changes, those of every other number, and the advertisements asked for.</summary>
    private sealed record Outcome(string Button, string Paid, string Changed, int Adverts, bool IsMarked)
    {
        /// <summary>It spends or earns, or it grants something after an advertisement, or it says that it pays.</summary>
        public bool Pays => Paid.Length > 0 || (Adverts > 0 && Changed.Length > 0) || IsMarked;

        public override string ToString() => $"[{Paid}] [{Changed}], {Adverts} advertisements";
    }

    /// <summary>The scene under test, among stand-ins for every other, so that a press that leaves it costs little.</summary>
    private sealed class Bench(string scene) : IDisposable
    {
        /// <summary>Buttons whose presses fault only where the bench shows them and a player never meets them.</summary>
        private static readonly string[] OutOfPlace =
        [
            // The flight view's switch, on the controls of a city in which no aircraft has flown yet.
            "GameplayControls/Controls/Grid/VIEW",

            // The riders' way back to a level list that has not been made.
            "Screen/Riders/YOUR RIDER/BACK",
        ];

        private readonly ProgressSnapshot purse = Purse();
        private readonly Fixture? fixture = Fixtures.GetValueOrDefault(scene);
        private Driver? game;
        private List<SceneObject>? buttons;

        public int ButtonCount => Open().Count;

        /// <summary>
        /// Brings the button to where a player can press it, presses it and waits for what follows. The scene is opened afresh
        /// when asked, and whenever the last press changed anything that a later one could meet.
        /// </summary>
        /// <param name="faults">
        /// Where an exception that the game logs is written down; without it, such a press counts as one that a player could not
        /// make, as may happen to a button pressed out of its place.
        /// </param>
        public Outcome? Press(int index, Presses how, bool afresh = false, List<string>? faults = null)
        {
            string? pressed = null;
            try
            {
                if (afresh || buttons is null || buttons[index].IsDestroyed) Open();
                var (driver, button) = (game!, buttons![index]);
                pressed = button.ToString();
                var control = Reveal(driver, button);
                if (driver.Frames(15).Runtime.Interface.PointOn(control) is not { } point) return null;

                var before = driver.Store.Snapshot();
                var adverts = Adverts(driver);
                Click(driver, point, how);
                driver.Seconds(0.5f).Until(() => driver.Find<OfferLoadingPanel>() is null, LongestOffer);
                var after = driver.Store.Snapshot();
                string Changes(IEnumerable<string> keys) => string.Join(", ", keys
                    .Select(key => (key, change: after.Ints.GetValueOrDefault(key) - before.Ints.GetValueOrDefault(key)))
                    .Where(pair => pair.change != 0).Select(pair => $"{pair.key} {pair.change:+0;-0}"));
                Outcome outcome = new(button.ToString(), Changes(Purses), Changes(after.Ints.Keys.Except(Purses)),
                    Adverts(driver) - adverts, button.Get<Button>().TakesDoubleClickAsOne);
                var isUntouched = outcome is { Paid: "", Changed: "", Adverts: 0 } && driver.Scene == scene && driver.Runtime.Time.Scale == 1;
                if (!isUntouched) buttons = null;
                return outcome;
            }
            catch (PlaytestFailure failure)
            {
                // A button pressed out of its place may find its surroundings missing; a player cannot press it so. The game
                // must still take the press without a fault, unless the button is one that no player can reach there.
                if (failure.IsGameFault && faults is not null && !OutOfPlace.Any(place => pressed?.EndsWith(place) == true))
                {
                    faults.Add($"{pressed ?? scene}: {failure.Message} {failure.InnerException}");
                }

                game?.Dispose();
                (game, buttons) = (null, null);
                return null;
            }
        }

        public void Dispose() => game?.Dispose();

        private static ProgressSnapshot Purse()
        {
            var store = new ProgressStore();
            foreach (var key in Purses) store.SetInt(key, 100_000);
            store.SetInt("CurrentOmbrel", 1);
            return store.Snapshot();
        }

        private List<SceneObject> Open()
        {
            if (game is null)
            {
                var build = GameBuild.Create();
                foreach (var name in build.Scenes.Select(entry => entry.Name).Where(name => name != scene).ToList())
                {
                    build.Replace(name, () => new(name));
                }

                game = new Driver(build: build) { ClosesAds = true };
            }

            game.Store.Clear();
            game.Store.Restore(purse);
            fixture?.Prepare?.Invoke(game);
            game.Open(scene).Frames(10);
            foreach (var path in fixture?.LeadIn ?? [])
            {
                var button = game.ButtonsOf().Single(button => button.ToString().EndsWith(path, StringComparison.Ordinal));
                game.Click(Reveal(game, button)).Frames(10);
            }

            return buttons = game.ButtonsOf();
        }

        /// <summary>
        /// Shows the button and what holds it, and hides the panels in front of it, so that it stands where a player meets it and
        /// what the first press opens may cover it as it would.
        /// </summary>
        private static Control Reveal(Driver game, SceneObject button)
        {
            // A window that closes itself when it is first made, as the calendar does, is shown again once it has been.
            ShowWithin(button);
            game.Frames();
            ShowWithin(button);

            foreach (var panel in game.All<Widget>().ToList().Where(widget => widget.Is(WidgetTraits.Modal) && !button.IsWithin(widget.Owner)))
            {
                panel.Owner.Hide();
            }

            return button.Get<Control>();
        }

        private static void ShowWithin(SceneObject button)
        {
            for (var node = button; node.Parent is { } parent; node = parent)
            {
                node.Show();
                foreach (var later in parent.Children.ToList().SkipWhile(child => child != node).Skip(1))
                {
                    if (later.Find<Widget>() is not null) later.Hide();
                }
            }
        }

        private static void Click(Driver game, Vector2 point, Presses how)
        {
            game.ClosesAds = false;
            var input = game.Runtime.Input;
            input.Post(PointerDown(point));
            input.Post(PointerUp(point));
            if (how == Presses.TwiceInATenth) game.Frames(5);
            if (how != Presses.Once)
            {
                input.Post(PointerDown(point));
                input.Post(PointerUp(point));
            }

            game.Frames(6);
            game.ClosesAds = true;
            game.Frames();
        }

        private static int Adverts(Driver game) => game.LogLines.Count(line =>
            line.EndsWith("Inters Mediation Show Call", StringComparison.Ordinal)
            || line == "Reward Mediation Show Call"
            || line.StartsWith("Vorn >> SecondNet:iad:ShowCall", StringComparison.Ordinal));
    }
}

internal static class SceneButtons
{
    /// <summary>Every button of the loaded scene, shown or hidden, in the order of its tree; not those of the run-wide services.</summary>
    private static readonly HashSet<string> Services = [.. ServiceObjects.RunWide().Select(service => service.Name)];

    public static List<SceneObject> ButtonsOf(this Driver game)
    {
        var found = new List<SceneObject>();
        foreach (var root in game.Runtime.Scenes.Roots.ToList().Where(root => !Services.Contains(root.Name))) Walk(root);
        return found;

        void Walk(SceneObject node)
        {
            if (node.Find<Button>() is not null && node.Find<Widget>() is not null) found.Add(node);
            foreach (var child in node.Children) Walk(child);
        }
    }
}
