namespace Tessivane.Game;

/// <summary>One row of a leaderboard.</summary>
public sealed record LeaderboardRecord(string UserId = "", string UserName = "", int Score = 0, string Provider = "");

/// <summary>The outcome of reading a leaderboard.</summary>
public sealed record LeaderboardResults(bool Success, string Message = "", List<LeaderboardRecord>? Records = null)
{
    public List<LeaderboardRecord> Records { get; init; } = Records ?? [];

    /// <summary>The rows come from a local list, where the player has no user id.</summary>
    public bool IsLocal { get; init; }

    /// <summary>For the log.</summary>
    public string Outcome => $"{(Success ? "Success received" : "Failed!")} with message: {Message}";

    public static LeaderboardResults Failure(string message) => new(false, message);

    public bool IsOwn(LeaderboardRecord row) =>
        row.UserId == (IsLocal ? LocalHighscoreListManager.CURRENT_LOCAL_USER : LocalHighscoreListManager.serviceAlias);
}

public delegate void GetLeaderboardCallback(LeaderboardResults results);
