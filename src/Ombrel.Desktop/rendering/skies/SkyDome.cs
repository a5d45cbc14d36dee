/*
 * Bakes the still layer of a sky into one coloured mesh, which SkyPass draws after the turning
 * layer. The parts lie about the viewer at set distances, the ridges at 0.4 and 0.45 and the dome
 * at 1.2, and these settle what stands in front. ColorToward colours the dome, and both the disc
 * here and the stars of SkyDrift start from its result, so that they melt into the sky behind
 * them.
 */
namespace Ombrel.Desktop.Rendering.Skies;

/// <summary>The part of a sky that stands still: the ridges, the sun or moon, and the gradient. Below it lies the fog's colour.</summary>
internal static class SkyDome
{
    private const int Around = 48;
    private const int RidgePoints = 90;
    /// <summary>
    /// Degrees above the horizon. They must ascend, since a sheet shows its front only when its
    /// rows run upward.
    /// </summary>
    private static readonly float[] Heights = [0, 1.5f, 4, 7, 11, 15, 20, 25, 31, 38, 46, 56, 70, 90];

    public static MeshData Build(Sky sky)
    {
        var mesh = new SkyMesh();
        if (sky.Hills.A > 0)
        {
            AddRidge(mesh, sky, distance: 0.4f, height: 3.4f, strength: 1, sky.Seed);
            AddRidge(mesh, sky, distance: 0.45f, height: 6.2f, strength: 0.55f, sky.Seed + 1);
        }

        if (sky.DiscSize > 0) AddDisc(mesh, sky);
        mesh.Sheet(Around, Heights.Length - 1, (column, row) =>
        {
            var direction = Sky.Toward(360f * column / Around, Heights[row]);
            return (direction * 1.2f, ColorToward(sky, direction));
        });
        return mesh.Finish();
    }

    public static Color ColorToward(Sky sky, Vector3 direction)
    {
        // Only the upper half of the curve is used: the argument is 0.5 at Y = 0 and reaches 1 at
        // Y = 0.25.
        var low = Color.Mix(sky.Horizon, sky.Middle, Scalar.Smooth(direction.Y / 0.5f + 0.5f) * 2 - 1);
        var color = Color.Mix(low, sky.Zenith, Scalar.Smooth((direction.Y - 0.08f) / 0.6f));
        var clear = Scalar.Saturate(direction.Y * 10);
        var drift = MathF.Sin(direction.X * 5 + sky.Seed + 2 * MathF.Sin(direction.Y * 7)) * MathF.Sin(direction.Z * 4 + direction.Y * 6);
        var nearSun = Scalar.Fraction(42, 0, Vector3.Angle(direction, Sky.Toward(sky.SunYaw, sky.DiscHeight)));
        color = Color.Mix(color, sky.Nebula, sky.Nebula.A * Scalar.Smooth(drift * 0.8f + 0.2f) * clear);
        return Color.Mix(color, Brightened(color, sky.Halo), sky.Halo.A * nearSun * nearSun * clear);
    }

    private static Color Brightened(Color color, Color light) =>
        new(MathF.Max(color.R, light.R), MathF.Max(color.G, light.G), MathF.Max(color.B, light.B));

    private static void AddDisc(SkyMesh mesh, Sky sky)
    {
        var radius = sky.DiscSize * Scalar.ToRadians;
        float[] radii = [radius * 3.2f, radius * 2, radius * 1.4f, radius * 1.05f, radius, 0];
        // Pairs with the radii by index, so both arrays need the same length. The outermost 0
        // leaves the plain sky colour, which hides the rim of the glow.
        float[] strengths = [0, 0.12f, 0.28f, 0.48f, 1, 1];
        var centre = Sky.Toward(sky.SunYaw, sky.DiscHeight);
        mesh.Disc(centre, 32, radii, (ring, direction) => Color.Mix(ColorToward(sky, direction), sky.Disc, strengths[ring]));
    }

    private static void AddRidge(SkyMesh mesh, Sky sky, float distance, float height, float strength, int seed)
    {
        var chance = new Chance(seed);
        var phase = chance.Between(0, 360);
        var crags = Enumerable.Range(0, RidgePoints).Select(_ => chance.Between(-0.09f, 0.09f)).ToArray();
        mesh.Sheet(RidgePoints, 1, (column, row) =>
        {
            var yaw = 360f * column / RidgePoints;
            // Whole multiples of the yaw make the outline meet itself at 360 degrees.
            var swell = 0.2f * Scalar.Sin(yaw * 4 + phase) + 0.22f * Scalar.Sin(yaw * 11 + phase * 3);
            // Row 0 stays on the horizon. In row 1 the lowest rise is 0.55 - 0.42 - 0.09 = 0.04,
            // so the crest never dips below it.
            var rise = row * (0.55f + swell + crags[column % RidgePoints]);
            return (Sky.Toward(yaw, rise * height) * distance, Color.Mix(sky.Horizon, sky.Hills, rise * 1.3f * strength));
        });
    }
}
