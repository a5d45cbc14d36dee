/*
 * Holds the particle looks as plain data: each field is one style, built once when the class is
 * first used and then shared by every effect that names it. Some styles start from another through
 * `with` and list only what differs, so an edit to Flame, Flash, Pulse or Raindrop also reaches
 * the styles built on it. Static fields are filled in from top to bottom, so a base style must
 * stay above those that copy it. Colours come from the palette, and a change there shows up here.
 */
namespace Ombrel.Content.Art;

/// <summary>The kinds of particle from which the effects are mixed. Most leave the rate and the burst to the effect.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// WithAlpha comes last, after the shade is mixed, because Lighter keeps the alpha of the
    /// colour it starts from.
    /// </summary>
    public static readonly ParticleStyle DustCloud = new()
    {
        Life = (0.45f, 0.8f),
        Speed = (0.5f, 1.4f),
        Spread = 65,
        Size = (0.1f, 0.18f),
        Growth = 2.9f,
        Drag = 2,
        Gravity = -0.5f,
        Fade = 0.6f,
        Volume = new(0.25f, 0, 0.25f),
        Colors = [Palette.Cream.WithAlpha(0.75f), Palette.Sand.Lighter(.5).WithAlpha(0.75f)],
    };

    /// <summary>
    /// Goes from dark, asphalt-based colours to a pale EndColor with alpha 0.55, so a puff thins as
    /// well as lightens with age.
    /// </summary>
    public static readonly ParticleStyle SmokeCloud = new()
    {
        Life = (1.4f, 2),
        Speed = (1, 1.7f),
        Spread = 16,
        Size = (0.16f, 0.26f),
        Growth = 3,
        Fade = 0.55f,
        Volume = new(0.3f, 0, 0.3f),
        Colors = [Palette.Asphalt.Toward(Palette.Grape, .2), Palette.Asphalt.Lighter(.2)],
        EndColor = Palette.Snow.Toward(Palette.Grape, .18).WithAlpha(0.55f),
    };

    /// <summary>
    /// Gravity is negative, the opposite sign to Spark and Paper. Fireball inherits this value
    /// along with the glow, volume and colours.
    /// </summary>
    public static readonly ParticleStyle Flame = new()
    {
        Life = (0.5f, 0.75f),
        Speed = (0.6f, 1.3f),
        Spread = 14,
        Size = (0.24f, 0.38f),
        Growth = 0.3f,
        Gravity = -3.5f,
        Glow = 0.12f,
        Volume = new(0.5f, 0.1f, 0.5f),
        Colors = [Palette.Sun, Palette.Orange],
        EndColor = Palette.Orange.Toward(Palette.Red, .55),
    };

    /// <summary>
    /// Flame thrown outwards: speed rises from at most 1.3 to at least 7 and the spread from 14 to
    /// 95, while a drag of 6 checks the rush.
    /// </summary>
    public static readonly ParticleStyle Fireball = Flame with
    {
        Burst = 22,
        Life = (0.5f, 0.9f),
        Speed = (7, 15),
        Spread = 95,
        Drag = 6,
        Size = (0.45f, 0.8f),
        Growth = 1.5f,
        Fade = 0.5f,
    };

    /// <summary>
    /// Moves in the emitter's space, so the streaks stay with whatever carries it. Speed times life
    /// gives a reach of about 0.8 (5 × 0.16) to 1.7 (6.5 × 0.26).
    /// </summary>
    public static readonly ParticleStyle Jet = new()
    {
        Shape = ParticleShape.Streak,
        Space = ParticleSpace.Emitter,
        Direction = Vector3.Back,
        Spread = 5,
        Speed = (5, 6.5f),
        Stretch = 0.03f,
        Life = (0.16f, 0.26f),
        Size = (0.13f, 0.17f),
        Growth = 0.4f,
        Glow = 0.2f,
        Colors = [Palette.Aqua, Palette.Sky],
        EndColor = Palette.Grape,
    };

    public static readonly ParticleStyle Spark = new()
    {
        Shape = ParticleShape.Streak,
        Life = (0.25f, 0.5f),
        Speed = (3, 8),
        Size = (0.03f, 0.05f),
        Gravity = 9,
        Drag = 1.5f,
        Glow = 0.15f,
        Colors = [Palette.Sun, Palette.Sun.Lighter(.6)],
        EndColor = Palette.Orange,
    };

    /// <summary>
    /// One particle that stands still and swells. Both ends of each range are equal, so that every
    /// flash has the same life and size.
    /// </summary>
    public static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Soft,
        Burst = 1,
        Life = (0.16f, 0.16f),
        Speed = (0, 0),
        Size = (0.6f, 0.6f),
        Growth = 1.8f,
        Fade = 0.9f,
        Glow = 0.6f,
        Colors = [Palette.Sun.Lighter(.5)],
    };

    /// <summary>
    /// Keeps Flash's single particle, zero speed, fade and colour, and changes the shape to a ring
    /// that lasts longer and grows further.
    /// </summary>
    public static readonly ParticleStyle Pulse = Flash with
    {
        Shape = ParticleShape.Ring,
        Life = (0.4f, 0.4f),
        Size = (0.3f, 0.3f),
        Growth = 4,
        Glow = 0.3f,
    };

    /// <summary>
    /// Inherits through Pulse from Flash, so the burst of 1, the fade and the colour are still
    /// Flash's, and the glow is Pulse's.
    /// </summary>
    public static readonly ParticleStyle Shockwave = Pulse with
    {
        Shape = ParticleShape.LevelRing,
        Life = (0.5f, 0.5f),
        Speed = (0.5f, 0.5f),
        Spread = 0,
        Size = (0.8f, 0.8f),
        Growth = 6,
    };

    public static readonly ParticleStyle Twinkle = new()
    {
        Shape = ParticleShape.Star,
        Life = (0.5f, 0.8f),
        Size = (0.12f, 0.24f),
        Spin = 120,
        Fade = 0.6f,
        Glow = 0.15f,
        Colors = [Palette.Sun, Palette.Sun.Lighter(.5), Color.White],
    };

    /// <summary>
    /// Uses the whole Brights list, so a colour added there joins the paper too.
    /// </summary>
    public static readonly ParticleStyle Paper = new()
    {
        Shape = ParticleShape.Flake,
        Life = (2.4f, 3.8f),
        Speed = (5, 18),
        Spread = 42,
        Size = (0.08f, 0.13f),
        Gravity = 4.5f,
        Drag = 2.4f,
        Spin = 480,
        Fade = 0.15f,
        Glow = 0.05f,
        Colors = Palette.Brights,
    };

    public static readonly ParticleStyle Energy = new()
    {
        Shape = ParticleShape.Streak,
        Life = (0.4f, 0.8f),
        Speed = (3, 7),
        Spread = 3,
        Size = (0.03f, 0.07f),
        Stretch = 0.08f,
        Glow = 0.3f,
        Volume = new(2.2f, 0.4f, 2.2f),
        Colors = [Palette.Aqua, Palette.Sky, Color.White],
    };

    /// <summary>
    /// Burst fills the air at once and Rate keeps it filled: with an average life of 1.7, a rate of
    /// 600 sustains about 1020 drops, close to the burst of 1000. Change Life, Rate and Burst
    /// together, or the rain will visibly thicken or thin after it starts.
    /// </summary>
    public static readonly ParticleStyle Raindrop = new()
    {
        Shape = ParticleShape.Streak,
        Space = ParticleSpace.AroundCamera,
        Volume = new(22, 14, 22),
        Burst = 1000,
        Rate = 600,
        Life = (1, 2.4f),
        Direction = new(0.15f, -1, 0),
        Spread = 2,
        Speed = (14, 18),
        Size = (0.014f, 0.022f),
        Stretch = 0.022f,
        Fade = 0.1f,
        Glow = 0.06f,
        Colors = [Palette.Sky.Lighter(.75).WithAlpha(0.55f)],
    };

    /// <summary>
    /// Keeps Raindrop's camera space, volume, slanting direction and fade. The same balance holds:
    /// an average life of 4.25 at a rate of 220 sustains about 935 flakes, near the burst of 900.
    /// </summary>
    public static readonly ParticleStyle Snowflake = Raindrop with
    {
        Shape = ParticleShape.Puff,
        Burst = 900,
        Rate = 220,
        Life = (1.5f, 7),
        Spread = 28,
        Speed = (1.2f, 2.4f),
        Size = (0.03f, 0.065f),
        Glow = 0.08f,
        Colors = [Color.White],
    };

    /// <summary>
    /// Starts at alpha 0 and ends in opaque white, so streaks fade in instead of popping up. In a
    /// life of 0.3 each covers 10.8 to 13.2.
    /// </summary>
    public static readonly ParticleStyle Slipstream = new()
    {
        Shape = ParticleShape.Streak,
        Space = ParticleSpace.Emitter,
        Volume = new(12, 7, 4),
        Rate = 180,
        Life = (0.3f, 0.3f),
        Direction = Vector3.Back,
        Spread = 0,
        Speed = (36, 44),
        Size = (0.02f, 0.04f),
        Stretch = 0.03f,
        Glow = 0.4f,
        Colors = [Color.White.WithAlpha(0)],
        EndColor = Color.White,
        Fade = 0.1f,
    };
}
