/*
 * Lays out the crop fields listed in Fields, each with a scarecrow and fences along two sides. The
 * number of a field in that list picks its crop, so reordering the list changes what grows where.
 * Countryside adds the result of Build to the land and asks Covers where it must not plant, so
 * both work from the same list.
 */
using Ombrel.Content.Art.Scenery;
using static Ombrel.Content.Art.Palette;
using static Ombrel.Content.Missions.Countryside;

namespace Ombrel.Content.Missions;

/// <summary>The fenced fields between the ring road and the woods.</summary>
public static class Farmland
{
    private const int Rows = 7, Plants = 9;
    private const float Spacing = 4, HalfSize = 20;

    private static readonly (float X, float Z)[] Fields =
    [
        (374, 44), (378, 105), (378, 150), (416, 0), (378, -85), (378, -240), (378, 275),
        (-378, 60), (-378, -75), (-378, -255), (-378, 170), (-378, 285),
        (65, 378), (-55, 378), (240, 378), (-215, 378),
    ];

    /// <summary>
    /// Tests a square, not a circle, with 2 m to spare: a place 21 m off along x is covered, one 23
    /// m off is not. Height plays no part.
    /// </summary>
    public static bool Covers(Vector3 place) =>
        Array.Exists(Fields, field => MathF.Max(MathF.Abs(place.X - field.X), MathF.Abs(place.Z - field.Z)) < HalfSize + 2);

    public static SceneObject Build() => new("Farmland", Fields.Select((field, number) => Field(field.X, field.Z, number)));

    private static SceneObject Field(float x, float z, int number) => new("Field",
    [
        Crop(x, z, number).Place((x, 0, z)),
        Put(Scarecrow, x + 2, z, number * 70, 1.4),
        .. from side in (int[])[-1, 1] from along in (int[])[-12, -4, 4, 12] select Put(Village.Fence(8), x + along, z + side * HalfSize),
    ]);

    /// <summary>One mesh for a field, whose furrows and plants follow the ground.</summary>
    private static Prop Crop(float x, float z, int number) => Prop.Of(number, m => m.Repeat(Rows * Plants, plant =>
    {
        // Whole-number halves centre the grid on the field: plant 40 is row 4, step 4, which lies
        // 4 m across and 0 along.
        var (row, step) = Math.DivRem(plant, Plants);
        var (across, along) = ((row - Rows / 2) * Spacing, (step - Plants / 2) * Spacing);
        // Each strip is as long as Spacing, so it ends where the next begins. Both take the
        // ground's height at the same points there, and the furrow runs on without a step.
        m.Polygon(Bark.Toward(Wood, .35), Soil(-1.2f, -2), Soil(-1.2f, 2), Soil(1.2f, 2), Soil(1.2f, -2));
        m.At(Soil(0, 0), (0, Noise.At(plant) * 40 - 20, 0), k => k.Row(2, (0, 0, 2), one => Plant(one, number % 3, Brights[row % 6])));

        // Height is looked up at the place in the world, but the corner is given relative to the
        // field. The .12 lifts the soil clear of the meadow, which would otherwise flicker through
        // it.
        Vector3 Soil(float right, float ahead) =>
            new(across + right, Country.HeightAt(x + across + right, z + along + ahead) + .12f, along + ahead);
    }));

    private static MeshKit Plant(MeshKit m, int kind, Color petals) => kind switch
    {
        0 => m.Cone(0, (0, 2, 0), .22, Pine, 3).Around(2, k => k
            .Disc((0, 1.9, .12), .55, Sun, 7).Disc((0, 1.9, .16), .26, Bark, 5)),
        1 => m.Lathe(0, Orange, [(.3, 0), (.6, .35), (0, .75)], 5).Cone((0, .6, 0), (.1, 1, 0), .1, Pine, 3),
        _ => m.Cone(0, (0, 1, 0), .4, Leaf.Darker(.2), 3).Lathe(0, petals, [(0, .65), (.38, 1.05), (0, 1.3)], 4),
    };

    private static Prop Scarecrow => Prop.Of(m => m
        .Cylinder(0, (0, 1.2, 0), .06, Bark, 3).Box((0, 1.4, 0), (.6, .8, .3), Cobalt, taper: .8).Box((0, 1.65, 0), (1.9, .22, .22), Coral)
        .Ball((0, 2.05, 0), .5, Sand, 5).Lathe((0, 2.2, 0), Sun, [(0, 0), (.55, 0), (.22, .1), (0, .45)], 6)).Post(.3, 2);
}
