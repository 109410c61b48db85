/*
 * Measures the three costs of the game's sounds: making them all, writing them to a cache and
 * reading them back. The order matters, since the reads need the file that the writing step leaves
 * in a temporary folder, which is deleted at the end.
 */
using System.Diagnostics;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>What the sounds cost a launch: made, at the first, or read from the cache, at every other.</summary>
public static class SoundBench
{
    private const int Reads = 20;

    [Benchmark("sounds")]
    public static IEnumerable<Figure> Measure()
    {
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        // The clips are made in parallel, so processor time summed over all threads is taken
        // rather than elapsed time.
        Parallel.ForEach(Sounds.All, clip => clip.Make());
        // Process remembers the values it has read, and without Refresh the difference would come
        // out as zero.
        process.Refresh();
        var making = (process.TotalProcessorTime - before).TotalSeconds;

        var folder = Directory.CreateTempSubdirectory("tessivane-cache-").FullName;
        try
        {
            var cache = new SoundCache(folder, "bench");
            var written = Stopwatch.StartNew();
            var made = Sounds.All.Select(clip => new AudioClip(clip.Path, clip.Make)).ToList();
            new Mixer().Register(made, cache);
            made.ForEach(clip => clip.Make());
            // The cache may still be writing in the background; waiting makes the time below
            // include it and leaves the file complete for its size and the reads.
            cache.Keeping?.Wait();
            var writing = written.Elapsed.TotalMilliseconds;

            var reads = Enumerable.Range(0, Reads).Select(_ =>
            {
                // Clips of the same names that have never been made, as at a launch.
                var clips = Sounds.All.Select(clip => new AudioClip(clip.Path, () => throw new PlaytestFailure($"{clip} was made again."))).ToList();
                var start = Stopwatch.GetTimestamp();
                // A new mixer and a new cache object each time mean that only the file carries
                // over from one read to the next.
                new Mixer().Register(clips, new SoundCache(folder, "bench"));
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }).ToList();

            return
            [
                new("making every sound, processor time", making, "s"),
                new("writing the cache", writing, "ms"),
                new("the cache's size", new FileInfo(cache.Path).Length / 1048576.0, "MB"),
                new("reading the cache, median", reads.Percentile(50), "ms", 20),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
