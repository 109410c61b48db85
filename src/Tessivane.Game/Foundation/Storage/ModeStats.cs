namespace Tessivane.Game;

/// <summary>The lifetime statistics of one mode.</summary>
public readonly struct ModeStats(string modeName)
{
    /// <summary>Every ball at x10, with no life lost.</summary>
    public const int PerfectScore = 800;

    public string HighScoreKey => modeName + ".HighScore";
    public string PerfectScoresKey => modeName + ".NumPerfectScores";

    public int HighScore => Read(HighScoreKey);
    public int NumPerfectScores => Read(PerfectScoresKey);
    public int TotalGames => Read(GamesKey);
    public int TotalScores => App.Prefs.GetInt(ScoresKey);
    public int TotalWins => Read(WinsKey);

    private string GamesKey => modeName + ".TotalGames";
    private string ScoresKey => modeName + ".TotalScores";
    private string WinsKey => modeName + ".TotalWins";

    public void Add(int score, bool cleared)
    {
        if (score > HighScore)
            EventPrefs.SetInt(HighScoreKey, score);
        if (score >= PerfectScore)
            EventPrefs.SetInt(PerfectScoresKey, Sum(NumPerfectScores, 1));

        App.Prefs.SetInt(GamesKey, Sum(TotalGames, 1));
        App.Prefs.SetInt(ScoresKey, Sum(TotalScores, score));
        if (cleared)
            App.Prefs.SetInt(WinsKey, Sum(TotalWins, 1));
    }

    private static int Sum(long a, long b) => int.CreateSaturating(a + b);

    private static int Read(string key) => Math.Max(0, App.Prefs.GetInt(key));
}
