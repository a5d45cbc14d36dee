/*
 * Starts an endless routine when enabled, which lights l1 for t1 seconds and then l2 for t2
 * seconds; in the garage it destroys its own object instead.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Flashes two lamps in turn, anywhere but in the garage.</summary>
public sealed class LightFlasher : Behaviour
{
    public required Light l1, l2;
    public required float t1, t2;

    protected override void OnEnable()
    {
        if (Scenes.CurrentName == SceneNames.Garage) Owner.Destroy();
        else Run(Flash());
    }

    private IEnumerable<Wait> Flash()
    {
        while (true)
        {
            (l1.Intensity, l2.Intensity) = (1, 0);
            yield return Wait.Seconds(t1);
            (l1.Intensity, l2.Intensity) = (0, 1);
            yield return Wait.Seconds(t2);
        }
    }
}
