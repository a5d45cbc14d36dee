namespace Ombrel.Engine.Graphics;

/// <summary>Looks along its object's +Z. Screen points are pixels from the bottom left of the game's view.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Above 0 there is no perspective, and this many metres lie between the picture's middle and its top.</summary>
    public float HalfHeight { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1500;

    /// <summary>Its share of the game's view.</summary>
    public Viewport Viewport { get; set; } = Viewport.Whole;

    /// <summary>Higher orders are drawn later; among equals, the camera shown last.</summary>
    public int Order { get; set; }

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>A plain colour in place of the sky; with an alpha of 0 it draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    /// <summary>Multiplies the colours of the world.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Streaks the edges of the picture.</summary>
    public bool MotionBlur { get; set; }

    /// <summary>How many metres around it have real shadows: the fewer, the sharper they are.</summary>
    public float ShadowReach { get; set; } = 110;

    /// <summary>Whether it hides every camera before it.</summary>
    public bool FillsScreen => Viewport == Viewport.Whole && Background is not { A: 0 };

    public Viewpoint Viewpoint => new(Owner.Position, Owner.Rotation, FieldOfView, Size.X / Size.Y, Near, Far, HalfHeight);

    private Vector2 Size => Runtime.Screen.Size * new Vector2(Viewport.Width, Viewport.Height);
    private Vector2 Corner => Runtime.Screen.Size * new Vector2(Viewport.Left, Viewport.Bottom);

    /// <summary>The screen point of a place, with its depth as Z: negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 place) => Viewpoint.Project(place) * new Vector3(Size, 1) + new Vector3(Corner, 0);

    /// <summary>The place seen at a screen point, at the depth given as Z.</summary>
    public Vector3 ToWorld(Vector3 point) => Viewpoint.Unproject((point - new Vector3(Corner, 0)) / new Vector3(Size, 1));

    public Ray RayThrough(Vector2 point)
    {
        var start = ToWorld(new(point, Near));
        return new(start, (ToWorld(new(point, Far)) - start).Unit);
    }
}

/// <summary>A rectangle in shares of the game's view, from its bottom left.</summary>
public readonly record struct Viewport(float Left, float Bottom, float Width, float Height)
{
    public static Viewport Whole => new(0, 0, 1, 1);
}
