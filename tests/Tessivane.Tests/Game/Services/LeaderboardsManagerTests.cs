/*
 * Tests the leaderboard client against a scripted cloud: finding the topic to publish to, the
 * message it sends, and reads that are paged, superseded or broken. Each test sets the script's
 * replies, launches the game and then inspects what the cloud received or how the read ended.
 * Discovery runs at launch and again on resume, so replies for it must be in place before that
 * moment.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class LeaderboardsManagerTests : CloudTest
{
    private readonly ScriptedCloud cloud = new();

    public LeaderboardsManagerTests() => game.Substitute = services => services with { Cloud = cloud };

    [Fact]
    public void Discovery_walks_the_pages_and_runs_again_at_each_resume()
    {
        // No topic here has the expected name, so publishing has to throw until a later discovery
        // succeeds.
        cloud.Topics = _ => new(["other"], null);
        game.LaunchPastTutorial();
        Assert.Contains("Unable to find leaderboard system endpoints.", game.Logged);
        Assert.Throws<LeaderboardsManagerException>(() => Publish("p1", 412));

        // The first page is empty but names a successor. The second repeats itself for every
        // further token, so a walk that did not stop at a match would not end. Of two matches on a
        // page the later one, b, is used.
        cloud.Topics = token => token is null ? new([], "next") : new(["a:leaderboards_lambda_save", "b:leaderboards_lambda_save"], "more");
        game.LookAway();
        game.Step(2);
        Publish("p1", 412);

        // The payload is JSON inside a JSON string, under the key "default". The line breaks serve
        // only this literal and are taken out before comparing.
        const string Wire = """
            { "default": "{\"client_id\":\"club\",\"game_id\":\"pool\",\"leaderboard_id\":\"30260024\",\"leaderboard_family\":\"weekly\",
            \"user_id\":\"p1\",\"user_name\":\"N/A\",\"user_type\":\"android\",\"score\":412}" }
            """;
        Assert.Equal([("b:leaderboards_lambda_save", Wire.ReplaceLineEndings(""))], cloud.Published);
    }

    [Fact]
    public void Only_the_newest_read_is_answered_and_the_others_learn_that_they_were_superseded()
    {
        game.LaunchPastTutorial();
        // Cancelling when nothing is being read must do no harm.
        Client.CancelGetLeaderboard();
        var endings = new List<string>();
        // All four are requested before a frame runs. The first three are told that they lost, and
        // just the fourth reaches the cloud.
        foreach (var id in new[] { "1", "2", "3", "4" })
        {
            Client.GetLeaderboard(
                id, Constants.weekly, 1, 10, "", null, _ => endings.Add($"answered {id}"), () => endings.Add($"lost {id}"));
        }

        game.Step(10);

        Assert.Equal(["lost 1", "lost 2", "lost 3", "answered 4"], endings);
        Assert.Equal("weekly-4", Assert.Single(cloud.Queries).Board);
    }

    [Fact]
    public void A_read_crosses_empty_pages_and_fills_in_missing_attributes()
    {
        cloud.Families = """[null, {"family_id":"weekly","score_descending":0}]""";
        // An empty page with a start key is not the end, so the client must ask again. The second
        // page's item has a user id alone, and the record's other values take their defaults.
        cloud.Pages = query => query.StartKey is null ? new([], new() { ["at"] = 1 }) : new([new() { ["user_id"] = "a" }], null);
        game.LaunchPastTutorial();

        Assert.Equal([new LeaderboardRecord("a")], Read(game, friends: ["a", "b", "c"]).Records);
        // A score_descending of 0 turns into a forward scan. The null entry before it in the
        // family list has to be skipped.
        Assert.True(cloud.Queries[0].ScanForward);
        Assert.Equal("is_deleted <> :one AND user_id IN (:val1, :val2, :val3 )", cloud.Queries[1].Filter);
    }

    /// <summary>
    /// The last column is a part of the message; for the cut-off JSON it is empty, so any message
    /// passes. 99999999999 is beyond the int maximum of 2147483647. A score of 5 is valid, so that
    /// read gets as far as the second page, which fails.
    /// </summary>
    [Theory]
    [InlineData(null, "5", "Invalid object received for leaderboard details pull.")]
    [InlineData("", "5", "Settings do not exist for that leaderboard family.")]
    [InlineData("[{", "5", "")]
    [InlineData(ScriptedCloud.Weekly, "1.5", "1.5")]
    [InlineData(ScriptedCloud.Weekly, "99999999999", "Int32")]
    [InlineData(ScriptedCloud.Weekly, "5", "Query failed due to a data error.")]
    public void A_bad_reply_fails_the_read_and_frees_the_client(string? families, string score, string message)
    {
        cloud.Families = families;
        cloud.Pages = query => query.StartKey is null ? new([new() { ["score"] = score }], new() { ["at"] = 1 }) : null;
        var failed = Read(game.LaunchPastTutorial());
        Assert.Equal((false, 0), (failed.Success, failed.Records.Count));
        Assert.Contains(message, failed.Message);

        (cloud.Families, cloud.Pages) = (ScriptedCloud.Weekly, _ => new([], null));
        // The same client must read again after the failure, which shows that the failed read no
        // longer occupies it.
        Assert.True(Read(game).Success);
    }

    /// <summary>
    /// Answers from replaceable functions and keeps what it was sent. Its tasks are already
    /// completed when returned, so delays seen in a test come from the client and the frame loop.
    /// </summary>
    private sealed class ScriptedCloud : ICloud
    {
        public const string Weekly = """[{"family_id":"weekly"}]""";

        public CloudAccount Account { get; } = new("identities", "club", "pool");
        public Func<string?, TopicPage> Topics { get; set; } = _ => new(["leaderboards_lambda_save"], null);
        public string? Families { get; set; } = Weekly;

        /// <summary>Null fails the query.</summary>
        public Func<BoardQuery, QueryPage?> Pages { get; set; } = _ => new([], null);

        public List<(string Topic, string Message)> Published { get; } = [];
        public List<BoardQuery> Queries { get; } = [];

        public Task<TopicPage> ListTopics(string? continuationToken) => Task.FromResult(Topics(continuationToken));

        public Task<PublishReceipt> Publish(string topicArn, string message)
        {
            Published.Add((topicArn, message));
            return Task.FromResult(new PublishReceipt("OK", "1"));
        }

        /// <summary>
        /// Table and key are ignored: whatever is looked up, the reply is the family settings, or
        /// no item if Families is null.
        /// </summary>
        public Task<CloudItem?> GetItem(string table, string keyName, string keyValue) =>
            Task.FromResult(Families is null ? null : new CloudItem { ["families"] = Families });

        public Task<QueryPage> Query(BoardQuery query)
        {
            // Noted before the reply is worked out, so failed queries count too.
            Queries.Add(query);
            return Pages(query) is { } page ? Task.FromResult(page) : Task.FromException<QueryPage>(new IOException());
        }
    }
}
