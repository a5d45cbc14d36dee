using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Content.Sidemodes.Arcade;

/// <summary>Scene pieces that the arcade games have in common.</summary>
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

    /// <summary>A square of ground whose pattern runs against its axes, so that the controllers' offset holds it still.</summary>
    public static SceneObject Ground(Material material, float halfSize)
    {
        const float RepeatsPerUnit = -0.4f;
        Vertex Corner(int x, int z) =>
            new(new Vector3(x, 0, z) * halfSize, Vector3.Up, Color.White, new Vector2(x, z) * halfSize * RepeatsPerUnit);

        var mesh = new Mesh(() => new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]));
        return new("Ground", new MeshView(mesh, material));
    }

    /// <summary>A result dialog with the two texts that the controllers fill in.</summary>
    public static SceneObject Result(string title, Color color, Picture icon, Action home, params IEnumerable<IPiece?> ways)
    {
        var dialog = Dialogs.Result(title, color, home, [
            Ui.Prize(Ui.Icon(icon, 110), 130),
            Ui.Text("", 36).Wide(340).Tinted(Palette.Sun).Named("TextScore"),
            Ui.Text("", 22).Wide(340).Named("TextHighScore"), .. ways]);
        dialog.FindChild("Panel")!.Name = "Base";
        return dialog;
    }

    /// <summary>A trigger that stands on its object's origin, or on a spot beside that.</summary>
    public static BoxCollider Zone(float width, float height, float length, Vector3 foot = default) =>
        new() { IsTrigger = true, Size = new(width, height, length), Centre = foot + Vector3.Up * height / 2 };

    /// <summary>Darkens the screen before a scene is left. It takes the keys, since a pause would keep it there for good.</summary>
    public static SceneObject Curtain() =>
        Fading(Ui.Veil("Curtain", new Button { Keys = [Key.Escape, Key.Enter, Key.Space], TakesFocus = false }), from: 0, to: 1);

    /// <summary>Lets a scene emerge from the dark.</summary>
    public static SceneObject FadeIn() =>
        Fading(Ui.Backdrop(Faces.Plain).As(out var veil), from: 1, to: 0).Add(new OffFade { Fade = veil });

    /// <summary>The balance beside a result. For the first seconds a note says where the score has gone.</summary>
    public static SceneObject Savings()
    {
        var balance = Hud.TopRight(Hud.Stored(Icons.Dollars, Keys.Money)).Hidden();
        var note = Ui.Toast("Score saved up for new cars", Icons.Dollars).Pin(Anchor.TopRight, Ui.Margin, 16);
        return Ui.Layer("Savings", note, balance, new WatchVideo { Watchpanel = note, Gameoverpanel = balance }).Hidden();
    }

    /// <summary>The object for a mode's music, which lasts through restarts but not into another scene.</summary>
    public static SceneObject Music(string scene, GlobalMusic keeper, SoundSource source) =>
        new SceneObject("Music", source, keeper, new OnlyIn(scene)).Tagged(Messages.MusicTag);

    private static SceneObject Fading(SceneObject veil, float from, float to)
    {
        var fade = new Clip("fade", CurtainSeconds)
            .Value(Clip.Self, (item, alpha) => item.Tinted(Palette.Ink.WithAlpha(alpha)), (0, from), (CurtainSeconds, to));
        veil.Tinted(Palette.Ink.WithAlpha(from)).Add(new Animator(fade) { RealTime = true });
        return Ui.Screen(veil).Set<Canvas>(canvas => canvas.Order = 1);
    }

    private sealed class OnlyIn(string scene) : Behaviour
    {
        protected override void OnFrame()
        {
            if (Scenes.CurrentName != scene) Owner.Destroy();
        }
    }
}
