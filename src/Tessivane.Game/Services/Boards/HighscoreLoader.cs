/*
 * Offers score labels and figures per mode as plain properties, with no logic that changes them.
 * The figures keep their defaults, and updateMenuText has no effect.
 */
namespace Tessivane.Game;

/// <summary>Room for each mode's scores on the menu. The tiles read the store themselves, so nothing fills it.</summary>
public sealed class HighscoreLoader : Component
{
    /// <summary>
    /// A label is null unless the creator sets it, and TableScene.Build sets none, so check before
    /// use.
    /// </summary>
    public Label? runHighscoreText { get; init; }
    public Label? inProgressRunHighscoreText { get; init; }
    public Label? dailyHighscoreText { get; init; }
    public Label? inProgressDailyHighscoreText { get; init; }
    public Label? weeklyHighscoreText { get; init; }
    public Label? inProgressWeeklyHighscoreText { get; init; }
    public Label? proHighscoreText { get; init; }
    public Label? inProgressProHighscoreText { get; init; }
    public Label? avgScore { get; init; }

    /// <summary>
    /// Without a setter or an initial value, each of these numbers reads 0 for the life of the
    /// object.
    /// </summary>
    public int runHighscore { get; }
    public int runInProgresScore { get; }
    public int dailyHighscore { get; }
    public int dailyInProgresScore { get; }
    public int dailyRivalScore { get; }
    public int weeklyHighscore { get; }
    public int weeklyInProgresScore { get; }
    public int weeklyRivalScore { get; }
    public int proHighscore { get; }
    public int proInProgresScore { get; }
    public string dailyRival { get; } = "";
    public string weeklyRival { get; } = "";

    /// <summary>
    /// Looked up on the same object at each call, so this component must share its owner with the
    /// GameManager.
    /// </summary>
    public GameManager manager => Owner.Get<GameManager>();

    public void updateMenuText() { }
}
