/*
 * Checks the mixer by pulling rendered samples and comparing them with a known ramp. Tests spawn a
 * source, start it and call Pull, which also moves the audio clock on, so the number of frames
 * pulled before a step matters. Level gives the expected value for a frame of the ramp.
 */
namespace Tessivane.Tests;

public sealed class MixerTests : EngineTest
{
    private const int Length = 1000;

    /// <summary>
    /// Samples rise from 0.0005 to 0.5 and are never zero, so a sample tells its position and a
    /// zero means silence.
    /// </summary>
    private readonly AudioClip ramp = new("ramp", () => new Waveform([.. Enumerable.Range(1, Length).Select(Level)], Mixer.SampleRate, 1));

    public MixerTests() => ramp.Make();

    /// <summary>
    /// At pitch 0.5 the 1000 frames last 2000. The later pitch of 3 would shorten that if the
    /// playing sound took it up.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2 * Length)]
    [InlineData(1, Length)]
    [InlineData(2, Length / 2)]
    public void A_one_shot_keeps_the_pitch_that_it_began_with(float pitch, int frames)
    {
        var source = Spawn(new AudioSource { Pitch = pitch });
        source.PlayOneShot(ramp);
        source.Pitch = 3;

        Assert.Equal(frames, Pull(3 * Length).Count(sample => sample != 0));
    }

    [Fact]
    public void A_scheduled_loop_starts_on_its_sample_from_its_position_and_wraps()
    {
        var source = Spawn(new AudioSource { Clip = ramp, Loop = true });
        // Moves the clock off zero, so the start has to be reckoned from the current time.
        Pull(100);
        source.TimeSamples = Length - 2;
        // Of the 302 frames until the start, 300 are pulled first and two begin the next pull.
        // Position 998 then gives levels 999 and 1000, wraps to 1 and 2, and leaves the position
        // at 2.
        source.PlayScheduled(App.Audio.Time + 302.0 / Mixer.SampleRate);

        Assert.All(Pull(300), sample => Assert.Equal(0, sample));
        Assert.Equal([0, 0, Level(Length - 1), Level(Length), Level(1), Level(2)], Pull(6), (a, b) => Math.Abs(a - b) < 1e-4f);
        Assert.Equal(2, source.TimeSamples);
    }

    [Fact]
    public void A_source_that_is_switched_off_fades_out_and_rewinds()
    {
        var source = Spawn(new AudioSource { Clip = ramp, Loop = true });
        source.Play();
        var last = Pull(400)[^1];
        source.Owner.Active = false;

        var fade = Pull(Length);
        // The first sample stays close to the last one heard, as a sudden drop would click.
        Assert.Equal(last, fade[0], tolerance: 0.01f);
        Assert.All(fade[500..], sample => Assert.Equal(0, sample));
        Assert.Equal((false, 0), (source.IsPlaying, source.TimeSamples));
    }

    [Fact]
    public void Twins_of_a_one_shot_sound_once_at_the_louder_level()
    {
        var source = Spawn(new AudioSource());
        source.PlayOneShot(ramp, 0.1f);
        source.PlayOneShot(ramp, 1);

        // Added together, the twins would peak at 0.55 instead of 0.5.
        Assert.Equal(Level(Length), Pull(Length).Max(), tolerance: 1e-4f);
    }

    [Fact]
    public void Unheard_one_shots_are_never_made_and_give_way_before_a_loop_does()
    {
        var made = 0;
        var source = Spawn(new AudioSource { Clip = ramp, Loop = true });
        source.Play();
        for (var i = 0; i < 100; i++)
        {
            // The counter rises only if the clip is made. Nothing is rendered in this test, so it
            // must stay at zero.
            var clip = new AudioClip($"clip {i}", () => new Waveform([++made], Mixer.SampleRate, 1));
            App.Audio.Register([clip]);
            source.PlayOneShot(clip);
            game.Step();
        }

        Assert.Equal(0, made);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Frames count from 1 here, so index 0 of the ramp is Level(1).
    /// </summary>
    private static float Level(int frame) => 0.5f * frame / Length;

    /// <summary>The left channel.</summary>
    private static float[] Pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        App.Audio.Render(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(frame => frame[0])];
    }
}
