/*
 * Counts down from three on each enabling, then shows the nitro loading object and hides itself.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Counts three seconds down to the nitro offer.</summary>
public sealed class CunterScript : Behaviour
{
    public required SceneObject NosLoading;
    public required Label countertext;

    public float totaltime { get; private set; }

    protected override void OnEnable() => totaltime = 3;

    protected override void OnFrame()
    {
        // The cast drops the fraction, so 2.9 shows 2 and the last second shows 0.
        countertext.Set((int)totaltime);
        totaltime -= Time.Delta;
        if (totaltime > 0) return;

        NosLoading.Show();
        Owner.Hide();
    }
}
