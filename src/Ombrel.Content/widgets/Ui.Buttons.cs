namespace Ombrel.Content.Widgets;

// Buttons. Each is named after its caption, which is how tests and bots ask for it.
public static partial class Ui
{
    private const float ButtonWidth = 280, ButtonHeight = 64;

    public static SceneObject Button(string caption, params Action[] actions) =>
        Pressable(caption, Faces.Button(Palette.Sky), ButtonWidth, ButtonHeight, actions)
            .Add(Text(caption).Named("Caption").Inset(14, 0, 14, Faces.Lip));

    /// <summary>A square button that shows only an icon.</summary>
    public static SceneObject IconButton(string name, Picture icon, params Action[] actions) =>
        Pressable(name, Faces.Button(Palette.Sky), ButtonHeight, ButtonHeight, actions)
            .Add(Backdrop(icon).Inset(12, 10, 12, 8 + Faces.Lip));

    /// <summary>A larger icon button with its name under it.</summary>
    public static SceneObject MenuButton(string name, Picture icon, Color color, params Action[] actions) =>
        Pressable(name, Faces.Button(color), 104, 96, actions)
            .Add(Icon(icon, 62).Pin(Anchor.Top, 0, 4), Text(name, 17).Wide(94).Pin(Anchor.Bottom, 0, 10));

    /// <summary>The arrow in the top left corner, which Escape presses too.</summary>
    public static SceneObject BackButton(params Action[] actions) =>
        IconButton("BACK", Icons.Back, actions).Colored(Palette.Coral).On(Key.Escape).Pin(Anchor.TopLeft, Margin, 14);

    /// <summary>A bare button with any face, to be filled with children.</summary>
    public static SceneObject Pressable(string name, Picture? face, float width, float height, params Action[] actions) =>
        Operated(name, new Button(), face, width, height).Does(Click).Does(actions);

    /// <summary>Any control with a face, the feel of a button and a focus ring.</summary>
    public static SceneObject Operated(string name, Control control, Picture? face, float width, float height) =>
        Picture(face, width, height).Named(name)
            .Add(control, new PressFeel(), new FocusRing(face is { Border: null } ? Faces.Ring : Faces.Frame));

    private static void Click() => Runtime.Current.Audio.Play(Sounds.Click);

    extension(SceneObject button)
    {
        /// <summary>The one sun-yellow button of its screen, which has the focus first.</summary>
        public SceneObject Primary() => button.Colored(Palette.Sun).Set<Control>(control => control.IsMain = true);

        public SceneObject Colored(Color color) =>
            button.Set<Image>(image => image.Picture = image.Picture is { Border: null } ? Faces.RoundButton(color) : Faces.Button(color));

        /// <summary>Adds operations, which run in order after those it has.</summary>
        public SceneObject Does(params Action[] actions) => button.Set<Button>(control =>
        {
            foreach (var action in actions) control.Clicked += action;
        });

        /// <summary>Binds keys to it, and shows the first on a badge.</summary>
        public SceneObject On(params Key[] keys) => button.QuietlyOn(keys).Badged(keys[0]);

        public SceneObject QuietlyOn(params Key[] keys) => button.Set<Control>(control => control.Keys = [.. control.Keys, .. keys]);

        public SceneObject Badged(Key key)
        {
            var size = button.Get<Widget>().Size;
            var isWide = size.X > 1.5f * size.Y;
            return button.Add(isWide ? KeyBadge(key).Pin(Anchor.TopRight, -6, -8) : KeyBadge(key).Astride(Anchor.Bottom, 0, -2));
        }

        /// <summary>Puts an icon before the caption.</summary>
        public SceneObject WithIcon(Picture icon)
        {
            var side = button.Get<Widget>().Size.Y * 0.58f;
            button.FindChild("Caption")?.Inset(side + 20, 0, 14, Faces.Lip);
            return button.Add(Icon(icon, side).Pin(Anchor.Left, 16, Faces.Lip / 2 - 1));
        }

        /// <summary>Marks a button that pays, spends or asks for an advertisement: a double click on it is one press.</summary>
        public SceneObject Pays() => button.Set<Button>(control => control.TakesDoubleClickAsOne = true);

        /// <summary>Marks it as an offer that shows an advertisement.</summary>
        public SceneObject ForAd() =>
            button.Pays().Colored(Palette.Grape).WithIcon(Icons.Video).Add(Tag("AD", Palette.Coral).Pin(Anchor.TopLeft, -6, -10));

        /// <summary>Greys a video offer out while there is no network, when it would do nothing.</summary>
        public SceneObject OnlyOnline() =>
            button.Link(out Control control).Add(new Readout(game => control.Interactable = game.Device.IsOnline));

        public SceneObject Disabled() => button.Set<Control>(control => control.Interactable = false);
    }
}
