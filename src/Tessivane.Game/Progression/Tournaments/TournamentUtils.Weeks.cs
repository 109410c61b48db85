/*
 * Derives the weekly puzzle's seed and name from the device's local date, unlike the tournament
 * slots, which run on UTC. Weeks start on Monday, and a backWeek of 0 means the current one.
 */
using System.Globalization;
using Tessivane.Game;

namespace Tournament;

public static partial class TournamentUtils
{
    public const CalendarWeekRule weekRule = CalendarWeekRule.FirstFourDayWeek;
    public const DayOfWeek firstWeekDay = DayOfWeek.Monday;

    private const string WeekFormat = "Wk.{0}";

    public static int GetCurrentWeek(int backWeek) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(App.LocalNow.AddDays(-7 * backWeek), weekRule, firstWeekDay);

    /// <summary>
    /// Year and week sit in separate digits: week 5 of 2024 gives 10,000,000 + 20,240,000 + 5 =
    /// 30,240,005.
    /// </summary>
    public static int GetThisWeeksSeed(int backWeek) => 10_000_000 + App.LocalNow.Year * 10_000 + GetCurrentWeek(backWeek);

    public static string GetThisWeeksDisplayName(int backWeek) => WithYear(WeekFormat.Localize(GetCurrentWeek(backWeek)));

    public static string GetThisWeeksDisplayNameUnlocalized(int backWeek) => WithYear(WeekFormat.Format(GetCurrentWeek(backWeek)));

    private static string WithYear(string week) => $"{week}, {App.LocalNow.Year.Plain()}";
}
