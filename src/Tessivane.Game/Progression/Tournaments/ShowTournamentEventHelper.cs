namespace Tessivane.Game;

/// <summary>
/// Lets a button open one fixed leaderboard. Nothing in the game carries one: the tiles open their boards themselves.
/// It is kept for a button of one fixed board.
/// </summary>
public sealed class ShowTournamentEventHelper : Component
{
    public required string leaderboardName { get; init; }
    public required string seed { get; init; }
    public required string displayName { get; init; }

    public void DisplayTournament() => NotificationsManager.Instance.DisplayHighscore(
        leaderboardName, seed, displayName, cache: false, DownloadType.Both, paging: false, allowFriends: false);
}
