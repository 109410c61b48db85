namespace Tessivane.Game;

/// <summary>
/// The little of a cloud that the leaderboards need. No call blocks or throws: a failure comes back in its task, as a
/// <see cref="CloudException"/> where its cause is known.
/// </summary>
public interface ICloud
{
    CloudAccount Account { get; }

    /// <summary>The next thing that it has to tell of connecting, or null.</summary>
    string? TakeDiagnostic() => null;

    Task<TopicPage> ListTopics(string? continuationToken);

    /// <param name="message">A JSON object with a text for each protocol, or one named "default" for all.</param>
    Task<PublishReceipt> Publish(string topicArn, string message);

    /// <summary>Null when the table has no such item.</summary>
    Task<CloudItem?> GetItem(string table, string keyName, string keyValue);

    Task<QueryPage> Query(BoardQuery query);
}

/// <summary>Whose leaderboards these are, and so what their tables are called.</summary>
public sealed record CloudAccount(string IdentityPoolId, string ClientId, string GameId)
{
    public string GamesTable => $"{LeaderboardsManager._LEADERBOARD_DYNDB_PREFIX}{ClientId}_games";
    public string UsersTable => $"{LeaderboardsManager._LEADERBOARD_DYNDB_PREFIX}{ClientId}_{GameId}_users";
}

public sealed record TopicPage(IReadOnlyList<string> Arns, string? ContinuationToken);

public sealed record PublishReceipt(string Status, string MessageId);

/// <summary>A page may be empty and still be followed by another.</summary>
public sealed record QueryPage(IReadOnlyList<CloudItem> Items, CloudItem? LastKey);
