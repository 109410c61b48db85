using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>
/// The player's record in the weekly puzzle. Its weeks begin on Sunday by the local clock, a day before the table changes.
/// Nothing runs when a week ends: whoever reads a figure first rolls it over.
/// </summary>
public static partial class BreakOfTheWeekPrefs
{
    private const string Prefix = "BreakOfTheWeek.";

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);
    private static readonly Pref<int> BestScore = Pref.Int(Prefix + "BestThisWeekScore", notify: true);
    private static readonly Pref<long> BestDate = Pref.Long(Prefix + "BestThisWeekDate", notify: true);
    private static readonly Pref<long> PastTotal = Pref.Long(Prefix + "AverageWeeklyBestTotalScore", notify: true);
    private static readonly Pref<long> PastWeeks = Pref.Long(Prefix + "AverageWeeklyBestSubmissionCount", notify: true);

    /// <summary>Has no effect: now is always the device's clock.</summary>
    public static DateTime? overriddenDate { get; set; }

    public static DateTime BeginningOfCurrentWeek => App.LocalNow.StartOfWeek(DayOfWeek.Sunday);
    public static DateTime BeginningOfLastWeek => BeginningOfCurrentWeek - Week;
    public static DateTime BeginningOfNextWeek => BeginningOfCurrentWeek + Week;

    public static int GetBestThisWeek()
    {
        CheckForNewWeek();
        return Math.Max(BestScore.Value, 0);
    }

    public static void TrySetBestThisWeek(int score)
    {
        if (GetBestThisWeek() < score)
            SetBestThisWeek(score, checkForNewWeek: false);
    }

    public static void SetBestThisWeek(int score, bool checkForNewWeek)
    {
        if (checkForNewWeek)
            CheckForNewWeek();

        BestDate.Value = App.LocalNow.Ticks;
        BestScore.Value = score;
        ExtendStreaks(score);
        if (score >= ModeStats.PerfectScore)
            UnlockablesManager.AwardCueStick(Cosmetics.Warped, "Get a perfect score on a weekly tournament");
    }

    /// <summary>Over the weeks in which the player scored, this one included.</summary>
    public static int GetAverageWeeklyBest()
    {
        CheckForNewWeek();
        var (total, weeks) = TotalsWithStoredBest();
        return weeks == 0 ? 0 : int.CreateSaturating(total / weeks);
    }

    private static void CheckForNewWeek()
    {
        if (BestDate.Value < BeginningOfCurrentWeek.Ticks)
        {
            (PastTotal.Value, PastWeeks.Value) = TotalsWithStoredBest();
            BestDate.Delete();
            BestScore.Delete();
        }

        foreach (var threshold in STREAKS)
            CheckLastBestStreak(threshold);
    }

    private static (long Total, long Weeks) TotalsWithStoredBest()
    {
        var total = Math.Clamp(PastTotal.Value, 0, int.MaxValue);
        var weeks = Math.Clamp(PastWeeks.Value, 0, int.MaxValue);
        return BestScore.Value > 0 ? (total + BestScore.Value, weeks + 1) : (total, weeks);
    }
}
