namespace Tessivane.Game;

/// <summary>The rules of one family of score lists.</summary>
/// <param name="maxScores">The most entries that a list keeps; 0 for no limit.</param>
/// <param name="online">Whether the player's scores go on to the cloud.</param>
public sealed record LocalHighscoreListPrefixConfig(
    string prefix = "default",
    int maxScores = 0,
    bool higherIsBetter = true,
    bool storeMultipleScoresPerUser = false,
    bool allowOnlyOneSubmissionPerUser = false,
    bool online = true);

/// <summary>The rules of every family, by its name.</summary>
public sealed class LocalHighscoreListPrefixConfigs
{
    public Dictionary<string, LocalHighscoreListPrefixConfig> configs { get; } = [];

    public void addGroupConfig(
        string prefix, int maxScores, bool higherIsBetter, bool storeMultipleScoresPerUser, bool allowOnlyOneSubmissionPerUser) =>
        configs.Add(prefix, new(prefix, maxScores, higherIsBetter, storeMultipleScoresPerUser, allowOnlyOneSubmissionPerUser));
}
