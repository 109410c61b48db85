/*
 * Checks what is left of the leaderboards when the cloud behind them fails, and that play goes on
 * regardless. Some tests point the game at a fake server whose answers can be switched while it
 * runs; the others damage or block the journal file of the local cloud. In both cases a score must
 * stay stored on the device until it has really been posted.
 */
using Tessivane.Game;
using Tessivane.Platform;

namespace Tessivane.Tests;

public sealed class BrokenCloudTests : CloudTest
{
    /// <summary>
    /// Stands for a request that gets no answer; the fake server is told so by a null.
    /// </summary>
    private const string Silence = "silence";
    private const string Down = FakeServer.HangUp;

    /// <summary>
    /// The expiry is in seconds since 1970 and lies far in the future. One test replaces it by
    /// text, so the number has to match there.
    /// </summary>
    private const string Grant =
        """{"IdentityId":"a","Credentials":{"AccessKeyId":"a","SecretKey":"b","SessionToken":"c","Expiration":4102444800}}""";

    private const string Topics = """
        <ListTopicsResponse><ListTopicsResult><Topics><member><TopicArn>a:leaderboards_lambda_save</TopicArn></member></Topics>
        </ListTopicsResult></ListTopicsResponse>
        """;

    private string Journal => Path.Combine(game.DataFolder, "leaderboards.jsonl");

    [Theory]
    [InlineData(Down, false)]
    [InlineData(Down, true)]
    [InlineData(Silence, false)]
    [InlineData(Silence, true)]
    [InlineData("<html><body>Welcome to the hotel</body></html>", false)]
    [InlineData("<html><body>Welcome to the hotel</body></html>", true)]
    [InlineData("{}", false)]
    [InlineData("{}", true)]
    public void The_game_plays_on_and_keeps_its_score_whatever_the_server_does(string fault, bool worksAtLaunch)
    {
        var works = worksAtLaunch;
        // The lambda reads the variable anew for each request, so setting it to false later breaks
        // the server in the middle of the game.
        using var server = new FakeServer(head => works ? (head.Contains("Cognito") ? Grant : Topics) : fault == Silence ? null : fault);
        game.Settings = new() { Cloud = new("pool", "club", "pool", server.Address) };
        game.LaunchPastTutorial();
        AwaitAnswers();
        Assert.Equal(worksAtLaunch, Client.loggedIn());
        works = false;

        SignIn("Ann");
        var score = FinishWeeklyRun(game);
        OpenBoard();
        AwaitAnswers();

        Assert.Matches("^Error: .+", OnScreen(game));
        // A page of HTML or an empty object does arrive, so those two cases show an error without
        // being logged as network failures.
        if (fault is Down or Silence)
            Assert.Contains(game.Logged, line => line.Contains("failed due to a network error."));

        game.Click("Back");
        game.GoToMenu();
        Assert.True(game.PlayFromMenu().playingGame);
        Assert.Equal([new LocalHighscore(score, "!", "android", posted: false)], Lists.getScores(Constants.weekly, Week)!.scores);

        // Under silence the background work would wait for an answer that never comes, so the
        // timers are run out first. The request must have reached the server before that, or there
        // would be nothing to time out.
        void AwaitAnswers()
        {
            if (fault == Silence && !works)
            {
                server.AwaitFirstRequest();
                game.Clock.RunOutTimers();
            }

            game.FinishBackgroundWork();
        }
    }

    [Theory]
    [InlineData("4102444800", 1)]
    [InlineData("1000000000", 2)]
    public async Task Credentials_are_fetched_again_only_once_they_expire(string expiration, int fetches)
    {
        using var server = new FakeServer(head => head.Contains("Cognito") ? Grant.Replace("4102444800", expiration) : Topics);
        var cloud = new AwsCloud(new("pool", "club", "pool", server.Address));
        game.LaunchEngine();

        await cloud.ListTopics(null);
        await cloud.ListTopics(null);

        var told = Enumerable.Range(0, 10).Select(_ => cloud.TakeDiagnostic()).OfType<string>().ToList();
        Assert.Equal(["Credentials/get called for identity pool ID: pool", "Credentials received.", "SNS Client Created."], told[..3]);
        // Each fetch reports two lines and the client is created once: 3 lines for one fetch, 5
        // for two. Taking ten above is enough to catch extra ones.
        Assert.Equal(1 + 2 * fetches, told.Count);
    }

    [Fact]
    public void The_local_cloud_loses_only_the_lines_that_are_damaged()
    {
        game.LaunchPastTutorial();
        Publish("Ann", 300);
        // Appends an empty line, zero bytes, a null, an incomplete record, and a copy of Ann's
        // line cut three characters short, as if a write had been broken off.
        File.AppendAllText(Journal, "\n\0\0\nnull\n{\"score\":9}\n" + File.ReadAllText(Journal).Replace("Ann", "Torn")[..^3]);

        game.LaunchPastTutorial();
        // Bob is written right after the torn line and must not be swallowed by it.
        Publish("Bob", 200);

        Assert.Equal("Ann=300 Bob=200", Rows(Read(game.LaunchPastTutorial())));
    }

    [Fact]
    public void A_score_that_the_local_cloud_cannot_write_stays_unposted_until_the_next_sign_in()
    {
        // A directory in the journal's place makes every write to that path fail.
        Directory.CreateDirectory(Journal);
        game.LaunchPastTutorial();
        SignIn("Ann");
        game.Step();
        Lists.submitScore(300, "!", Constants.weekly, Week, "");
        Lists.groups[Constants.tournament].submitScore(-1, "!", Tournament.TournamentUtils.GetCurrentTournamentSeedName(), "android");
        Lists.submitScore(700, "!", Constants.normal, "", "");
        Assert.Equal("", Rows(Read(game)));

        Directory.Delete(Journal);
        game.LaunchSignedIn("Ann").Step();

        Assert.Equal("Ann=300", Rows(Read(game)));
        Lists.checkForScoresToReSubmit();
        // Just one resubmission in the whole log: the negative tournament score and the normal one
        // are never sent, and the second check finds nothing left to do.
        Assert.Single(game.Logged, line => line.StartsWith("resubmitted", StringComparison.Ordinal));
    }
}
