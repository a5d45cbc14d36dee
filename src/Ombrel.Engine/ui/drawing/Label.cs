using System.Runtime.CompilerServices;

namespace Ombrel.Engine.Ui;

/// <summary>Text that shrinks until it fits its widget. It may hold size and colour tags.</summary>
public sealed class Label : Graphic
{
    private const float ShadowDrop = 0.07f;
    private const float OutlineWidth = 0.085f;

    private char[] buffer = [];
    private int length;
    private string? cached = "";
    private TextLayout? layout;

    public float Size = 24;
    public Vector2 Align = Anchor.Centre;

    /// <summary>Breaks lines between words, as well as at line feeds.</summary>
    public bool Wraps;

    public Color Outline = Color.Clear;

    public string Text
    {
        get => cached ??= new(buffer, 0, length);
        set
        {
            Set(value.AsSpan());
            cached = value;
        }
    }

    /// <summary>Shows a number without allocating.</summary>
    public void Set(int number) => Set($"{number}");

    /// <summary>Shows whole minutes and seconds, as 1:05.</summary>
    public void SetClock(float seconds) => Set($"{(int)seconds / 60}:{(int)seconds % 60:00}");

    /// <summary>Shows an interpolated text without allocating.</summary>
    public void Set(ref DefaultInterpolatedStringHandler text)
    {
        Set(text.Text);
        text.Clear();
    }

    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(buffer.AsSpan(0, length))) return;

        if (text.Length > buffer.Length) buffer = new char[2 * text.Length];
        text.CopyTo(buffer);
        (length, cached) = (text.Length, null);
        layout?.Forget();
    }

    protected internal override void Draw(ISurface surface, in Pen pen)
    {
        var letters = (layout ??= new()).Of(buffer.AsSpan(0, length), new(Widget.Area, Size, Align, Wraps));
        if (Outline.A > 0)
        {
            var edge = pen.Tinted(Outline.WithAlpha(Outline.A * Color.A));
            foreach (var letter in letters)
            {
                var dropped = letter.Origin - Vector2.UnitY * letter.Size * ShadowDrop / 2;
                surface.Letter(edge, letter.Value, dropped, letter.Size, letter.Size * OutlineWidth);
            }
        }

        foreach (var letter in letters)
        {
            surface.Letter(pen.Tinted(letter.Color?.WithAlpha(Color.A) ?? Color), letter.Value, letter.Origin, letter.Size, 0);
        }
    }
}
