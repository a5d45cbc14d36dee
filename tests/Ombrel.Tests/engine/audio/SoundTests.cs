/*
 * Checks synthesised sound both as raw samples and as a running game plays it. The first two tests
 * gather sounds by reflection from static properties, so a property added to those classes is
 * measured without a change here. The other two put sound sources into a game and step it, one to
 * follow a source's timing and one to pull samples from mixers by hand.
 */
using Ombrel.Content.Audio;
using Ombrel.Content.Bikes;

namespace Ombrel.Tests.Engine.Audio;

public sealed class SoundTests
{
    [Theory]
    [InlineData(typeof(Sounds))]
    [InlineData(typeof(Loops))]
    [InlineData(typeof(Tunes))]
    public async Task No_sound_clips_clicks_at_its_seam_blares_or_is_silent(Type shelf)
    {
        foreach (var sound in shelf.GetProperties().Select(property => (Sound)property.GetValue(null)!)
            .Append(Babble.Say("Who goes there?")))
        {
            var samples = await sound.Samples;
            // The largest step between neighbouring samples is the yardstick for the seam: a jump
            // from the last sample back to the first that is no larger cannot stand out as a
            // click.
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.9f, $"{sound.Name} peaks badly");
            Assert.True(samples.Average(sample => sample * sample) > 1e-4f, $"{sound.Name} is nearly silent");
            Assert.True(Synth.Loudness(samples) <= Synth.Loudest * 1.001f, $"{sound.Name} blares");
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest, $"{sound.Name} clicks");
        }
    }

    [Fact]
    public async Task Every_piece_of_music_is_about_as_loud_as_the_others()
    {
        var pieces = typeof(Tunes).GetProperties().Select(property => (Sound)property.GetValue(null)!).Concat(StuntTunes.All);
        var loudness = await Task.WhenAll(pieces.Select(async piece => Synth.Loudness(await piece.Samples)));

        // The ratio of loudest to quietest is at least 1, so 0.10 beside 0.13 passes and 0.10
        // beside 0.15 fails.
        Assert.InRange(loudness.Max() / loudness.Min(), 1, 1.4f);
    }

    [Fact]
    public void Without_a_device_a_source_keeps_time_and_nothing_is_synthesised()
    {
        var wasMade = false;
        // One second of sound at pitch 2 lasts half a second, so it still plays after 0.4 s and
        // has ended by 0.6 s.
        var source = new SoundSource(new("beep", 1, _ => wasMade = true)) { Pitch = 2 };
        using var game = Driver.With(() => new("Source", source));

        source.Play();
        game.Seconds(0.4f);
        Assert.True(source.IsPlaying);
        game.Seconds(0.2f);
        Assert.False(source.IsPlaying || wasMade);
    }

    [Fact]
    public async Task A_pile_of_engines_never_clips_goes_on_in_a_new_mixer_and_falls_silent_while_the_game_is_paused()
    {
        // Waiting here has the samples ready before the first mix.
        await Loops.CarEngine.Samples;
        using var game = Driver.With(() => new("Empty"));
        var (mixer, output) = (game.Runtime.Audio.Mixer = new(), new float[20_000]);
        game.Runtime.Scenes.Place(new("Engines", Enumerable.Range(0, 20).Select(_ => SoundSource.Looping(Loops.CarEngine))));

        mixer.Mix(output);
        Assert.InRange(output.Max(MathF.Abs), 0.5f, 1);
        var (late, heard) = (new Mixer(), new float[2000]);
        game.Runtime.Audio.Mixer = late;
        late.Mix(heard);
        Assert.True(heard.Max(MathF.Abs) > 0.1f, "a mixer attached late hears nothing of what already sounds");

        game.Runtime.Time.Scale = 0;
        game.Frames();
        mixer.Mix(output);
        // The check covers the last 1000 of 20,000 samples, which leaves room for a fade at the
        // start.
        Assert.InRange(output[^1000..].Max(MathF.Abs), 0, 1e-3f);
    }
}
