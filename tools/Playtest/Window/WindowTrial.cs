/*
 * Runs the same scenario twice, first without a window and then through the real program, and
 * compares the two descriptions of what the player owns at the end. Each run prepares its own data
 * folder with a headless game. In the windowed run that folder passes back and forth between the
 * headless game and the program, and each side quits before the other launches.
 */
using System.Diagnostics;

namespace Tessivane.Playtest;

/// <summary>
/// Plays the real program through what it reads and writes the most: a High Stakes game resumed on its last shot, booked
/// and paid, and then the leaderboards. The player must own what an undisturbed game without a window gives.
/// </summary>
public static class WindowTrial
{
    private const string Mode = "High Stakes";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Command("window [--program jit|native|PATH]", "plays a High Stakes game to its payout, and the leaderboards, in the real program")]
    public static int Run(Arguments arguments)
    {
        var build = Build.Chosen(arguments);
        using var display = new VirtualDisplay();
        var (expected, played) = (Play(null, build), Play(display, build));
        if (played != expected)
            throw new PlaytestFailure($"Without a window: {expected}\n  in the {build.Name} program: {played}");

        Console.WriteLine($"window: the {build.Name} program paid the High Stakes game and showed the leaderboards");
        return 0;
    }

    private static string Play(VirtualDisplay? display, Build build)
    {
        using var game = new HeadlessGame();
        game.LaunchSignedIn().Quit();
        game.PlayWithConditions("values");
        Kills.ShootTheLastBall(game);
        // Quits the game, relaunches it just to measure where the Play button lies, and quits
        // again, which leaves the folder free for the program.
        var resume = game.HandOver(Mode)!.Value;

        if (display is not null)
        {
            using (var program = new RealGame(display, build, game.DataFolder))
            {
                program.AwaitWindow();
                Thread.Sleep(TimeSpan.FromSeconds(1));
                program.Click(resume);
                // Both marks must be gone from the file, so a game that is over but still unpaid
                // keeps this waiting.
                Await("the payout", () => File.ReadAllText(game.PrefsFile) is var prefs
                    && !prefs.Contains("gameOver\": 0", StringComparison.Ordinal) && !prefs.Contains("unpaidGame", StringComparison.Ordinal));
                // Also a check: it throws on a non-zero exit status or a logged error.
                program.Quit();
            }

            // The launch is evaluated before its argument, so Reachable already sees the new menu.
            var boards = game.LaunchSignedIn().PixelOf(game.Reachable().First(target => target.Owner.Name == "Leaderboards"));
            game.Quit();
            using var program2 = new RealGame(display, build, game.DataFolder);
            program2.AwaitWindow();
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            var menu = program2.Picture();
            program2.Click(boards);
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            if (program2.Picture() == menu)
                throw new PlaytestFailure("The leaderboards never came up.");
            program2.Quit();
        }

        var guest = new Guest(game.Launch());
        // Without a window the game is still unfinished here, so the guest enters it to reach the
        // payout.
        if (File.ReadAllText(game.PrefsFile).Contains("gameOver\": 0", StringComparison.Ordinal))
            guest.Enter(Mode);
        guest.GoHome();
        game.Wait(10);
        guest.GoHome();
        return Kills.Possessions();
    }

    private static void Await(string what, Func<bool> done)
    {
        // Tests before it sleeps, so a condition that already holds returns at once.
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
        {
            if (waited.Elapsed > Patience)
                throw new PlaytestFailure($"Waited in vain for {what}.");
        }
    }
}
