using Tournament;

namespace Tessivane.Game;

/// <summary>The tile of the weekly puzzle.</summary>
public sealed class BreakOfTheWeekMenuItem : PerfectTableMenuItem
{
    private DateTime shownDay;

    public BreakOfTheWeekMenuItem() => ModeName = Constants.weekly;

    // A run on an earlier week's table is never resumed.
    protected override bool HasRunToResume => base.HasRunToResume && GameManager.SavedSeed(ModeName) == TournamentUtils.GetThisWeeksSeed(0);

    private static DateTime Today => App.Clock.GetLocalNow().Date;

    public void PlayWeekly() => NotificationsManager.Instance.DoActionIfLoggedInToGameCenter(GameManager.Instance.loadWeekly);

    protected override void OnEnable()
    {
        base.OnEnable();
        shownDay = Today;
    }

    // The menu may stay open while the week ends.
    protected override void OnFrame()
    {
        if (shownDay == Today)
            return;

        shownDay = Today;
        UpdatePlayText();
        foreach (var text in Owner.AllInChildren<FormatText>())
            text.UpdateText();
    }
}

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
