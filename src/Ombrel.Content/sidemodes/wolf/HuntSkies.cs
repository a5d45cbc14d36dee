/*
 * Keeps the hunt's skies and shows snow or fireflies to suit the one in use. HuntScene hands All
 * to WT_GameManager, and Air puts this behaviour and both effects into the scene, where OnFrame
 * follows the sky.
 */
namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The four skies, and what drifts through the air under each. The last two must do without sunlight.</summary>
internal sealed class HuntSkies : Behaviour
{
    /// <summary>
    /// Positions in All, so they have to move along with a change to its order.
    /// </summary>
    private const int Snowy = 2, Dark = 3;

    private static readonly ParticleStyle Firefly = ParticleStyles.Twinkle with
    {
        Shape = ParticleShape.Soft,
        Rate = 22,
        Life = (2, 4),
        Speed = (0.2f, 0.8f),
        Spread = 180,
        Gravity = 0,
        Volume = new(50, 5, 50),
        Colors = [Palette.Lime.Lighter(.4), Palette.Sun],
    };

    public readonly Sky[] All;

    private readonly SceneObject snow = Effects.Snow().Hidden();
    private readonly SceneObject night = new SceneObject("Night", new ParticleEmitter(Firefly),
        new Light { Color = Palette.Cream, Range = 24, Intensity = 0.7f, Halo = 0 }).At(0, 4, 0).Hidden();

    public HuntSkies(bool isDesert)
    {
        // The second sky alone depends on the environment.
        All = [.. new[] { Skies.Day, isDesert ? Skies.Desert : Skies.Dawn, Skies.Snow, Skies.Night }.Select(sky => sky.Fogged(40, 260))];
        All[Snowy].SkyLight = Palette.Sky.Lighter(.85);
        All[Dark].SkyLight = Palette.Cobalt.Lighter(.42);
    }

    /// <summary>Goes wherever the wolf goes.</summary>
    public SceneObject Air() => new("Air", this, snow, night);

    /// <summary>
    /// Looks at the sky in use instead of waiting to be told of a change. A sky that is neither of
    /// these two hides both effects.
    /// </summary>
    protected override void OnFrame() =>
        (snow.IsShown, night.IsShown) = (Runtime.Graphics.Sky == All[Snowy], Runtime.Graphics.Sky == All[Dark]);
}
