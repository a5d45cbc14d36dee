namespace Ombrel.Content.Widgets;

// Bars, sliders, switches, lists and scrolling.
public static partial class Ui
{
    /// <summary>A bar that behaviours fill: through the <c>Slider</c> on it, or the <c>Image</c> of its child "Fill".</summary>
    public static SceneObject Bar(Color color, float width = 260, float height = 26, float value = 1)
    {
        var fill = Backdrop(Faces.Bar(color)).Named("Fill").Stretched(3, 3).Link(out Image image);
        image.FillAmount = value;
        return Picture(Faces.Glass, width, height).Named("Bar")
            .Add(fill, new Slider { Value = value, Fill = image, Interactable = false, Enabled = false });
    }

    public static SceneObject Slider(string name, float min, float max)
    {
        var track = Bar(Palette.Teal, value: 0).Stretched(0, 10);
        var knob = Icon(Faces.RoundButton(Palette.Sun), 38);
        var slider = new Slider { Min = min, Max = max, Value = min, Fill = track.Children[0].Get<Image>(), Handle = knob.Get<Widget>() };
        return Operated(name, slider, null, 240, 42).Add(track, knob);
    }

    public static SceneObject Switch(string name, bool isOn, Action<bool>? changed = null)
    {
        var toggle = new Toggle { IsOn = isOn };
        toggle.Changed += changed;
        var light = Backdrop(Faces.Bar(Palette.Leaf)).Stretched(3, 3);
        var knob = Icon(Faces.RoundButton(Palette.Cream), 40);
        return Operated(name, toggle, Faces.Glass, 84, 44).Does(Click).Add(light, knob, new Readout(_ =>
        {
            light.IsShown = toggle.IsOn;
            knob.LocalPosition = Vector3.Approach(knob.LocalPosition, Vector3.Right * (toggle.IsOn ? 20 : -20), 8);
        }));
    }

    public static SceneObject DropDown(string name, string[] options)
    {
        var caption = Text(options[0], 20).Inset(14, 0, 44, Faces.Lip);
        var list = Screen().Set<Canvas>(canvas => canvas.IsOverlay = true).Hidden();
        var dropDown = new DropDown { Options = options, Caption = caption.Get<Label>(), List = list };
        var entries = options.Select((option, i) => Button(option, () => dropDown.Choose(i)).Colored(Palette.Teal));
        list.Add(Dialog(name, entries).Closable(list.Hide));
        return Operated(name, dropDown, Faces.Button(Palette.Teal), 240, 52).Does(Click)
            .Add(caption, Icon(Icons.Down, 26).Pin(Anchor.Right, 14, 2), list);
    }

    /// <summary>A caption on the left and a control on the right.</summary>
    public static SceneObject Setting(string caption, SceneObject control, float width = 480) =>
        Box(width, 56, Text(caption, 22).Wide(width - 260).Aligned(Anchor.Left).Pin(Anchor.Left), control.Pin(Anchor.Right));

    /// <summary>A window on a row or grid that is wider than it, with a scroll bar.</summary>
    public static SceneObject Scroller(SceneObject content, float width, float height)
    {
        var thumb = Picture(Faces.Capsule, 90, 6).Tinted(Soft);
        var track = Picture(Faces.Capsule, width - 40, 6).Tinted(Palette.Ink.WithAlpha(0.6f)).Add(thumb);
        var view = new ScrollView { Content = content.Get<Widget>(), Thumb = thumb.Get<Widget>() };
        content.Set<Grid>(grid => grid.Hug = new(Gap)).Add(new Readout(_ => track.IsShown = view.HiddenLength > 0));
        return Box(width, height, view, content, track.Pin(Anchor.Bottom, 0, 2)).Named("Scroller").With(WidgetTraits.Clips);
    }

    /// <summary>A tab whose child 0 is its highlight, hidden at first.</summary>
    public static SceneObject Tab(string caption, Picture icon, params Action[] actions) =>
        Lightable(Button(caption, actions).Colored(TabColor).Sized(200, 58).WithIcon(icon));

    /// <summary>A tab that shows only an icon, for a corner of the view in play.</summary>
    public static SceneObject IconTab(string name, Picture icon, params Action[] actions) =>
        Lightable(IconButton(name, icon, actions).Colored(TabColor));

    private static Color TabColor => Palette.Asphalt.Toward(Palette.Cobalt, .4);

    private static SceneObject Lightable(SceneObject tab)
    {
        tab.Add(Backdrop(Faces.Button(Palette.Teal)).Named("Highlight").Hidden().As(out var highlight));
        highlight.SetOrder(0);
        return tab;
    }

    /// <summary>A picture card with its name beneath.</summary>
    public static SceneObject Card(string name, Picture? picture, Color color, float width, float height, params Action[] actions) =>
        Pressable(name, Faces.Button(color), width, height, actions).Add(
            Framed(picture, width - 20, height - 59).Pin(Anchor.Top, 0, 10),
            Text(name, 21).Named("Caption").Wide(width - 20).Pin(Anchor.Bottom, 0, 15));

    /// <summary>A picture in a rounded frame, on a dark ground.</summary>
    public static SceneObject Framed(Picture? picture, float width, float height) =>
        Box(width, height, Backdrop(Faces.Well), Backdrop(picture).Named("Framed").Stretched(2.5f, 2.5f), Backdrop(Faces.Mount));

    /// <summary>A small square button with a picture, whose child 0 is its highlight, hidden at first.</summary>
    public static SceneObject Thumbnail(string name, Picture picture, float side, params Action[] actions) =>
        Pressable(name, Faces.Button(Palette.Sky.Lighter(.3)), side, side, actions).Add(
            Backdrop(Faces.Button(Palette.Sun)).Named("Highlight").Hidden(),
            Backdrop(picture).Inset(6, 5, 6, 5 + Faces.Lip));

    /// <summary>A numbered tile of a level grid: locked, with a padlock, until it is made interactable.</summary>
    public static SceneObject LevelTile(int number, float side, params Action[] actions)
    {
        var tile = Pressable($"LEVEL {number}", Faces.Button(Palette.Cobalt), side, side, actions).Disabled().Link(out Button button);
        var padlock = Icon(Icons.Lock, side * 0.32f).Pin(Anchor.BottomRight, -1, 1);
        return tile.Add(
            Text($"{number}", side * 0.42f).Inset(6, 0, 6, Faces.Lip), padlock, new Readout(_ => padlock.IsShown = !button.Interactable));
    }
}
