/*
 * Gives the cloud tests their shared steps: signing in, publishing, playing a weekly run, and
 * reading a board from the client or from the screen. Lists and Client look up the game's
 * singletons at each use, so no reference is held here across a relaunch. The reading helpers run
 * the background work themselves until an answer is in, and OnScreen and Rows turn it into one
 * short string to compare.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>The base of tests that publish and read scores through the game's client.</summary>
public abstract class CloudTest : GameTest
{
    protected const string Week = "30260024";

    protected static LocalHighscoreListManager Lists => LocalHighscoreListManager.Instance;
    protected static LeaderboardsManager Client => Lists.cloudLeaderboardsManager;

    protected static void SignIn(string name)
    {
        LocalHighscoreListManager.SetServiceInfo(name, name, "android");
        LocalHighscoreListManager.loggedIntoService = true;
    }

    protected static void Publish(string user, int score, string family = Constants.weekly) =>
        Client.SubmitScore(Week, family, user, "N/A", "android", score);

    /// <summary>Pockets one ball, loses, and returns the score once it is booked.</summary>
    protected static int FinishWeeklyRun(HeadlessGame game, int multiplier = 10)
    {
        var table = game.StartRun(Constants.weekly);
        table.reportBallSunk(7, 7, 7, multiplier, null);
        table.forcePlayerToLose();
        // The wait looks under Week, so a run that is booked under another seed does not end it.
        game.WaitUntil(() => Lists.getScores(Constants.weekly, Week) is not null);
        return table.score;
    }

    protected static LeaderboardResults Read(
        HeadlessGame game, int start = 1, int count = 100, string family = Constants.weekly, string[]? friends = null, string seed = Week)
    {
        // The client answers through a callback, which background work has to bring in, so up to
        // 20 rounds are given. Assert.Single then fails if no answer came, and also if the
        // callback ran twice.
        var answers = new List<LeaderboardResults>();
        Client.GetLeaderboard(seed, family, start, count, "ios", friends, answers.Add);
        for (var replies = 0; replies < 20 && answers.Count == 0; replies++)
            game.FinishBackgroundWork();
        return Assert.Single(answers);
    }

    protected static void OpenBoard(DownloadType source = DownloadType.Online, bool cache = false, string seed = Week) =>
        NotificationsManager.Instance.DisplayHighscore(Constants.weekly, seed, "Week", cache, source, paging: true, allowFriends: true);

    /// <summary>What the leaderboard screen settles on: its error, or its rows as "1.Ann=300" with a star on the player's own.</summary>
    protected static string OnScreen(HeadlessGame game)
    {
        var screen = game.The<HighscorePanel>();
        for (var replies = 0; replies < 20 && screen.loadingObject.Active; replies++)
            game.FinishBackgroundWork();
        game.Wait(0.4);
        Assert.True(screen.visible && !screen.loadingObject.Active);

        // An error becomes its first two lines joined by a colon, so its text needs at least two
        // lines. Rows that are switched off are left out, and the player's own row is known only
        // by its gold label.
        return screen.errorObject.Active
            ? string.Join(": ", screen.errorText.PlainText.Split('\n')[..2])
            : string.Join(' ', screen.Owner.AllInChildren<ScoreResultsInfo>().Where(row => row.IsActiveAndEnabled).Select(row =>
                $"{row.Owner.FindInChildren<Label>()!.Text}.{row.playerText}={row.resultsText}"
                + (row.PlayerLabel.Color == Theme.Gold ? "*" : "")));
    }

    /// <summary>
    /// A failed read gives its message instead of rows, so a failing comparison shows the reason.
    /// </summary>
    protected static string Rows(LeaderboardResults results) =>
        results.Success ? string.Join(' ', results.Records.Select(row => $"{row.UserId}={row.Score}")) : results.Message;
}
