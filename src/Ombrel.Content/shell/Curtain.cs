using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell;

/// <summary>The play window: two doors that close over the screen, and open again.</summary>
public static class Curtain
{
    /// <summary>Each leaf has its own scatter of stars, so that the two do not repeat each other.</summary>
    private static readonly Picture[] Leaves =
        [.. Enumerable.Range(0, 2).Select(leaf => Faces.Starry(Palette.Teal, Palette.Cobalt.Darker(.3), 640, 3 * leaf))];
    private static readonly Clip Close = new Clip(MainMenuHandler.WindowCloses, 2)
        .Value(Clip.Self, Shut, (0, 0), (.45f, 1), (.58f, .95f), (.7f, 1));
    private static readonly Clip Open = new Clip(MainMenuHandler.WindowOpens, 1).Value(Clip.Self, Shut, (0, 1), (.3f, 1), (.95f, 0));

    /// <summary>Hidden, and waiting for its states to be played.</summary>
    public static SceneObject Build() =>
        Doors(new Animator(StateGraph.Waiting(Close, Open)), 0).Add(SoundSource.OnShow(Sounds.Whoosh)).Hidden();

    /// <summary>Opens by itself when shown, and is gone a second later.</summary>
    public static SceneObject Opening() => Doors(new Animator(Open), 1).Add(new offthis());

    private static SceneObject Doors(Animator animator, float shut)
    {
        var medal = Ui.Icon(Faces.RoundButton(Palette.Sun), 300)
            .Add(Ui.Column(Ui.Icon(Icons.Paw, 130), Ui.Text("LET'S GO!", 40)).Spaced(0));
        var emblem = Ui.Prize(medal.Pulses(0.03f), 440);
        var curtain = Ui.Layer("Curtain", Leaf(Anchor.Right), Leaf(Anchor.Left), emblem, animator).With(WidgetTraits.Modal);
        Shut(curtain, shut);
        return curtain;
    }

    private static SceneObject Leaf(Vector2 edge) => Ui.Backdrop(Leaves[edge == Anchor.Right ? 0 : 1]).Add(
        Ui.Picture(Faces.Plain, 14, 4000).Tinted(Palette.Sun).Pin(edge),
        Ui.Picture(Faces.Plain, 3, 4000).Tinted(Palette.Ink).Pin(edge));

    private static void Shut(SceneObject curtain, float amount)
    {
        var (left, right) = (curtain.Children[0].Get<Widget>(), curtain.Children[1].Get<Widget>());
        (left.AnchorMin.X, left.AnchorMax.X) = (amount / 2 - 0.5f, amount / 2);
        (right.AnchorMin.X, right.AnchorMax.X) = (1 - amount / 2, 1.5f - amount / 2);
        curtain.Children[2].LocalScale = new(Scalar.Fraction(0.6f, 0.95f, amount));
    }
}
