using System.Globalization;

namespace Tessivane.Playtest;

/// <summary>One launch of the real program on a stage: what it printed on leaving, and what it cost the processor.</summary>
internal sealed record Sitting(IReadOnlyCollection<string> Printed, double OpeningSeconds, double IdleShare)
{
    /// <summary>How long after the window appears a player would click.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    // The launch is over by then, and the player can do something.
    private static readonly TimeSpan Opening = TimeSpan.FromSeconds(1.5);

    // The tweens that open a screen are done by then, so that what is left is what the screen costs at rest.
    private static readonly TimeSpan Calming = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(6);

    /// <summary>One figure that <c>--stats</c> printed.</summary>
    public double Read(string what) => double.Parse(
        Printed.First(line => line.StartsWith($"{what}: ", StringComparison.Ordinal)).Split(' ')[^2], CultureInfo.InvariantCulture);

    /// <summary>
    /// The stage is set without a window and saved. The program then resumes it, shot and all, and is watched for a
    /// while, or at rest once it has calmed down.
    /// </summary>
    public static Sitting Of(VirtualDisplay display, Build build, Stage stage, Func<Launch, Launch> adjust, bool atRest = false)
    {
        using var save = new HeadlessGame();
        stage.Begin(save);
        save.Step();
        var resume = save.HandOver(stage.Tile);

        using var game = new RealGame(display, adjust(new Launch(build, save.DataFolder) { Arguments = ["--stats"] }));
        game.AwaitWindow();
        var shown = DateTime.Now;
        var opening = game.ProcessorTimeAt(Opening).TotalSeconds;
        if (shown + Settling - DateTime.Now is { Ticks: > 0 } wait)
            Thread.Sleep(wait);
        if (resume is { } button)
            game.Click(button);

        var share = double.NaN;
        if (atRest)
        {
            Thread.Sleep(Calming);
            share = game.ShareOfACore(Watched);
        }
        else
        {
            Thread.Sleep(Watched);
        }

        return new Sitting(game.Quit(), opening, share);
    }
}
