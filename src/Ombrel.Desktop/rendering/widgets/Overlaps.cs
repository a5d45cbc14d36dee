namespace Ombrel.Desktop.Rendering.Widgets;

/// <summary>The opaque pictures of an interface, in pixels and in the order of drawing, and what each leaves of what lies beneath.</summary>
public sealed class Overlaps
{
    /// <summary>The cuts that one quad may take; past them, what is left of it is drawn whole.</summary>
    private const int MostCuts = 24;

    private readonly List<(int Order, Area Pixels)> opaque = [];
    private readonly List<Area> pieces = [];
    private int firstLater;
    private int cutsLeft;

    /// <summary>
    /// Where a picture drawn with a pen hides whatever lies beneath it: inside its margin, in whole pixels, and one pixel further in,
    /// where no smoothed edge reaches. Empty unless the pen paints it opaque and upright.
    /// </summary>
    public static Area OpaquePixels(in Pen pen, Area area, Area crop, float margin)
    {
        if (pen.Tint.A < 1 || pen.Glow != 0 || !IsUpright(pen.ToScreen)) return default;

        var pixels = ToPixels(pen.ToScreen, area.Grown(-margin).Within(crop)).Within(pen.Clip);
        var (min, max) = (pixels.Min, pixels.Max);
        return new(new(MathF.Ceiling(min.X) + 1, MathF.Ceiling(min.Y) + 1), new(MathF.Floor(max.X) - 1, MathF.Floor(max.Y) - 1));
    }

    public void Clear()
    {
        opaque.Clear();
        firstLater = 0;
    }

    /// <summary>Notes an opaque picture, which is the drawing of the given order.</summary>
    public void Add(int order, Area pixels)
    {
        if (!pixels.IsEmpty) opaque.Add((order, pixels));
    }

    /// <summary>Moves on to the drawing of an order: only those drawn after it can hide it.</summary>
    public void Pass(int order)
    {
        while (firstLater < opaque.Count && opaque[firstLater].Order <= order) firstLater++;
    }

    /// <summary>
    /// Tells whether later pictures hide some of what a pen shows, and then gives the parts that are left, in the pen's units. Only a
    /// quad that may be cut loses a part; any other is left out only when it is hidden whole.
    /// </summary>
    public bool Hide(in Pen pen, Area shown, bool cuts, out List<Area> left)
    {
        left = pieces;
        if (firstLater == opaque.Count || !IsUpright(pen.ToScreen) || !Matrix3x2.Invert(pen.ToScreen, out var toUnits)) return false;

        pieces.Clear();
        cutsLeft = cuts ? MostCuts : 0;
        var pixels = ToPixels(pen.ToScreen, shown);
        if (!Subtract(pixels, firstLater)) return false;

        for (var i = 0; i < pieces.Count; i++) pieces[i] = ToPixels(toUnits, pieces[i]);
        return true;
    }

    private static bool IsUpright(in Matrix3x2 toScreen) => toScreen.M12 == 0 && toScreen.M21 == 0;

    private static Area ToPixels(in Matrix3x2 transform, Area area)
    {
        var (from, to) = (Vector2.Transform(area.Min, transform), Vector2.Transform(area.Max, transform));
        return new(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>Adds what the pictures from one on leave of a piece, and tells whether they hide any of it.</summary>
    private bool Subtract(Area piece, int from)
    {
        for (var i = from; i < opaque.Count; i++)
        {
            var common = piece.Within(opaque[i].Pixels);
            if (common.IsEmpty) continue;
            if (common == piece) return true;
            if (cutsLeft <= 0) continue;

            // The bands above and below the cover, then the parts beside it.
            cutsLeft--;
            if (piece.Min.Y < common.Min.Y) Subtract(new(piece.Min, new(piece.Max.X, common.Min.Y)), i + 1);
            if (common.Max.Y < piece.Max.Y) Subtract(new(new(piece.Min.X, common.Max.Y), piece.Max), i + 1);
            if (piece.Min.X < common.Min.X) Subtract(new(new(piece.Min.X, common.Min.Y), new(common.Min.X, common.Max.Y)), i + 1);
            if (common.Max.X < piece.Max.X) Subtract(new(new(common.Max.X, common.Min.Y), new(piece.Max.X, common.Max.Y)), i + 1);
            return true;
        }

        pieces.Add(piece);
        return false;
    }
}
