namespace Ombrel.Content.Shell;

/// <summary>Pieces that the shops and reward windows share.</summary>
public static class Wares
{
    private static readonly Clip Throb = new Clip("throb", 1.1f).Scale(Clip.Self, (0, 1), (.55f, 1.07f), (1.1f, 1)).Looped();

    /// <summary>Gives a button an animator that makes it throb for as long as that is enabled.</summary>
    public static Animator Throbbing(this SceneObject button, bool enabled)
    {
        var animator = button.Attach(new Animator(Throb) { Enabled = enabled });
        button.Add(new Readout(_ => button.LocalScale = animator.Enabled ? button.LocalScale : Vector3.One));
        return animator;
    }

    /// <summary>Sets a grid of cards on a panel that pops in.</summary>
    public static SceneObject OnBoard(this SceneObject cards) => cards.Backed(Faces.Panel, 24, 24).PopsIn();

    public static SceneObject Purse(Picture icon, string key, out Label label) =>
        Hud.Pill(icon).Link(out label).Add(new Balance(key, label));

    public static SceneObject LowCash() => Ui.Toast("Not enough coins", Icons.Coin).Add(SoundSource.OnShow(Audio.Sounds.Denied)).Hidden();

    /// <summary>A tile with a heading, a prize and its amount.</summary>
    public static SceneObject Fill(this SceneObject tile, string heading, Picture? icon, string amount) => tile.Add(
        Ui.Text(heading, Ui.SmallSize).Wide(104).Pin(Anchor.Top, 0, 12),
        Ui.Icon(icon, 76).Named("Prize").Pin(Anchor.Centre, 0, 4),
        Ui.Text(amount).Named("Amount").Wide(104).Pin(Anchor.Bottom, 0, 16));

    public static Texture PlainTexture(Color color) => new(4, 4, canvas => canvas.Fill(Brush.Box(-1, -1, 6, 6, 0), color));

    public static SceneObject Tick() => Ui.Icon(Icons.Check, 54).Tinted(Palette.Leaf).Astride(Anchor.TopRight, -14, -12);

    /// <summary>Lights a thumbnail's or tab's highlight for as long as something holds.</summary>
    public static SceneObject LitWhile(this SceneObject button, Func<Runtime, bool> holds) =>
        button.Add(new Readout(game => button.Children[0].IsShown = holds(game)));
}
