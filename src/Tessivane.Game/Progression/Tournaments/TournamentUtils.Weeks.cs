using System.Globalization;
using Tessivane.Game;

namespace Tournament;

public static partial class TournamentUtils
{
    public const CalendarWeekRule weekRule = CalendarWeekRule.FirstFourDayWeek;
    public const DayOfWeek firstWeekDay = DayOfWeek.Monday;

    private const string WeekFormat = "Wk.{0}";

    private static DateTime LocalNow => App.Clock.GetLocalNow().DateTime;

    public static int GetCurrentWeek(int backWeek) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(LocalNow.AddDays(-7 * backWeek), weekRule, firstWeekDay);

    public static int GetThisWeeksSeed(int backWeek) => 10_000_000 + LocalNow.Year * 10_000 + GetCurrentWeek(backWeek);

    public static string GetThisWeeksDisplayName(int backWeek) => WithYear(WeekFormat.Localize(GetCurrentWeek(backWeek)));

    public static string GetThisWeeksDisplayNameUnlocalized(int backWeek) => WithYear(WeekFormat.Format(GetCurrentWeek(backWeek)));

    private static string WithYear(string week) => $"{week}, {LocalNow.Year.Plain()}";
}
