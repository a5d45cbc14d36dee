/*
 * Turns a subtitle into one tone per vowel and keeps the sound for each pair of line and voice, so
 * a repeated line is not built again.
 */
using System.Collections.Concurrent;

namespace Ombrel.Content.Audio;

/// <summary>Wordless speech to go under a subtitle: a syllable for each vowel of the line, rising at a question.</summary>
public static class Babble
{
    public const float Deep = 120;
    public const float Plain = 190;
    public const float Bright = 280;
    public const float Small = 400;

    private const string Vowels = "uoaeiy";
    private const float Syllable = 0.105f;

    private static readonly ConcurrentDictionary<(string, float), Sound> Spoken = new();

    /// <param name="line">The subtitle.</param>
    /// <param name="voice">The speaker's pitch in hertz.</param>
    public static Sound Say(string line, float voice = Plain) =>
        Spoken.GetOrAdd((line, voice), _ => Synth.Effect("babble", 0.4f, [.. Syllables(line.ToLowerInvariant(), voice)]));

    private static IEnumerable<Tone> Syllables(string line, float voice)
    {
        // A quiet first tone, so that a line without vowels still makes a sound.
        yield return new Tone(Wave.Triangle, voice, Syllable).Level(0.3f);
        var time = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var vowel = Vowels.IndexOf(line[i]);
            if (vowel < 0)
            {
                time += line[i] == ' ' ? Syllable / 3 : char.IsPunctuation(line[i]) ? Syllable * 1.5f : 0;
                continue;
            }

            // Pitch bends with the square of the position, so mostly near the end. In "are you?"
            // the u is at 6 of 8, which adds .35 * .5625, about 20 percent, on top of the small
            // wobble taken from i.
            var along = (float)i / line.Length;
            var pitch = voice * (1 + 0.05f * (i * 7 % 5) + along * along * (line.EndsWith('?') ? 0.35f : -0.15f));
            yield return new Tone(Wave.Saw, pitch, Syllable) { Attack = 0.02f, Fade = 1 }.To(pitch * 0.92f).Muffled(500 + 330 * vowel)
                .At(time);
            time += Syllable;
        }
    }
}
