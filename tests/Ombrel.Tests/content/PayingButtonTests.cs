using Ombrel.Content;
using Ombrel.Content.Services;
using Ombrel.Game;
using Ombrel.Game.Services.Ads.Offers;
using static Ombrel.Engine.Input.InputEvent;

namespace Ombrel.Tests.Content;

/// <summary>
/// Finds every button of every scene that pays, spends or asks for an advertisement, by pressing each button of the scene once
/// on a full purse, and then checks that two presses close together pay as one.
/// </summary>
public sealed class PayingButtonTests
{
    /// <summary>The longest that an offer's loading panel pretends to load.</summary>
    private const float LongestOffer = 8;

    private static readonly string[] Purses = [Keys.Cash, Keys.TotalRupees, Keys.Coins, Keys.TotalCash, Keys.Money];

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
                if (bench.Press(index, Presses.Once) is not { Pays: true } || bench.Press(index, Presses.Once, afresh: true) is not { } once)
                {
                    continue;
                }

                found[worker].Add(once);
                foreach (var twice in (Presses[])[Presses.TwiceInATenth, Presses.TwiceInAFrame])
                {
                    var result = bench.Press(index, twice, afresh: true);
                    if (result != once) faults[worker].Add($"{once.Button}, {twice}: {result?.ToString() ?? "failed"}, where one press did {once}");
                }
            }
        });

        var all = faults.SelectMany(list => list).ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
        if (scene == SceneNames.OpenWorld) Assert.InRange(found.Sum(list => list.Count), 3, int.MaxValue);
    }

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
        private readonly ProgressSnapshot purse = Purse();
        private Driver? game;
        private List<SceneObject>? buttons;

        public int ButtonCount => Open().Count;

        /// <summary>
        /// Brings the button to where a player can press it, presses it and waits for what follows. The scene is opened afresh
        /// when asked, and whenever the last press changed anything that a later one could meet.
        /// </summary>
        public Outcome? Press(int index, Presses how, bool afresh = false)
        {
            try
            {
                if (afresh || buttons is null || buttons[index].IsDestroyed) Open();
                var (driver, button) = (game!, buttons![index]);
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
            catch (PlaytestFailure)
            {
                // A button pressed out of its place may find its surroundings missing; a player cannot press it so.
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
            return buttons = game.Open(scene).Frames(10).ButtonsOf();
        }

        /// <summary>
        /// Shows the button and what holds it, and hides the panels in front of it, so that it stands where a player meets it and
        /// what the first press opens may cover it as it would.
        /// </summary>
        private static Control Reveal(Driver game, SceneObject button)
        {
            for (var node = button; node.Parent is { } parent; node = parent)
            {
                node.Show();
                foreach (var later in parent.Children.ToList().SkipWhile(child => child != node).Skip(1))
                {
                    if (later.Find<Widget>() is not null) later.Hide();
                }
            }

            foreach (var panel in game.All<Widget>().ToList().Where(widget => widget.Is(WidgetTraits.Modal) && !button.IsWithin(widget.Owner)))
            {
                panel.Owner.Hide();
            }

            return button.Get<Control>();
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
