namespace Tessivane.Game;

/// <summary>Asks for a board's rows in the order of their scores: those of <paramref name="UserIds"/>, or all if it is empty.</summary>
public sealed record BoardQuery(string Table, string Board, bool ScanForward, IReadOnlyList<string> UserIds)
{
    public const string Index = "leaderboard-family-score-index";
    public const string KeyCondition = "leaderboard_family_combined_id = :v_cid";

    /// <summary>The last key of the page before.</summary>
    public CloudItem? StartKey { get; init; }

    public string Filter =>
        "is_deleted <> :one"
        + (UserIds.Count > 0 ? $" AND user_id IN ({string.Join(", ", UserIds.Select((_, i) => Placeholder(i)))} )" : "");

    /// <summary>What the placeholders of the key condition and the filter stand for.</summary>
    public CloudItem Values()
    {
        var values = new CloudItem { [":one"] = 1, [":v_cid"] = Board };
        foreach (var (i, userId) in UserIds.Index())
            values[Placeholder(i)] = userId;
        return values;
    }

    public static string BoardOf(string family, string leaderboardId) => $"{family}-{leaderboardId}";

    private static string Placeholder(int index) => ":val" + (index + 1).Plain();
}
