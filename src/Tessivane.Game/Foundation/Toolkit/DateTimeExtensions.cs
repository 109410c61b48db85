namespace Tessivane.Game;

public static class DateTimeExtensions
{
    /// <summary>Midnight of the week's first day. It is marked as UTC, but the calendar date is not converted.</summary>
    public static DateTime StartOfWeek(this DateTime date, DayOfWeek first) =>
        DateTime.SpecifyKind(date.Date.AddDays(-((date.DayOfWeek - first + 7) % 7)), DateTimeKind.Utc);
}
