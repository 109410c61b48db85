/*
 * Supplies the weekly puzzle's figures and table name as the parameters that text labels put into
 * their formats.
 */
using Tournament;

namespace Tessivane.Game;

public enum BreakOfTheWeekStatType
{
    BestThisWeek,
    AverageBest,
    Streak750,
    Streak650,
}

/// <summary>One figure of the player's record in the weekly puzzle.</summary>
public sealed class DisplayBreakOfTheWeekStatsText : StatisticText
{
    public required BreakOfTheWeekStatType type { get; init; }

    protected override string[] parameters => [Figure.Plain()];

    /// <summary>
    /// Reading a figure can change the stored record, because BreakOfTheWeekPrefs first rolls over
    /// an ended week and deletes lapsed streaks. BestThisWeek takes the default arm.
    /// </summary>
    private int Figure => type switch
    {
        BreakOfTheWeekStatType.AverageBest => BreakOfTheWeekPrefs.GetAverageWeeklyBest(),
        BreakOfTheWeekStatType.Streak750 => BreakOfTheWeekPrefs.GetBestStreak(750),
        BreakOfTheWeekStatType.Streak650 => BreakOfTheWeekPrefs.GetBestStreak(650),
        _ => BreakOfTheWeekPrefs.GetBestThisWeek(),
    };
}

/// <summary>The name of this week's table.</summary>
public sealed class WeekNameText : FormatText
{
    protected override string[] parameters => [TournamentUtils.GetThisWeeksDisplayName(0)];
}
