namespace Tessivane.Game;

/// <summary>A read as it was asked for. Exactly one of its two callbacks runs.</summary>
public readonly record struct DelayedLeaderboardRequestInfo(
    string leaderboard_id,
    string leaderboard_family,
    int starting_index,
    int records_to_return,
    string provider,
    string[]? friends,
    GetLeaderboardCallback? callback,
    Action? superseded);

// One read runs at a time, and the newest request wins: a player who pages quickly gets only the last page.
public sealed partial class LeaderboardsManager
{
    private readonly List<DelayedLeaderboardRequestInfo> delayedleaderboardRequests = [];
    private bool _lbGetLeaderboardCancelRequest;
    private BoardRead? running;

    /// <param name="starting_index">The first rank, counted from 1.</param>
    /// <param name="provider">Accepted, but the boards are shared by all platforms.</param>
    /// <param name="friends">The user ids to read; everyone if there are none.</param>
    /// <param name="superseded">Runs instead of <paramref name="callback"/> if the read is given up for a later one.</param>
    public void GetLeaderboard(
        string leaderboard_id,
        string leaderboard_family,
        int starting_index,
        int records_to_return,
        string provider,
        string[]? friends,
        GetLeaderboardCallback? callback,
        Action? superseded = null)
    {
        if (string.IsNullOrEmpty(leaderboard_id))
            callback?.Invoke(LeaderboardResults.Failure("Leaderboard ID was not passed to LeaderboardsManager::GetLeaderboard."));
        else if (string.IsNullOrEmpty(leaderboard_family))
            callback?.Invoke(LeaderboardResults.Failure("Leaderboard Family was not passed to LeaderboardsManager::GetLeaderboard."));
        else
            Ask(new(leaderboard_id, leaderboard_family, starting_index, records_to_return, provider, friends, callback, superseded));
    }

    /// <summary>Abandons the running read at its next reply.</summary>
    public void CancelGetLeaderboard() => _lbGetLeaderboardCancelRequest = true;

    private void Ask(DelayedLeaderboardRequestInfo request)
    {
        _lbGetLeaderboardCancelRequest = running is not null;
        if (running is not null)
        {
            delayedleaderboardRequests.Add(request);
            return;
        }

        running = new BoardRead(request);
        var settings = Cloud.GetItem(Cloud.Account.GamesTable, "game_id", GameId);
        Continue(running, settings, StartReadLeaderboards, "Failed to retrieve leaderboard details due to a data error.");
    }

    /// <summary>Ends the running read, with results or, if it was abandoned, without.</summary>
    private void ResetGetLeaderboard(BoardRead read, LeaderboardResults? results)
    {
        // The read still counts as running, so that whatever a callback asks for queues up as the newest request.
        if (results is null)
            Dismiss(read.Request);
        else
            Log.Guard(() => read._lbGetLeaderboardCallback?.Invoke(results));

        var waiting = delayedleaderboardRequests.ToList();
        delayedleaderboardRequests.Clear();
        running = null;
        _lbGetLeaderboardCancelRequest = false;
        if (waiting is not [.., var newest])
            return;

        Ask(newest);
        foreach (var request in waiting.SkipLast(1))
            Dismiss(request);
    }

    private static void Dismiss(DelayedLeaderboardRequestInfo request) => Log.Guard(() => request.superseded?.Invoke());
}
