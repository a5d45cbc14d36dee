namespace Ombrel.Content.Art;

/// <summary>The sign painter's alphabet: bold strokes on a grid four wide and six high.</summary>
internal static class BlockLetters
{
    private const float GridHeight = 6;
    private const float Advance = 6.1f;
    private const float HalfStroke = .68f;

    // Strokes are parted by spaces; each is a run of points, written as an x digit and a y digit.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "461605011040 404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1636 1030",
        ['J'] = "4641301001",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006 062346 4640",
        ['N'] = "0006 0640 4046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "46160504133342413000",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600 002340 4046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "0646 4600 0040",
        ['0'] = "100105163645413010",
        ['1'] = "152620",
        ['2'] = "0516364544010040",
        ['3'] = "063645443342413000 1333",
        ['4'] = "060242 3530",
        ['5'] = "4606043443413000",
        ['6'] = "361605011030414233 3303",
        ['7'] = "064610",
        ['8'] = "130405163645443313 1302011030414233",
        ['9'] = "103041453616050413 1343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['!'] = "2623 1030",
        ['$'] = "4515041333423101 2620",
        ['>'] = "164310",
        ['<'] = "360330",
    };

    /// <summary>How wide a text is when its letters are one unit high.</summary>
    public static float Width(string text) => Math.Max(1, text.Length) * Advance / GridHeight;

    /// <summary>Letters one unit high, centred on the origin, running along +X and facing +Z.</summary>
    public static Surface Write(string text, Color color)
    {
        var surface = new Surface();
        for (var i = 0; i < text.Length; i++)
        {
            var origin = new Vector2((i - (text.Length - 1) / 2f) * Advance - 2, -GridHeight / 2);
            if (!Strokes.TryGetValue(char.ToUpperInvariant(text[i]), out var strokes)) continue;

            foreach (var stroke in strokes.Split(' '))
                Draw(surface, [.. stroke.Chunk(2).Select(point => origin + new Vector2(point[0] - '0', point[1] - '0'))], color);
        }

        return surface;
    }

    /// <summary>Upright and level strokes run on to square off the letter; a slanting one would stick out of it.</summary>
    private static Vector2 Overhang(Vector2 outward) => Vector2.Normalize(outward) * HalfStroke * (outward.X * outward.Y == 0 ? 1 : .4f);

    private static void Draw(Surface surface, Vector2[] line, Color color)
    {
        var closed = line[0] == line[^1];
        if (closed)
        {
            line = line[..^1];
        }
        else
        {
            line[0] += Overhang(line[0] - line[1]);
            line[^1] += Overhang(line[^1] - line[^2]);
        }

        surface.Skin([Edge(HalfStroke), Edge(-HalfStroke)], (_, _) => color, closed);

        Vector3[] Edge(float offset) => [.. Outline.Offset(line, offset, closed).Select(p => new Vector3(p / GridHeight, 0))];
    }
}
