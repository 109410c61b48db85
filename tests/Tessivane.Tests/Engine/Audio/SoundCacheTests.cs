/*
 * Checks that made sounds survive a trip through the cache file, and that a damaged or foreign
 * file is refused and replaced. Tests write a cache with Keep, then read it into clips that throw
 * when made, so a filled clip can only have come from the file. Some go through
 * App.Audio.Register, where the mixer makes missing sounds and the cache's Keeping task has to be
 * awaited before its result is checked. The temporary folder belongs to a single test case.
 */
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed class SoundCacheTests : EngineTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessivane-cache-").FullName;
    private string FilePath => Path.Combine(folder, SoundCache.FileName);

    /// <summary>
    /// Ways to ruin a valid cache of "sounds/a" and "sounds/b" with version "one". The last two
    /// leave a well-formed file, so a checksum alone cannot refuse it. Even the samples for
    /// "sounds/c" equal those for "sounds/b", since a tone depends on its position, which leaves
    /// the path as the only difference.
    /// </summary>
    public static TheoryData<string, Action<string>> Spoilings => new()
    {
        { "a flipped bit among the samples", file => Spoil(file, bytes => bytes[bytes.Length / 2] ^= 4) },
        { "a flipped bit in the checksum", file => Spoil(file, bytes => bytes[^1] ^= 1) },
        { "a version of no length", file => Spoil(file, bytes => bytes.AsSpan(16, 5).Fill(0xFF)) },
        { "cut short", file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..^3]) },
        { "cut to its start", file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]) },
        { "grown", file => File.AppendAllText(file, "x") },
        { "empty", file => File.WriteAllBytes(file, []) },
        { "no cache at all", file => File.WriteAllText(file, "{\"volume\": 0.8}") },
        { "another version's", file => new SoundCache(Path.GetDirectoryName(file)!, "another").Keep(Clips("sounds/a", "sounds/b")) },
        { "of other sounds", file => new SoundCache(Path.GetDirectoryName(file)!, "one").Keep(Clips("sounds/a", "sounds/c")) },
    };

    [Fact]
    public void Every_sound_of_the_game_comes_back_from_the_cache_as_it_was_made()
    {
        var cache = new SoundCache(folder, "one");
        cache.Keep(Sounds.All);

        // The paths keep the order of Sounds.All, which lets the comparison pair the clips by
        // position.
        var kept = Unmakeable([.. Sounds.All.Select(clip => clip.Path)]);
        Assert.True(cache.TryFill(kept));
        Assert.All(Sounds.All.Zip(kept), pair => AssertSame(pair.First.Make(), pair.Second.Ready!));
    }

    [Theory]
    [MemberData(nameof(Spoilings))]
    public async Task A_spoiled_cache_is_made_again_through_the_mixer_and_gives_the_same_sound(string spoiling, Action<string> spoil)
    {
        var made = Keep("one", Clips("sounds/a", "sounds/b"));
        spoil(FilePath);

        var again = Clips("sounds/a", "sounds/b");
        var cache = new SoundCache(folder, "one");
        App.Audio.Register(again, cache);
        // No clip may be ready yet: a refused file must not leave some of them filled.
        Assert.All(again, clip => Assert.Null(clip.Ready));

        App.Audio.Render(new float[64]);
        // The new file is complete only after this task, and the next lines read it with a second
        // SoundCache.
        await cache.Keeping!;
        var kept = Unmakeable("sounds/a", "sounds/b");
        Assert.True(new SoundCache(folder, "one").TryFill(kept), spoiling);
        Assert.All(made.Zip(kept), pair => AssertSame(pair.First.Make(), pair.Second.Ready!));
    }

    [Fact]
    public void A_change_to_any_byte_of_the_file_is_refused()
    {
        Keep("one", Clips("sounds/a", "sounds/b"));
        var sound = File.ReadAllBytes(FilePath);
        for (var i = 0; i < sound.Length; i++)
        {
            // A fresh copy per round keeps the damage to one bit. The bit moves with the index:
            // byte 0 is changed by 1, byte 7 by 128, byte 8 by 1 again.
            var spoiled = sound.ToArray();
            spoiled[i] ^= (byte)(1 << (i % 8));
            File.WriteAllBytes(FilePath, spoiled);
            Assert.False(new SoundCache(folder, "one").TryFill(Unmakeable("sounds/a", "sounds/b")), $"byte {i} of {sound.Length}");
        }
    }

    [Fact]
    public void Copies_that_write_and_read_at_once_never_see_half_a_cache()
    {
        // The file exists before the rounds start, so a reader that finds none or a partial one is
        // a failure. Even rounds write and odd ones read.
        var made = Keep("one", Clips("sounds/a", "sounds/b"));
        Parallel.For(0, 40, round =>
        {
            var cache = new SoundCache(folder, "one");
            if (round % 2 == 0)
                cache.Keep(made);
            else
                Assert.True(cache.TryFill(Unmakeable("sounds/a", "sounds/b")));
        });

        // Writers must also leave no other files behind in the folder.
        Assert.Equal([SoundCache.FileName], Directory.EnumerateFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public async Task A_cache_that_cannot_be_written_leaves_the_sounds_playing()
    {
        // A file stands where the cache wants its folder, so writing there must fail.
        File.WriteAllText(Path.Combine(folder, "blocked"), "");
        var clips = Clips("sounds/a");
        var cache = new SoundCache(Path.Combine(folder, "blocked"), "one");
        App.Audio.Register(clips, cache);
        var source = Spawn(new AudioSource());
        source.PlayOneShot(clips[0]);
        clips[0].Make();

        // The failure must end as a line in the log; if the task threw, this await would fail the
        // test.
        await cache.Keeping!;
        Assert.Contains(game.Logged, line => line.StartsWith("The sounds could not be kept", StringComparison.Ordinal));
        Assert.Contains(Pull(2000), sample => sample != 0);
    }

    /// <summary>
    /// The class lists IDisposable again so that disposal through the interface reaches this
    /// method, which hides the base one and therefore has to call it.
    /// </summary>
    public new void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    private static List<AudioClip> Clips(params string[] paths) => [.. paths.Select((path, index) => new AudioClip(path, () => Tone(index)))];

    /// <summary>Clips that can only come from the cache.</summary>
    private static List<AudioClip> Unmakeable(params string[] paths) =>
        [.. paths.Select(path => new AudioClip(path, () => throw new InvalidOperationException($"{path} was made again.")))];

    /// <summary>
    /// Index 0 gives 999 mono samples, index 1 gives 1000 in stereo. An odd index makes the sample
    /// count even, so two channels always fill whole frames.
    /// </summary>
    private static Waveform Tone(int index) =>
        new([.. Enumerable.Range(0, 999 + index).Select(frame => MathF.Sin(frame * (0.05f + 0.01f * index)) * 0.5f)], Mixer.SampleRate, 1 + index % 2);

    private static void Spoil(string file, Action<byte[]> spoil)
    {
        var bytes = File.ReadAllBytes(file);
        spoil(bytes);
        File.WriteAllBytes(file, bytes);
    }

    private static void AssertSame(Waveform made, Waveform kept)
    {
        // Samples are compared without tolerance, because the cache must not alter them.
        Assert.Equal((made.SampleRate, made.Channels), (kept.SampleRate, kept.Channels));
        Assert.True(made.Samples.SequenceEqual(kept.Samples));
    }

    private static float[] Pull(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        App.Audio.Render(samples);
        return samples;
    }

    private List<AudioClip> Keep(string version, List<AudioClip> clips)
    {
        new SoundCache(folder, version).Keep(clips);
        return clips;
    }
}
