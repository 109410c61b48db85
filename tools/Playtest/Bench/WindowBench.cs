using System.Globalization;

namespace Tessivane.Playtest;

/// <summary>
/// The real program in a window of 540 x 960, on a display without a graphics card: the JIT build beside the native
/// program, where that has been published.
/// </summary>
public static class WindowBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(6);

    private static IReadOnlyList<Build> Builds => File.Exists(Build.Native.Program) ? [Build.Jit, Build.Native] : [Build.Jit];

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
            using var save = new HeadlessGame().LaunchToMenu().Quit();
            using var game = new RealGame(display, build, save.DataFolder);
            game.AwaitWindow();
            Thread.Sleep(Watched);
            game.Minimise();
            Thread.Sleep(Settling);

            var before = game.ProcessorTime;
            Thread.Sleep(Watched);
            return 100 * (game.ProcessorTime - before) / Watched;
        }).ToList();
        return [Paired("share of one processor core", shares, "%", 1)];
    }

    [Benchmark("published program")]
    public static IEnumerable<Figure> Size()
    {
        // The JIT build needs the runtime beside it, as a self-contained folder would hold it.
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var sizes = Builds.Select(build => Megabytes(build.Folder) + (build == Build.Jit ? Megabytes(runtime) : 0)).ToList();
        return [Paired("folder, without debug symbols", sizes, "MB", 40)];
    }

    private static IEnumerable<Figure> Measure(params string[] arguments)
    {
        using var display = new VirtualDisplay();
        foreach (var stage in Stage.All)
        {
            var printed = Builds.Select(build => Play(display, build, stage, arguments)).ToList();
            yield return Paired($"{stage.Name}: launch to first picture", Read("first picture"), "ms", 150);
            yield return Paired($"{stage.Name}: frame, median", Read("frame cost median"), "ms", 8);
            yield return Paired($"{stage.Name}: frame, 99th percentile", Read("frame cost p99"), "ms", 16);
            yield return Paired($"{stage.Name}: frame, longest", Read("frame cost max"), "ms", 16);
            yield return Paired($"{stage.Name}: resident memory, peak", Read("resident memory peak"), "MB", 120);

            List<double> Read(string what) => printed.ConvertAll(lines => double.Parse(
                lines.First(line => line.StartsWith($"{what}: ", StringComparison.Ordinal)).Split(' ')[^2], CultureInfo.InvariantCulture));
        }
    }

    private static Figure Paired(string what, List<double> values, string unit, double target) =>
        new(what, values[0], unit, target) { Native = values.Count > 1 ? values[1] : null };

    // The stage is set without a window and saved. The program then resumes it, shot and all.
    private static IReadOnlyCollection<string> Play(VirtualDisplay display, Build build, Stage stage, string[] arguments)
    {
        using var save = new HeadlessGame();
        stage.Begin(save);
        save.Step();
        var resume = save.HandOver(stage.Tile);

        using var game = new RealGame(display, build, save.DataFolder, ["--stats", .. arguments]);
        game.AwaitWindow();
        Thread.Sleep(Settling);
        if (resume is { } button)
            game.Click(button);
        Thread.Sleep(Watched);
        return game.Quit();
    }

    private static double Megabytes(string folder) => new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
        .Where(file => file.Extension is not (".pdb" or ".dbg" or ".xml")).Sum(file => file.Length) / 1048576.0;
}
