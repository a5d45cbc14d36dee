/*
 * Draws the faces as vector pictures on one shared head outline, and turns a picture into a
 * particle style. Rising paints the face it is given into a texture and sets a burst of one, with
 * growth, drag and a fade to carry it off.
 */
using static Ombrel.Content.Widgets.Sticker;

namespace Ombrel.Content.Sidemodes.Arcade;

/// <summary>The faces that the arcade games' drivers pull.</summary>
internal static class Smileys
{
    /// <summary>
    /// A circle of radius 26 about (32, 32), so features belong between 6 and 58 on both axes.
    /// </summary>
    private const string Head = "M6 32A26 26 0 1 0 58 32A26 26 0 1 0 6 32Z";
    private const string Eyes = "M23 25V29M41 25V29";
    private const string Grin = "M18 36H46Q44 50 32 50Q20 50 18 36Z";

    public static readonly Picture Laughing = Of(Shape(Head, Palette.Sun), Mark("M17 28Q22 21 27 28M37 28Q42 21 47 28", 3.5f), Mark(Grin));
    public static readonly Picture Cool =
        Of(Shape(Head, Palette.Sun), Mark("M11 22H53L49 34H37L32 26L27 34H15Z"), Mark("M23 43Q34 50 43 41", 3.5f));
    public static readonly Picture Cross =
        Of(Shape(Head, Palette.Coral), Mark(Eyes, 5), Mark("M16 18L28 24M48 18L36 24M22 46Q32 37 42 46", 3.5f));
    public static readonly Picture Dazed = Of(
        Shape(Head, Palette.Orange), Mark("M18 22L27 31M27 22L18 31M37 22L46 31M46 22L37 31M21 44Q26 39 32 44T43 44", 3.5f));

    /// <summary>A face that pops up from a vehicle and floats away.</summary>
    public static ParticleStyle Rising(Picture face, float size) => new()
    {
        Shape = ParticleShape.Picture,
        Picture = new Texture(128, 128, canvas =>
        {
            // The factor comes from the width alone, so a face has to be square to fill the
            // texture. A width of 64 gives a factor of 2.
            canvas.Scale(128 / face.Size.X);
            face.Paint!(canvas);
        }),
        Burst = 1,
        Life = (1.1f, 1.1f),
        Size = (size, size),
        Speed = (size * 2, size * 2),
        Growth = 1.3f,
        Spread = 0,
        Drag = 1.5f,
        Fade = 0.25f,
    };
}
