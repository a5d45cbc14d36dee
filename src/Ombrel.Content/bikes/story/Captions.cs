namespace Ombrel.Content.Bikes;

/// <summary>The words and pictures that are laid over a cut-scene. Those that it shows itself are built hidden.</summary>
public static class Captions
{
    /// <summary>A screen of a cut-scene's own, under the level's buttons.</summary>
    public static SceneObject Screen(params IEnumerable<IPiece?> panels) => Ui.Screen(panels).Set<Canvas>(canvas => canvas.Order = -1);

    /// <summary>A subtitle whose line the cut-scene fills in, with the speaker's name on it if there is one.</summary>
    public static SceneObject Subtitle(out Label text, string? speaker = null, Color color = default) =>
        Hud.Subtitle().Link(out text).Add(speaker is null ? null : Ui.Tag(speaker, color).Pin(Anchor.TopLeft, 18, -22)).Hidden();

    /// <summary>A subtitle that is up from the start, and speaks its line.</summary>
    public static SceneObject Spoken(string line, float voice = Babble.Plain) =>
        Hud.Subtitle(line).Add(SoundSource.OnShow(Babble.Say(line, voice)));

    /// <summary>A tilted card on the left (-1) or right (1), with a picture of a model and a spoken line.</summary>
    public static SceneObject Card(int side, Template model, string line, float voice = Babble.Plain) =>
        Ui.Panel(Ui.Picture(Texture.Still(420, 280, () => model()), 240, 160), Ui.Paragraph(line, 250, 3).Tinted(Color.White))
            .Pin(side < 0 ? Anchor.Left : Anchor.Right, 40, 30).Turned(0, 0, -side * 3).PopsIn()
            .Add(SoundSource.OnShow(Babble.Say(line, voice))).Hidden();
}
