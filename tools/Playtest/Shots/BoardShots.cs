/*
 * Stages pictures of the sign-in screen, a player's personal bests and an online leaderboard in
 * its empty, filled, paged and failing states. Each scene sets up its name prompt, saved values or
 * cloud before or during launch, then moves through the screens and waits for them to settle
 * before a snap. The leaderboard scene keeps one cloud throughout and switches its queries to
 * failure at the end.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

public static class BoardShots
{
    private const string Week = "30260024";

    /// <summary>
    /// Ada is also the name signed in for the leaderboard scene, so one row carries the player's
    /// own name.
    /// </summary>
    private static readonly string[] Players =
    [
        "Marguerite", "cue_ball_99", "さくら", "Jürgen", "Ada", "Maximiliane_von_Hohenzollern_Sigmaringen_und_Veringen_1987_anon_",
        "Iñaki", "Kwame", "Priya", "Tom", "Noor", "Eight", "Lee",
    ];

    [Shot("sign-in", Main = true)]
    public static void SignIn(HeadlessGame game, Snap snap)
    {
        game.AsksForName = true;
        game.LaunchToMenu().Wait(1.5);
        snap();

        game.Type("Ada");
        game.Wait(1);
        snap("typed");

        game.Click("Sign In");
        game.Click("Leaderboards");
        game.Wait(1);
        snap("no-bests");
    }

    [Shot("personal-bests", Main = true)]
    public static void PersonalBests(HeadlessGame game, Snap snap)
    {
        game.LaunchSignedIn("Ada", prefs =>
        {
            prefs.SetInt("Normal.HighScore", 640);
            prefs.SetInt("GambleManager.bestBank", 1_284_500);
            prefs.SetInt("GambleManager.bestWin", 75_000);
            prefs.SetInt("Silver", 12);
            prefs.SetInt("Bronze", 5);
            BreakOfTheWeekPrefs.SetBestStreak(650, 3, checkLastBestStreak: false);
        });
        game.Click("Leaderboards");
        game.Wait(1);
        snap();
    }

    [Shot("leaderboard", Main = true)]
    public static void Leaderboard(HeadlessGame game, Snap snap)
    {
        var isCloudDown = false;
        // The wrapper must be in place before the launch for the game to pick it up. The lambda
        // reads the local variable at each query, so setting it later takes effect without another
        // launch.
        game.Substitute = services => services with { Cloud = new UnsteadyCloud(services.Cloud, () => isCloudDown) };
        game.LaunchSignedIn("Ada");
        Open(Week);
        snap("empty");

        var cloud = GamecenterHandler.localScores.cloudLeaderboardsManager;
        // Scores fall by 47 a place, from 790 for the first name to 790 - 47 * 12 = 226 for the
        // thirteenth, so there are no ties and the list is already in ranking order.
        foreach (var (index, player) in Players.Index())
            cloud.SubmitScore(Week, Constants.weekly, player, "N/A", "android", 790 - 47 * index);
        Open(Week);
        snap();

        game.Click("Next page");
        game.Wait(1);
        snap("last-page");

        isCloudDown = true;
        // Opening the board again makes a new query, which now fails; the page already on screen
        // would not show the error by itself.
        Open(Week);
        snap("error");

        void Open(string seed)
        {
            var name = Tournament.TournamentUtils.GetThisWeeksDisplayName(0);
            NotificationsManager.Instance.DisplayHighscore(Constants.weekly, seed, name, false, DownloadType.Online, true, true);
            game.Wait(1);
        }
    }

    private sealed class UnsteadyCloud(ICloud cloud, Func<bool> isDown) : ICloud
    {
        public CloudAccount Account => cloud.Account;

        public Task<TopicPage> ListTopics(string? continuationToken) => cloud.ListTopics(continuationToken);

        public Task<PublishReceipt> Publish(string topicArn, string message) => cloud.Publish(topicArn, message);

        public Task<CloudItem?> GetItem(string table, string keyName, string keyValue) => cloud.GetItem(table, keyName, keyValue);

        /// <summary>
        /// Only queries fail. The error comes back in a faulted task, as from a real asynchronous
        /// call, and not as an exception thrown at the caller before it has a task to await.
        /// </summary>
        public Task<QueryPage> Query(BoardQuery query) => isDown() ? Task.FromException<QueryPage>(new IOException()) : cloud.Query(query);
    }
}
