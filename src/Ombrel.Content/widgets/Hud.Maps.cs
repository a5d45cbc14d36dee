using Ombrel.Kits.Maps;

namespace Ombrel.Content.Widgets;

// Finding the way.
public static partial class Hud
{
    /// <summary>A white arrowhead that points up.</summary>
    public static readonly Picture Pointer = Sticker.Of(Sticker.Shape("M32 7L53 55L32 44L11 55Z"));

    private const float MapSide = 168;

    /// <summary>A framed minimap at the top right, under the pills.</summary>
    public static SceneObject Map(Minimap map) =>
        Ui.Picture(Faces.Rounded, MapSide + 12, MapSide + 12).Named("Minimap").Tinted(Palette.Ink).Pin(Anchor.TopRight, Ui.Margin, 78)
            .Add(Ui.Box(MapSide, MapSide, map), Ui.Backdrop(MapRim).Tinted(Palette.Ink));

    private static Picture MapRim { get; } =
        new(48, 48, canvas => canvas.Stroke(Brush.Box(4, 4, 40, 40, 11), Color.White, 7)) { Border = new(20) };
}
