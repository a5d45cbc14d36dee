/*
 * Checks how pictures drawn later spare the drawing of what lies beneath them. The first test
 * covers which pictures count as opaque and in which pixels; the second registers two with
 * Overlaps, moves on with Pass and asks Hide about quads. Units and Pixels convert between the
 * pen's units and the screen, since Hide takes and returns units while the registered areas are
 * pixels.
 */
using Ombrel.Desktop.Rendering.Widgets;

namespace Ombrel.Tests.Desktop.Rendering;

public sealed class OverlapsTests
{
    /// <summary>
    /// Maps a unit point p to the pixel 2p + (10, 20).
    /// </summary>
    private static readonly Pen Upright = new(Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(10, 20), 2, Area.Everywhere, Color.White, 0);

    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(0.99f, 0f, false)]
    [InlineData(1f, 15f, false)]
    public void Only_an_opaque_upright_picture_hides_and_only_inside_its_margin_in_whole_pixels(float alpha, float turn, bool hides)
    {
        var pen = Upright with { Tint = Color.White.WithAlpha(alpha), ToScreen = Matrix3x2.CreateRotation(turn * MathF.PI / 180) * Upright.ToScreen };
        var pixels = Overlaps.OpaquePixels(pen, new(new(0, 0), new(100.3f, 50)), Area.Everywhere, margin: 5);

        Assert.Equal(hides, !pixels.IsEmpty);
        // The margin leaves units (5, 5) to (95.3, 45), which are pixels (20, 30) to (200.6, 110);
        // a further pixel is given up on each side after rounding inward.
        if (hides) Assert.Equal(new Area(new(21, 31), new(199, 109)), pixels);
    }

    [Fact]
    public void A_quad_loses_only_what_a_later_opaque_picture_hides()
    {
        var overlaps = new Overlaps();
        overlaps.Add(order: 0, new(new(0, 0), new(1000, 1000)));
        overlaps.Add(order: 2, new(new(50, 60), new(90, 100)));

        // Drawn after the big picture, the quad is not hidden by it; only the small one, drawn later, hides a part.
        overlaps.Pass(1);
        var quad = Units(new(40, 40), new(120, 120));

        Assert.True(overlaps.Hide(Upright, Units(new(55, 65), new(85, 95)), cuts: false, out var none));
        Assert.Empty(none);
        // The quad is only partly covered, so without leave to cut it has to be drawn whole.
        Assert.False(overlaps.Hide(Upright, quad, cuts: false, out _));

        Assert.True(overlaps.Hide(Upright, quad, cuts: true, out var pieces));
        var inPixels = pieces.Select(Pixels).ToList();
        // The right area, nothing inside the hidden part, nothing outside the quad and no two
        // pieces overlapping: together these prove that the pieces tile exactly what is visible.
        Assert.Equal(80 * 80 - 40 * 40, inPixels.Sum(piece => piece.Size.X * piece.Size.Y), 0.01);
        Assert.All(inPixels, piece => Assert.True(piece.Within(new(new(50, 60), new(90, 100))).IsEmpty));
        Assert.All(inPixels, piece => Assert.Equal(piece, piece.Within(new(new(40, 40), new(120, 120)))));
        for (var i = 0; i < inPixels.Count; i++)
        {
            for (var j = i + 1; j < inPixels.Count; j++) Assert.True(inPixels[i].Within(inPixels[j]).IsEmpty);
        }

        // Once drawn, a picture hides nothing that comes after it.
        overlaps.Pass(2);
        Assert.False(overlaps.Hide(Upright, quad, cuts: true, out _));
    }

    private static Area Units(Vector2 from, Vector2 to) => new((from - new Vector2(10, 20)) / 2, (to - new Vector2(10, 20)) / 2);

    private static Area Pixels(Area units) => new(units.Min * 2 + new Vector2(10, 20), units.Max * 2 + new Vector2(10, 20));
}
