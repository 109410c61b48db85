namespace Tessivane.Game.Content;

/// <summary>Which scores of each mode are kept, and which go to the leaderboards.</summary>
public static class ScoreLists
{
    public static IReadOnlyList<LocalHighscoreListPrefixConfig> All { get; } =
    [
        new(Constants.tournament, allowOnlyOneSubmissionPerUser: true),
        new(Constants.weekly),
        TenBest(Constants.normal),
        TenBest(Constants.nineball),
        TenBest(Constants.gamble),
    ];

    private static LocalHighscoreListPrefixConfig TenBest(string mode) =>
        new(mode, maxScores: 10, storeMultipleScoresPerUser: true, online: false);
}
