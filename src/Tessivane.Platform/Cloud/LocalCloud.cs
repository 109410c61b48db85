/*
 * Serves the leaderboard requests from a journal in the data folder, without a network. Publish
 * appends a score to the journal, and Query works the board out from the journal's scores on each
 * call, then filters, sorts and pages it. GetItem describes the score families, and Board applies
 * those same families to decide which score of a player counts. The work is done on the calling
 * thread, and Answer wraps its result or failure in a task that is already complete.
 */
using System.Globalization;
using System.Text.Json;
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Platform;

/// <summary>The leaderboards of a copy without a cloud: one topic, its function and both tables, in the data folder.</summary>
public sealed class LocalCloud(string dataFolder) : ICloud
{
    private const string Topic = "local:" + LeaderboardsManager._LEADERBOARD_SAVE_TOPIC;
    private const string Position = "position";
    private const int PageSize = 20;

    private readonly ScoreJournal journal = new(Path.Combine(dataFolder, "leaderboards.jsonl"));

    /// <summary>What the games table of any deployment holds.</summary>
    public static IReadOnlyList<LeaderboardConfig> Families { get; } =
    [
        .. ScoreLists.All.Where(list => list.online).Select(list => new LeaderboardConfig
        {
            family_id = list.prefix,
            score_descending = list.higherIsBetter ? 1 : 0,
            store_multiple_per_user = 0,
            store_one_score_only = list.allowOnlyOneSubmissionPerUser ? 1 : 0,
        }),
    ];

    public CloudAccount Account { get; } = new("local", "local", "tessivane");

    /// <summary>
    /// The one topic fits on the first page, so the token is ignored and none is returned.
    /// </summary>
    public Task<TopicPage> ListTopics(string? continuationToken) => Task.FromResult(new TopicPage([Topic], null));

    public Task<PublishReceipt> Publish(string topicArn, string message) => Answer(() =>
    {
        // The score is JSON held as a text inside the envelope's JSON, so it is unpacked here and
        // then read by FromJson. The topic is not looked at, since there is one journal for all
        // scores.
        using var envelope = JsonDocument.Parse(message);
        journal.Append(ScorePublishMessage.FromJson(envelope.RootElement.GetProperty("default").GetString()!));
        // The receipt's id is the journal's count, taken after the append: a journal that then
        // holds 3 scores gives "3".
        return new PublishReceipt("OK", journal.Scores.Count.Plain());
    });

    /// <summary>
    /// The key's name is not checked but only repeated in the answer. Another table or another game
    /// gives null, like an item that does not exist.
    /// </summary>
    public Task<CloudItem?> GetItem(string table, string keyName, string keyValue) => Answer(() =>
        table == Account.GamesTable && keyValue == Account.GameId
            ? new CloudItem { [keyName] = keyValue, ["families"] = JsonSerializer.Serialize(Families, GameJson.Default.IReadOnlyListLeaderboardConfig) }
            : null);

    public Task<QueryPage> Query(BoardQuery query) => Answer(() =>
    {
        // An empty list of users means everyone. Board has already cut each player down to one
        // score, so the filter picks among final rows.
        var board = Board(query.Board).Where(row => query.UserIds.Count == 0 || query.UserIds.Contains(row.user_id));
        var rows = (query.ScanForward ? board.OrderBy(row => row.score) : board.OrderByDescending(row => row.score)).ToList();
        var start = int.Parse(query.StartKey?.Text(Position) ?? "0", CultureInfo.InvariantCulture);
        // The key holds the number of rows to skip. With 45 rows the pages start at 0, 20 and 40,
        // and the last has no key, since 40 + 20 is not below 45. Exactly 40 rows end after two
        // pages, with no empty third.
        var lastKey = start + PageSize < rows.Count ? new CloudItem { [Position] = start + PageSize } : null;
        return new QueryPage([.. rows.Skip(start).Take(PageSize).Select(ItemOf)], lastKey);
    });

    private static CloudItem ItemOf(ScorePublishMessage row) =>
        new() { ["user_id"] = row.user_id, ["user_name"] = row.user_name, ["score"] = row.score, ["provider"] = row.user_type };

    private static Task<T> Answer<T>(Func<T> work)
    {
        // File and JSON failures become a failed task, as they would from a remote service. Any
        // other exception is thrown straight at the caller, before there is a task to await.
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return Task.FromException<T>(new CloudException(failure.GetType().Name, "Failed", failure));
        }
    }

    /// <summary>The storing function's rule: of a player's scores a board keeps the first or the best, as its family says.</summary>
    private IEnumerable<ScorePublishMessage> Board(string id) =>
        from score in journal.Scores
        where BoardQuery.BoardOf(score.leaderboard_family, score.leaderboard_id) == id
        join family in Families on score.leaderboard_family equals family.family_id
        group score by (family, score.user_id) into attempts
        select attempts.Key.family switch
        {
            { store_one_score_only: 1 } => attempts.First(),
            { score_descending: 1 } => attempts.MaxBy(attempt => attempt.score),
            _ => attempts.MinBy(attempt => attempt.score),
        };
}
