using Ombrel.Content.Art;
using Ombrel.Content.Widgets;
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Content.Sidemodes.Arcade;

/// <summary>Scene pieces that the zigzag runner and the police chase have in common.</summary>
internal static class ArcadeKit
{
    /// <summary>How long the curtain takes to close before a scene is left.</summary>
    public const float CurtainSeconds = 0.35f;

    public static readonly Clip Bump = new Clip("bump", 0.25f).Scale(Clip.Self, (0, 1), (0.08f, 1.25f), (0.25f, 1));
    public static readonly Clip PopIn = new Clip("pop", 0.35f).Scale(Clip.Self, (0, 0.3f), (0.22f, 1.12f), (0.35f, 1));

    private static readonly StateGraph Spin = StateGraph.Of(new Clip("spin", 2)
        .Move(Clip.Self, (0, 0, 0, 0), (1, 0, 0.15f, 0), (2, 0, 0, 0)).Straight().Turn(Clip.Self, (0, 0, 0, 0), (2, 0, 360, 0)).Looped());

    public static SceneObject Bumps(this SceneObject widget) => widget.Add(new Animator(StateGraph.Waiting(Bump)));

    public static SceneObject Spinning(Prop pickup, float height, float size) =>
        new SceneObject("Model", new MeshView(pickup.Mesh), new Animator(Spin)).At(0, height, 0).Scaled(size);

    /// <summary>Shows a widget with a pop, and hides it again a little later.</summary>
    public static SceneObject Flashes(this SceneObject widget, float seconds)
    {
        const string Done = "done";
        var show = new Clip("show", seconds).Scale(Clip.Self, (0, 0.2f), (0.15f, 1.15f), (0.25f, 1), (seconds - 0.15f, 1), (seconds, 0.1f));
        widget.Attach(new Animator(show.Cue(seconds - 0.02f, Done))).On(Done, widget.Hide);
        return widget.Hidden();
    }

    /// <summary>A square of ground whose pattern repeats 0.4 times a unit, against its axes: the controllers' offset then holds it still.</summary>
    public static SceneObject Ground(Material material, float halfSize)
    {
        var corners = new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Select(corner => corner * halfSize);
        var mesh = new Mesh(() => new([.. corners.Select(at => new Vertex(new(at.X, 0, at.Y), Vector3.Up, Color.White, at * -0.4f))], [0, 1, 2, 0, 2, 3]));
        return new("Ground", new MeshView(mesh, material));
    }

    /// <summary>A result dialog with the two texts that the controllers fill in.</summary>
    public static SceneObject Result(string title, Color color, Picture icon, params IEnumerable<IPiece?> ways)
    {
        var dialog = Ui.Dialog(title, color, [
            Ui.Prize(Ui.Icon(icon, 110), 130),
            Ui.Text("", 36).Wide(340).Tinted(Palette.Sun).Named("TextScore"),
            Ui.Text("", 22).Wide(340).Named("TextHighScore"), .. ways]);
        dialog.FindChild("Panel")!.Name = "Base";
        return dialog;
    }

    public static SceneObject Curtain() =>
        Ui.Screen(Ui.Veil("Curtain").Tinted(Palette.Ink), new Animator(new Clip("close", CurtainSeconds)
            .Value("Curtain", (veil, alpha) => veil.Get<Widget>().Tint = Color.White.WithAlpha(alpha), (0, 0), (CurtainSeconds, 1))))
            .Set<Canvas>(canvas => canvas.Order = 1);

    /// <summary>The object for a mode's music, which lasts through restarts but not into another scene.</summary>
    public static SceneObject Music(string scene, GlobalMusic keeper, SoundSource source) =>
        new SceneObject("Music", source, keeper, new OnlyIn(scene)).Tagged(Messages.MusicTag);

    private sealed class OnlyIn(string scene) : Behaviour
    {
        protected override void OnFrame()
        {
            if (Scenes.CurrentName != scene) Owner.Destroy();
        }
    }
}
