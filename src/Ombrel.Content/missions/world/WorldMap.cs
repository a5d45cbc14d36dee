/*
 * Paints a flat picture of the country from above by filling axis-aligned rectangles. Land()
 * yields a grid of ground tiles and Streets() the town, both as middle, size and colour in world
 * units. Later rectangles cover earlier ones, so the land has to come first.
 */
using Ombrel.Content.Art.City;

namespace Ombrel.Content.Missions;

/// <summary>The world from above, for the minimap.</summary>
public static class WorldMap
{
    private const int Side = 1380;

    public static readonly Area Covers = Area.Around(default, new(2 * Country.HalfSize));

    public static readonly Picture Picture = new Texture(Side, Side, canvas =>
    {
        canvas.Translate(Side / 2f, Side / 2f);
        // World units become pixels here, with the origin already at the centre. The minus turns
        // +Z upwards, since canvas Y grows downwards.
        canvas.Scale(Side / Covers.Size.X, -Side / Covers.Size.Y);
        // Smoothed edges would let faint seams show between neighbouring tiles.
        using var paint = new SkiaSharp.SKPaint { IsAntialias = false };
        foreach (var (middle, size, color) in Land().Concat(Streets()))
        {
            paint.ColorF = new(color.R, color.G, color.B);
            canvas.DrawRect(middle.X - size.X / 2, middle.Z - size.Z / 2, size.X, size.Z, paint);
        }
    });

    private static IEnumerable<(Vector3, Vector3, Color)> Land()
    {
        const float step = 6;
        for (var x = -Country.HalfSize; x <= Country.HalfSize; x += step)
            for (var z = -Country.HalfSize; z <= Country.HalfSize; z += step)
                yield return (Country.On(x, z), new(step),
                    Country.HeightAt(x, z) < Country.SeaLevel ? Palette.Sky : Country.PaintAt(Country.On(x, z)));
    }

    private static IEnumerable<(Vector3, Vector3, Color)> Streets()
    {
        // Asphalt fills the whole town first; what the blocks leave uncovered reads as streets.
        yield return (default, new(2 * Town.HalfSize), Palette.Asphalt);
        foreach (var (centre, kind, column, row) in Town.Blocks)
        {
            yield return (centre, new(2 * Roads.Kerb), kind is 'H' or 'P' ? Palette.Leaf : Palette.Paving);
            var roof = kind switch { 'T' => Palette.Sky, 'H' => Palette.Cream, 'S' => Palette.Brick.Lighter(.3), _ => Palette.Grape };
            // Abs drops the signs that turning gives the size: a 20 by 12 box at yaw 90 becomes 12
            // by 20, then 11 by 19 once a unit is taken off.
            foreach (var (prop, position, yaw, _) in Town.Plan.Block(column, row).Placements)
                if (prop.Solids is [var box, ..] && Town.IsBuilding(box.Size))
                    yield return (centre + position, Vector3.Abs(Quaternion.Euler(0, (float)yaw, 0) * box.Size) - Vector3.One, roof);
        }
    }
}
