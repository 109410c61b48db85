/*
 * Keeps a count and a date for each streak, stored under names that carry its threshold. A new
 * weekly best reaches ExtendStreaks, which adds a week through SetBestStreak, and that stamps the
 * date as well. GetBestStreak drops a lapsed streak before reading it, unless told not to, so a
 * stale count is not reported.
 */
namespace Tessivane.Game;

// A streak counts the weeks in a row whose best was above its threshold, by which it is named.
public static partial class BreakOfTheWeekPrefs
{
    public static IReadOnlyList<int> STREAKS { get; } = [650, 750];

    public static string GetStreakCountName(int streakTotal) => Prefix + "BestStreakCount." + streakTotal.Plain();

    public static string GetStreakDateName(int streakTotal) => Prefix + "BestStreakDate." + streakTotal.Plain();

    public static Pref<int> StreakCount(int streakTotal) => Pref.Int(GetStreakCountName(streakTotal), notify: true);

    /// <summary>In ticks of local time.</summary>
    private static Pref<long> StreakDate(int streakTotal) => Pref.Long(GetStreakDateName(streakTotal), notify: true);

    public static int GetBestStreak(int streakTotal, bool checkLastBestStreak = true)
    {
        if (checkLastBestStreak)
            CheckLastBestStreak(streakTotal);
        return Math.Max(StreakCount(streakTotal).Value, 0);
    }

    public static void SetBestStreak(int streakTotal, int total, bool checkLastBestStreak)
    {
        if (checkLastBestStreak)
            CheckLastBestStreak(streakTotal);
        StreakCount(streakTotal).Write(total);
        SetBestStreakDate(streakTotal);
    }

    /// <summary>When the streak last grew.</summary>
    public static DateTime GetBestStreakDate(int streakTotal) =>
        new(Math.Clamp(StreakDate(streakTotal).Value, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);

    public static void SetBestStreakDate(int streakTotal, DateTime? date = null) =>
        StreakDate(streakTotal).Write((date ?? App.LocalNow).Ticks);

    private static void ExtendStreaks(int score)
    {
        // The score must be strictly above: 700 extends the 650 streak but not the 750 one. Once
        // the date falls in this week, a better score adds nothing more. GetBestStreak drops a
        // lapsed count before the addition, and the sum is made in long so that it saturates
        // instead of wrapping.
        foreach (var threshold in STREAKS.Where(threshold => score > threshold && GetBestStreakDate(threshold) < BeginningOfCurrentWeek))
            SetBestStreak(threshold, int.CreateSaturating(GetBestStreak(threshold) + 1L), checkLastBestStreak: false);
    }

    private static void CheckLastBestStreak(int streakTotal)
    {
        // Growth at any time last week keeps the streak, since this week can still extend it.
        if (GetBestStreakDate(streakTotal) >= BeginningOfLastWeek)
            return;

        StreakCount(streakTotal).Delete();
        StreakDate(streakTotal).Delete();
    }
}
