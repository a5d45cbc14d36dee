/*
 * Runs an endless routine that moves the shine's place on the image's material from Min to Max,
 * one step a frame, and rests between sweeps. Disabling stops it, and enabling starts a fresh
 * sweep.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Sweeps a band of light over its image, again and again.</summary>
public sealed class ShiningItem : Behaviour
{
    private const float Rest = 0.1f;

    public float shiningTime = 1;
    public float width = 0.2f;
    public required float Min;
    public required float Max;

    protected override void OnEnable() => Run(Shine(Owner.Get<Image>().Material ??= new()));

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Shine(Material material)
    {
        while (true)
        {
            material.SetFloat(Image.ShineWidth, width);
            for (var elapsed = 0f; elapsed < shiningTime; elapsed += Time.Delta)
            {
                // With shiningTime 2, an elapsed 0.5 gives a quarter of the way. A shiningTime of
                // 0 never gets here, so nothing is divided by zero.
                material.SetFloat(Image.ShinePlace, Scalar.Mix(Min, Max, elapsed / shiningTime));
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(Rest);
            material.SetFloat(Image.ShineWidth, 0);
        }
    }
}
