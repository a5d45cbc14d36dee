/*
 * Draws the four corners of a square from 8 to 56 as one path, in one colour for each lock state.
 */
using static Ombrel.Content.Widgets.Sticker;

namespace Ombrel.Content.Missions.Combat;

/// <summary>The marks drawn on a target.</summary>
public static class Reticles
{
    public static readonly Picture Seeking = Brackets(Palette.Sun);
    public static readonly Picture Locked = Brackets(Palette.Red);

    private static Picture Brackets(Color color) => Of(Line("M8 21V8H21M43 8H56V21M56 43V56H43M21 56H8V43", 4, color));
}
