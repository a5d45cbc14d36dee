using Ombrel.Kits.Touch;

namespace Ombrel.Playtest.Driving;

/// <summary>
/// What a scene offers a player right now, as the screen shows it: buttons that keep play going, buttons that set play back,
/// buttons that lead away, controls that are held, sticks, and the keys that the controls and the hint labels show.
/// </summary>
public sealed class SceneControls
{
    /// <summary>Captions of buttons that keep play going, which the monkey favours.</summary>
    private static readonly string[] Onward =
        ["START", "RESUME", "NEXT", "RETRY", "CONTINUE", "PLAY", "PLAY AGAIN", "SKIP", "OK", "GO!", "SELECT", "RIDE", "YES", "NO"];

    /// <summary>Captions of buttons that stop or undo play, which the monkey presses seldom while it has anything else to do.</summary>
    private static readonly string[] Setback = ["PAUSE", "RESTART", "GIVE UP", "RESPAWN", "RESET"];

    /// <summary>Captions of buttons that leave the scene, which the monkey leaves alone until its visit is over.</summary>
    private static readonly string[] Away = ["HOME", "MAIN MENU", "MENU", "BACK", "EXIT", "QUIT"];

    private static readonly Dictionary<string, Key> KeyNames = Enum.GetValues<Key>()
        .Where(key => key is not Key.None)
        .Select(key => (Name: key.ToString(), Key: key))
        .Append((Name: "Esc", Key: Key.Escape))
        .ToDictionary(named => named.Name, named => named.Key, StringComparer.OrdinalIgnoreCase);

    private SceneControls()
    {
    }

    /// <summary>Buttons to click, each with its weight.</summary>
    public List<(Control Control, int Weight)> Buttons { get; } = [];

    /// <summary>Buttons that stop or undo play, and the keys that press them.</summary>
    public List<Control> Setbacks { get; } = [];

    public HashSet<Key> SetbackKeys { get; } = [];

    /// <summary>Controls that do something while they are held: pedals, on-screen keys.</summary>
    public List<Control> Held { get; } = [];

    public List<VirtualStick> Sticks { get; } = [];

    /// <summary>The keys shown, each with the control that it presses, if any.</summary>
    public Dictionary<Key, Control?> Keys { get; } = [];

    /// <summary>Keys that would press a button that leads away.</summary>
    public HashSet<Key> Forbidden { get; } = [];

    /// <summary>Every control within reach, from back to front, and whether it leads away.</summary>
    public List<(Control Control, bool Away)> All { get; } = [];

    /// <summary>The frontmost control at a point of the screen, if any, and whether it leads away.</summary>
    public (Control Control, bool Away)? At(Vector2 point) =>
        All.LastOrDefault(reached => reached.Control.Widget.ScreenArea.Contains(point)) is { Control: not null } found ? found : null;

    /// <summary>Whether a control leads away: by its caption, or because it did before in this scene.</summary>
    public static bool LeadsAway(Control control, ISet<string> learned) => learned.Contains(NameOf(control)) || Is(Away, control);

    /// <summary>The name by which the monkey remembers a control: its object's name and its caption.</summary>
    public static string NameOf(Control control) => $"{control.Owner.Name} [{Caption(control)}]";

    public static SceneControls Read(Driver game, ISet<string> learned)
    {
        var seen = new SceneControls();
        foreach (var control in game.Clickable)
        {
            var keys = control is VirtualKey pressed ? [pressed.Key] : control.Keys;
            seen.All.Add((control, LeadsAway(control, learned)));
            if (seen.All[^1].Away)
            {
                seen.Forbidden.UnionWith(keys);
                continue;
            }

            switch (control)
            {
                case VirtualStick stick:
                    seen.Sticks.Add(stick);
                    foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D]) seen.Keys.TryAdd(key, null);
                    break;
                case VirtualKey or HoldButton:
                    seen.Held.Add(control);
                    break;
                case var _ when Is(Setback, control):
                    seen.Setbacks.Add(control);
                    seen.SetbackKeys.UnionWith(keys);
                    continue;
                default:
                    seen.Buttons.Add((control, Is(Onward, control) ? 12 : 3));
                    break;
            }

            foreach (var key in keys) seen.Keys.TryAdd(key, control);
        }

        // Out of play, with nothing else to do, setting play back is what goes on: RESTART on the panel of a lost level.
        if (seen.Buttons.Count + seen.Held.Count + seen.Sticks.Count == 0 && !seen.Setbacks.Any(control => Is(["PAUSE"], control)))
        {
            seen.Buttons.AddRange(seen.Setbacks.Select(control => (control, 3)));
            seen.Setbacks.Clear();
            seen.SetbackKeys.Clear();
        }

        // Hint labels that name a key, such as a table of the controls.
        foreach (var text in game.Texts)
        {
            if (KeyNames.TryGetValue(text.Trim(), out var key)) seen.Keys.TryAdd(key, null);
        }

        foreach (var key in seen.Forbidden.Concat(seen.SetbackKeys)) seen.Keys.Remove(key);
        return seen;
    }

    private static bool Is(string[] captions, Control control) =>
        captions.Contains(Caption(control) ?? control.Owner.Name) || captions.Contains(control.Owner.Name);

    private static string? Caption(Control control) => control.Owner.FindBelow<Label>()?.Text;
}
