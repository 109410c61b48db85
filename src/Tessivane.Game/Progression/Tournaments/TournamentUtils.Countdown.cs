/*
 * Builds a countdown from the largest unit down and leaves out whole units that are zero. The
 * local function Add appends one part and formats it by what is already in the list, so the order
 * of its calls matters.
 */
using System.Globalization;

namespace Tournament;

public static partial class TournamentUtils
{
    /// <summary>A countdown such as "2h 05m", "45s" or "9.5s". Where the seconds are left out, the minutes round up.</summary>
    public static string TimeSpanToString(TimeSpan timeSpan, bool fullTimeName, bool removeSpaces, bool alwaysIncludeSeconds)
    {
        var parts = new List<string>();
        if (timeSpan.TotalMinutes >= 1)
        {
            if (timeSpan.Days >= 1)
                Add(timeSpan.Days, "days");
            if (timeSpan.Hours >= 1)
                Add(timeSpan.Hours, "hours");
            if (timeSpan.Minutes >= 1)
                Add(timeSpan.Minutes + (!alwaysIncludeSeconds && timeSpan.Seconds > 0 ? 1 : 0), "minutes");
            if (alwaysIncludeSeconds)
                Add(timeSpan.Seconds, "seconds");
        }
        else if (timeSpan.Seconds > 9)
        {
            Add(timeSpan.Seconds, "seconds");
        }
        else
        {
            Add(timeSpan.TotalSeconds, "seconds", "0.0");
        }

        return string.Join(removeSpaces ? "" : " ", parts);

        // Only the first part goes without padding: 1 day and 5 minutes give "1d 05m". The short
        // form of a unit is its first letter.
        void Add(double amount, string unit, string leadingFormat = "0") =>
            parts.Add(amount.ToString(parts.Count > 0 ? "00" : leadingFormat, CultureInfo.CurrentCulture)
                + (fullTimeName ? unit : unit[..1]));
    }
}
