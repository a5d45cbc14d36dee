namespace Ombrel.Engine.Ui;

/// <summary>What a widget means to the pointer and the keys, besides any control it carries.</summary>
[Flags]
public enum WidgetTraits
{
    None = 0,

    /// <summary>The pointer reaches nothing behind it.</summary>
    Solid = 1,

    /// <summary>The arrows and Tab move a focus over its controls. Elsewhere they are left to the game.</summary>
    Menu = 2,

    /// <summary>While it shows, neither pointer nor keys reach anything drawn before it.</summary>
    Modal = 4,

    /// <summary>Its children are cut off at its edges.</summary>
    Clips = 8,

    /// <summary>It keeps its own place among children that a <see cref="Grid"/> lines up.</summary>
    Loose = 16,

    /// <summary>It hides the whole scene: while it shows, the overlays that other canvases lay over the scene are put away.</summary>
    Opaque = 32,
}

/// <summary>
/// An anchored rectangle of the interface, in units of a 1280×720 layout with Y up. Its object's local position, roll and
/// scale apply on top, so tweens and clips move it like anything else.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>
    /// The corners it hangs from, as shares of its parent. Where they differ it stretches, and <see cref="Size"/> is added.
    /// </summary>
    public Vector2 AnchorMin = Anchor.Centre, AnchorMax = Anchor.Centre;

    /// <summary>Its own point that is placed, turned and scaled about.</summary>
    public Vector2 Pivot = Anchor.Centre;

    public Vector2 Offset;
    public Vector2 Size;
    public WidgetTraits Traits;

    /// <summary>Multiplies its colours and those of its children.</summary>
    public Color Tint = Color.White;

    /// <summary>Drains it and its children of colour, from 0 to 1.</summary>
    public float Greyness;

    /// <summary>A swelling about its centre, for passing effects.</summary>
    public float Zoom = 1;

    /// <summary>A displacement, for passing effects.</summary>
    public Vector2 Nudge;

    /// <summary>Still sliding or popping in: neither it nor what it holds takes the pointer until it stands.</summary>
    public bool IsArriving;

    /// <summary>Its rectangle about its pivot, as last laid out.</summary>
    public Area Area { get; private set; }

    /// <summary>From its own units to pixels of the view, as last laid out.</summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The pixels it spans, were it not turned.</summary>
    public Area ScreenArea =>
        Area.Around(Vector2.Transform(Area.Centre, ToScreen), Area.Size * new Vector2(ToScreen.M11, ToScreen.M12).Length());

    public bool Is(WidgetTraits trait) => (Traits & trait) != 0;

    /// <summary>Where a pixel of the view lies in its own units.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(point, back) : new(float.MaxValue);

    /// <summary>Stretches it over its parent, less a margin on each side.</summary>
    public Widget Filling(float marginX = 0, float marginY = 0)
    {
        (AnchorMin, AnchorMax, Pivot, Size) = (Vector2.Zero, Vector2.One, Anchor.Centre, new(-2 * marginX, -2 * marginY));
        return this;
    }

    internal void Place(Area parent, Matrix3x2 parentToScreen)
    {
        var anchors = new Area(parent.At(AnchorMin), parent.At(AnchorMax));
        var size = Vector2.Max(anchors.Size + Size, Vector2.Zero);
        Area = new(-size * Pivot, size * (Vector2.One - Pivot));

        var (position, scale, turn) = (Owner.LocalPosition, Owner.LocalScale, Owner.LocalRotation);
        ToScreen = Matrix3x2.CreateScale(Zoom, Area.Centre)
            * Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W))
            * Matrix3x2.CreateTranslation(anchors.At(Pivot) + Offset + Nudge + new Vector2(position.X, position.Y))
            * parentToScreen;
    }
}
