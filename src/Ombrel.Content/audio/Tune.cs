namespace Ombrel.Content.Audio;

/// <summary>
/// A looping piece of eight bars, written in eighth notes. In the melody and the bass a digit is a degree of the scale
/// (8 and 9 lie above the octave), '-' holds the note and '.' rests; spaces part the bars. It is played twice, the second time
/// with the melody doubled an octave up.
/// </summary>
internal sealed record Tune(string Name, float Tempo, int Key, int[] Scale, Wave Lead)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Desert = [0, 1, 4, 5, 7, 8, 10];

    private const int StepsInBar = 8;
    private const int Rounds = 2;
    private const float Peak = 0.88f;

    /// <summary>Every piece is brought to this root mean square, so that no family of modes is quieter than another.</summary>
    private const float Loudness = 0.1f;

    /// <summary>The degree that each bar's chord stands on.</summary>
    public required string Chords { get; init; }

    public required string Melody { get; init; }

    /// <summary>One bar, in degrees above the chord's root.</summary>
    public required string Bass { get; init; }

    /// <summary>One bar: k is the kick, s the snare, h the hi-hat alone.</summary>
    public required string Drums { get; init; }

    private float Step => 30 / Tempo;
    private float Round => Chords.Length * StepsInBar * Step;

    public Sound Compose() => Synth.Loop(Name, Round * Rounds, Peak, Loudness, () => Enumerable.Range(0, Rounds).SelectMany(Play));

    private IEnumerable<Tone> Play(int round)
    {
        var melody = Notes(Melody.Replace(" ", "")).SelectMany(note => LeadVoice(note, isDoubled: round > 0));
        var bars = Chords.SelectMany((chord, bar) => Bar(chord - '1').Select(tone => tone.At(tone.Start + bar * StepsInBar * Step)));
        return melody.Concat(bars).Select(tone => tone.At(tone.Start + round * Round));
    }

    private IEnumerable<Tone> LeadVoice((int Degree, float Start, float Length) note, bool isDoubled)
    {
        var (ring, fade) = Lead == Wave.Bell ? (0.3f, 4f) : (0f, 1.5f);
        var tone = new Tone(Lead, Pitch(note.Degree, 0), note.Length + ring) { Fade = fade }
            .At(note.Start).Level(0.5f).Muffled(2600).Wobbling(0.004f, 5.5f);
        yield return tone;
        yield return tone.At(note.Start + 1.5f * Step).Level(0.11f).Muffled(1400);
        if (isDoubled) yield return new Tone(Wave.Bell, tone.Hertz * 2, 0.4f).At(note.Start).Level(0.15f);
    }

    private IEnumerable<Tone> Bar(int root)
    {
        foreach (var (degree, start, length) in Notes(Bass))
        {
            var hertz = Pitch(root + degree, -2);
            yield return new Tone(Wave.Saw, hertz, length * 0.9f) { Fade = 1.5f }.At(start).Level(0.4f).Muffled(600);
            yield return new Tone(Wave.Sine, hertz, length * 0.9f) { Fade = 1 }.At(start).Level(0.3f);
        }

        for (var step = 0; step < StepsInBar; step++)
        {
            var third = step % 3 * 2;
            yield return new Tone(Wave.Triangle, Pitch(root + third, -1), 3 * Step).At(step * Step).Level(0.17f).Muffled(1800);
            foreach (var hit in Drum(Drums[step])) yield return hit.At(step * Step);
        }
    }

    private static Tone[] Drum(char kind) => kind switch
    {
        'k' => [new Tone(Wave.Sine, 140, 0.16f).To(42).Level(0.8f)],
        's' => [new Tone(Wave.Hiss, 4200, 0.14f).Level(0.4f), new Tone(Wave.Triangle, 200, 0.08f).To(140).Level(0.3f)],
        'h' => [new Tone(Wave.Hiss, 9000, 0.045f) { Attack = 0.001f }.Level(0.17f)],
        _ => [],
    };

    private IEnumerable<(int Degree, float Start, float Length)> Notes(string line) =>
        from step in Enumerable.Range(0, line.Length)
        where char.IsDigit(line[step])
        select (line[step] - '1', step * Step, (1 + line.Skip(step + 1).TakeWhile(mark => mark == '-').Count()) * Step);

    private float Pitch(int degree, int octave) => Synth.Hertz(Key + Scale[degree % Scale.Length] + 12 * (degree / Scale.Length + octave));
}
