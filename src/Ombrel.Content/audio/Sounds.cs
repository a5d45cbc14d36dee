/*
 * Defines the game's short effects as layered tones, where each Tone has a wave, a starting pitch
 * in hertz and a length in seconds. Each property is set once, when the class is initialised, so
 * callers share the same Sound. Tunes come from Notes, which staggers its tones, and from Chord,
 * which starts them together; other effects list their tones directly. Tones without At start at
 * once and sound on top of each other.
 */
using static Ombrel.Content.Audio.Synth;
using static Ombrel.Content.Audio.Wave;

namespace Ombrel.Content.Audio;

/// <summary>The one-shot effects.</summary>
public static class Sounds
{
    // The interface.
    public static Sound Click { get; } = Effect("click", 0.35f,
        new Tone(Sine, 520, 0.07f).To(880), new Tone(Hiss, 4000, 0.025f).Level(0.15f));
    public static Sound Pop { get; } = Effect("pop", 0.4f, new Tone(Sine, 260, 0.12f).To(900));
    public static Sound Tick { get; } = Effect("tick", 0.2f, new Tone(Triangle, 1400, 0.035f));
    public static Sound Denied { get; } = Effect("denied", 0.4f, Notes(Square, 0.11f, 0.14f, 52, 47));
    public static Sound Purchase { get; } = Effect("purchase", 0.5f, Notes(Bell, 0.06f, 0.45f, 79, 84, 88, 91));
    /// <summary>
    /// The notes start .07 apart but last .7, so the seventh enters at .42 while the first is still
    /// sounding, and the run piles up into a chord.
    /// </summary>
    public static Sound Reward { get; } = Effect("reward", 0.55f, Notes(Bell, 0.07f, 0.7f, 72, 76, 79, 84, 88, 91, 96));
    /// <summary>
    /// The fifth note starts at .52 and ends at .72. The chord enters at .68, just before that, so
    /// no silence falls between tune and ending; a change of spacing or note count must move the
    /// chord too.
    /// </summary>
    public static Sound Win { get; } = Effect("win", 0.6f,
        [.. Notes(Square, 0.13f, 0.2f, 67, 72, 76, 79, 76), .. Chord(0.68f, 1.2f, 72, 76, 79, 84)]);
    /// <summary>
    /// Timed like Win: the third note ends at .82 and the chord enters at .8.
    /// </summary>
    public static Sound Lose { get; } = Effect("lose", 0.55f, [.. Notes(Saw, 0.26f, 0.3f, 62, 61, 60), .. Chord(0.8f, 1.1f, 47, 59, 62)]);
    public static Sound Count { get; } = Effect("count", 0.45f, new Tone(Triangle, 587, 0.18f).Held());
    /// <summary>
    /// Sounds Count's 587 hertz again with its octave, 1175, above it and holds them longer, so
    /// that it is heard as the answer to the countdown.
    /// </summary>
    public static Sound Go { get; } = Effect("go", 0.5f, new Tone(Triangle, 1175, 0.5f).Held(), new Tone(Sine, 587, 0.5f).Held());
    /// <summary>
    /// The length is shorter than the spacing, which leaves .04 of silence and makes two separate
    /// beeps out of one repeated note.
    /// </summary>
    public static Sound Alarm { get; } = Effect("alarm", 0.35f, Notes(Square, 0.14f, 0.1f, 83, 83));
    public static Sound Ring { get; } = Effect("ring", 0.35f, Notes(Bell, 0.075f, 0.14f, 88, 84, 88, 84, 88, 84, 91));

    // Pick-ups and progress.
    public static Sound Coin { get; } = Effect("coin", 0.35f, Notes(Bell, 0.055f, 0.3f, 86, 93));
    public static Sound Note { get; } = Effect("note", 0.4f,
        [new Tone(Hiss, 5000, 0.08f).Level(0.4f), .. Notes(Bell, 0.05f, 0.3f, 81, 85, 88)]);
    public static Sound Heal { get; } = Effect("heal", 0.45f, Notes(Sine, 0.07f, 0.5f, 69, 73, 76, 81));
    public static Sound PowerUp { get; } = Effect("power-up", 0.45f,
        new Tone(Square, 220, 0.5f).To(1320).Wobbling(0.08f, 22).Held().Muffled(2500));
    public static Sound Checkpoint { get; } = Effect("checkpoint", 0.5f, Notes(Bell, 0.09f, 0.55f, 76, 81, 88));
    public static Sound Cheer { get; } = Effect("cheer", 0.45f,
        [new Tone(Hiss, 1500, 1.8f) { Attack = 0.3f }.Wobbling(0.3f, 7),
            .. Chord(0.1f, 0.9f, 79, 84, 88).Select(tone => tone.Level(0.3f))]);

    // Bodies.
    public static Sound Step { get; } = Effect("step", 0.16f, new Tone(Hiss, 700, 0.07f), new Tone(Sine, 130, 0.06f).To(80));
    public static Sound Stomp { get; } = Effect("stomp", 0.4f, new Tone(Sine, 95, 0.2f).To(45), new Tone(Hiss, 500, 0.1f).Level(0.4f));
    public static Sound Jump { get; } = Effect("jump", 0.35f, new Tone(Triangle, 230, 0.2f).To(640));
    public static Sound Land { get; } = Effect("land", 0.45f, new Tone(Sine, 150, 0.16f).To(55), new Tone(Hiss, 900, 0.12f).Level(0.5f));
    public static Sound Whoosh { get; } = Effect("whoosh", 0.35f, new Tone(Hiss, 400, 0.3f) { Attack = 0.12f, Fade = 2.5f }.To(3500));
    public static Sound Punch { get; } = Effect("punch", 0.65f,
        new Tone(Sine, 210, 0.18f).To(50), new Tone(Hiss, 2600, 0.1f).To(400).Level(0.7f));
    public static Sound Hurt { get; } = Effect("hurt", 0.45f, new Tone(Saw, 420, 0.22f).To(170).Muffled(1800));
    public static Sound Roar { get; } = Effect("roar", 0.65f,
        new Tone(Saw, 125, 0.9f).To(68).Wobbling(0.2f, 31).Held(0.08f).Muffled(900),
        new Tone(Hiss, 900, 0.9f).To(260).Held(0.1f).Level(0.5f));
    public static Sound Growl { get; } = Effect("growl", 0.45f,
        new Tone(Saw, 92, 0.45f).To(75).Wobbling(0.3f, 26).Held(0.05f).Muffled(650));
    public static Sound Yelp { get; } = Effect("yelp", 0.4f,
        new Tone(Triangle, 700, 0.07f).To(1150), new Tone(Triangle, 1150, 0.22f).To(480).At(0.05f));
    /// <summary>
    /// Two tones make one call: the second starts at 540 hertz, where the first ends, and at .47, a
    /// little before the first runs out at .5. Change the meeting pitch or time in both, or the
    /// howl will break in the middle.
    /// </summary>
    public static Sound Howl { get; } = Effect("howl", 0.45f,
        new Tone(Triangle, 300, 0.5f).To(540).Held(0.2f).Muffled(1200),
        new Tone(Triangle, 540, 1.4f) { Fade = 2.5f }.To(390).Wobbling(0.015f, 5).At(0.47f).Muffled(1200));
    public static Sound Laugh { get; } = Effect("laugh", 0.4f, Notes(Saw, 0.14f, 0.11f, 67, 66, 64, 62, 60));
    public static Sound Splash { get; } = Effect("splash", 0.5f,
        new Tone(Hiss, 4500, 0.6f) { Attack = 0.03f }.To(700), new Tone(Sine, 300, 0.15f).To(700));

    // Weapons and wrecks.
    public static Sound Shot { get; } = Effect("shot", 0.4f, new Tone(Hiss, 5000, 0.13f).To(500), new Tone(Square, 330, 0.1f).To(90));
    public static Sound Laser { get; } = Effect("laser", 0.32f, new Tone(Saw, 1700, 0.2f).To(240).Muffled(3500));
    public static Sound Rocket { get; } = Effect("rocket", 0.5f, new Tone(Hiss, 600, 0.8f).To(3000), new Tone(Sine, 140, 0.2f).To(60));
    public static Sound Clang { get; } = Effect("clang", 0.4f,
        new Tone(Bell, 830, 0.3f), new Tone(Bell, 1230, 0.2f), new Tone(Hiss, 6000, 0.04f));
    public static Sound Explosion { get; } = Effect("explosion", 0.85f,
        new Tone(Hiss, 1800, 1.3f).To(70), new Tone(Sine, 110, 0.7f).To(30).Level(1.2f));
    public static Sound Thunder { get; } = Effect("thunder", 0.7f, new Tone(Hiss, 420, 2.6f) { Attack = 0.05f }.To(50).Wobbling(0.5f, 5));
    /// <summary>
    /// Three stages on one clock: the sweep lasts 1.1, the eight notes enter every .13 with the
    /// last at .91, and the chord comes in at 1.1 as the sweep ends. Stretching the sweep means
    /// moving the chord as well.
    /// </summary>
    public static Sound Transform { get; } = Effect("transform", 0.6f,
    [
        new Tone(Saw, 90, 1.1f).To(900).Wobbling(0.12f, 17).Held(0.2f).Muffled(2200),
            .. Notes(Bell, 0.13f, 0.1f, 55, 62, 58, 67, 63, 72, 70, 77),
        .. Chord(1.1f, 0.8f, 72, 79, 84),
    ]);

    // Vehicles.
    public static Sound Crash { get; } = Effect("crash", 0.75f,
        new Tone(Hiss, 3500, 0.5f).To(300),
        new Tone(Sine, 120, 0.3f).To(40),
        new Tone(Bell, 410, 0.35f).At(0.05f).Level(0.4f),
        new Tone(Bell, 655, 0.3f).At(0.13f).Level(0.3f));
    public static Sound Bump { get; } = Effect("bump", 0.5f, new Tone(Sine, 170, 0.18f).To(70), new Tone(Bell, 300, 0.12f).Level(0.3f));
    public static Sound Horn { get; } = Effect("horn", 0.35f,
        new Tone(Saw, 392, 0.4f).Held().Muffled(1800), new Tone(Saw, 494, 0.4f).Held().Muffled(1800));
    public static Sound GearShift { get; } = Effect("gear shift", 0.3f,
        new Tone(Hiss, 2200, 0.05f), new Tone(Square, 110, 0.09f).At(0.04f).Muffled(700));
    public static Sound Nitro { get; } = Effect("nitro", 0.55f,
        new Tone(Hiss, 500, 1.2f) { Attack = 0.06f, Fade = 3 }.To(4200), new Tone(Saw, 80, 0.8f).To(260).Muffled(800));

    /// <summary>
    /// Spacing is counted from start to start, not from the end of one note to the next: four notes
    /// at .07 begin at 0, .07, .14 and .21. A length above the spacing makes them overlap, and one
    /// below it leaves gaps. Saw and square waves are rich in overtones, so they are muffled at
    /// 2200 instead of 6000.
    /// </summary>
    private static Tone[] Notes(Wave wave, float spacing, float length, params int[] notes) =>
        [.. notes.Select((note, i) => new Tone(wave, Hertz(note), length).At(i * spacing).Muffled(wave is Saw or Square ? 2200 : 6000))];

    /// <summary>
    /// The tones start together and add up, so each is set to a lower level. The result is a plain
    /// sequence, which callers spread into a larger list, or adjust first as Cheer does.
    /// </summary>
    private static IEnumerable<Tone> Chord(float start, float length, params int[] notes) =>
        notes.Select(note => new Tone(Triangle, Hertz(note), length) { Fade = 2.5f }.At(start).Level(0.45f).Wobbling(0.004f, 6));
}
