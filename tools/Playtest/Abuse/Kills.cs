/*
 * Checks that kills in the middle of a payout neither lose nor double what the player earns. Run
 * calls Play twice with the same seed, and only the call that is given a display has the program
 * killed. Play prepares a save in a headless game, leaves its data folder to the real program, and
 * afterwards finishes the save headlessly. Possessions then turns the outcome into a string, and
 * the two strings must be equal.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>
/// Kills the real program while it pays out. Each save is played to its end twice, once undisturbed and once after the
/// program has been killed on it a few times, and the player must own the same both times.
/// </summary>
public static class Kills
{
    private const int KillsPerSave = 2;
    private const float LongestLife = 6;

    /// <summary>
    /// The seed modulo the length picks the entry, so with three entries seed 1 plays "High Stakes"
    /// and seed 3 "Standard Run". A null tile means that there is no run to go back to, so nothing
    /// is clicked or entered later.
    /// </summary>
    private static readonly (string? Tile, Action<HeadlessGame> Prepare)[] Payouts =
    [
        ("Standard Run", game =>
        {
            game.LaunchToMenu().PlayFromMenu();
            new Bot(game).PlayTurn();
            ShootTheLastBall(game);
        }),
        ("High Stakes", game =>
        {
            game.PlayWithConditions("values");
            ShootTheLastBall(game);
        }),
        (null, game => game.LaunchSignedIn().ScoreIn(TimedMoves.TournamentTile, 300)),
    ];

    [Command("kills [--saves N] [--seed S] [--program jit|native|PATH]", "kills the real program twice on each save, as it books a run or pays a prize")]
    public static int Run(Arguments arguments)
    {
        var build = Build.Chosen(arguments);
        using var display = new VirtualDisplay();
        return Series.OfSeeds("saves", arguments.Number("--seed", 1), arguments.Number("--saves", Payouts.Length), seed =>
        {
            var (undisturbed, killed) = (Play(seed, null, build), Play(seed, display, build));
            if (killed != undisturbed)
                throw new PlaytestFailure($"Undisturbed: {undisturbed}\n  after the kills: {killed}");
        });
    }

    private static string Play(int seed, VirtualDisplay? display, Build build)
    {
        var (tile, prepare) = Payouts[seed % Payouts.Length];
        using var game = new HeadlessGame { Seed = seed };

        // The program goes by the real clock, by which a tournament must have had its results.
        game.Clock.Now = DateTime.UtcNow.Date.AddHours(-3);
        prepare(game);
        var resume = game.HandOver(tile);
        game.Clock.Now = DateTimeOffset.UtcNow;

        var dice = new Rng(seed);
        // Each life starts on what the last kill left behind. Whether a run is still open is read
        // afresh every time, since an earlier life may have finished it, and then the click is
        // left out.
        for (var kills = 0; display is not null && kills < KillsPerSave; kills++)
            Kill(display, build, game.DataFolder, HasRunToResume(game, tile) ? resume : null, dice.Range(0, LongestLife));

        var guest = new Guest(game.Launch());
        if (HasRunToResume(game, tile))
        {
            guest.Enter(tile!);
            if (!GameManager.Instance.gameOver)
                throw new PlaytestFailure("The last ball never dropped.");
        }

        guest.GoHome();
        // What is still being paid out gets ten seconds to arrive before the possessions are read.
        game.Wait(10);
        guest.GoHome();
        return Possessions();
    }

    /// <summary>
    /// This reads the file because another process may have written it. The text matches any key
    /// that ends in gameOver, whatever the mode, and depends on the space after the colon.
    /// </summary>
    private static bool HasRunToResume(HeadlessGame game, string? tile) =>
        tile is not null && File.ReadAllText(game.PrefsFile).Contains("gameOver\": 0");

    private static void Kill(VirtualDisplay display, Build build, string folder, Vector2? resume, float seconds)
    {
        using var program = new RealGame(display, build, folder);
        // A life of one second or less ends without a click. A longer one spends its first second
        // after the window appears waiting, so 4.5 seconds become 1 before the click and 3.5 after
        // it. The time until the window appears is not counted.
        if (resume is { } button && seconds > 1)
        {
            program.AwaitWindow();
            Thread.Sleep(TimeSpan.FromSeconds(1));
            program.Click(button);
            seconds--;
        }

        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        program.Kill();
    }

    // Every other ball is booked at x10, and the last is sent on its way into the top right pocket.
    internal static void ShootTheLastBall(HeadlessGame game)
    {
        var table = GameManager.Instance;
        game.Wait(3);
        // The first ball stays, as it is the one shot below. ToList takes a copy, so the table's
        // own list may change during the loop.
        foreach (var ball in table.ballManager.balls.Skip(1).ToList())
        {
            table.reportBallSunk(ball.id, ball.id, ball.id, 10, null);
            ball.removeFromExistance(true);
        }

        var (last, cueBall) = (TableLayout.OnCloth(10, -4), TableLayout.OnCloth(7, -1));
        (table.ballManager.balls[0].Owner.Position, table.cueball.Owner.Position) = (last, cueBall);
        table.cueball.cueRotation = (last - cueBall).Heading();
        game.Step(2);
        table.cueball.shoot(600);
        // Only two steps follow the shot, so the save is handed over before the run is decided.
        game.Step(2);
    }

    /// <summary>
    /// Sorting by key makes the strings of two plays comparable, whatever order the keys were
    /// stored in.
    /// </summary>
    internal static string Possessions() => string.Join(", ",
        from key in App.Prefs.Keys
        where key is "Gold" or "Silver" or "Bronze" or "GambleManager.bank" || key.Contains(".Total") || key.Contains(".HighScore")
        orderby key
        select $"{key} {App.Prefs.GetLong(key)}");
}
