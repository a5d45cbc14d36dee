namespace Ombrel.Content.Audio;

/// <summary>Engines, sirens and weather: sounds that go on, and follow their source's pitch.</summary>
public static class Loops
{
    public static Sound BikeEngine { get; } = Engine("bike engine", firings: 52, rasp: 0.78f);
    public static Sound CarEngine { get; } = Engine("car engine", firings: 64, rasp: 0.62f);
    public static Sound TruckEngine { get; } = Engine("truck engine", firings: 36, rasp: 0.7f);

    public static Sound Jet { get; } = Wash("jet", 0.4f, new Tone(Wave.Hiss, 900, 1), new Tone(Wave.Sine, 1500, 1).Level(0.05f));
    public static Sound Wind { get; } = Wash("wind", 0.3f, new Tone(Wave.Hiss, 380, 1).Wobbling(0.4f, 1));
    public static Sound Rain { get; } = Wash("rain", 0.2f, new Tone(Wave.Hiss, 5000, 1));
    public static Sound Flame { get; } = Wash("flame", 0.4f, new Tone(Wave.Hiss, 700, 1).Wobbling(0.6f, 13));
    public static Sound Skid { get; } = Wash("skid", 0.3f, new Tone(Wave.Triangle, 1000, 1).Wobbling(0.05f, 40),
        new Tone(Wave.Hiss, 2500, 1));

    public static Sound Siren { get; } = Synth.Loop("siren", 1.4f, 0.3f, () =>
        [new Tone(Wave.Triangle, 620, 0.72f).To(980).Held(0.02f), new Tone(Wave.Triangle, 980, 0.72f).To(620).Held(0.02f).At(0.7f)]);

    /// <summary>One second of exhaust beats. Every partial fits the second a whole number of times, so the loop has no seam.</summary>
    private static Sound Engine(string name, int firings, float rasp) => new(name, 1, samples =>
    {
        const int Partials = 14;
        for (var i = 0; i < samples.Length; i++)
        {
            var turn = MathF.Tau * i / samples.Length;
            var level = 1f;
            for (var partial = 1; partial <= Partials; partial++, level *= rasp)
            {
                samples[i] += level * MathF.Sin(turn * firings * partial + partial * partial * 0.4f);
            }

            samples[i] *= 1 + 0.35f * MathF.Sin(turn * (firings / 2)) + 0.08f * MathF.Sin(turn * 7);
        }

        Synth.Normalise(samples, 0.4f);
    });

    /// <summary>Overlapping copies of one-second tones, which blur into a steady sound.</summary>
    private static Sound Wash(string name, float peak, params Tone[] tones) => Synth.Loop(name, 2, peak, () =>
        Enumerable.Range(0, 8).SelectMany(i => tones.Select(tone => tone with { Start = i / 4f, Attack = 0.5f, Fade = 1 })));
}
