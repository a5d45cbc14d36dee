/*
 * Paints straight onto a canvas, each call covering the ones before it, without the outline that
 * Sticker adds. Dial and needle share a size and a middle, (90, 90), and both measure from the
 * top, so a needle turned by a dial angle points at that angle's mark.
 */
using static Ombrel.Content.Widgets.Brush;

namespace Ombrel.Content.Widgets;

/// <summary>The pictures of the stick, the pedals and the speedometer.</summary>
public static class Instruments
{
    /// <summary>The degrees from the top of the dial to either end of its scale.</summary>
    public const float DialSweep = 125;

    public static readonly Picture StickBase = new(180, 180, canvas =>
    {
        canvas.Fill(Disc(90, 90, 88), Palette.Ink.WithAlpha(0.42f));
        canvas.Stroke(Disc(90, 90, 87), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.35f), 3.5f);
        canvas.Stroke(Disc(90, 90, 52), Color.White.WithAlpha(0.14f), 2);
    });

    public static readonly Picture Dial = new(180, 180, canvas =>
    {
        canvas.Fill(Disc(90, 90, 89), Palette.Ink.Toward(Palette.Cobalt, .25).WithAlpha(0.92f), Palette.Ink.WithAlpha(0.92f));
        canvas.Stroke(Disc(90, 90, 87), Color.White, Palette.Steel, 4);
        // The three bands leave gaps of 5 degrees and together span the whole scale.
        canvas.Stroke(Arc(90, 90, 75, -DialSweep, 20), Palette.Teal, 7);
        canvas.Stroke(Arc(90, 90, 75, 25, 75), Palette.Sun, 7);
        canvas.Stroke(Arc(90, 90, 75, 80, DialSweep), Palette.Red, 7);
        for (var mark = 0; mark <= 20; mark++)
        {
            // Mark 0 falls at -125 degrees, mark 10 at the top and mark 20 at 125, in steps of
            // 12.5. Even marks are the long ones.
            var (angle, isMajor) = (DialSweep * (mark / 10f - 1), mark % 2 == 0);
            canvas.Stroke($"M{Polar(90, 90, 66, angle)}L{Polar(90, 90, isMajor ? 56 : 62, angle)}", Color.White, isMajor ? 3 : 1.5f);
        }
    });

    /// <summary>Points up from the middle of its square.</summary>
    public static readonly Picture Needle = new(180, 180, canvas =>
    {
        // Stroked first, so that the red fill leaves only the outer half as an edge.
        canvas.Stroke("M85 90L90 24L95 90Z", Palette.Ink, 5);
        canvas.Fill("M85 90L90 22L95 90Z", Palette.Coral.Lighter(.2), Palette.Red);
        canvas.Fill(Disc(90, 90, 10), Color.White, Palette.Steel);
        canvas.Fill(Disc(90, 90, 4), Palette.Ink);
    });

    public static readonly Picture Treads = new(60, 56, canvas =>
    {
        for (var row = 0; row < 4; row++)
        {
            // The dark bar follows two units higher, leaving a light rim below it.
            canvas.Stroke($"M6 {8 + 13 * row}H54", Color.White.WithAlpha(0.35f), 6);
            canvas.Stroke($"M6 {6 + 13 * row}H54", Palette.Ink.WithAlpha(0.6f), 6);
        }
    });
}
