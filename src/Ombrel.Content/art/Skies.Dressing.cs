/*
 * Gives the skies a small chained vocabulary: Gradient makes a sky, and each word after it sets a
 * few properties and returns the sky. A later word overwrites what an earlier one set, and
 * whatever no word touches keeps its former value, which is how one sky can be varied into
 * another.
 */
using static Ombrel.Engine.Graphics.Color;

namespace Ombrel.Content.Art;

// The words the named skies are written in: colours, light, sun, clouds and fog.
public static partial class Skies
{
    /// <summary>
    /// The seed follows from the zenith colour, so a sky repeats exactly: 0x5C8FE8 gives 63.
    /// Recolouring later leaves it alone.
    /// </summary>
    private static Sky Gradient(uint zenith, uint middle, uint horizon) =>
        new Sky { Seed = (int)zenith % 97 }.Coloured(zenith, middle, horizon);

    extension(Sky sky)
    {
        public Sky Fogged(float start, float end)
        {
            (sky.FogStart, sky.FogEnd) = (start, end);
            return sky;
        }

        /// <summary>Turns the sun to stand at a yaw.</summary>
        public Sky SunAt(float yaw)
        {
            // Call it after Sun, which sets the yaw too.
            sky.SunYaw = yaw;
            return sky;
        }

        private Sky Coloured(uint zenith, uint middle, uint horizon)
        {
            (sky.Zenith, sky.Middle, sky.Horizon) = (Hex(zenith), Hex(middle), Hex(horizon));
            return sky;
        }

        private Sky Lit(uint sun, uint above, uint below)
        {
            (sky.Sunlight, sky.SkyLight, sky.Bounce) = (Hex(sun), Hex(above), Hex(below));
            return sky;
        }

        // Light and visible disc have separate heights; Dawn uses 32 and 11.
        private Sky Sun(float yaw, float height, float discHeight, float size, uint disc, uint halo)
        {
            (sky.SunYaw, sky.SunHeight, sky.DiscHeight, sky.DiscSize) = (yaw, height, discHeight, size);
            (sky.Disc, sky.Halo) = (Hex(disc), Hex(halo).WithAlpha(0.7f));
            return sky;
        }

        private Sky Clouded(int count, uint top, uint under)
        {
            (sky.Clouds, sky.CloudTop, sky.CloudBase) = (count, Hex(top), Hex(under));
            return sky;
        }

        // Hides the disc and halo but leaves the sun's light and direction.
        private Sky Overcast(uint top, uint under)
        {
            (sky.DiscSize, sky.Halo) = (0, Clear);
            return sky.Clouded(64, top, under);
        }

        private Sky Ridged(uint hills)
        {
            sky.Hills = Hex(hills);
            return sky;
        }

        // Without an argument this also removes any stars set before.
        private Sky Dark(int stars = 0)
        {
            (sky.WindowsLit, sky.Stars) = (true, stars);
            return sky;
        }

        private Sky Veiled(uint nebula)
        {
            sky.Nebula = Hex(nebula).WithAlpha(0.55f);
            return sky;
        }
    }
}
