/*
 * Runs the same expectations against the local cloud and, where a moto server is available,
 * against the AWS SDK. Each test starts with Launch, which picks the backend and hands back the
 * deployment to dispose of, or null. Scores are then published, and Settle has to run before a
 * board is read, because on moto a published score sits in a queue until the test stores it.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

/// <summary>What the game expects of a cloud, asked of the local one and of the real SDK alike.</summary>
public sealed class CloudContractTests : CloudTest
{
    /// <summary>
    /// Null on the local backend, so calls through the null-conditional operator simply drop out
    /// there.
    /// </summary>
    private MotoDeployment? moto;

    [Theory]
    [InlineData(Backend.Local)]
    [OnMoto]
    public void A_finished_run_is_posted_confirmed_and_still_on_its_board_after_a_crash(Backend backend)
    {
        using var _ = Launch(backend);
        SignIn("Ann");
        var score = FinishWeeklyRun(game);
        Settle();

        game.Kill().LaunchPastTutorial();

        Assert.True(score > 0);
        Assert.Equal([new LocalHighscore(score, "!", "android", posted: true)], Lists.getScores(Constants.weekly, Week)!.scores);
        Assert.Equal([new LeaderboardRecord("Ann", "N/A", score, "android")], Read(game).Records);
        Assert.Equal("", Rows(Read(game, family: Constants.tournament)));
        // Unlike the empty tournament board above, this family has no settings at all and is
        // answered with a message.
        Assert.Equal("Settings do not exist for that leaderboard family.", Rows(Read(game, family: Constants.normal)));
    }

    [Theory]
    [InlineData(Backend.Local)]
    [OnMoto]
    public void A_board_of_25_rows_pages_by_rank(Backend backend)
    {
        using var _ = Launch(backend);
        // 25 rows of 60000 characters come to 1.5 million, more than the megabyte at which a
        // query's page ends.
        moto?.Ballast = 60_000;
        var ranked = Enumerable.Range(1, 25).Select(rank => (User: $"p{rank}", Score: 1010 - 40 * rank)).ToList();
        // The remainder by 7 shuffles the rows, so that the order of storing cannot pass for the
        // ranking.
        foreach (var (user, score) in ranked.OrderBy(row => row.Score % 7))
            Publish(user, score);
        Settle();
        // A deleted row with the highest score must neither show up nor shift the ranks.
        moto?.Store(new("club", "pool", Week, Constants.weekly, "cheat", "N/A", "android", 9999), deleted: true);

        Assert.True(SpansPages($"weekly-{Week}"));
        // Start is a rank counted from 1: from 11, eleven rows are ranks 11 to 21. Past the end
        // nothing comes back, and zeros give the first 20.
        foreach (var (start, count, expected) in new[] { (1, 11, ..11), (11, 11, 10..21), (21, 11, 20..), (31, 11, ..0), (0, 0, ..20) })
            Assert.Equal(string.Join(' ', ranked[expected].Select(row => $"{row.User}={row.Score}")), Rows(Read(game, start, count)));

        // 113 names are asked for and p2 stands last behind 110 without a row, so it is found only
        // if the whole list is looked up.
        string[] friends = ["p25", "p9", .. Enumerable.Range(0, 110).Select(i => $"stranger{i}"), "p2"];
        Assert.Equal("p25=10 p2=930", Rows(Read(game, start: 2, friends: friends)));

        SignIn("nobody");
        OpenBoard();
        // Walks forward to the last page and one back. Page 2 holds only ranks 21 to 25 and must
        // offer no next page.
        foreach (var (page, press) in new[] { (0, "Next page"), (1, "Next page"), (2, "Previous page"), (1, "Back") })
        {
            var rows = ranked.Select((row, index) => $"{index + 1}.{row.User}={row.Score}").Skip(10 * page).Take(10);
            Assert.Equal(string.Join(' ', rows), OnScreen(game));
            Assert.Equal((page > 0, page < 2), (game.CanClick("Previous page"), game.CanClick("Next page")));
            game.Click(press);
        }
    }

    [Theory]
    [InlineData(Backend.Local)]
    [OnMoto]
    public void Hostile_names_neither_break_nor_forge_a_score(Backend backend)
    {
        using var _ = Launch(backend);
        // The names carry JSON syntax, escapes, line breaks, markup and characters outside ASCII.
        // The first would raise its own score to 9999 if it were pasted into JSON unescaped.
        string[] names = ["x\",\"score\":9999,\"y\":\"", "back\\slash\\", "a,score:9999", "{ default: }", "two\nlines", "<b>玉&🎱", "!"];
        foreach (var (score, name) in names.Index())
        {
            SignIn(name);
            Lists.submitScore(score, "!", Constants.weekly, Week, "");
            Settle();
            Assert.Equal([new LocalHighscore(score, "!", "android", posted: true)], Lists.getScores(Constants.weekly, Week)!.scores);
        }

        // The score is the name's index, so the ranking is the list turned round.
        Assert.Equal(names.Index().Reverse(), Read(game).Records.Select(row => (row.Score, row.UserId)));
        Assert.Equal(0, Assert.Single(Read(game, friends: [names[0]]).Records).Score);
    }

    [Theory]
    [InlineData(Backend.Local)]
    [OnMoto]
    public void A_tournament_keeps_the_first_score_and_the_weekly_puzzle_the_best(Backend backend)
    {
        using var _ = Launch(backend);
        foreach (var score in new[] { 200, 500, 300 })
        {
            Publish("Ann", score, Constants.tournament);
            Publish("Ann", score);
            // Settled in every round, so that the scores are stored in the order 200, 500, 300 on
            // which the result depends.
            Settle();
        }

        Assert.Equal(("Ann=200", "Ann=500"), (Rows(Read(game, family: Constants.tournament)), Rows(Read(game))));
    }

    [Theory]
    [OnMoto]
    public void Two_data_folders_see_each_other(Backend backend)
    {
        using var _ = Launch(backend);
        Play(game, "Ann", multiplier: 4);
        game.Quit();

        // The second game shares the settings, and so the server, but keeps its own data folder.
        using (var other = new HeadlessGame { Settings = game.Settings })
        {
            Play(other, "Bob", multiplier: 10);
            OpenBoard();
            // The star marks the signed-in player, so it moves from Bob's row to Ann's when the
            // first game looks at the same board.
            Assert.Equal("1.Bob=70* 2.Ann=28", OnScreen(other));
        }

        game.LaunchToMenu().WaitUntil(() => GPGSManager.IsSignedIn);
        OpenBoard();
        Assert.Equal("1.Bob=70 2.Ann=28*", OnScreen(game));

        void Play(HeadlessGame player, string name, int multiplier)
        {
            player.LaunchToMenu().FinishBackgroundWork();
            player.Click("Leaderboards");
            player.SignIn(name);
            player.Click("Back");
            FinishWeeklyRun(player, multiplier);
            player.FinishBackgroundWork();
            // Without this the score would stay in the queue and the other game would not see it.
            moto!.StorePublishedScores();
        }
    }

    /// <summary>
    /// A key to continue from means that the first answer did not hold the whole board.
    /// </summary>
    private static bool SpansPages(string board) =>
        Client.Cloud.Query(new(Client.Cloud.Account.UsersTable, board, ScanForward: false, [])).Result.LastKey is not null;

    /// <summary>
    /// The settings must be in place before the launch. The deployment is returned so that the
    /// caller's using statement disposes of it; a null is accepted there.
    /// </summary>
    private MotoDeployment? Launch(Backend backend)
    {
        moto = backend == Backend.Moto ? new MotoDeployment() : null;
        game.Settings = moto?.Settings ?? new();
        game.LaunchPastTutorial().FinishBackgroundWork();
        Assert.True(Client.loggedIn(), Client.lastMessage);
        return moto;
    }

    private void Settle()
    {
        // Comes first, since a score still being sent would not be in the queue yet.
        game.FinishBackgroundWork();
        moto?.StorePublishedScores();
    }
}
