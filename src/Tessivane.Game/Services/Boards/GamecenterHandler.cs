using static Tessivane.Game.LocalHighscoreListManager;

namespace Tessivane.Game;

/// <summary>The one way to read a leaderboard.</summary>
public sealed partial class GamecenterHandler : Singleton<GamecenterHandler>
{
    // The state of a game service with friend lists. The one in use has none, so nothing sets it.
    public bool loggedIntoGameCenter { get; set; }
    public bool loggingIn { get; set; }
    public bool friendsListLoaded { get; set; }

    public static LocalHighscoreListManager localScores => LocalHighscoreListManager.Instance;

    /// <summary>Does nothing: <see cref="GPGSManager"/> signs the player in.</summary>
    public void initGamecenter() { }

    /// <summary>
    /// Answers exactly once; a read that a later one supersedes has failed. A page from the cloud has one row too many
    /// if another page follows.
    /// </summary>
    /// <param name="cache">Whether rows from the cloud are copied into the local list.</param>
    public void getLeaderboardInfo(
        GetLeaderboardCallback callback, string family, string seed, bool cache, DownloadType downloadType,
        int page, int pageSize, bool useFriends)
    {
        var first = page * pageSize;
        if (downloadType.HasFlag(DownloadType.Online) && loggedIntoService)
        {
            var friends = useFriends ? Friends_List.getFriendsList() : null;
            localScores.cloudLeaderboardsManager.GetLeaderboard(
                seed, family, first + 1, pageSize + 1, SCORE_PLATFORM_FOR_SYNC, friends, Received, Superseded);
        }
        else if (downloadType.HasFlag(DownloadType.Local))
        {
            var entries = localScores.getScores(family, seed)?.scores.Skip(first).Take(pageSize) ?? [];
            List<LeaderboardRecord> rows =
                [.. entries.Select(entry => new LeaderboardRecord(entry.name, entry.name, entry.score, entry.platform))];
            callback(new LeaderboardResults(rows.Count > 0, "Grabbed local scores", rows) { IsLocal = true });
        }
        else
        {
            callback(LeaderboardResults.Failure("No records found"));
        }

        void Received(LeaderboardResults results)
        {
            if (results.Success && cache)
                localScores.Merge(results.Records, family, seed);
            callback(results);
        }

        void Superseded() => callback(LeaderboardResults.Failure("The read gave way to a later one."));
    }

    protected override void OnStart() => Run(PublishLeftoverScores());

    protected override void OnAppPause(bool paused)
    {
        if (!loggedIntoService)
            GPGSManager.InitGPGS();
    }

    // A run that was cut short in its last seconds is booked as the game quits or starts, when nothing can be published.
    private static IEnumerable<Wait> PublishLeftoverScores()
    {
        yield return Wait.Until(() => loggedIntoService && localScores.cloudLeaderboardsManager.loggedIn());
        localScores.checkForScoresToReSubmit();
    }
}
