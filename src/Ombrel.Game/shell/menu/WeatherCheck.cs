/*
 * Sets the sky for the stored stunt level on enabling, and turns it every frame. WeatherSelect
 * replaces that sky, shows the matching particles and stores the choice, which isn't read back
 * here.
 */
namespace Ombrel.Game.Shell.Menu;

/// <summary>Gives a stunt level its sky, turns it slowly, and applies a choice of weather.</summary>
public sealed class WeatherCheck : Behaviour
{
    public const int Fine = 0, Rainy = 1, Snowy = 2;

    private int level;

    public required Sky Day;
    public required Sky Rain;
    public required Sky Snow;
    public required Sky[] skymat;
    public required SceneObject RainParticle;
    public required SceneObject SnowParticle;
    public int speedrotation;

    public void WeatherSelect(int w)
    {
        // Other numbers change nothing, neither sky nor store.
        if (w is < Fine or > Snowy) return;

        Runtime.Graphics.Sky = w switch { Rainy => Rain, Snowy => Snow, _ => Day };
        RainParticle.IsShown = w == Rainy;
        SnowParticle.IsShown = w == Snowy;
        Store.SetInt(ShellKeys.Weather, w);
    }

    protected override void OnEnable()
    {
        level = Store.GetIndex(Keys.ImpossibleLevel, skymat.Length);
        Runtime.Graphics.Sky = skymat[level];
    }

    /// <summary>
    /// Turns whichever sky is current, so one set by WeatherSelect keeps turning too.
    /// </summary>
    protected override void OnFrame() => Runtime.Graphics.Sky.SetFloat(Sky.RotationName, Time.Now * speedrotation);
}
