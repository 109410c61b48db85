/*
 * Reads one stretch of a leaderboard, reply by reply. Continue waits for each request and runs the
 * next step: StartReadLeaderboards picks the family's settings and sends the first query, and
 * ReadLeaderboards collects rows and sends further queries until it has enough or nothing is left.
 * BoardRead carries the rank, the rows and the unqueried friends between steps. A read that
 * finishes, fails or is cancelled ends in ResetGetLeaderboard, which lets the next one start.
 */
using System.Globalization;
using System.Text.Json;

namespace Tessivane.Game;

// The index cannot skip to a rank, so a read walks its pages from the top and counts.
public sealed partial class LeaderboardsManager
{
    private const int DefaultRows = 20;
    private const int MostRows = 100_000;
    private const int _lbGetLeaderboardFriendBatchSize = 50;

    /// <summary>Takes a read one reply further. However that goes wrong, the read ends and frees the client.</summary>
    private void Continue<T>(BoardRead read, Task<T> request, Action<BoardRead, T> step, string failureMessage)
    {
        Await(request, Proceed, failure => Fail(failureMessage, failure));

        void Proceed(T reply)
        {
            // Await would only log a LeaderboardsManagerException, leaving the read marked as
            // running and later requests queued behind it, so a step's failure is caught here.
            try
            {
                // Cancelling is noticed only when a reply arrives. Null results make
                // ResetGetLeaderboard run the superseded action in place of the callback.
                if (_lbGetLeaderboardCancelRequest)
                    ResetGetLeaderboard(read, null);
                else
                    step(read, reply);
            }
            catch (Exception failure)
                when (failure is LeaderboardsManagerException or JsonException or FormatException or OverflowException)
            {
                Fail(failure.Message, null);
            }
        }

        void Fail(string message, Exception? cause)
        {
            Warn(message, cause);
            ResetGetLeaderboard(read, _lbGetLeaderboardCancelRequest ? null : LeaderboardResults.Failure(message));
        }
    }

    private void StartReadLeaderboards(BoardRead read, CloudItem? game)
    {
        if (game is null)
            throw new LeaderboardsManagerException("Invalid object received for leaderboard details pull.");

        // The attribute holds a JSON array as text. Missing or empty text gives null, which ends
        // in the same exception below as an unknown family.
        LeaderboardConfig?[]? families = game.Text("families") is { Length: > 0 } json ? JsonSerializer.Deserialize(json, GameJson.Default.LeaderboardConfigArray) : null;
        var family = families?.FirstOrDefault(config => config?.family_id == read.Request.leaderboard_family)
            ?? throw new LeaderboardsManagerException("Settings do not exist for that leaderboard family.");

        WriteDebug("Leaderboard ID = " + read.Request.leaderboard_id);
        read.Config = family with { leaderboard_id = read.Request.leaderboard_id };
        WriteDebug("score_descending = " + family.score_descending.Plain());
        var friends = read._lbGetLeaderboardFriendsQueue.Count;
        if (friends > 0)
            WriteDebug($"Friends list found...queuing list of {friends} friend(s).");

        var query = BuildQueryRequest(read);
        Continue(read, Cloud.Query(query), ReadFirstPage, "Read leaderboards query failed due to a data error.");

        void ReadFirstPage(BoardRead read, QueryPage page)
        {
            WriteDebug("ReadLeaderboards being called for the first time!");
            ReadLeaderboards(read, query, page);
        }
    }

    /// <summary>
    /// Takes up to 50 friends off the queue, so 120 friends need batches of 50, 50 and 20. An empty
    /// queue gives an empty batch, which BoardQuery reads as everyone; ReadLeaderboards thus comes
    /// back here only while friends remain.
    /// </summary>
    private BoardQuery BuildQueryRequest(BoardRead read)
    {
        var batch = new List<string>();
        while (batch.Count < _lbGetLeaderboardFriendBatchSize && read._lbGetLeaderboardFriendsQueue.TryDequeue(out var friend))
            batch.Add(friend);

        var board = BoardQuery.BoardOf(read.Config.family_id, read.Config.leaderboard_id);
        // A setting of 1 scans backwards, highest score first; any other value gives the lowest
        // first.
        var query = new BoardQuery(Cloud.Account.UsersTable, board, ScanForward: read.Config.score_descending != 1, batch);
        WriteDebug("BuildQueryRequest: " + query.Filter);
        return query;
    }

    private void ReadLeaderboards(BoardRead read, BoardQuery query, QueryPage? page)
    {
        if (page is null)
            throw new LeaderboardsManagerException("Null response received by ReadLeaderboards.");

        WriteDebug($"ReadLeaderboards called - current index = {read.Rank} | Response items = {page.Items.Count}");
        // WantsMore is tested before each row, so the walk can stop within a page. With a first
        // rank of 11 and a count of 10, ranks 1 to 10 are only counted, 11 to 20 are kept and the
        // next row is left alone.
        foreach (var item in page.Items.TakeWhile(_ => read.WantsMore))
        {
            read.Rank++;
            WriteDebug($"Current Index = {read.Rank} : {read.FirstRank} + {read.Count}");
            if (read.Rank >= read.FirstRank)
                read._lbGetLeaderboardResultsList.Add(RowOf(item));
        }

        if (read.WantsMore && (page.LastKey is not null || read._lbGetLeaderboardFriendsQueue.Count > 0))
        {
            // A last key continues the same batch with its filter unchanged, even after an empty
            // page; without one the batch is exhausted and the next friends are taken.
            var next = page.LastKey is null ? BuildQueryRequest(read) : query with { StartKey = page.LastKey };
            Continue(read, Cloud.Query(next), (_, reply) => ReadLeaderboards(read, next, reply), "Query failed due to a data error.");
            return;
        }

        WriteDebug($"ReadLeaderboards: Results count = {read._lbGetLeaderboardResultsList.Count}");
        ResetGetLeaderboard(read, new LeaderboardResults(true, "", read._lbGetLeaderboardResultsList));
    }

    /// <summary>
    /// A missing score reads as 0, while text that is no int raises a FormatException or
    /// OverflowException, and Continue then fails the whole read.
    /// </summary>
    private static LeaderboardRecord RowOf(CloudItem item) => new(
        item.Text("user_id"), item.Text("user_name"), int.Parse(item.Text("score", "0"), CultureInfo.InvariantCulture),
        item.Text("provider"));

    /// <summary>How far the running read has come.</summary>
    private sealed class BoardRead(DelayedLeaderboardRequestInfo request)
    {
        public DelayedLeaderboardRequestInfo Request => request;
        public GetLeaderboardCallback? _lbGetLeaderboardCallback => request.callback;
        public int FirstRank => Math.Max(1, request.starting_index);
        /// <summary>
        /// Zero or less means 20 rows, and larger requests are cut at 100,000.
        /// </summary>
        public int Count => request.records_to_return > 0 ? Math.Min(request.records_to_return, MostRows) : DefaultRows;

        /// <summary>Those not yet queried.</summary>
        public Queue<string> _lbGetLeaderboardFriendsQueue { get; } = new(request.friends ?? []);

        public LeaderboardConfig Config { get; set; } = new();
        public List<LeaderboardRecord> _lbGetLeaderboardResultsList { get; } = [];

        /// <summary>That of the last row walked past.</summary>
        public int Rank { get; set; }

        public bool WantsMore => _lbGetLeaderboardResultsList.Count < Count;
    }
}
