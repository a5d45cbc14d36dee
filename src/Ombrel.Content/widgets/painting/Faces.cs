using System.Collections.Concurrent;
using SkiaSharp;
using static Ombrel.Content.Widgets.Brush;

namespace Ombrel.Content.Widgets;

/// <summary>The backgrounds of buttons, panels and bars. Most stretch to any size.</summary>
public static class Faces
{
    /// <summary>How much of a button's height its darker lip takes.</summary>
    public const float Lip = 6;

    private static readonly ConcurrentDictionary<(string, Color), Picture> Coloured = new();

    public static readonly Picture Plain = Stretchy(8, 8, 2, canvas => canvas.Clear(SKColors.White));
    public static readonly Picture Rounded = Stretchy(40, 40, 16, canvas => canvas.Fill(Box(0, 0, 40, 40, 14), Color.White));
    public static readonly Picture Capsule = Stretchy(72, 64, 32, canvas => canvas.Fill(Box(0, 0, 72, 64, 32), Color.White));
    public static readonly Picture Circle = new(64, 64, canvas => canvas.Fill(Disc(32, 32, 31.5f), Color.White));
    public static readonly Picture Frame = Stretchy(64, 64, 28, canvas => Halo(canvas, Box(4, 4, 56, 56, 20)));
    public static readonly Picture Ring = new(96, 96, canvas => Halo(canvas, Disc(48, 48, 44)));

    public static readonly Picture Panel = new(96, 160, canvas =>
    {
        canvas.Fill(Box(0, 0, 96, 160, 28), Palette.Ink.Toward(Color.Black, .35));
        canvas.Fill(Box(3, 3, 90, 150, 25), Palette.Ink.Toward(Palette.Sky, .5), Palette.Ink.Toward(Palette.Grape, .35));
        canvas.Fill(Box(6, 6, 84, 144, 22), Palette.Ink.Toward(Palette.Cobalt, .36), Palette.Ink.Toward(Palette.Grape, .1));
    })
    { Border = new(34), OpaqueBeyond = 11 };

    /// <summary>An ink frame that rounds off the corners of a picture.</summary>
    public static readonly Picture Mount = Stretchy(40, 40, 16, canvas =>
    {
        canvas.Stroke(Box(2, 2, 36, 36, 6.5f), Palette.Ink, 4);
        canvas.Stroke(Box(2.5f, 2.5f, 35, 35, 10), Palette.Ink, 4);
    });

    /// <summary>A darker hollow in a panel.</summary>
    public static readonly Picture Well = Stretchy(48, 48, 20, canvas =>
    {
        canvas.Fill(Box(0, 0, 48, 48, 16), Palette.Ink.Toward(Color.Black, .3).WithAlpha(0.6f));
        canvas.Stroke(Box(0.75f, 0.75f, 46.5f, 46.5f, 15.5f), Color.White.WithAlpha(0.03f), Color.White.WithAlpha(0.16f), 1.5f);
    });

    /// <summary>The dark glass behind read-outs over the world.</summary>
    public static readonly Picture Glass = Stretchy(56, 48, 24, canvas =>
    {
        canvas.Fill(Box(0, 0, 56, 48, 24), Palette.Ink.WithAlpha(0.84f));
        canvas.Stroke(Box(1, 1, 54, 46, 23), Color.White.WithAlpha(0.38f), Color.White.WithAlpha(0.12f), 2);
    });

    public static readonly Picture KeyCap = Stretchy(26, 26, 10, canvas =>
    {
        canvas.Fill(Box(0, 0, 26, 26, 8), Palette.Ink);
        canvas.Fill(Box(1.5f, 1.5f, 23, 23, 6.5f), Palette.Sand.Darker(.12));
        canvas.Fill(Box(1.5f, 1.5f, 23, 20.5f, 6.5f), Color.White, Palette.Cream);
    });

    /// <summary>Rays of light, to turn behind a prize.</summary>
    public static readonly Picture Rays = new(256, 256, canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(new(128, 128), 128, [0xE0FFFFFF, 0x00FFFFFF], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        using var rays = Path(string.Concat(Enumerable.Range(0, 12).Select(i => Wedge(128, 128, 128, 30 * i, 30 * i + 15))));
        canvas.DrawPath(rays, paint);
    });

    /// <summary>A button's face. Its rounded corners leave it opaque from a little way in, so what it covers need not be drawn.</summary>
    public static Picture Button(Color color) => Coloured.GetOrAdd((nameof(Button), color), _ => new(64, 72, canvas =>
    {
        canvas.Fill(Box(0, 0, 64, 72, 19), Palette.Ink);
        canvas.Fill(Box(2.5f, 2.5f, 59, 67, 16.5f), Deep(color));
        canvas.Fill(Box(2.5f, 2.5f, 59, 67 - Lip, 16.5f), color.Lighter(.55), color);
        canvas.Fill(Box(4, 5, 56, 63.5f - Lip, 15), color.Lighter(.2), color.Toward(Deep(color), .22));
        canvas.Stroke("M9.5 16Q10.5 11.5 15 10.5", Color.White.WithAlpha(0.75f), 3.5f);
    })
    { Border = new(24), OpaqueBeyond = color.A < 1 ? null : CornerRoom(19) });

    public static Picture RoundButton(Color color) => Coloured.GetOrAdd((nameof(RoundButton), color), _ => new(96, 96, canvas =>
    {
        canvas.Fill(Disc(48, 48, 47.5f), Palette.Ink);
        canvas.Fill(Disc(48, 48, 44.5f), Deep(color));
        canvas.Fill(Oval(48, 45, 43.5f, 41.5f), color.Lighter(.55), color);
        canvas.Fill(Oval(48, 46, 41.5f, 39.5f), color.Lighter(.2), color.Toward(Deep(color), .22));
        canvas.Stroke(Arc(48, 46, 34, -58, -36), Color.White.WithAlpha(0.7f), 4);
    }));

    public static Picture Bar(Color color) => Coloured.GetOrAdd((nameof(Bar), color), _ => Stretchy(32, 24, 12, canvas =>
    {
        canvas.Fill(Box(0, 0, 32, 24, 12), color.Lighter(.2), color.Toward(Deep(color), .4));
        canvas.Fill(Box(6, 3.5f, 20, 5, 2.5f), Color.White.WithAlpha(0.4f));
    }));

    /// <summary>The banner that carries a dialog's title.</summary>
    public static Picture Ribbon(Color color) => Coloured.GetOrAdd((nameof(Ribbon), color), _ => new(160, 80, canvas =>
    {
        const string Tails = "M3 20H50V76H3L17 48ZM157 20H110V76H157L143 48Z";
        canvas.Fill(Tails, Deep(color));
        canvas.Stroke(Tails, Palette.Ink, 3);
        canvas.Fill(Box(28, 2, 104, 64, 12), color.Lighter(.25), color.Toward(Deep(color), .15));
        canvas.Stroke("M40 8H120", Color.White.WithAlpha(0.45f), 3);
        canvas.Stroke(Box(28, 2, 104, 64, 12), Palette.Ink, 3);
    })
    { Border = new(56, 0) });

    /// <summary>A backdrop from one colour at the top to another at the bottom.</summary>
    public static Picture Gradient(Color top, Color bottom) =>
        new(8, 128, canvas => canvas.Fill("M-1 -1H9V129H-1Z", top, bottom))
        {
            Border = Vector2.Zero,
            OpaqueBeyond = top.A + bottom.A == 2 ? 0 : null,
        };

    /// <summary>A gradient strewn with stars and sparkles round a glow in the middle, to fill a screen, or a share of its width.</summary>
    public static Picture Starry(Color top, Color bottom, float width = 1280, int scatter = 0) => new(width, 720, canvas =>
    {
        canvas.Fill($"M-1 -1H{width + 1}V721H-1Z", top, bottom);
        using var glow = SKShader.CreateRadialGradient(new(width / 2, 330), 520, [0x40FFD890, 0x00FFD890], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawRect(0, 0, width, 720, paint);
        for (var i = 0; i < 46 * width / 1280; i++)
        {
            var (x, y) = (Noise.At(i, 1 + scatter) * width, Noise.At(i, 2 + scatter) * 720);
            var size = 5 + Noise.At(i, 3 + scatter) * 11;
            if (i % 3 == 0) canvas.Fill(Star(x, y, 4, size, size * .35f), Palette.Sun.WithAlpha(.5f));
            else canvas.Fill(Disc(x, y, size * .3f), Color.White.WithAlpha(.22f));
        }
    })
    { Border = Vector2.Zero, OpaqueBeyond = 0 };

    /// <summary>A richer, darker shade: warm colours deepen toward orange, not toward mud.</summary>
    public static Color Deep(Color color) => new Color(color.R * color.R, color.G * color.G, color.B * color.B).Darker(.17);

    /// <summary>How far in from both edges a corner of a radius is filled, with a pixel to spare for its smoothed edge.</summary>
    private static float CornerRoom(float radius) => MathF.Ceiling(radius * (1 - MathF.Sqrt(0.5f))) + 1;

    private static Picture Stretchy(float width, float height, float border, Action<SKCanvas> paint) =>
        new(width, height, paint) { Border = new(border) };

    private static void Halo(SKCanvas canvas, string path)
    {
        canvas.Stroke(path, Palette.Ink, 7.5f);
        canvas.Stroke(path, Color.White, 4.5f);
    }
}
