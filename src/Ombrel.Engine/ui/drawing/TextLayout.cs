/*
 * Turns tagged text into letters with a size, a colour and a baseline point, and keeps the result
 * until the frame changes or Forget is called. Each trial in Of reads the text at one shrink
 * factor, breaks it into lines and checks both dimensions; the last trial's letters are then
 * placed. The steps share the letter and line lists, so Read must run before BreakLines, and both
 * before Place.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Ombrel.Engine.Ui;

public record struct PlacedLetter(char Value, float Size, Color? Color)
{
    public Vector2 Origin;

    public readonly float Advance => Typeface.Advance(Value) * Size;
}

public readonly record struct TextFrame(Area Area, float Size, Vector2 Align, bool Wraps);

/// <summary>Reads a text's tags, breaks it into lines and places its letters, smaller if they would not fit.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float CapHeight = 0.727f;
    private const float SmallestSize = 6;

    private readonly List<PlacedLetter> letters = [];
    private readonly List<(int End, float Width)> lines = [];
    private TextFrame box;

    private Span<PlacedLetter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>
    /// The text is not part of the comparison in Of, so a caller that changes it must call this or
    /// the old letters come back.
    /// </summary>
    public void Forget() => box = default;

    /// <summary>
    /// The returned span looks into the list's own storage, so it holds only until the next layout.
    /// </summary>
    public ReadOnlySpan<PlacedLetter> Of(ReadOnlySpan<char> text, TextFrame frame)
    {
        if (frame == box) return Letters;

        box = frame;
        // Tries sizes one unit apart, so a frame size of 24 goes 24, 23 and on to 6. If 6 fails
        // too, its letters are still placed and overflow. Tagged sizes shrink in proportion: at 18
        // of 24, a tag of 40 gives 30.
        var size = frame.Size;
        while (!Fits(text, size / frame.Size) && size > SmallestSize) size--;
        Place();
        return Letters;
    }

    private static bool IsHex(ReadOnlySpan<char> digits, out uint value) => uint.TryParse(digits, NumberStyles.HexNumber, null, out value);

    private float Tallest()
    {
        var tallest = 0f;
        foreach (var letter in Letters) tallest = MathF.Max(tallest, letter.Size);
        return tallest;
    }

    /// <summary>
    /// The first line counts only its capitals' height and each further line a full line height:
    /// two lines at size 20 take 20 * (0.727 + 1.25) = 39.54. BreakLines lists at least one line,
    /// even for empty text.
    /// </summary>
    private float BlockHeight() => Tallest() * (CapHeight + LineHeight * (lines.Count - 1));

    private bool Fits(ReadOnlySpan<char> text, float shrink)
    {
        Read(text, shrink);
        BreakLines();
        foreach (var line in lines)
        {
            if (line.Width > box.Area.Size.X) return false;
        }

        return BlockHeight() <= box.Area.Size.Y;
    }

    private void Read(ReadOnlySpan<char> text, float shrink)
    {
        letters.Clear();
        var style = new PlacedLetter(' ', box.Size, null);
        for (var i = 0; i < text.Length; i++)
        {
            // A '<' with no '>' after it, or with a tag that ApplyTag refuses, is kept as an
            // ordinary letter. After an accepted tag the index stands on '>', and the loop's own
            // increment passes it.
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && ApplyTag(text.Slice(i + 1, tagLength - 1), ref style)) i += tagLength;
            else letters.Add(style with { Value = text[i], Size = style.Size * shrink });
        }
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, ref PlacedLetter style)
    {
        const string SizeTag = "size=", ColorTag = "color=#";
        if (tag is "/size") style.Size = box.Size;
        else if (tag is "/color") style.Color = null;
        else if (tag.StartsWith(SizeTag) && int.TryParse(tag[SizeTag.Length..], out var size)) style.Size = size;
        else if (tag.StartsWith(ColorTag) && IsHex(tag[ColorTag.Length..], out var rgb)) style.Color = Color.Hex(rgb);
        else return false;

        return true;
    }

    private void BreakLines()
    {
        lines.Clear();
        var (width, space, widthBeforeSpace) = (0f, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Value == ' ') (space, widthBeforeSpace) = (i, width);

            // A word with no space before it on its line is not broken. Its line stays too wide,
            // Fits fails and a smaller size is tried.
            var overflows = box.Wraps && space >= 0 && width + letter.Advance > box.Area.Size.X;
            if (letter.Value == '\n' || overflows)
            {
                // Goes back to the last space, so the letters after it are measured again on the
                // next line. The line's width leaves that space out, and clearing the space
                // afterwards keeps the loop from breaking there twice.
                if (letter.Value != '\n') (i, width) = (space, widthBeforeSpace);
                lines.Add((i + 1, width));
                (width, space) = (0, -1);
            }
            else
            {
                width += letter.Advance;
            }
        }

        lines.Add((letters.Count, width));
    }

    private void Place()
    {
        var (hinge, tallest) = (box.Area.At(box.Align), Tallest());
        // The vertical alignment picks both the hinge in the area and the part of the block above
        // it. One line of size 20, centred in an area from 0 to 100, has its baseline at 50 + 7.27
        // - 14.54 = 42.73.
        var baseline = hinge.Y + BlockHeight() * (1 - box.Align.Y) - tallest * CapHeight;
        var next = 0;
        foreach (var (end, width) in lines)
        {
            for (var x = hinge.X - width * box.Align.X; next < end; next++)
            {
                Letters[next].Origin = new(x, baseline);
                x += Letters[next].Advance;
            }

            baseline -= tallest * LineHeight;
        }
    }
}
