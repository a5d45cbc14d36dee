namespace Ombrel.Content.Art.Items;

using static Palette;

/// <summary>The flags of eight make-believe lands, and the chequered one of the finish.</summary>
public static class Flags
{
    private const int Columns = 9;
    private const int Rows = 6;
    private const double Cell = .15;

    private static readonly (string Name, Func<int, int, Color> Field, Color Ink, (double, double)[] Emblem)[] Lands =
    [
        ("Solmere", (_, y) => y < 2 ? Coral : Grape, Sun, Outline.Star(.3, 10, .7)),
        ("Leafmark", (x, _) => x % 8 == 0 ? Pine : Cream, Leaf,
            [(-.25, -.27), (.1, -.2), (.25, .02), (.25, .27), (-.05, .22), (-.22, .02)]),
        ("Astervane", (x, y) => x < 3 || x > 5 ? Grape : Teal, Cream, Outline.Star(.3, 4, .35)),
        ("Lovewick", (_, y) => y % 2 == 0 ? Candy : Cream, Red, Pickups.Heart(.28)),
        ("Stormholt", (x, y) => (x < 5) == (y < 3) ? Ink : Cobalt, Sun, Pickups.Bolt(.32)),
        ("Cragmoor", (_, y) => y == 0 ? Leaf : Sky, Snow, [(-.3, -.25), (.3, -.25), (.16, .08), (.08, -.02), (-.06, .28)]),
        ("Gemshore", (x, y) => x % 8 == 0 || y % 5 == 0 ? Sun : Teal, Candy, [(0, -.25), (.27, .08), (.15, .23), (-.15, .23), (-.27, .08)]),
        ("Crownvale", (x, _) => x % 2 == 0 ? Orange : Coral, Cream,
            [(-.22, -.2), (.22, -.2), (.29, .2), (.12, .03), (0, .26), (-.12, .03), (-.29, .2)]),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Lands.Select(land => land.Name)];

    /// <summary>The cloth alone, 1.35 by 0.9 m. Its origin is the middle of the edge at the pole, and it flies toward -Z.</summary>
    public static Mesh Cloth(int index)
    {
        var land = Lands[Math.Clamp(index, 0, Lands.Length - 1)];
        return MeshKit.Shared(land.Name, m => Weave(m, land.Field).Extrude((0, 0, -Columns * Cell / 2), .05, land.Ink, land.Emblem));
    }

    /// <summary>A flag on a pole 3 m high.</summary>
    public static Prop OnPole(int index) => Prop.Of(index, m => Pole(m).Add(Cloth(index), (0, 2.5, 0)), "Flag");

    private static MeshKit Pole(MeshKit m) => m.Cylinder(0, (0, 3, 0), .035, Snow, 6).Ball((0, 3.03, 0), .14, Sun, 6)
        .Dome(0, (.4, .14, .4), Steel, 6);

    /// <summary>Both sides of a cloth that ripples at its ends and is level under the emblem.</summary>
    private static MeshKit Weave(MeshKit m, Func<int, int, Color> field) =>
        m.Warp(p => p with { X = p.X + MathF.Pow(MathF.Sin(p.Z * 4.65f), 3) * .07f * (Math.Abs(p.Z + .675f) > .25f ? 1 : .2f) }, k => k
            .Repeat(Columns * Rows, i => k.Mirror(side => side.Quad(
                (0, (i / Columns + .5 - Rows / 2) * Cell, -(i % Columns + .5) * Cell), Cell, Cell, field(i % Columns, i / Columns),
                (0, 90, 0)))));
}
