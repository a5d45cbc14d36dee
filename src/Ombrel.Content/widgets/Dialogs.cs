namespace Ombrel.Content.Widgets;

/// <summary>The dialogs that every mode has. Further rows and buttons go in as children.</summary>
public static class Dialogs
{
    public static SceneObject Pause(Action resume, Action restart, Action home, params IEnumerable<IPiece?> more) =>
        Ui.Dialog("PAUSED", [Resume(resume), Restart(restart), .. more, Home(home)]);

    /// <summary>A won level: stars, the children (see <see cref="Line"/>), and the ways on.</summary>
    public static SceneObject Won(string title, Action next, Action? restart, Action home, params IEnumerable<IPiece?> more) =>
        Ui.Dialog(title, Palette.Leaf, [Stars(), .. more, Ways(Ui.Button("NEXT", next).WithIcon(Icons.Play), restart, home)]);

    public static SceneObject Lost(string title, Action restart, Action home, params IEnumerable<IPiece?> more) =>
        Ui.Dialog(title, Palette.Coral, [Ui.Icon(Icons.Skull, 96), .. more, Ways(Restart(restart), null, home)]);

    /// <summary>Any other end of a level or a run: its pieces, then the way home.</summary>
    public static SceneObject Result(string title, Color color, Action home, params IEnumerable<IPiece?> pieces) =>
        Ui.Dialog(title, color, [.. pieces, WayHome(Home(home))]);

    /// <summary>One line of a result. Its value is handed out to be filled in.</summary>
    public static SceneObject Line(Picture icon, string caption, out Label value, string text = "0") =>
        Ui.Picture(Faces.Well, 340, 52).Add(
            Ui.Icon(icon, 38).Pin(Anchor.Left, 10),
            Ui.Text(caption, 20).Wide(160).Tinted(Ui.Soft).Aligned(Anchor.Left).Pin(Anchor.Left, 58),
            Ui.Text(text).Wide(104).Tinted(Palette.Sun).Aligned(Anchor.Right).Pin(Anchor.Right, 16).Link(out value));

    /// <summary>Says a mode's goal and its keys before it starts. Keys are written as on their caps, parted by spaces.</summary>
    public static SceneObject HowToPlay(string title, string goal, Action start, params (string Keys, string Does)[] controls) =>
        Ui.Dialog(title,
            Ui.Paragraph(goal, controls.Length > 3 ? 540 : 320, size: 22).Named("Goal").Tinted(Color.White),
            Controls(controls),
            Start(start));

    /// <summary>A table of keys and what they do.</summary>
    public static SceneObject Controls(params (string Keys, string Does)[] controls) =>
        Ui.Grid(controls.Length > 3 ? 2 : 1, controls.Select(control => Ui.Box(280, 30,
            Ui.Row(control.Keys.Split(' ').Select(Ui.KeyBadge)).Spaced(3).Pin(Anchor.Right, 162),
            Ui.Paragraph(control.Does, 152, 1, Ui.SmallSize).Aligned(Anchor.Left).Pin(Anchor.Right)))).Spaced(8).Backed(Faces.Well, 12, 14);

    /// <summary>A question whose safe answer, no, has the focus and Escape.</summary>
    public static SceneObject Confirm(string title, string question, Action yes, Action no) =>
        Ui.Dialog(title, Question(question), Answers(yes, no));

    /// <summary>The button that sets a mode going.</summary>
    public static SceneObject Start(params Action[] start) => Ui.Button("START", start).Primary().WithIcon(Icons.Play).On(Key.Enter);

    /// <summary>Asked before the game closes, so that no stray click ends it.</summary>
    public static SceneObject Leaving(Action leave, Action stay)
    {
        const string Saved = "Your progress is saved. Close the game?";
        const string Unsaved = "Progress cannot be saved: what you did since it failed is lost. Close the game?";
        var question = Question(Saved).Link(out Label text);
        return Ui.Dialog("LEAVING?", question, Answers(leave, stay))
            .Add(new Readout(game => text.Text = game.Store.CannotBeSaved ? Unsaved : Saved));
    }

    public static SceneObject Resume(Action resume) => Ui.Button("RESUME", resume).Primary().WithIcon(Icons.Play).On(Key.Escape);

    public static SceneObject Restart(Action restart) => Ui.Button("RESTART", restart).WithIcon(Icons.Restart);

    public static SceneObject Home(Action home) => Ui.Button("HOME", home).Colored(Palette.Coral).WithIcon(Icons.Home);

    private static SceneObject Question(string text) => Ui.Paragraph(text, 340, size: 22).Tinted(Color.White);

    private static SceneObject Answers(Action yes, Action no) =>
        Ui.Row(Ui.Button("YES", yes).Wide(160), Ui.Button("NO", no).Wide(160).Primary().On(Key.Escape));

    private static SceneObject Ways(SceneObject main, Action? restart, Action home) =>
        Ui.Row(
            WayHome(Ui.IconButton("HOME", Icons.Home, home).Colored(Palette.Coral)),
            restart is null ? null : Ui.IconButton("RESTART", Icons.Restart, restart),
            main.Primary().Wide(restart is null ? 262 : 184));

    /// <summary>Escape takes every result home, whichever its other ways.</summary>
    private static SceneObject WayHome(SceneObject home) => home.On(Key.Escape);

    private static SceneObject Stars() =>
        Ui.Box(300, 104,
            Ui.Icon(Icons.Star, 76).Pin(Anchor.Centre, -92, -10).Turned(0, 0, 16),
            Ui.Icon(Icons.Star, 76).Pin(Anchor.Centre, 92, -10).Turned(0, 0, -16),
            Ui.Icon(Icons.Star, 108).Pulses());
}
