/*
 * Checks how the tournament helpers turn the time into slot ids, due dates, week seeds and
 * countdown texts, and that a slot deals the same table to everybody. The cases run under cultures
 * with other calendars and digits, since an id or a seed formatted by the player's culture would
 * split the players. LaunchAt sets the culture before the launch and the clock after it, and each
 * time is read as UTC.
 */
using System.Globalization;
using Tessivane.Game;
using Tessivane.Platform;
using Tournament;

namespace Tessivane.Tests;

public sealed class TournamentUtilsTests : GameTest
{
    /// <summary>
    /// The id holds the end of the slot as date and time, then its length as days, hours, minutes
    /// and seconds: here 12:00 on 5 January 2019 and one hour.
    /// </summary>
    private const string Slot = "20190105120000-00010000";

    /// <summary>
    /// The moment of 12:00:00 still belongs to the slot that ends then, and the smallest step after
    /// it belongs to the one ending at 13:00. A length of 86400 seconds gives the day slot that
    /// ends at midnight. Zero, negative or unreadable lengths give no tournament, and neither do
    /// 8640000 seconds, which are 100 days and do not fit the two digits for days.
    /// </summary>
    [Theory]
    [InlineData("3600", "11:00:00.0000001", "en-US", Slot)]
    [InlineData("3600", "12:00:00", "th-TH", Slot)]
    [InlineData("3600", "12:00:00.0000001", "ar-SA", "20190105130000-00010000")]
    [InlineData("86400", "11:00:00", "fa-IR", "20190106000000-01000000")]
    [InlineData("0", "11:00:00", "en-US", "")]
    [InlineData("-1", "11:00:00", "en-US", "")]
    [InlineData("8640000", "11:00:00", "en-US", "")]
    [InlineData("soon", "11:00:00", "en-US", "")]
    public void Everyone_in_a_slot_gets_its_id(string length, string time, string culture, string id)
    {
        game.Substitute = services => services with { SettingsSource = new BuiltInSettingsSource("tournamentLength=" + length) };
        LaunchAt("2019-01-05 " + time, culture);

        Assert.Equal((id, id != ""), (TournamentUtils.GetCurrentTournamentSeedName(), TournamentUtils.TournamentAvailable));
        // The display name is the id without year, month and length, so Slot gives 05120000.
        Assert.Equal(id == "" ? "" : id[6..14], TournamentUtils.GetCurrentTournamentDisplayName());
        // The seed is compared with a fixed number, so it must not depend on the process, as the
        // hash code of a .NET string does.
        if (id is Slot or "")
            Assert.Equal(id == "" ? 0 : -1292751103, TournamentUtils.GetCurrentTournamentSeed());
    }

    [Fact]
    public void Results_are_due_after_half_an_hour_and_deleted_after_a_week()
    {
        LaunchAt("2019-01-12 12:00:00", "th-TH");
        Assert.Equal(new DateTime(2019, 1, 5, 12, 30, 0), TournamentUtils.GetDateTimeOfResults(Slot));
        // Exactly seven days after the end of the slot the results are still kept; the step below
        // moves the clock past that limit.
        Assert.False(TournamentUtils.ShouldDeleteResults(Slot));
        // Ids that cannot be read are up for deletion whatever their date: an empty one, one with
        // month 13, and one without a length.
        Assert.All(["", "20991305120000-00010000", "20990105120000"], id => Assert.True(TournamentUtils.ShouldDeleteResults(id)));

        game.Step();
        Assert.True(TournamentUtils.ShouldDeleteResults(Slot));
    }

    /// <summary>
    /// One second takes Sunday in week 51 to Monday in week 52, and the last two digits of the seed
    /// follow. The first of January 2027 is in week 53 but already carries the new year, in the
    /// seed as in the name.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20 23:59:59", "en-US", 30260051, "Wk.51, 2026")]
    [InlineData("2026-12-21 00:00:00", "th-TH", 30260052, "Wk.52, 2026")]
    [InlineData("2027-01-01 09:00:00", "ar-SA", 30270053, "Wk.53, 2027")]
    public void The_week_changes_on_Monday_in_every_culture(string now, string culture, int seed, string name)
    {
        LaunchAt(now, culture);
        Assert.Equal((seed, name), (TournamentUtils.GetThisWeeksSeed(0), TournamentUtils.GetThisWeeksDisplayNameUnlocalized(0)));
    }

    /// <summary>
    /// Without seconds, 4 minutes 30 round up to 05m, and 59:30 becomes 60m rather than an hour.
    /// Units of zero are left out, as the hours are in 1days 03minutes. Under ten seconds a decimal
    /// appears, with the comma of the German culture.
    /// </summary>
    [Theory]
    [InlineData("02:04:30", false, false, false, "2h 05m")]
    [InlineData("02:04:30", false, true, true, "2h04m30s")]
    [InlineData("1.00:03:00", true, false, false, "1days 03minutes")]
    [InlineData("00:59:30", false, false, false, "60m")]
    [InlineData("00:00:45", false, false, false, "45s")]
    [InlineData("00:00:09.5", false, false, false, "9,5s")]
    public void Countdowns_read_as_players_expect(string span, bool fullNames, bool noSpaces, bool seconds, string text)
    {
        CultureInfo.CurrentCulture = new("de-DE");
        // The span is parsed with the invariant culture because the current one has just been set
        // to German for the output.
        Assert.Equal(
            text, TournamentUtils.TimeSpanToString(TimeSpan.Parse(span, CultureInfo.InvariantCulture), fullNames, noSpaces, seconds));
    }

    [Theory]
    [InlineData(null, "en-US", 540)]
    [InlineData(Constants.normal, "th-TH", 720)]
    [InlineData(Constants.weekly, "de-DE", 440)]
    public void A_slots_table_is_the_same_for_everyone(string? earlierMode, string culture, int width)
    {
        (game.Screen, game.Seed) = (new Vector2(width, 960), width);
        // The width also serves as the game's seed, so screen, seed, culture and the mode played
        // before all differ between the cases. The positions may depend on nothing but the slot,
        // whose id is checked first.
        LaunchAt("2019-01-05 11:55:00", culture);
        if (earlierMode is not null)
        {
            game.StartRun(earlierMode).cueball.shoot(5200);
            game.AwaitTurn();
            Table.quitToMainMenu();
        }

        var table = game.StartRun(Constants.tournament);
        // Sorted by id and with the cue ball put in front, so that the order within the scene
        // cannot change the string.
        var balls = App.Scene.Root.AllInChildren<OtherBalls>().Where(ball => ball.IsActiveAndEnabled).OrderBy(ball => ball.id);
        var spots = balls.Select(ball => ball.Owner.Position).Prepend(table.cueball.Owner.Position);

        Assert.Equal("20190105120000-00001000", table.LeaderboardSeed);
        Assert.Equal(
            "7.23,-3.41 0.23,-2.13 -4.79,-0.35 10.94,-3.84 -4.25,-3.64 -8.81,0.05 -10.03,-2.25 4.81,1.34 4.47,3.54 9.91,4.59 -5.85,-4.86",
            string.Join(' ', spots.Select(spot => FormattableString.Invariant($"{spot.X:0.00},{spot.Z:0.00}"))));
    }

    private void LaunchAt(string utc, string culture)
    {
        game.Culture = new(culture);
        game.LaunchPastTutorial();
        // Set after the launch, so that the frames spent on it do not shift the time; cases that
        // hang on a single tick rely on this.
        game.Clock.Now = DateTimeOffset.Parse(utc + "Z", CultureInfo.InvariantCulture);
    }
}
