/*
 * Bakes clouds and stars into one mesh, which SkyPass turns about the vertical axis. A single
 * Chance, seeded by the sky, is drawn from in sequence by the clouds and then the stars, so the
 * same sky gives the same mesh, and one more draw in a cloud shifts all that follows.
 */
namespace Ombrel.Desktop.Rendering.Skies;

/// <summary>The part of a sky that turns: clouds and stars.</summary>
internal static class SkyDrift
{
    private const int PuffSides = 10;
    private static readonly float[] PuffRings = [-90, -12, 12, 40, 66, 90];

    public static MeshData Build(Sky sky)
    {
        var (mesh, chance) = (new SkyMesh(), new Chance(sky.Seed));
        for (var i = 0; i < sky.Clouds; i++)
        {
            // Steps of 0.618 scatter the heights without clusters: 0.2, 0.818, 0.436. Squaring
            // below favours low clouds, here at about 7, 26 and 12 degrees.
            var rise = Scalar.Wrap(i * 0.618f + 0.2f, 1);
            AddCloud(mesh, sky, chance, 360 * (i + chance.Fraction() * 0.6f) / sky.Clouds, 6 + 30 * rise * rise);
        }

        for (var i = 0; i < sky.Stars; i++) AddStar(mesh, sky, chance);
        return mesh.Finish();
    }

    private static void AddCloud(SkyMesh mesh, Sky sky, Chance chance, float yaw, float height)
    {
        var centre = Sky.Toward(yaw, height) * (0.85f - height * 0.006f);
        var size = chance.Between(0.03f, 0.05f) * (0.75f + height / 45);
        var haze = Scalar.Fraction(18, 2, height) * 0.5f;
        var (top, bottom) = (Color.Mix(sky.CloudTop, sky.Horizon, haze), Color.Mix(sky.CloudBase, sky.Horizon, haze));
        var puffs = chance.Whole(4, 7);
        for (var i = 0; i < puffs; i++)
        {
            // Runs from -1 to 1 across the cloud. It needs at least two puffs, or the division is
            // by zero.
            var along = 2f * i / (puffs - 1) - 1;
            var radius = size * (1 - 0.55f * MathF.Abs(along)) * chance.Between(0.8f, 1.15f);
            var place = centre + Vector3.FromYaw(yaw + 90) * along * size * puffs * 0.36f + Vector3.FromYaw(yaw) * size * (i % 2) * 0.4f;
            mesh.Sheet(PuffSides, PuffRings.Length - 1, (side, ring) =>
            {
                // The yaw runs backwards because a puff is seen from outside, unlike the dome;
                // otherwise its front would be culled.
                var normal = Sky.Toward(-360f * side / PuffSides, PuffRings[ring]);
                var offset = normal * radius * new Vector3(1.15f, normal.Y < 0 ? 0.25f : 1, 1.15f);
                return (place + offset, Color.Mix(bottom, top, 0.25f + offset.Y / size * 1.1f + Vector3.Dot(normal, sky.TowardSun) * 0.2f));
            });
        }
    }

    private static void AddStar(SkyMesh mesh, Sky sky, Chance chance)
    {
        // Drawing the sine of the height, not the angle, spreads stars evenly over the sky instead
        // of crowding them overhead.
        var direction = Sky.Toward(chance.Between(0, 360), MathF.Asin(chance.Between(0.08f, 1)) * Scalar.ToDegrees);
        var brightness = chance.Fraction() * chance.Fraction();
        var color = Color.Mix(SkyDome.ColorToward(sky, direction), Color.White, (0.45f + brightness) * Scalar.Saturate(direction.Y * 4));
        mesh.Disc(direction * 1.1f, 4, [0.0018f + 0.0034f * brightness, 0], (_, _) => color);
    }
}
