/*
 * Checks the score against the cards of the pocketed balls, then the statistics against the
 * decided result. WhenDecided must come before WhenBooked, since it stores the final score and
 * whether the table was cleared.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>The score is the sum of the pocketed balls and the life bonus, and is booked exactly once.</summary>
public sealed class ScoreAddsUp : SoakCheck
{
    private int finalScore;
    private bool cleared;

    private static int PointsOnCards => ReferenceBallManager.Instance.referenceBalls.Sum(card => card.ballValue * card.multiplier);

    public override void WhileInPlay(SoakRun run)
    {
        if (run.Mode.HasPlainRules)
            RequireEqual(PointsOnCards, Table.score);
    }

    public override void WhenDecided(SoakRun run)
    {
        WhileInPlay(run);
        // Lives can fall below zero, and the floor keeps that from taking points off: -1 adds no
        // bonus, 2 adds it twice.
        finalScore = Table.score + TableLayout.LifeBonus * Math.Max(0, Table.lives);
        cleared = Table.ballsSunk == Table.numScoreBalls;
    }

    public override void WhenBooked(SoakRun run)
    {
        var stats = new ModeStats(run.Mode.Name);
        // Expects just one booked game, so the soak has to start with empty statistics for its
        // mode.
        RequireEqual(1, stats.TotalGames);
        RequireEqual(cleared ? 1 : 0, stats.TotalWins);
        Require(GameManager.GetGameOver(run.Mode.Name));
        if (run.Mode.HasPlainRules)
            RequireEqual(finalScore, stats.TotalScores);
    }
}
