/*
 * Lays out the display of a running hunt and ties it to the wolf: health meter, red flash,
 * minimap, power buttons and prize offer. Root starts hidden, and showing or hiding it is what
 * puts the wolf in and out of play. A pick-up's trigger calls Present, which stores the prize and
 * its caption for the TAKE button. Handlers look up the managers when pressed, since HuntScene
 * builds this display before them.
 */
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Maps;
using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>What is on the screen during the hunt.</summary>
internal sealed class HuntHud
{
    public readonly SceneObject Root, HealthBar, Counter, PrizeOffer;
    public readonly Label Kills;

    /// <summary>
    /// HuntScene wires these to WT_UiManager by index, so their order must not change alone. The
    /// lambdas put off reading Flow until a press; a bare method group would read it at once,
    /// before the manager exists.
    /// </summary>
    public readonly Power[] Powers =
    [
        new(1, "POUNCE", "A leap that throws back and dazes all around you.", Icons.Paw, Key.F, Palette.Orange, () => Flow.PowerAdAttack()),
        new(2, "SWIPE", "A sweep that throws back and dazes all around you.", Icons.Claw, Key.G, Palette.Teal, () => Flow.PowerAdAttack1()),
        new(3, "ROCKET", "It finds its own way to the prey.", Icons.Rocket, Key.L, Palette.Grape, () => Flow.PowerAdAttack2()),
    ];

    private readonly Label prizeCaption;
    private SceneObject? prize;

    public HuntHud(PlayerWolf wolf, Picture chart)
    {
        HealthBar = Hud.Meter(Icons.Heart, Palette.Coral).Link(out Slider health);
        wolf.Health.Bar = health;
        Counter = Hud.Pill(Icons.Paw, "0/0", 180).Link(out Kills).Hidden();
        PrizeOffer = Ui.Panel(Ui.Text("", 28).Wide(220).Tinted(Palette.Sun).Link(out prizeCaption),
            Ui.Button("TAKE", Take).Wide(220).Colored(Palette.Sun).On(Key.E)).Pin(Anchor.Top, 0, 116).PopsIn().Hidden();
        // Has to span the same square that Landscape.Chart paints, or the arrow would drift from
        // the ground it points at.
        var valley = Area.Around(default, new(Wilds.Size));
        var map = new Minimap { Map = chart, Covers = valley, Arrow = Hud.Pointer, Target = wolf.Root, Range = 60 };
        var hurt = Ui.Backdrop(Faces.Rounded).Stretched(-30, -30).Link(out Image flush).Tinted(Color.Clear).Hidden();
        wolf.Health.Hurt += _ => Flush(hurt, flush);
        Root = Ui.Screen(
            hurt,
            Ui.Layer("Arrows", new TargetIndicator { Arrow = Hud.Pointer, Camera = wolf.Camera }),
            Hud.Pause(() => Flow.WT_LevelPause()),
            Ui.IconButton("WEATHER", Icons.Sunshine, () => WT_GameManager.instance?.ChangeWheather())
                .On(Key.R).Pin(Anchor.TopLeft, 104, 14),
            Hud.TopLeft(HealthBar),
            Hud.TopRight(Counter),
            Hud.Map(map),
            Hud.Goal("", 480).Link(out Label goal).Add(new AutoTyping { Text = goal }),
            Hud.Stick(),
            Hud.Actions(3,
            [
                .. Powers.Select(power => power.Button),
                Hud.KeyButton("RUN", Icons.Run, Key.Shift),
                Hud.KeyButton("JUMP", Icons.Jump, Key.Space),
                Hud.KeyButton("BITE", Fangs, Key.K).Set<Image>(face => face.Picture = Faces.RoundButton(Palette.Coral)),
            ]),
            PrizeOffer,
            new WhenShown(() => wolf.SetInPlay(true), () => wolf.SetInPlay(false))).Hidden();
    }

    /// <summary>
    /// The null check is waived here, so use this inside handlers and not while the screens are
    /// being built.
    /// </summary>
    public static WT_UiManager Flow => WT_UiManager.instance!;

    private static Picture Fangs { get; } = Sticker.Of(
        Sticker.Shape("M7 22Q32 0 57 22L50 38L43 22L37 29L32 21L27 29L21 22L14 38Z"),
        Sticker.Shape("M12 48L20 46L25 36L32 46L39 36L44 46L52 48Q32 66 12 48Z"));

    /// <summary>Names the pick-up that the wolf stands at.</summary>
    public void Present(SceneObject pickup, string caption) => (prize, prizeCaption.Text) = (pickup, caption);

    private static void Flush(SceneObject veil, Image image)
    {
        // The red fades from an alpha of 0.28 to 0 in 0.3 seconds, and is then hidden so that no
        // clear layer stays over the screen.
        veil.Show();
        veil.TweenValue(0.28f, 0, 0.3f, alpha => image.Color = Palette.Red.WithAlpha(alpha)).Then(veil.Hide);
    }

    private void Take()
    {
        // Skipped when nothing has been presented yet, though the manager is still called. The
        // prize stays stored until the next Present replaces it.
        prize?.Hide();
        WT_GameManager.instance?.WolfSkinChangeGameplay();
    }
}
