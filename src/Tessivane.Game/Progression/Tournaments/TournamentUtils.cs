/*
 * Time is cut into back-to-back slots of the length that the server sets, and a slot is known by
 * its end. GetTournamentSeedName writes that end and the length into an id, SeedOf hashes the id
 * into a seed, and TryParse reads the id back. The times for showing and deleting results are then
 * counted from the parsed end, so an old id keeps its meaning after the server changes the length.
 */
using System.Globalization;
using Tessivane.Game;

namespace Tournament;

/// <summary>
/// The clocks of the timed modes. Ids and seeds are shared by all players, so they use the Gregorian calendar and plain
/// digits whatever the device's culture is.
/// </summary>
public static partial class TournamentUtils
{
    /// <summary>
    /// Both buffers run from the slot's end: results are due after 30 minutes, and the entry may be
    /// deleted once more than 7 days have passed.
    /// </summary>
    public static readonly TimeSpan resultsBuffer = TimeSpan.FromMinutes(30);
    public static readonly TimeSpan deleteBuffer = TimeSpan.FromDays(7);

    /// <summary>
    /// Both formats are part of the id, so a change here makes stored ids unreadable, and
    /// ShouldDeleteResults then drops their entries. A six-hour slot that ends on 5 March 2024 at
    /// 18:00 is "20240305180000-00060000".
    /// </summary>
    private const string EndFormat = "yyyyMMddHHmmss";
    private const string LengthFormat = "ddhhmmss";
    private const int YearAndMonthDigits = 6;

    /// <summary>An id has two digits for the days.</summary>
    private static readonly TimeSpan TooLong = TimeSpan.FromDays(100);

    public static TimeSpan? TournamentLength
    {
        get
        {
            // Without server settings the length becomes -1 second and so null, which means that
            // no tournament is on offer. Refusing zero also keeps RoundUp from dividing by it.
            var length = TimeSpan.FromSeconds(ServerSettingsManager.Current?.getInt("tournamentLength", -1) ?? -1);
            return length > TimeSpan.Zero && length < TooLong ? length : null;
        }
    }

    public static bool TournamentAvailable => TournamentLength.HasValue;

    /// <summary>The end of the running slot, in UTC.</summary>
    public static DateTime? Current => TournamentLength is { } length ? RoundUp(UtcNow, length) : null;

    public static DateTime UtcNow => App.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The step must be positive. With 15 minutes, 10:07 becomes 10:15, while 10:15 stays as it is,
    /// so a slot still includes the instant of its end.
    /// </summary>
    public static DateTime RoundUp(DateTime dateTime, TimeSpan step) => new((dateTime.Ticks + step.Ticks - 1) / step.Ticks * step.Ticks);

    public static string GetTournamentSeedName(DateTime dateTime, TimeSpan timeSpan) =>
        RoundUp(dateTime, timeSpan).ToString(EndFormat, CultureInfo.InvariantCulture)
        + "-" + timeSpan.ToString(LengthFormat, CultureInfo.InvariantCulture);

    public static string GetCurrentTournamentSeedName() => TournamentLength is { } length ? GetTournamentSeedName(UtcNow, length) : "";

    /// <summary>The day and time at which the slot ends.</summary>
    public static string GetDisplayName(string tournamentID)
    {
        var end = tournamentID.Split('-')[0];
        // Drops the year and month: an end of "20240305180000" leaves "05180000". Text that is too
        // short gives an empty name instead of an exception.
        return end.Length > YearAndMonthDigits ? end[YearAndMonthDigits..] : "";
    }

    public static string GetCurrentTournamentDisplayName() => GetDisplayName(GetCurrentTournamentSeedName());

    public static int GetTournamentSeed(DateTime dateTime, TimeSpan timeSpan) => SeedOf(GetTournamentSeedName(dateTime, timeSpan));

    public static int GetCurrentTournamentSeed() => SeedOf(GetCurrentTournamentSeedName());

    /// <summary>
    /// The seed must come out the same on every device and at every launch, which
    /// string.GetHashCode does not promise. Overflow simply wraps, so a seed can be negative.
    /// </summary>
    public static int SeedOf(string tournamentID) => tournamentID.Aggregate(0, static (hash, unit) => unchecked(hash * 31 + unit));

    /// <exception cref="FormatException">The text is no tournament id.</exception>
    public static void GetDateAndTimeSpan(string id, out DateTime dateTime, out TimeSpan timeSpan)
    {
        if (!TryParse(id, out dateTime, out timeSpan))
            throw new FormatException($"'{id}' is no tournament id.");
    }

    public static bool TryParse(string id, out DateTime end, out TimeSpan length)
    {
        // The id carries no time zone. Together these flags read the end as UTC and keep it so;
        // AssumeUniversal alone would convert it to local time.
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        end = default;
        length = default;
        return id.Split('-') is [var endText, var lengthText]
            && DateTime.TryParseExact(endText, EndFormat, CultureInfo.InvariantCulture, Utc, out end)
            && TimeSpan.TryParseExact(lengthText, LengthFormat, CultureInfo.InvariantCulture, out length);
    }

    public static DateTime GetDate(string id)
    {
        GetDateAndTimeSpan(id, out var end, out _);
        return end;
    }

    public static DateTime GetDateTimeOfResults(string tournamentID) => GetDate(tournamentID) + resultsBuffer;

    public static DateTime GetDeleteDateTimeOfResults(string tournamentID) => GetDate(tournamentID) + deleteBuffer;

    public static bool AreResultsDue(string tournamentID) => TryParse(tournamentID, out var end, out _) && UtcNow - end >= resultsBuffer;

    /// <summary>
    /// An id that cannot be read counts as outdated, so FillTournaments removes it before a row's
    /// Initialize could throw on it.
    /// </summary>
    public static bool ShouldDeleteResults(string tournamentID) =>
        !TryParse(tournamentID, out var end, out _) || UtcNow - end > deleteBuffer;
}
