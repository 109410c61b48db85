namespace Tessivane.Game;

/// <summary>The lifetime statistics of one mode.</summary>
public readonly struct ModeStats(string modeName)
{
    /// <summary>Every ball at x10, with no life lost.</summary>
    public const int PerfectScore = 800;

    public int HighScore => Read(".HighScore");
    public int NumPerfectScores => Read(".NumPerfectScores");
    public int TotalGames => Read(".TotalGames");
    public int TotalScores => App.Prefs.GetInt(modeName + ".TotalScores");
    public int TotalWins => Read(".TotalWins");

    public void Add(int score, bool cleared)
    {
        if (score > HighScore)
            EventPrefs.SetInt(modeName + ".HighScore", score);
        if (score >= PerfectScore)
            EventPrefs.SetInt(modeName + ".NumPerfectScores", Sum(NumPerfectScores, 1));

        App.Prefs.SetInt(modeName + ".TotalGames", Sum(TotalGames, 1));
        App.Prefs.SetInt(modeName + ".TotalScores", Sum(TotalScores, score));
        if (cleared)
            App.Prefs.SetInt(modeName + ".TotalWins", Sum(TotalWins, 1));
    }

    private static int Sum(long a, long b) => int.CreateSaturating(a + b);

    private int Read(string suffix) => Math.Max(0, App.Prefs.GetInt(modeName + suffix));
}
