/*
 * Spells the name as a row of separately coloured and tilted letter boxes, above a motto that
 * AutoTypings is given to write. Build also hands the caller one hidden star per letter to show
 * when it likes.
 */
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell;

/// <summary>The game's name in bobbing letters, over its motto.</summary>
internal static class Logo
{
    private static readonly (char Letter, float Width, Color Color)[] Letters =
    [
        ('O', 88, Palette.Sun), ('M', 102, Palette.Coral), ('B', 76, Palette.Teal.Lighter(.2)),
        ('R', 76, Palette.Candy), ('E', 70, Palette.Lime), ('L', 66, Palette.Orange),
    ];

    /// <param name="twinkles">A hidden star on each letter.</param>
    public static SceneObject Build(out SceneObject[] twinkles)
    {
        // Made into an array at once, so that the caller and the row share the same stars; a lazy
        // query would build another set each time it was read.
        twinkles = [.. Letters.Select(_ => Ui.Icon(Icons.Star, 40).Astride(Anchor.TopRight, -8, -22).PopsIn().Hidden())];
        // Tilts alternate between 4 and -4, and Lag rises from 0 to 250 over the six letters, so
        // neighbours do not bob in step.
        var letters = Letters.Zip(twinkles).Select((each, i) => Ui.Box(each.First.Width, 124,
            Ui.Text($"{each.First.Letter}", 116).Tinted(each.First.Color).Turned(0, 0, i % 2 == 0 ? 4 : -4),
            each.Second,
            new Fidget { Bob = 4, Lag = 50 * i }));
        var motto = Ui.Text("", 26).Wide(480).Add(new AutoTypings { message = "Small hero. Big city. Any shape.", letterPause = 0.04f });
        return Ui.Column(Ui.Row(letters).Spaced(2), motto).Spaced(0);
    }
}
