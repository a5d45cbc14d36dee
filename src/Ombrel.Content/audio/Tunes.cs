/*
 * Holds looping pieces as short strings of marks, which Tune turns into tones and Synth into
 * samples. The sounds are created together when the class is initialised, but notes and drum marks
 * are read only as samples are rendered, so a bad mark shows up then. A melody needs eight marks a
 * bar, since its spaces are dropped before counting and one missing mark shifts all that follow.
 * Drums is indexed by step and needs eight marks too. Player wraps a sound in a scene object that
 * loops it.
 */
namespace Ombrel.Content.Audio;

/// <summary>The looping music.</summary>
public static class Tunes
{
    /// <summary>
    /// At tempo 112 an eighth note lasts 30 / 112 = 0.268 s, so eight bars of eight take 17.1 s and
    /// the two rounds 34.3 s.
    /// </summary>
    public static Sound Menu { get; } = new Tune("menu", 112, 67, Tune.Major, Wave.Bell)
    {
        Chords = "16451645",
        Melody = "3-5-8-75 6-8-3--. 4-6-8-64 5-7-9--. 3-5-8-75 6-898-6. 46865-43 2-3-2--.",
        Bass = "1..5.1.5",
        Drums = "khshkhsh",
    }.Compose();

    /// <summary>
    /// Bass marks count from the chord: under chord 4, bass 5 is index 3 + 4 = 7, which wraps to
    /// the scale's first note an octave up, 65 + 12 - 24 = 53.
    /// </summary>
    public static Sound City { get; } = new Tune("city", 116, 65, Tune.Major, Wave.Triangle)
    {
        Chords = "14251455",
        Melody = "5.535.8- 6-.64-68 9-8-6-4- 5--.2345 5.535.8- 6-.68-98 7-5-2-57 9---7-..",
        Bass = "1..1.58.",
        Drums = "khskkhsh",
    }.Compose();

    public static Sound Battle { get; } = new Tune("battle", 144, 64, Tune.Minor, Wave.Saw)
    {
        Chords = "11671675",
        Melody = "1.135-31 5-8-754- 6.683-8- 7-9-7-4- 8.875-35 6-8-6-3- 4-7-9-7- 5---7-5.",
        Bass = "11811815",
        Drums = "khskkksh",
    }.Compose();

    public static Sound Stunts { get; } = new Tune("stunts", 150, 69, Tune.Major, Wave.Square)
    {
        Chords = "15641545",
        Melody = "8-.85-35 7-.75-25 6-8-6-3- 4-6-8-9- 8-.85-35 9-.97-57 8-6-4-68 9-7-5--.",
        Bass = "1.11.181",
        Drums = "khshkksh",
    }.Compose();

    public static Sound Candy { get; } = new Tune("candy", 128, 72, Tune.Major, Wave.Bell)
    {
        Chords = "14151451",
        Melody = "13585.3. 46864.6. 5.35.313 2.575.2. 13585.3. 46898.6. 7.5.2.57 8.5.8...",
        Bass = "1.5.1.5.",
        Drums = "k.shk.sh",
    }.Compose();

    public static Sound Trail { get; } = new Tune("trail", 124, 67, Tune.Major, Wave.Triangle)
    {
        Chords = "11451651",
        Melody = "1-35-35- 8-5-3-5- 6-46-86- 5-2-5--. 1-35-35- 6-8-6-3- 5-57-29- 8---..5.",
        Bass = "1.5.1.53",
        Drums = "khshkhsh",
    }.Compose();

    /// <summary>
    /// Dorian has a sixth one semitone above Minor's: mark 6 sounds 62 + 9 = 71, where Minor would
    /// give 70.
    /// </summary>
    public static Sound Highway { get; } = new Tune("highway", 138, 62, Tune.Dorian, Wave.Saw)
    {
        Chords = "17341745",
        Melody = "5--58-5- 7--74-2- 3--57-5- 6-4-6-8- 8--85-8- 9--97-4- 6-8-6-4- 5---7-9-",
        Bass = "11111181",
        Drums = "khshkhsh",
    }.Compose();

    public static Sound Wild { get; } = new Tune("wild", 96, 62, Tune.Minor, Wave.Triangle)
    {
        Chords = "16371645",
        Melody = "5---8-7- 6---3--. 5---7-5- 4---2--. 5---8-9- 8---6--. 4-6-8-6- 5-----..",
        Bass = "1--.5-1.",
        Drums = "k..hk.s.",
    }.Compose();

    /// <summary>
    /// In this scale the marks 1, 2 and 3 sound 64, 65 and 68: a step of one semitone, then one of
    /// three.
    /// </summary>
    public static Sound Dunes { get; } = new Tune("dunes", 120, 64, Tune.Desert, Wave.Square)
    {
        Chords = "11211721",
        Melody = "1-235-3- 565-3--. 2-46-42- 3-21---. 5-68-65- 7-4-2-4- 6-42-42- 1-----..",
        Bass = "1..1..5.",
        Drums = "k.hsk.sh",
    }.Compose();

    /// <summary>
    /// The last note starts 16.8 s into a 19.2 s round and lasts 2.4 s plus the bell's 0.3 s ring;
    /// in the second round that ring wraps to the loop's start.
    /// </summary>
    public static Sound Frost { get; } = new Tune("frost", 100, 74, Tune.Major, Wave.Bell)
    {
        Chords = "16251645",
        Melody = "5-3-8--- 6-3-8--- 4-6-9-8- 7-5-2--- 5-3-8--- 8-6-3--- 4-6-8-6- 5-------",
        Bass = "1---5---",
        Drums = "k.h.h.h.",
    }.Compose();

    public static Sound Galaxy { get; } = new Tune("galaxy", 126, 66, Tune.Minor, Wave.Bell)
    {
        Chords = "16371677",
        Melody = "158.158. 368.368. 357.579. 479.742. 8-5-8-9- 8-6-3-6- 7-4-7-9- 7---4---",
        Bass = "18181818",
        Drums = "khkhshkh",
    }.Compose();

    public static Sound Chase { get; } = new Tune("chase", 160, 62, Tune.Minor, Wave.Square)
    {
        Chords = "11441655",
        Melody = "1.1345.5 8.7.5.3. 4.4568.8 6.4.6.8. 8.8785.5 6.8.6.3. 5.7.9.7. 5.5.7-9-",
        Bass = "1.131.15",
        Drums = "khskkhss",
    }.Compose();

    public static Sound Puzzle { get; } = new Tune("puzzle", 104, 69, Tune.Major, Wave.Bell)
    {
        Chords = "13451325",
        Melody = "3.5.8.5. 3.5.7--. 6.4.6.8. 7.5.2--. 3.5.8.9. 7.5.3--. 4.6.9.6. 5.7.5--.",
        Bass = "1..5..3.",
        Drums = "k.h.s.hh",
    }.Compose();

    public static Sound Arcade { get; } = new Tune("arcade", 140, 70, Tune.Major, Wave.Square)
    {
        Chords = "16451425",
        Melody = "1358.535 6.3.6.8. 4.68.646 5.2.5.7. 8.58.535 4.6.8.6. 2.46.9.6 7.5.7-9-",
        Bass = "1.8.1.8.",
        Drums = "khshkhsh",
    }.Compose();

    /// <summary>An object that plays a tune for as long as it is shown.</summary>
    public static SceneObject Player(Sound tune) => new("Music", SoundSource.Looping(tune, volume: 0.7f));
}
