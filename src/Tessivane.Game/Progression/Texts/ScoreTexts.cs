using System.Globalization;

namespace Tessivane.Game;

/// <summary>A text that changes when a run is booked.</summary>
public abstract class StatisticText : StoredValueText
{
    protected override void OnEnable()
    {
        base.OnEnable();

        // A run that a crash kept out of the books is entered at the next launch, when the menu is already up.
        GameManager.Instance.gameEnded.ListenWhileEnabled(this, () => needsUpdated = true);
    }
}

/// <summary>One of a mode's lifetime statistics.</summary>
public class DisplayScoreText : StatisticText
{
    public enum ScoreType
    {
        HighScore,
        AverageScore,
        TotalGames,
        TotalWins,
    }

    public ScoreType scoreType { get; init; }
    public virtual string modeName { get; init; } = Constants.normal;
    public virtual string seed { get; init; } = "";

    /// <summary>The best score is the top of the local list for <see cref="seed"/>.</summary>
    public bool useLocalHighscoreListManager { get; init; }

    protected override string[] parameters => [Statistic(new ModeStats(modeName))];

    private string Statistic(ModeStats stats) => scoreType switch
    {
        ScoreType.HighScore when useLocalHighscoreListManager =>
            LocalHighscoreListManager.Instance.getScores(modeName, seed)?.scores is [var best, ..] ? best.score.Plain() : "0",
        ScoreType.HighScore => EventPrefs.GetBestScoreName(modeName),
        ScoreType.AverageScore when stats.TotalGames == 0 => "0",
        ScoreType.AverageScore => ((float)stats.TotalScores / stats.TotalGames).ToString("N1", CultureInfo.CurrentCulture),
        ScoreType.TotalGames => stats.TotalGames.Grouped(),
        _ => stats.TotalWins.Grouped(),
    };
}

/// <summary>
/// A mode's average score, to the nearest point. Nothing in the game shows one: the statistics screen shows totals. It
/// is kept for a screen that shows averages.
/// </summary>
public sealed class AverageScoreText : FormatText
{
    public required string gameMode { get; init; }

    protected override string[] parameters => [Average(new ModeStats(gameMode)).Grouped()];

    private static float Average(ModeStats stats) => (float)stats.TotalScores / Math.Max(1, stats.TotalGames);
}
