/*
 * Launches the real program on a virtual display and reads what it costs the player, for each
 * build that Builds finds. Three benchmarks share Measure and differ only in the drawing arguments
 * they add; others measure the minimised window and the size of the program's folder. Values are
 * gathered in the order of Builds and joined by Paired, which the other window benchmarks use as
 * well.
 */
namespace Tessivane.Playtest;

/// <summary>
/// The real program in a window of 540 x 960, on a display without a graphics card: the JIT build beside the native
/// program, where that has been published.
/// </summary>
public static class WindowBench
{
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(6);

    /// <summary>
    /// The order is a rule: Paired takes the first value as the JIT's and the second as the native
    /// one.
    /// </summary>
    internal static IReadOnlyList<Build> Builds => File.Exists(Build.Native.Program) ? [Build.Jit, Build.Native] : [Build.Jit];

    [Benchmark("window, as a player launches it")]
    public static IEnumerable<Figure> AsPlayersDo() => Measure();

    [Benchmark("window, drawing on the processor")]
    public static IEnumerable<Figure> Processor() => Measure("--draw", "cpu");

    [Benchmark("window, through software OpenGL")]
    public static IEnumerable<Figure> SoftwareGl() => Measure("--draw", "gl");

    [Benchmark("window, minimised")]
    public static IEnumerable<Figure> Minimised()
    {
        using var display = new VirtualDisplay();
        var shares = Builds.Select(build =>
        {
            // The data folder belongs to this headless game, which is declared first and so
            // disposed last, after the real program that uses it.
            using var save = new HeadlessGame().LaunchToMenu().Quit();
            using var game = new RealGame(display, new Launch(build, save.DataFolder) { CacheFolder = SoundCaches.Filled(display, build) });
            game.AwaitWindow();
            // The window stays open for a while first, so that the launch is over before it is
            // minimised; the pause after that keeps the change itself out of the share.
            Thread.Sleep(Watched);
            game.Minimise();
            Thread.Sleep(Sitting.Settling);
            return game.ShareOfACore(Watched);
        }).ToList();
        return [Paired("share of one processor core", shares, "%", 1)];
    }

    [Benchmark("published program")]
    public static IEnumerable<Figure> Size()
    {
        // The JIT build needs the runtime beside it, as a self-contained folder would hold it.
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        // The runtime's size is added to the JIT build alone, as the native program is measured by
        // its own folder.
        var sizes = Builds.Select(build => Megabytes(build.Folder) + (build == Build.Jit ? Megabytes(runtime) : 0)).ToList();
        return [Paired("folder, without debug symbols", sizes, "MB", 40)];
    }

    /// <summary>
    /// Expects one or two values. With only one, Native stays null and the figure prints a single
    /// column.
    /// </summary>
    internal static Figure Paired(string what, List<double> values, string unit, double? target) =>
        new(what, values[0], unit, target) { Native = values.Count > 1 ? values[1] : null };

    /// <summary>
    /// As an iterator it launches nothing until its figures are asked for, and the display lives
    /// until the last has been taken.
    /// </summary>
    private static IEnumerable<Figure> Measure(params string[] arguments)
    {
        using var display = new VirtualDisplay();
        foreach (var stage in Stage.All)
        {
            // The list holds finished sittings, so the six figures below share one launch per
            // build and stage.
            var sittings = Builds.Select(build => Sitting.Of(display, build, stage, launch => launch with
            {
                Arguments = [.. launch.Arguments, .. arguments],
                CacheFolder = SoundCaches.Filled(display, build),
            })).ToList();

            yield return Paired($"{stage.Name}: launch to first picture", Read("first picture"), "ms", 150);
            yield return Paired($"{stage.Name}: processor time in the first 1.5 s", Each(s => s.OpeningSeconds), "s", 0.5);
            yield return Paired($"{stage.Name}: frame, median", Read("frame cost median"), "ms", 8);
            yield return Paired($"{stage.Name}: frame, 99th percentile", Read("frame cost p99"), "ms", 16);
            yield return Paired($"{stage.Name}: frame, longest", Read("frame cost max"), "ms", 16);
            yield return Paired($"{stage.Name}: resident memory, peak", Read("resident memory peak"), "MB", 100);

            List<double> Read(string what) => Each(sitting => sitting.Read(what));
            List<double> Each(Func<Sitting, double> figure) => sittings.ConvertAll(sitting => figure(sitting));
        }
    }

    /// <summary>
    /// Counts subfolders too, but leaves out debug symbols and XML documentation.
    /// </summary>
    private static double Megabytes(string folder) => new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
        .Where(file => file.Extension is not (".pdb" or ".dbg" or ".xml")).Sum(file => file.Length) / 1048576.0;
}
