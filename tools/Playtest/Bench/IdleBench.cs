/*
 * Measures the share of a processor core that the real program uses on each resting screen, for
 * each build and with each of two drawing options.
 */
namespace Tessivane.Playtest;

/// <summary>What a screen costs while nobody touches it and only its gold button pulses.</summary>
public static class IdleBench
{
    private static readonly (string Name, string[] Arguments)[] Launches = [("no option", []), ("--draw cpu", ["--draw", "cpu"])];

    [Benchmark("window, at rest")]
    public static IEnumerable<Figure> Measure()
    {
        using var display = new VirtualDisplay();
        // Targets are paired with stages by position, here menu 2, table 2 and four conditions 5.
        // Zip stops at the shorter list, so a new stage needs a target too.
        foreach (var (stage, target) in Stage.AtRest.Zip<Stage, double>([2, 2, 5]))
        {
            foreach (var (name, arguments) in Launches)
            {
                // Without atRest the sitting would carry NaN as its idle share.
                var shares = WindowBench.Builds.Select(build => Sitting.Of(display, build, stage, launch => launch with
                {
                    Arguments = [.. launch.Arguments, .. arguments],
                    CacheFolder = SoundCaches.Filled(display, build),
                }, atRest: true).IdleShare).ToList();
                yield return WindowBench.Paired($"{stage.Name}, {name}: share of a core", shares, "%", target);
            }
        }
    }
}
