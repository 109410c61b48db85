namespace Tessivane.Game;

/// <param name="rank">Counted from 1.</param>
public sealed record TournamentResultsInfo(string tournamentID, int rank)
{
    /// <summary>The last rank that is told by its number.</summary>
    public const int TopRanks = 10;

    /// <summary>
    /// Places the player among the top rows of a board. The score on this device counts even if the cloud never got it,
    /// and without any points there is no place among the top ranks, however empty the board is. A slot that the player
    /// never finished, here or in the cloud, gets no place at all.
    /// </summary>
    public static TournamentResultsInfo? Of(LocalHighscoreList entry, IReadOnlyList<LeaderboardRecord> board)
    {
        var alias = LocalHighscoreListManager.serviceAlias;
        var underAlias = entry.getBestScoreForName(alias);
        var localBest = underAlias >= 0 ? underAlias : entry.getBestScoreForName(LocalHighscoreListManager.CURRENT_LOCAL_USER);
        if (localBest < 0 && !board.Any(row => row.UserId == alias))
            return null;

        var standings = board
            .Select(row => (IsOwn: row.UserId == alias, row.Score))
            .Select(row => row.IsOwn ? row with { Score = Math.Max(row.Score, localBest) } : row)
            .Append((IsOwn: true, Score: localBest))
            .OrderByDescending(row => row.Score)
            .ToList();
        var place = standings.FindIndex(row => row.IsOwn);
        return new(entry.seed, standings[place].Score > 0 ? place + 1 : TopRanks + 1);
    }
}
