/*
 * Builds a clip at creation from the three times and the light's own intensity, and lets an
 * animator play it on the light. Each frame checks whether that animator has stopped, and if so
 * disables the light. An object without a light gets no animator, and the other methods then do
 * nothing.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Fades its light in, holds it, fades it out and switches it off.</summary>
public sealed class EffectLightsFade : Behaviour
{
    private Light? light;
    private Animator? animation;

    public float totalTime = 1;
    public float fadeInTime;
    public float fadeOutTime = 1;

    protected override void OnCreate()
    {
        light = Owner.Find<Light>();
        if (light is null) return;

        fadeOutTime = Math.Clamp(fadeOutTime, 0, totalTime);
        fadeInTime = Math.Clamp(fadeInTime, 0, totalTime);
        // Overlapping fades would put the keys out of order, so the fade-in gives way: a total of
        // 1 with fades of 0.6 and 0.6 holds full light until 0.4 and then fades out.
        if (fadeInTime + fadeOutTime > totalTime) fadeInTime = 0;

        var fade = new Clip("light_fade", totalTime).Straight()
            .Value(Clip.Self, (_, level) => light.Intensity = level, Levels(light.Intensity));
        animation = Owner.Attach(new Animator(fade));
    }

    protected override void OnEnable() => light?.Enabled = true;

    protected override void OnFrame()
    {
        if (animation is { IsPlaying: false }) light!.Enabled = false;
    }

    private (float Time, float Value)[] Levels(float full)
    {
        (float Time, float)[] keys = [(fadeInTime, full), (totalTime - fadeOutTime, full), (0, 0), (totalTime, 0)];
        // The full keys are listed first, so they win when times coincide: with fadeInTime 0, (0,
        // full) displaces (0, 0) and the light starts at full.
        return [.. keys.DistinctBy(key => key.Time).Order()];
    }
}
