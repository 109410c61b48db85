namespace Tessivane.Game;

public sealed partial class LocalHighscoreListManager
{
    public const int NUM_FRIENDS_TO_LOAD = 100;
    public const string SCORE_PLATFORM_FOR_SYNC = "ios";

    /// <summary>The boards show user ids, so no other name is given away.</summary>
    private const string NoUserName = "N/A";

    public void scoreSuccessfullySubmitted(ScoreValidationObject confirmation)
    {
        if (groups.TryGetValue(confirmation.leaderboard_family, out var group))
            group.scoreSuccessfullySubmittedToCloud(confirmation.score, CURRENT_LOCAL_USER, confirmation.leaderboard_id);
        else
            Log.Info("score reported successful for family that doesnt exist. this should not happen");
    }

    /// <summary>Publishes again every score of the player's that the cloud has not confirmed.</summary>
    public void checkForScoresToReSubmit()
    {
        var unposted =
            from family in groups
            from list in family.Value.highscoreLists.Values
            where CanPost(family.Key, list.seed)
            from entry in list.scores
            where entry is { name: CURRENT_LOCAL_USER, posted: false, score: not InstantTournamentMenuItem.Unfinished }
            select (family.Key, list.seed, entry.score);
        foreach (var (family, seed, score) in unposted)
        {
            Log.Info($"resubmitted score: {seed} {family} {serviceAlias} {NoUserName} {platformCode} {score}");
            Post(score, family, seed, platformCode);
        }
    }

    /// <summary>Copies rows that were read from the cloud into their list.</summary>
    public void Merge(IEnumerable<LeaderboardRecord> records, string family, string seed) => AddRecords(records, record =>
    {
        var name = record.UserId == serviceAlias ? CURRENT_LOCAL_USER : RivalName(record.UserId);
        submitScore(record.Score, name, family, seed, record.Provider);
    });

    internal static void AddRecords(IEnumerable<LeaderboardRecord> records, Action<LeaderboardRecord> add)
    {
        foreach (var (index, record) in records.Index())
        {
            add(record);
            Trace($"Added Record {index + 1}: {record.UserName} - {record.Score}");
        }
    }

    private bool CanPost(string family, string seed) =>
        cloudLeaderboardsManager.loggedIn() && seed != "" && groupConfigs.configs.GetValueOrDefault(family) is { online: true };

    private void Post(int score, string family, string seed, string platform)
    {
        try
        {
            cloudLeaderboardsManager.SubmitScore(seed, family, serviceAlias, NoUserName, platform, score);
        }
        catch (LeaderboardsManagerException failure)
        {
            // The stored identity is missing or damaged, which must not cut short the booking of a run.
            Log.Warning(failure.Message);
        }
    }
}
