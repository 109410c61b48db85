using System.Globalization;

namespace Tessivane.Playtest;

/// <summary>The real program in a window of 540 x 960, on a display without a graphics card.</summary>
public static class WindowBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(6);

    [Benchmark("window, as it draws by default")]
    public static IEnumerable<Figure> Default() => Measure();

    [Benchmark("window, through software OpenGL")]
    public static IEnumerable<Figure> SoftwareGl() => Measure("--draw", "gl");

    [Benchmark("window, minimised")]
    public static IEnumerable<Figure> Minimised()
    {
        using var display = new VirtualDisplay();
        using var save = new HeadlessGame().LaunchToMenu().Quit();
        using var game = new RealGame(display, save.DataFolder);
        game.AwaitWindow();
        Thread.Sleep(Watched);
        game.Minimise();
        Thread.Sleep(Settling);

        var before = game.ProcessorTime;
        Thread.Sleep(Watched);
        return [new("share of one processor core", 100 * (game.ProcessorTime - before) / Watched, "%", 1)];
    }

    private static IEnumerable<Figure> Measure(params string[] arguments)
    {
        using var display = new VirtualDisplay();
        foreach (var stage in Stage.All)
        {
            var printed = Play(display, stage, arguments);
            yield return new($"{stage.Name}: launch to first picture", Read("first picture"), "ms", 1000);
            yield return new($"{stage.Name}: frame, median", Read("frame cost median"), "ms", 8);
            yield return new($"{stage.Name}: frame, 99th percentile", Read("frame cost p99"), "ms", 16);
            yield return new($"{stage.Name}: resident memory, peak", Read("resident memory peak"), "MB", 250);

            double Read(string what) => double.Parse(
                printed.First(line => line.StartsWith($"{what}: ", StringComparison.Ordinal)).Split(' ')[^2], CultureInfo.InvariantCulture);
        }
    }

    // The stage is set without a window and saved. The program then resumes it, shot and all.
    private static IReadOnlyCollection<string> Play(VirtualDisplay display, Stage stage, string[] arguments)
    {
        using var save = new HeadlessGame();
        stage.Begin(save);
        save.Step();
        var resume = save.HandOver(stage.Tile);

        using var game = new RealGame(display, save.DataFolder, ["--stats", .. arguments]);
        game.AwaitWindow();
        Thread.Sleep(Settling);
        if (resume is { } button)
            game.Click(button);
        Thread.Sleep(Watched);
        return game.Quit();
    }
}
