using Ombrel.Desktop.Rendering.Gpu;

namespace Ombrel.Desktop.Rendering.Widgets;

/// <summary>
/// Goes through the interface without drawing, to find its largest opaque rectangle: the world need not be shaded behind that.
/// </summary>
internal sealed class CoverFinder : ISurface
{
    private Area largest;

    public PixelArea Find(Runtime runtime)
    {
        largest = default;
        runtime.Interface.Draw(this);
        var (min, size) = (largest.Min, largest.Size);
        return new((int)min.X + runtime.Screen.Left, (int)min.Y, (int)size.X, (int)size.Y);
    }

    void ISurface.Picture(in Pen pen, Picture picture, Area area, Area crop)
    {
        if (picture.OpaqueBeyond is not { } margin) return;

        var pixels = Overlaps.OpaquePixels(pen, area, crop, margin);
        if (!pixels.IsEmpty && pixels.Size.X * pixels.Size.Y > largest.Size.X * largest.Size.Y) largest = pixels;
    }

    void ISurface.Sector(in Pen pen, Picture picture, Area area, float share)
    {
    }

    void ISurface.Letter(in Pen pen, char letter, Vector2 origin, float size, float outline)
    {
    }
}
