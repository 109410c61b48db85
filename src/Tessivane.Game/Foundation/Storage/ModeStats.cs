/*
 * Keeps five stored numbers under keys made of the mode's name and a suffix. The struct holds only
 * that name, so two instances for one mode share their numbers. Add books one game by reading,
 * adding and writing back.
 */
namespace Tessivane.Game;

/// <summary>The lifetime statistics of one mode. The best score and the perfect tables are watched.</summary>
public readonly struct ModeStats(string modeName)
{
    /// <summary>Every ball at x10, with no life lost.</summary>
    public const int PerfectScore = 800;

    public string HighScoreKey => StoredHighScore.Key;
    public string PerfectScoresKey => StoredPerfectScores.Key;

    public int HighScore => Math.Max(0, StoredHighScore.Value);
    public int NumPerfectScores => Math.Max(0, StoredPerfectScores.Value);
    public int TotalGames => Math.Max(0, StoredGames.Value);
    /// <summary>
    /// Not floored at 0 like the others: a negative sum shows as stored.
    /// </summary>
    public int TotalScores => StoredScores.Value;
    public int TotalWins => Math.Max(0, StoredWins.Value);

    private Pref<int> StoredHighScore => Pref.Int(modeName + ".HighScore", notify: true);
    private Pref<int> StoredPerfectScores => Pref.Int(modeName + ".NumPerfectScores", notify: true);
    private Pref<int> StoredGames => Pref.Int(modeName + ".TotalGames");
    private Pref<int> StoredScores => Pref.Int(modeName + ".TotalScores");
    private Pref<int> StoredWins => Pref.Int(modeName + ".TotalWins");

    public void Add(int score, bool cleared)
    {
        // An equal score writes nothing, so it raises no event.
        if (score > HighScore)
            StoredHighScore.Write(score);
        if (score >= PerfectScore)
            StoredPerfectScores.Write(Sum(NumPerfectScores, 1));

        StoredGames.Write(Sum(TotalGames, 1));
        StoredScores.Write(Sum(TotalScores, score));
        if (cleared)
            StoredWins.Write(Sum(TotalWins, 1));
    }

    /// <summary>
    /// Adds as long, then saturates: 2147483647 + 1 stays 2147483647 instead of wrapping to a
    /// negative.
    /// </summary>
    private static int Sum(long a, long b) => int.CreateSaturating(a + b);
}
