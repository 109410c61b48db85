/*
 * Tests effects, music and volume settings by recording the game's output and measuring it. A test
 * launches the game or a sound studio, plays something through AudioManager, MusicManager or a
 * clip, and takes a recording with game.Hear or Recording.Of. The checks compare levels such as
 * peak and RMS instead of exact samples, and Likeness compares two recordings whatever their
 * level.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class SoundTests : GameTest
{
    /// <summary>
    /// Looked up at each use, because a launch brings a new manager and a kept one would belong to
    /// the previous session.
    /// </summary>
    private static MusicManager Music => MusicManager.Instance;

    [Fact]
    public void Every_effect_is_audible_its_own_and_starts_and_ends_at_silence()
    {
        game.LaunchStudio(withMusic: false);
        List<(AudioClip Clip, Recording Sound)> heard = [];
        foreach (var clip in SoundStudio.Effects)
        {
            var (waveform, sound) = (clip.Make(), game.Hear(clip));
            Assert.True(sound.Punch > 0.03f, $"{clip} is too faint.");
            // A waveform that starts or ends away from zero makes the output jump, which is heard
            // as a click.
            Assert.True(waveform[0].Length() + waveform[waveform.Frames - 1].Length() < 0.001f, $"{clip} has a click at an end.");
            // Each clip is compared with those before it, so each pair is checked once.
            foreach (var other in heard)
                Assert.True(Likeness(sound, other.Sound) < 0.9f, $"{clip} sounds like {other.Clip}.");
            heard.Add((clip, sound));
        }
    }

    [Fact]
    public void Every_named_sound_finds_a_clip_of_its_own_in_the_real_scene()
    {
        game.Launch();
        List<AudioClip> played = [];
        App.Audio.Started.Add(played.Add);
        Action[] plays =
        [
            .. Each(6, index => AudioManager.PlayBallHit(1, 1, index)),
            .. Each(4, index => AudioManager.PlayBumperHit(1, 1, index)),
            .. Each(3, AudioManager.PlayPocketPiano),
            .. Each(5, AudioManager.PlayNote),
            () => AudioManager.PlayBreakshot(1), AudioManager.PlayFlipped, AudioManager.PlayPocketBall, AudioManager.PlayScratch,
            AudioManager.PlayBallGrow, AudioManager.PlayCueballDeploy, AudioManager.PlayKachink, AudioManager.PlayEndUI,
            AudioManager.PlayClick, AudioManager.PlayClickOut, AudioManager.PlayLightswitch, AudioManager.PlayCoverDrop,
        ];

        Array.ForEach(plays, play => play());

        // A call that plays nothing, or a clip that another call also plays, makes the count of
        // distinct clips fall short.
        Assert.Equal(plays.Length, played.Distinct().Count());
        Assert.True(Music.audio.IsPlaying);

        static IEnumerable<Action> Each(int count, Action<int> play) => Enumerable.Range(0, count).Select(i => (Action)(() => play(i)));
    }

    [Fact]
    public void Contacts_stand_out_from_the_music_and_a_scale_below_zero_is_silent()
    {
        game.LaunchStudio(withMusic: false);
        Assert.Equal(0, game.Hear(() => AudioManager.PlayBallHit(-1.5f, 1, 2)).Peak);

        var contacts = SoundStudio.Contacts.Select(contact => (contact.Name, game.Hear(contact.Play).Punch)).ToList();
        // Ten seconds average out loud and quiet passages, which gives a fair level to compare the
        // contacts with.
        var music = game.Hear(Music.audio.Play, seconds: 10).Rms;

        Assert.InRange(music, 0.01f, 0.1f);
        Assert.All(contacts, contact => Assert.True(contact.Punch > 2 * music));
    }

    [Fact]
    public void Everything_at_once_at_full_volume_does_not_clip()
    {
        game.LaunchStudio(withMusic: true);
        AudioManager.SetVolume(1);
        AudioManager.SetMusicVolume(1);
        foreach (var clip in SoundStudio.Effects)
            AudioManager.audio!.PlayOneShot(clip, 4);

        // The lower bound proves that the mix really is driven to its limit, and the upper one
        // that it stays below full scale.
        Assert.InRange(Recording.Of(game, 1).Peak, 0.9f, 0.99f);
    }

    [Fact]
    public void The_music_lasts_over_a_minute_and_comes_round_without_a_click_or_a_gap()
    {
        game.LaunchStudio(withMusic: true);
        var waveform = Sounds.Music.Make();
        // Starts a tenth of a second before the end, so that the first recording stops at the seam
        // and the second begins with the music's start.
        Music.audio.TimeSamples = waveform.Frames - waveform.SampleRate / 10;

        var (before, after) = (Recording.Of(game, 0.1), Recording.Of(game, 0.1));
        var seam = new Recording([.. before.Samples[^8..], .. after.Samples[..8]]);

        Assert.True(waveform.Seconds >= 60);
        Assert.InRange(Music.audio.TimeSamples, 1, waveform.SampleRate);
        // The step across the seam may not exceed the largest one within the music itself. The
        // check after it rules out silence on either side.
        Assert.True(seam.Steps.Peak <= before.Steps.Peak);
        Assert.True(Math.Min(before.Rms, after.Rms) > 0.005f);
    }

    [Fact]
    public void The_music_is_duller_while_muffled_and_plays_on_through_a_pause()
    {
        game.LaunchStudio(withMusic: true);
        var clear = TrebleAfter(() => { });

        Assert.True(TrebleAfter(Music.filter) < 0.3f * clear);
        // The treble must return to within 5 percent of its first level, so muffling may leave no
        // trace.
        Assert.Equal(clear, TrebleAfter(Music.unfilter), tolerance: 0.05f * clear);

        var position = Music.audio.TimeSamples;
        game.LookAway();
        Assert.Equal((true, position), (Music.audio.IsPlaying, Music.audio.TimeSamples));

        float TrebleAfter(Action change)
        {
            change();
            // Gives a change of the filter 75 frames to take effect before the recording starts.
            game.Step(75);
            return game.Hear(Music.audio.Play, seconds: 5).Steps.Steps.Rms;
        }
    }

    /// <summary>
    /// The range comes before the square: -3 gives 0, although its square would be 9 and be cut to
    /// 1. Within the range, 0.5 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1e30f, 1)]
    public void Stored_volumes_are_squared_and_held_to_their_range(float stored, float mixed)
    {
        game.LaunchStudio(withMusic: true, prefs =>
        {
            prefs.SetFloat("volume", stored);
            prefs.SetFloat("musicVolume", stored);
        });

        Assert.Equal((mixed, mixed), (App.Audio.EffectsVolume, App.Audio.MusicVolume));
        Assert.Equal(mixed == 0, game.Hear(Sounds.Blast).Peak == 0);
    }

    [Theory]
    [InlineData(true, 0.3f, 0.8f)]
    [InlineData(false, 0.8f, 0.3f)]
    public void A_slider_shows_and_stores_its_own_volume(bool forEffects, float effects, float music)
    {
        game.LaunchStudio(withMusic: false);
        var slider = new Slider();
        new Widget().With(slider, new VolumeSlider { slider = slider, forSoundEffects = forEffects }).SetParent(App.Scene.Root);
        game.Step();
        Assert.Equal(0.8f, slider.Value);

        // Only the effects slider is heard when it moves.
        Assert.Equal(forEffects, game.Hear(() => slider.Changed.Raise(0.3f)).Peak > 0);

        // A new session reads the volumes from the store, which proves that the slider saved its
        // own and left the other at 0.8.
        game.LaunchStudio(withMusic: false);
        Assert.Equal((effects, music), (AudioManager.GetVolume(), AudioManager.GetMusicVolume()));
    }

    /// <summary>1 for the same sound at any level, and about 0 for unrelated ones.</summary>
    private static float Likeness(Recording a, Recording b) => Product(a, b) / MathF.Sqrt(Product(a, a) * Product(b, b));

    /// <summary>
    /// Zip stops at the shorter recording. Likeness divides by both strengths: for samples 1, 0 and
    /// 2, 0 the product is 2 and the root of 1 * 4 is 2, which gives 1. Two silent recordings would
    /// give NaN, so the effects test checks for faintness first.
    /// </summary>
    private static float Product(Recording a, Recording b) => a.Samples.Zip(b.Samples, (x, y) => x * y).Sum();
}
