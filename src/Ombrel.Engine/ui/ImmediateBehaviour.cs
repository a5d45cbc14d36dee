namespace Ombrel.Engine.Ui;

/// <summary>
/// A behaviour that says afresh in every frame what it wants on the screen. Places are in layout units from the top left.
/// Behind the calls stands a pool of ordinary widgets, so its buttons work like any others.
/// </summary>
public abstract class ImmediateBehaviour : Behaviour
{
    private readonly Pool labels = new(), images = new(), buttons = new();
    private SceneObject? canvas;
    private Button? clicked;

    /// <summary>Builds a button with a label somewhere in it.</summary>
    public Template ButtonSkin = () => new("Button", new Widget(), new Button(), new Label());

    protected float ScreenWidth => Runtime.Screen.Width / Runtime.Interface.Scale;
    protected float ScreenHeight => Runtime.Screen.Height / Runtime.Interface.Scale;

    /// <summary>Marks pinned to things in the world lie beneath the game's screens; anything else is drawn over them all.</summary>
    protected virtual bool MarksTheWorld => false;

    protected abstract void OnImmediate();

    /// <summary>The place on the screen of a point of the view, such as a camera gives.</summary>
    protected Vector2 FromPixels(Vector3 point) => new Vector2(point.X, Runtime.Screen.Height - point.Y) / Runtime.Interface.Scale;

    /// <summary>Returns the label to fill in and style.</summary>
    protected Label DrawLabel(float x, float y, float width, float height) =>
        Take(labels, static () => new("Label", new Widget(), new Label { Outline = Color.Black }), x, y, width, height).Get<Label>();

    protected Image DrawPicture(float x, float y, float width, float height, Picture picture)
    {
        var image = Take(images, static () => new("Picture", new Widget(), new Image()), x, y, width, height).Get<Image>();
        image.Picture = picture;
        return image;
    }

    /// <summary>Returns whether it was clicked since the last frame.</summary>
    protected bool DrawButton(float x, float y, float width, float height, string text)
    {
        var isNew = buttons.Used == buttons.Items.Count;
        var button = Take(buttons, ButtonSkin, x, y, width, height).Get<Button>();
        if (isNew) Listen(button);
        button.Owner.FindBelow<Label>()?.Text = text;
        return clicked == button;
    }

    protected internal sealed override void OnAfterFrame()
    {
        labels.Used = images.Used = buttons.Used = 0;
        OnImmediate();
        clicked = null;
        labels.HideRest();
        images.HideRest();
        buttons.HideRest();
    }

    protected override void OnDisable() => canvas?.Hide();

    private void Listen(Button button) => button.Clicked += () => clicked = button;

    private SceneObject Take(Pool pool, Template template, float x, float y, float width, float height)
    {
        if (canvas is null)
        {
            Owner.Add(canvas = new("Immediate", new Canvas { IsOverlay = !MarksTheWorld, Order = MarksTheWorld ? -1 : 0 }, new Widget { Traits = WidgetTraits.Menu }.Filling()));
        }

        if (pool.Used == pool.Items.Count) canvas.Add(pool.Grow(template));

        var item = pool.Items[pool.Used++];
        var widget = item.Get<Widget>();
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Anchor.TopLeft;
        (widget.Offset, widget.Size) = (new(x, -y), new(width, height));
        canvas.Show();
        item.Show();
        return item;
    }

    private sealed class Pool
    {
        public readonly List<SceneObject> Items = [];
        public int Used;

        public SceneObject Grow(Template template)
        {
            Items.Add(template());
            return Items[^1];
        }

        public void HideRest()
        {
            for (var i = Used; i < Items.Count; i++) Items[i].Hide();
        }
    }
}
