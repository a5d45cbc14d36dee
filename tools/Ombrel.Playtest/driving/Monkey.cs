using Ombrel.Game;
using Ombrel.Playtest.Bots;

namespace Ombrel.Playtest.Driving;

/// <summary>
/// Plays each scene at random through the scene's own controls: its buttons, sticks and pedals and the keys they show,
/// favouring what keeps play going, and now and then a key, a drag or a lost network that no screen asked for.
/// It leaves a scene only when its visit is over; then it must find its way home, and is set down in the next scene.
/// </summary>
public sealed class Monkey(Driver game, int seed, SceneShares? shares = null)
{
    public const float VisitSeconds = 90;

    /// <summary>How long after a press a scene may take to load another, behind a loading panel or an animation.</summary>
    private const double BlameSeconds = 6;

    /// <summary>The finger that holds a stick or a pedal while the first one clicks.</summary>
    private const int SecondFinger = 1;

    /// <summary>How often, of all that the monkey does, it pauses or restarts while it could play on.</summary>
    private const float SetbackChance = 0.015f;

    private static readonly Key[] AnyKey = Enum.GetValues<Key>();
    private static readonly Key[] Throttles = [Key.W, Key.Up];

    private readonly Chance chance = new(seed);
    private readonly Dictionary<string, HashSet<string>> ledAway = [];
    private readonly Dictionary<Key, DateTimeOffset> heldKeys = [];
    private (Vector2 At, DateTimeOffset Until)? heldFinger;
    private (string Control, DateTimeOffset At)? lastPress;
    private DateTimeOffset counted;

    private DateTimeOffset Now => game.Calendar.GetUtcNow();

    /// <summary>The scenes of the build list in the order that this seed visits them, each seed starting elsewhere.</summary>
    public static IEnumerable<string> Plan(IReadOnlyList<string> scenes, int seed, float minutes)
    {
        var start = (int)(((long)seed - 1) * 5 % scenes.Count + scenes.Count) % scenes.Count;
        var visits = (int)(minutes * 60 / VisitSeconds);
        return Enumerable.Range(0, visits).Select(visit => scenes[(start + visit) % scenes.Count]);
    }

    public void Play(float minutes)
    {
        var scenes = game.Runtime.Scenes.Build.Scenes.Select(scene => scene.Name).Where(name => name != SceneNames.Startup).ToList();
        game.Launch();
        Visit(SceneNames.Startup);
        foreach (var scene in Plan(scenes, seed, minutes))
        {
            game.GoHome().Open(scene);
            Visit(scene);
        }

        game.GoHome();
    }

    /// <summary>Plays the scene that the game stands in for a visit, unless the game moves on from it by itself.</summary>
    public void Visit(string scene, float seconds = VisitSeconds)
    {
        var (end, tally) = (Now.AddSeconds(seconds), new VisitTally());
        var learned = ledAway.TryGetValue(scene, out var known) ? known : ledAway[scene] = [];
        game.ClosesAds = false;
        (counted, lastPress) = (Now, null);
        while (Now < end)
        {
            if (game.Scene != scene)
            {
                if (lastPress is not { } press || (Now - press.At).TotalSeconds > BlameSeconds)
                {
                    tally.MovedOn = true;
                    break;
                }

                // A press led away before the visit was over: remember it, and come back.
                learned.Add(press.Control);
                tally.Leaves++;
                LetGo();
                game.Open(scene);
                (counted, lastPress) = (Now, null);
            }

            Act(SceneControls.Read(game, learned));
            Count(scene, tally);
            for (var frames = chance.Whole(1, 30); frames > 0 && Now < end && game.Scene == scene; frames--) Frame(scene, tally);
            foreach (var root in game.Runtime.Scenes.Roots) RequireFinite(root);
        }

        LetGo();
        game.ClosesAds = true;
        game.Frames();
        shares?.Add(scene, tally);
    }

    private void Act(SceneControls seen)
    {
        var shownKeys = seen.Keys.Keys.ToList();
        if (Throttles.FirstOrDefault(seen.Keys.ContainsKey) is not Key.None and var throttle && !heldKeys.ContainsKey(throttle)
            && chance.Happens(0.5f)) HoldKey(throttle, chance.Between(2, 8), seen);

        if (seen.Setbacks.Count > 0 && chance.Happens(SetbackChance))
        {
            Press(chance.Pick(seen.Setbacks));
            return;
        }

        var roll = chance.Whole(0, 100);
        if (roll < 34 && shownKeys.Count > 0) UseKey(chance.Pick(shownKeys), seen);
        else if (roll < 62 && seen.Buttons.Count > 0) Press(Weighted(seen.Buttons));
        else if (roll < 70 && seen.Held.Count > 0) HoldFinger(chance.Pick(seen.Held).Widget.ScreenArea.Centre, Vector2.Zero);
        else if (roll < 78 && seen.Sticks.Count > 0) HoldStick(chance.Pick(seen.Sticks));
        else if (roll < 88) Touch(seen);
        else if (roll < 96) Chaos(seen);
        else if (roll < 98) game.Runtime.SetFocus(chance.Happens(0.7f));
        else game.Device.IsOnline = chance.Happens(0.7f);
    }

    private void UseKey(Key key, SceneControls seen)
    {
        if (chance.Happens(0.5f)) HoldKey(key, chance.Between(0.1f, 1.5f), seen);
        else
        {
            Blame(seen.Keys[key]);
            game.Press(key);
        }
    }

    private void HoldKey(Key key, float seconds, SceneControls seen)
    {
        Blame(seen.Keys[key]);
        game.Hold(key);
        heldKeys[key] = Now.AddSeconds(seconds);
    }

    private void Press(Control control)
    {
        Blame(control);
        game.Click(control);
    }

    private void Blame(Control? control)
    {
        if (control is not null) lastPress = (SceneControls.NameOf(control), Now);
    }

    /// <summary>A tap, or a short swipe as on a car in a car park, somewhere on the screen but on a button that leads away.</summary>
    private void Touch(SceneControls seen)
    {
        var from = Anywhere();
        if (seen.At(from) is { } reached)
        {
            if (reached.Away || seen.Setbacks.Contains(reached.Control)) return;
            Blame(reached.Control);
        }

        if (chance.Happens(0.3f))
        {
            game.ClickAt(from);
            return;
        }

        var way = chance.Pick<Vector2>([Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY]);
        game.Drag(from, from + way * chance.Between(20, 90) * game.Runtime.Interface.Scale);
    }

    /// <summary>A key that no control shows, or a long drag across the screen.</summary>
    private void Chaos(SceneControls seen)
    {
        var key = chance.Pick(AnyKey);
        if (key is not (Key.None or Key.Escape or Key.Enter or Key.Space or Key.Tab) && !seen.Forbidden.Contains(key)
            && !seen.SetbackKeys.Contains(key)) game.Press(key);
        else if (Anywhere() is var from && seen.At(from) is not { Away: true }) game.Drag(from, Anywhere());
    }

    private void HoldStick(Kits.Touch.VirtualStick stick)
    {
        var reach = stick.Widget.ScreenArea.Size.X * Kits.Touch.VirtualStick.Travel;
        HoldFinger(stick.Widget.ScreenArea.Centre, new Vector2(chance.Between(-1, 1), chance.Between(-1, 1)) * reach);
    }

    private void HoldFinger(Vector2 at, Vector2 push)
    {
        LetFingerGo();
        game.Runtime.Input.Post(InputEvent.PointerDown(at, SecondFinger));
        game.Runtime.Input.Post(InputEvent.PointerMove(at + push, SecondFinger));
        heldFinger = (at + push, Now.AddSeconds(chance.Between(0.2f, 3)));
    }

    private void Frame(string scene, VisitTally tally)
    {
        foreach (var (key, until) in heldKeys.ToArray())
        {
            if (Now < until) continue;
            game.Hold(key, false);
            heldKeys.Remove(key);
        }

        if (heldFinger is { } finger && Now >= finger.Until) LetFingerGo();
        game.Frames();
        Count(scene, tally);
    }

    /// <summary>Counts the frames run since the last count as spent where the game now stands.</summary>
    private void Count(string scene, VisitTally tally)
    {
        var frames = (long)Math.Round((Now - counted).TotalSeconds * Clock.FramesPerSecond);
        counted = Now;
        if (game.Scene == scene) tally.Inside += frames;
        else tally.Outside += frames;
    }

    private void LetGo()
    {
        LetFingerGo();
        heldKeys.Clear();
        game.ReleaseAll();
    }

    private void LetFingerGo()
    {
        if (heldFinger is { } finger) game.Runtime.Input.Post(InputEvent.PointerUp(finger.At, SecondFinger));
        heldFinger = null;
    }

    private T Weighted<T>(List<(T Item, int Weight)> items)
    {
        var roll = chance.Whole(0, items.Sum(item => item.Weight));
        foreach (var (item, weight) in items)
        {
            if ((roll -= weight) < 0) return item;
        }

        return items[^1].Item;
    }

    private Vector2 Anywhere() => game.Runtime.Screen.Size * new Vector2(chance.Fraction(), chance.Fraction());

    private void RequireFinite(SceneObject item)
    {
        if (!item.IsActive) return;
        if (!item.Position.AllFinite) game.Require(false, $"{item} is at a finite position");

        foreach (var child in item.Children) RequireFinite(child);
    }
}
