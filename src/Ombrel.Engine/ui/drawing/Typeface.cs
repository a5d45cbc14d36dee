using System.Collections.Concurrent;
using SkiaSharp;

namespace Ombrel.Engine.Ui;

/// <summary>The game's one typeface, Inter Bold, read from the pack of fonts embedded in the engine.</summary>
public static class Typeface
{
    private const string BoldPath = "/Assets/Inter-Bold.ttf";
    private const int BytesBeforeFirstPath = 13;
    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface> Face = new(Load);
    private static readonly ConcurrentDictionary<char, float> Advances = new();

    public static SKTypeface Bold => Face.Value;

    public static SKFont Font(float size) => new(Bold, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>How far a letter of size 1 moves the pen.</summary>
    public static float Advance(char letter) => Advances.GetOrAdd(letter, static letter =>
    {
        using var font = Font(MeasuringSize);
        return font.MeasureText([letter]) / MeasuringSize;
    });

    /// <summary>The pack is an index (its length, a version, a count, then a path, offset and size for each file) and the files.</summary>
    private static SKTypeface Load()
    {
        using var pack = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("inter.pack")!);
        var bytes = pack.ReadBytes((int)pack.BaseStream.Length);
        var start = bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(BoldPath)) - BytesBeforeFirstPath;
        var files = start + sizeof(int) + BitConverter.ToInt32(bytes, start);

        pack.BaseStream.Position = start + BytesBeforeFirstPath + BoldPath.Length;
        var (offset, size) = (pack.ReadInt32(), pack.ReadInt32());
        return SKTypeface.FromData(SKData.CreateCopy(bytes.AsSpan(files + offset, size)));
    }
}
