/*
 * Shows how particle effects look as time passes. Cells gives Moments an effect's template and a
 * list of times, and each time becomes one cell whose scene runs that long before its picture is
 * taken. Stage builds each of these scenes: a camera, a strip of road for scale and the effect
 * between them. Speed lines belong to the lens rather than the ground, so they take a path of
 * their own through Speeding.
 */
using Ombrel.Content.Art;

namespace Ombrel.Playtest.Gallery;

/// <summary>Every particle effect: the bursts at several moments, the flows once they are under way.</summary>
public sealed class EffectsSheet : Sheet
{
    private static readonly Mesh Road = MeshKit.Make(m => m.Tile(0, 900, 900, Palette.Leaf).Tile((0, .02, 0), 5, 900, Palette.Asphalt));

    public override int Columns => 7;
    public override (int Width, int Height) CellSize => (270, 240);

    public override IEnumerable<Cell> Cells() =>
    [
        .. Moments(Effects.Explosion, distance: 12, 0.05f, 0.2f, 0.45f, 0.9f),
        .. Moments(Effects.Confetti, distance: 10, 0.15f, 0.6f, 1.8f),
        .. Moments(Effects.Transformation, distance: 8, 0.05f, 0.25f, 0.6f),
        .. Moments(Effects.Aura, distance: 7, 1.5f),
        .. Moments(Effects.Sparks, distance: 4, 0.03f, 0.16f),
        .. Moments(Effects.MuzzleFlash, distance: 2.5f, 0.01f),
        .. Moments(Effects.DustPuff, distance: 4, 0.1f, 0.35f),
        .. Moments(Effects.GlitterBurst, distance: 4, 0.08f, 0.3f),
        .. Moments(Effects.Glitter, distance: 3, 2),
        .. Moments(Effects.Dust, distance: 3, 2),
        .. Moments(Effects.Smoke, distance: 6, 3),
        .. Moments(Effects.Fire, distance: 5, 3),
        .. Moments(Effects.Nitro, distance: 3, 1),
        .. Moments(Effects.ConfettiShower, distance: 6, 1),
        .. Moments(Effects.Rain, distance: 6, 1),
        .. Moments(Effects.Snow, distance: 6, 1),
        Scene("Speed lines, motion blur", () => Stage(null, 6, Speeding()), 1),
    ];

    /// <summary>
    /// The template is called once for the label and again inside each scene, so every cell starts
    /// a fresh effect at time zero.
    /// </summary>
    private static IEnumerable<Cell> Moments(Template effect, float distance, params float[] moments) => moments.Select(seconds =>
        Scene($"{effect().Name}, {seconds} s", () => Stage(effect().At(0, 0.6f, 0).Turned(90), distance), seconds));

    /// <summary>
    /// Hangs from the stage's camera, so the lines share its position and direction.
    /// </summary>
    private static SceneObject Speeding() => new("Lens", new Camera { MotionBlur = true, Order = 1 }, Effects.SpeedLines());

    /// <summary>
    /// The camera rises as it backs off: at distance 10 it stands 4 up and 10 behind, tilted down
    /// by 10 degrees.
    /// </summary>
    private static SceneObject Stage(SceneObject? effect, float distance, SceneObject? onCamera = null) => new(
        "Stage",
        new SceneObject("Camera", new Camera(), onCamera).At(0, 0.5f + distance * 0.35f, -distance).Turned(10, 0, 0),
        new SceneObject("Ground", new MeshView(Road)),
        effect);
}
