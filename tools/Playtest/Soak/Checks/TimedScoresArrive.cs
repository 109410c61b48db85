/*
 * Remembers the board's seed in the frame that decides a timed run, then looks that board up after
 * the booking and the relaunch, and holds its single posted score against the mode's total. A
 * weekly run must match the week's best too; any other moves the clock to the results and checks
 * the gold.
 */
using Tessivane.Game;
using Tournament;

namespace Tessivane.Playtest;

/// <summary>However a timed run was interrupted, its score reaches the board, and a tournament pays its one player once.</summary>
public sealed class TimedScoresArrive : SoakCheck
{
    private string board = "";

    public override void WhenDecided(SoakRun run) => board = Table.LeaderboardSeed;

    public override void WhenBooked(SoakRun run)
    {
        if (run.Mode is not TimedSoak)
            return;

        var (game, score) = (run.Game, new ModeStats(run.Mode.Name).TotalScores);
        game.WaitUntil(() => LocalHighscoreListManager.Instance.getScores(run.Mode.Name, board)?.scores is [{ posted: true }], 5);
        RequireEqual(score, LocalHighscoreListManager.Instance.getScores(run.Mode.Name, board)!.scores[0].score);
        if (run.Mode is WeeklySoak)
        {
            RequireEqual(score, BreakOfTheWeekPrefs.GetBestThisWeek());
            return;
        }

        game.Clock.Now = TournamentUtils.GetDateTimeOfResults(board);
        game.WaitUntil(() => game.The<TournamentsCompletePanel>().visible, 5);
        // One more launch gives the prize a chance to be paid again, which would take the gold
        // past 1.
        game.Kill().Launch().Wait(5);
        RequireEqual(score > 0 ? 1 : 0, EventPrefs.gold);
    }
}
