namespace Tessivane.Game;

/// <summary>The results that are shown together, and what they earn.</summary>
public sealed class TournamentsCompleteInfo
{
    public List<TournamentResultsInfo> tournamentResults { get; } = [];

    /// <summary>The slots whose boards were read, and in which the player has no finished run: they earn nothing.</summary>
    public List<string> unfinishedTournaments { get; } = [];

    public int gold => TimesRanked(1);
    public int silver => TimesRanked(2);
    public int bronze => TimesRanked(3);
    public int chips => tournamentResults.Sum(result => NotificationsManager.CHIP_COUNT.ElementAtOrDefault(result.rank - 1));

    private int TimesRanked(int rank) => tournamentResults.Count(result => result.rank == rank);
}
