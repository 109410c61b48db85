/*
 * Measures the real program's launch under two harder circumstances, comparing the JIT and native
 * builds where both exist. First gives each build an empty cache folder, so the sounds have to be
 * made while it is being watched. TwoCores uses caches that are already filled and restricts the
 * program to two cores instead. Both get their readings from Sitting.Of and join the builds'
 * values into one figure with WindowBench.Paired.
 */
namespace Tessivane.Playtest;

/// <summary>Launches that the player's machine may make harder: the very first one, and one on two cores.</summary>
public static class LaunchBench
{
    [Benchmark("window, first launch")]
    public static IEnumerable<Figure> First()
    {
        using var display = new VirtualDisplay();
        var menu = Stage.All[0];
        // ToList runs all the sittings here, once, and the four figures below read from the same
        // launches.
        var sittings = WindowBench.Builds.Select(build =>
        {
            var cache = Directory.CreateTempSubdirectory("tessivane-cache-").FullName;
            try
            {
                var sitting = Sitting.Of(display, build, menu, launch => launch with { CacheFolder = cache });
                // An empty cache would mean that this launch did not do the work it is measured
                // for, so it fails the benchmark. The check has to come before the finally block
                // deletes the folder.
                return SoundCaches.IsFilled(cache)
                    ? sitting
                    : throw new PlaytestFailure($"The {build.Name} program kept no sounds on its first launch.");
            }
            finally
            {
                Directory.Delete(cache, recursive: true);
            }
        }).ToList();

        // The sounds are made during the first launch and kept for the ones after, which alone have to be lean.
        yield return WindowBench.Paired("launch to first picture", sittings.ConvertAll(s => s.Read("first picture")), "ms", 150);
        yield return WindowBench.Paired("processor time in the first 1.5 s", sittings.ConvertAll(s => s.OpeningSeconds), "s", null);
        yield return WindowBench.Paired("frame, longest", sittings.ConvertAll(s => s.Read("frame cost max")), "ms", 16);
        yield return WindowBench.Paired("resident memory, peak", sittings.ConvertAll(s => s.Read("resident memory peak")), "MB", 100);
    }

    [Benchmark("window, on two cores")]
    public static IEnumerable<Figure> TwoCores()
    {
        using var display = new VirtualDisplay();
        // The first two stages are the menu and the break.
        foreach (var stage in Stage.All.Take(2))
        {
            // The filled cache keeps the making of sounds out of these figures, leaving the number
            // of cores as the difference.
            var sittings = WindowBench.Builds.Select(build => Sitting.Of(display, build, stage, launch => launch with
            {
                Cores = "0,1",
                CacheFolder = SoundCaches.Filled(display, build),
            })).ToList();

            yield return WindowBench.Paired($"{stage.Name}: launch to first picture", sittings.ConvertAll(s => s.Read("first picture")), "ms", 200);
            yield return WindowBench.Paired(
                $"{stage.Name}: processor time in the first 1.5 s", sittings.ConvertAll(s => s.OpeningSeconds), "s", 0.5);
            yield return WindowBench.Paired(
                $"{stage.Name}: frame in the first 3 s, longest", sittings.ConvertAll(s => s.Read("frame cost max in the first 3 s")), "ms", 16);
        }
    }
}
