/*
 * Surveys one grid of ground heights and derives the land from it. Survey fills the grid from
 * Relief when the class is first used; the drawn mesh, the collider and HeightAt then read the
 * same numbers, so what is seen, driven on and built upon agree. Other classes stand their props
 * on the ground through On and use OutOfTown to keep clear of the ring road.
 */
using Ombrel.Content.Art.City;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>The land round the city: meadows and woods that rise to hills on three sides, and a beach and the sea on the fourth.</summary>
public static class Country
{
    /// <summary>From the middle to the edge of the ground.</summary>
    public const float HalfSize = 690;

    /// <summary>From the middle to the unseen walls among the hills.</summary>
    public const float Reach = 570;

    public const float SeaLevel = FreeGround.Shore;
    /// <summary>
    /// Both this class's HalfSize and the town's must be whole multiples of this, so that the
    /// town's edge falls on a grid line: (330 + 690) / 15 = 68. Otherwise a cell would straddle the
    /// edge and slope down to UnderTown.
    /// </summary>
    public const float Cell = 15;

    private const int Cells = (int)(2 * HalfSize / Cell);
    private const float BeachStart = -345, SeaStart = -385, DeepSea = -450;
    /// <summary>
    /// Sinks the ground's collider below the streets, where HeightAt answers 0 instead.
    /// </summary>
    private const float UnderTown = -1;

    private static readonly float[,] Heights = Survey();

    /// <summary>The height of the ground outside the city, as drawn and as walked on; 0 inside.</summary>
    public static float HeightAt(float x, float z)
    {
        if (OutOfTown(x, z) <= 0) return 0;

        // Stopping just short of 92 keeps i + 1 and j + 1 within the 93 samples a side. Places off
        // the map take the height of its edge.
        var (u, v) = (Math.Clamp((x + HalfSize) / Cell, 0, Cells - .001f), Math.Clamp((z + HalfSize) / Cell, 0, Cells - .001f));
        var (i, j) = ((int)u, (int)v);
        // A cell is two triangles split from corner (i, j) to (i + 1, j + 1), and Meadows must
        // split it the same way or props would float or sink. At .75 across and .25 along, far is
        // .75 and near .25, so the corners weigh .25, .5 and .25.
        var (far, near) = (MathF.Max(u - i, v - j), MathF.Min(u - i, v - j));
        var side = u - i > v - j ? Heights[i + 1, j] : Heights[i, j + 1];
        return Heights[i, j] * (1 - far) + side * (far - near) + Heights[i + 1, j + 1] * near;
    }

    public static Vector3 On(float x, float z) => new(x, HeightAt(x, z), z);

    /// <summary>How far a place lies beyond the ring road.</summary>
    public static float OutOfTown(float x, float z) => MathF.Max(MathF.Abs(x), MathF.Abs(z)) - Town.HalfSize;

    public static Color PaintAt(Vector3 place)
    {
        var meadow = Palette.Leaf.Toward(Palette.Lime, Noise.Rolling(place.X, place.Z, 50) * .8)
            .Darker(Noise.At((int)place.X, (int)place.Z) * .1);
        // Stone is laid over pine, so the highest ground ends up grey and not dark green.
        var land = meadow.Toward(Palette.Pine, Scalar.Fraction(10, 50, place.Y) * .7)
            .Toward(Palette.Stone, Scalar.Fraction(62, 85, place.Y));
        return place.Z < -Town.HalfSize && place.Y < 1.2f ? Palette.Sand.Lighter(Noise.At((int)place.X, (int)place.Z) * .2) : land;
    }

    public static SceneObject Build() => new SceneObject("Country",
        Meadows.Place(),
        Waterfront.Water(1400).Place((0, SeaLevel, -1040)),
        new SceneObject("Ground", new HeightFieldCollider { Heights = Heights, CellSize = Cell }).At(-HalfSize, 0, -HalfSize).Tagged(Tags.Stone),
        Walls(),
        Countryside.Build()).Static();

    private static Prop Meadows => Prop.Of(m => m.Repeat(Cells * Cells, cell =>
    {
        var (i, j) = Math.DivRem(cell, Cells);
        var (a, b, c, d) = (Corner(i, j), Corner(i, j + 1), Corner(i + 1, j + 1), Corner(i + 1, j));
        // Cells in town or well under water are not drawn, though the collider still spans them.
        if (OutOfTown((a.X + c.X) / 2, (a.Z + c.Z) / 2) < 0 || MathF.Max(a.Y, c.Y) < SeaLevel - 3) return;

        m.Polygon(PaintAt((a + b + c) / 3), a, b, c).Polygon(PaintAt((a + c + d) / 3), a, c, d);
    }));

    private static Vector3 Corner(int i, int j) => new(i * Cell - HalfSize, Heights[i, j], j * Cell - HalfSize);

    /// <summary>
    /// Each box is 200 deep with its middle at 670, so its inner face stands at Reach, 570. Without
    /// friction a body slides along it.
    /// </summary>
    private static SceneObject Walls() => new("Walls", Enumerable.Range(0, 4).Select(side =>
        new SceneObject("Wall", new BoxCollider { Size = new(2 * HalfSize, 1000, 200), Centre = new(0, 0, Reach + 100), Friction = 0 })
            .Turned(side * 90)));

    private static float[,] Survey()
    {
        var heights = new float[Cells + 1, Cells + 1];
        for (var i = 0; i <= Cells; i++)
            for (var j = 0; j <= Cells; j++)
                heights[i, j] = Relief(i * Cell - HalfSize, j * Cell - HalfSize);
        return heights;
    }

    /// <summary>
    /// The town's edge itself gets exactly 0, to meet the streets without a step. Rolling ground
    /// starts one cell further out, and the hills rise between 170 and 340 m from the ring road.
    /// </summary>
    private static float Relief(float x, float z)
    {
        var away = OutOfTown(x, z);
        if (away <= 0) return away < 0 ? UnderTown : 0;

        var rolling = Noise.Rolling(x, z, 70) * 9 * Scalar.Smooth((away - Cell) / 90);
        var hills = (50 + Noise.Rolling(z, x, 85) * 65) * Scalar.Smooth((away - 170) / 170);
        // The wobble of the waterline grows from nothing at BeachStart, so the top of the beach
        // stays straight.
        var shore = z - (Noise.Rolling(x, 0, 110) - .5f) * 24 * Scalar.Fraction(BeachStart, SeaStart, z);
        var beach = SeaLevel * Scalar.Fraction(BeachStart, SeaStart, shore) - 8 * Scalar.Fraction(SeaStart, DeepSea, shore);
        var headland = Scalar.Fraction(430, 600, MathF.Abs(x));
        // In the middle, beach gives way to land between z = -350 and -220. Beyond 600 m to either
        // side that shifts to -580 and -450, which carries the hills out to sea and closes off the
        // beach.
        return Scalar.Mix(beach, rolling + hills, Scalar.Smooth((z + 350 + headland * 230) / 130));
    }
}
