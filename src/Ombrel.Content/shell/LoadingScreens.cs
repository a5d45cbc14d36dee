/*
 * Builds loading screens that end in a line of advice. WithTip sets the caller's pieces above an
 * empty paragraph, which a textLoader fills from Tips. RunnerScene adds a bar and a percentage to
 * that and hands both to LoadingToGamePlay, which has them to report progress with.
 */
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Content.Shell;

/// <summary>Loading screens with a tip to read.</summary>
public static class LoadingScreens
{
    private static readonly string[] Tips =
    [
        "Every on-screen button has a key. Look for the little key cap.",
        "Escape pauses the game, and leads back from every menu.",
        "Short of coins? The shop's ladders and the daily reward pay well.",
        "A win opens the next level. So does the offer on its tile.",
        "A game pad works too: plug it in at any time.",
        "Caps and glasses fit all three heroes.",
    ];

    public static SceneObject WithTip(params IEnumerable<IPiece?> pieces) =>
        Ui.Loading([.. pieces, Ui.Paragraph("", 760, 1, 22).Link(out Label tip).Add(new textLoader { textLr = Tips, LoadingText = tip })]);

    public static SceneObject Bar() => Ui.Bar(Palette.Sun, 460, 30, value: 0);

    /// <summary>The scene that stands before the runner.</summary>
    public static SceneObject RunnerScene()
    {
        var screen = Ui.Screen(WithTip(Bar().As(out var bar), Ui.Text("", 35).Wide(200).Link(out Label percent)));
        // The loader is given the bar's first child, not the bar itself, so nothing may be put
        // before that child.
        return new("RunnerLoading", screen.Add(new LoadingToGamePlay { loadingBar = bar.Children[0], loadingText = percent }));
    }
}
