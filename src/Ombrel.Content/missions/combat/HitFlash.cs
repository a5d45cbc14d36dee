/*
 * Blink raises a level that OnFrame fades to 0 and mixes into the views collected once at
 * creation, so meshes added later do not flash.
 */
namespace Ombrel.Content.Missions.Combat;

/// <summary>Makes everything below its object blink when it is hit.</summary>
internal sealed class HitFlash : Behaviour
{
    /// <summary>
    /// A weak hit fades from 0.5 in about 0.08 s.
    /// </summary>
    private const float FadeRate = 6;

    private MeshView[] views = [];
    private float level;

    public Color Color { get; init; } = Color.White;

    public void Blink(int damage) => level = damage < 100 ? 0.5f : 0.85f;

    protected override void OnCreate() => views = [.. Owner.AllBelow<MeshView>()];

    protected override void OnFrame()
    {
        if (level == 0) return;

        level = Scalar.Approach(level, 0, FadeRate * Time.Delta);
        foreach (var view in views) view.Flash = Color.Mix(Color.Black, Color, level);
    }
}
