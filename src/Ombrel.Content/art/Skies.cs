/*
 * Builds the skies by chaining the words of the other half of the class. Each property runs its
 * whole chain on every read, so changing the result never alters a later one. Stunt picks a sky by
 * level and Of picks one by weather and time, and both may adjust it further before returning it.
 * The private skies are reached only through Stunt.
 */
namespace Ombrel.Content.Art;

/// <summary>The named skies. Each call makes a fresh one, which a scene may adjust before it is first shown.</summary>
public static partial class Skies
{
    /// <summary>
    /// Must equal the length of the list in Stunt: a larger value would let the index run past its
    /// end, a smaller one would hide the last skies.
    /// </summary>
    public const int StuntCount = 15;

    /// <summary>
    /// Sky's own defaults. Other skies fall back on the same values for each word that they leave
    /// out.
    /// </summary>
    public static Sky Day => new();

    public static Sky Dawn => Gradient(0x5C8FE8, 0xE9B4DC, 0xFFE2C0)
        .Lit(sun: 0xFFE4C8, above: 0xB4C0FF, below: 0xD8A090)
        .Sun(yaw: 110, height: 32, discHeight: 11, size: 3.6f, 0xFFF8E0, halo: 0xFFE09A)
        .Clouded(16, top: 0xFFF0E4, under: 0xE8A8C8).Ridged(0xC0A0D4);

    public static Sky Dusk => Gradient(0x43389C, 0xE2689A, 0xFFB880)
        .Lit(sun: 0xFFCC9C, above: 0xA49CF0, below: 0xC07C80)
        .Sun(yaw: 245, height: 27, discHeight: 10, size: 4.6f, 0xFFF0B8, halo: 0xFFB04A)
        .Clouded(16, top: 0xFFBC9C, under: 0xA858A0).Ridged(0xA8609C).Dark();

    /// <summary>
    /// Also the base of Aurora, Twilight and the snowy night, which keep its sun, its lit windows
    /// and, unless they call Dark again, its 700 stars.
    /// </summary>
    public static Sky Night => Gradient(0x0C1238, 0x1E2C6E, 0x3C5098)
        .Lit(sun: 0x8498C8, above: 0x6478CC, below: 0x50508C)
        .Sun(yaw: 150, height: 48, discHeight: 22, size: 2.8f, 0xF4F6FF, halo: 0x4C68C0)
        .Clouded(9, top: 0x4C5CA4, under: 0x28346E).Ridged(0x222E6C).Dark(stars: 700);

    /// <summary>
    /// Has no Sun call, so the light keeps its default direction. The rainy dusk and night start
    /// here and inherit the fog of 25 to 300.
    /// </summary>
    public static Sky Rain => Gradient(0x566C9C, 0x8298BC, 0xAEC0D6)
        .Lit(sun: 0x949CA8, above: 0xB8CCF0, below: 0x98A0B4).Overcast(top: 0xA8B6D0, under: 0x5E6E98).Ridged(0x8498BC).Fogged(25, 300);

    public static Sky Snow => Gradient(0x7CA8E8, 0xB8D2F6, 0xE8F0FC)
        .Lit(sun: 0xDCD8D0, above: 0xB8D4FF, below: 0xD0DCF4).Clouded(28, top: 0xFFFFFF, under: 0xB8C8EC).Ridged(0xACC4EE).Fogged(35, 340);

    public static Sky Desert => Gradient(0x2C96DC, 0x90D4EC, 0xFFE8BC)
        .Lit(sun: 0xFFF0D0, above: 0xB0C4F8, below: 0xF0B078)
        .Sun(yaw: 130, height: 56, discHeight: 26, size: 4, 0xFFFFF0, halo: 0xFFF0B8)
        .Clouded(7, top: 0xFFFFFF, under: 0xF4DCC8).Ridged(0xE8A878);

    public static Sky Candy => Gradient(0x9C8CF8, 0xFFB0DC, 0xFFE8EC)
        .Lit(sun: 0xFFF0E0, above: 0xC8C0FF, below: 0xF0A8C0).Clouded(24, top: 0xFFFFFF, under: 0xB4DCFF).Ridged(0xF8A0CC);

    /// <summary>
    /// The cloud count is 0, so the cloud colours given with it have nothing to tint.
    /// </summary>
    public static Sky Galaxy => Gradient(0x100A34, 0x34187C, 0x7040B4)
        .Lit(sun: 0xB4A8E0, above: 0x8C80EC, below: 0xA058A8)
        .Sun(yaw: 140, height: 45, discHeight: 19, size: 8, 0xFFC4E4, halo: 0xB848C0)
        .Clouded(0, 0xC8A0F0, 0).Ridged(0x3C2088).Dark(stars: 1400).Veiled(0x18A8C8);

    /// <summary>
    /// Sets neither light nor sun, so both stay as they are by day.
    /// </summary>
    private static Sky Lagoon => Gradient(0x0C9CD0, 0x5CDCE0, 0xDCFCF0).Clouded(14, top: 0xFFFFFF, under: 0xA8E4EC).Ridged(0x6CCCC0);

    private static Sky Gold => Gradient(0x58A0D8, 0xFFD890, 0xFFEEB8)
        .Lit(sun: 0xFFE8B0, above: 0xB8BCF0, below: 0xE0A868)
        .Sun(yaw: 115, height: 36, discHeight: 15, size: 4.4f, 0xFFFFF0, halo: 0xFFDC70)
        .Clouded(18, top: 0xFFF8DC, under: 0xF0B880).Ridged(0xE0B478);

    private static Sky Lilac => Gradient(0x6858D8, 0xB09CF4, 0xECDCFF)
        .Lit(sun: 0xFFE8E0, above: 0xB8B4FF, below: 0xC898B8).Clouded(20, top: 0xFFF4FF, under: 0xB8A0EC).Ridged(0xAC94E8);

    private static Sky Ember => Gradient(0x58204C, 0xE04848, 0xFFA858)
        .Lit(sun: 0xFFC898, above: 0xC098D0, below: 0xD87058)
        .Sun(yaw: 70, height: 28, discHeight: 12, size: 6.5f, 0xFFE890, halo: 0xFF9030)
        .Clouded(18, top: 0xFF9C68, under: 0x8C3058).Ridged(0xA83C50).Dark();

    /// <summary>
    /// Brings Night's 9 clouds down to 0 and never calls Dark, so the windows and all 700 stars
    /// carry over.
    /// </summary>
    private static Sky Aurora => Night.Coloured(0x081838, 0x104868, 0x2C8890).Lit(sun: 0x90C0C0, above: 0x6C9CCC, below: 0x4C7880)
        .Clouded(0, 0x78C8C0, 0).Ridged(0x14506C).Veiled(0x38E8A0);

    /// <summary>
    /// Calls Dark again only to halve Night's stars to 350.
    /// </summary>
    private static Sky Twilight => Night.Coloured(0x182060, 0x5858B8, 0xF09CA8).Lit(sun: 0xD0ACB8, above: 0x8C90EC, below: 0x9870A0)
        .Clouded(12, top: 0xC890C8, under: 0x54489C).Ridged(0x7860A8).Dark(stars: 350);

    private static Sky Mint => Gradient(0x38B0B0, 0xA4ECC4, 0xFCFCD4).Clouded(22, top: 0xFFFFF4, under: 0xB0E0C8).Ridged(0x90D4A4);

    /// <summary>The sky of a stunt track: no two alike, and neighbours far apart.</summary>
    public static Sky Stunt(int level)
    {
        // The order is the order of levels. All fifteen are built and one is kept.
        Sky[] skies = [Day, Dawn, Lagoon, Dusk, Desert, Night, Candy, Gold, Snow, Ember, Mint, Twilight, Lilac, Aurora, Galaxy];
        // Levels outside the list take the nearest end: -3 gives Day and 20 gives Galaxy.
        var sky = skies[Math.Clamp(level, 0, StuntCount - 1)];
        // Replaces the seed that came from the zenith colour. It takes the level before clamping,
        // so levels past the end share a sky but not a seed.
        sky.Seed = level;
        return sky.Fogged(140, 900);
    }

    /// <summary>
    /// Arms are tried from the top, so those with a discarded weather are reached only when it is
    /// neither sunny nor rainy. Dusk and night variants recolour a finished sky and inherit the
    /// rest: snowy dusk keeps Dusk's low sun and lit windows. Rain calls Overcast again just for
    /// new cloud colours.
    /// </summary>
    public static Sky Of(Weather weather, TimeOfDay time) => (weather, time) switch
    {
        (Weather.Sunny, TimeOfDay.Day) => Day,
        (Weather.Sunny, TimeOfDay.Dusk) => Dusk,
        (Weather.Sunny, _) => Night,
        (Weather.Rain, TimeOfDay.Day) => Rain,
        (Weather.Rain, TimeOfDay.Dusk) => Rain.Coloured(0x44406C, 0x84688C, 0xC4989C).Lit(sun: 0xA08880, above: 0xA8A0D8, below: 0x987888)
            .Overcast(top: 0xAC88A0, under: 0x544878).Ridged(0x80688C).Dark(),
        (Weather.Rain, _) => Rain.Coloured(0x121830, 0x222E54, 0x3C4C74).Lit(sun: 0x606C88, above: 0x7488C4, below: 0x505878)
            .Overcast(top: 0x44527C, under: 0x1C2444).Ridged(0x283458).Dark(),
        (_, TimeOfDay.Day) => Snow,
        (_, TimeOfDay.Dusk) => Dusk.Coloured(0x6C70C8, 0xD0A8D8, 0xFFDCD4).Lit(sun: 0xF0C8B8, above: 0xB0B0F8, below: 0xC8A8D0)
            .Clouded(26, top: 0xFFE4E0, under: 0xAC98D4).Ridged(0xB49CD4).Fogged(35, 340),
        _ => Night.Coloured(0x18245C, 0x38509C, 0x6884C4).Lit(sun: 0x94A8D0, above: 0x748CDC, below: 0x7080B8)
            .Clouded(20, top: 0x8498D0, under: 0x3C5094).Ridged(0x445CA4).Fogged(35, 340),
    };
}

/// <summary>
/// A value added here would get the snow skies from Of until it has arms of its own.
/// </summary>
public enum Weather { Sunny, Rain, Snow }

/// <summary>
/// Of treats any time other than Day and Dusk as night.
/// </summary>
public enum TimeOfDay { Day, Dusk, Night }
