namespace Ombrel.Engine.Graphics;

/// <summary>Colours that shine. Opaque surfaces have no other use for alpha, so it carries the mark.</summary>
public static class Glows
{
    /// <summary>Shows as it is whatever the light: lamps, screens, visors.</summary>
    public static Color Glowing(this Color color) => color.WithAlpha(0);

    /// <summary>Shaded by day and shining after dark: blue glass turns a warm yellow, warm colours keep their hue.</summary>
    public static Color LitAtNight(this Color color) => color.WithAlpha(0.5f);
}
