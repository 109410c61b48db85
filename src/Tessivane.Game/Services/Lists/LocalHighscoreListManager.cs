/*
 * Routes scores by family and seed: the manager finds the family's group, the group finds the
 * seed's list, and the list applies the rules. OnWake has to run first, because it fills
 * groupConfigs and, from them, the groups that submissions and lookups rely on. The player's own
 * accepted score is saved locally before it is posted to the cloud, and checkForScoresToReSubmit
 * can send it again while it stays unconfirmed.
 */
namespace Tessivane.Game;

/// <summary>The score lists of this device: the player's results, and those of others that were read from the cloud.</summary>
public sealed partial class LocalHighscoreListManager : Singleton<LocalHighscoreListManager>, ScoreValidatorClass
{
    public static bool verbose { get; set; } = true;

    public required IReadOnlyList<LocalHighscoreListPrefixConfig> defaultConfigs { get; init; }
    public required LeaderboardsManager cloudLeaderboardsManager { get; init; }

    public Dictionary<string, LocalHighscoreListGroup> groups { get; } = [];
    public LocalHighscoreListPrefixConfigs groupConfigs { get; } = new();

    /// <param name="platform">Empty for that of the signed-in player.</param>
    public void submitScore(int score, string name, string family, string seed, string platform)
    {
        // A score for a family without a group is dropped with no log line, neither kept nor
        // posted.
        if (!groups.TryGetValue(family, out var group))
            return;

        if (platform == "")
            platform = platformCode;

        var isStored = group.submitScore(score, name, seed, platform);
        Trace($"{(isStored ? "submitted" : "invalid submission")} score: {score} from: {name} to {family} : {seed}");
        // Rivals' scores stay local, so rows merged from the cloud are not sent back. A refused
        // score is not posted either, such as 40 against the player's standing 50 where higher is
        // better and one score is kept per user.
        if (isStored && name == CURRENT_LOCAL_USER && loggedIntoService && CanPost(family, seed))
            Post(score, family, seed, platform);
    }

    public LocalHighscoreList? getScores(string prefix, string seed) => groups.GetValueOrDefault(prefix)?.getScores(seed);

    /// <summary>
    /// -1 stands alike for no group, no list and no entry.
    /// </summary>
    public int getBestScoreForName(string name, string prefix, string seed) => getScores(prefix, seed)?.getBestScoreForName(name) ?? -1;

    public LocalHighscore? getBestScoreNotForName(string name, string prefix, string seed) =>
        getScores(prefix, seed)?.getBestScoreNotForName(name);

    public void addGroupConfig(
        string prefix, int maxScores, bool higherIsBetter, bool storeMultipleScoresPerUser, bool allowOnlyOneSubmissionPerUser) =>
        groupConfigs.addGroupConfig(prefix, maxScores, higherIsBetter, storeMultipleScoresPerUser, allowOnlyOneSubmissionPerUser);

    public void submitTestScore()
    {
        Log.Info("added test score");
        submitScore(App.Random.Range(0, 100), "name", Constants.normal, "0", "");
    }

    internal static void Trace(string line)
    {
        if (verbose)
            Log.Info(line);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Groups are built from the configs, so the configs have to be loaded first.
        loadGroupConfigs();
        loadGroups();
        cloudLeaderboardsManager.localHighscoreManager = this;
        friendNames = StoredFriendNames.Value ?? new();
    }

    private void loadGroupConfigs()
    {
        Trace("added default configs!");
        // Add throws if two default configs share a prefix.
        foreach (var config in defaultConfigs)
            groupConfigs.configs.Add(config.prefix, config);
    }

    private void loadGroups()
    {
        foreach (var (prefix, config) in groupConfigs.configs)
        {
            Trace("loaded " + prefix);
            // A stored group keeps the rules it was saved with, so changing those in a config
            // affects only families for which Load returns null.
            groups[prefix] = LocalHighscoreListGroup.Load(prefix) ?? CreateGroup(config);
            Trace("printing group " + prefix);
            foreach (var seed in groups[prefix].highscoreLists.Keys)
                Trace("seed: " + seed);
        }
    }

    private static LocalHighscoreListGroup CreateGroup(LocalHighscoreListPrefixConfig config)
    {
        Trace("created group " + config.prefix);
        var group = new LocalHighscoreListGroup(
            config.prefix, config.maxScores, config.higherIsBetter,
            config.storeMultipleScoresPerUser, config.allowOnlyOneSubmissionPerUser);
        group.saveGroup();
        return group;
    }
}
