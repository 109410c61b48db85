/*
 * Checks the weekly record (best, average of weekly bests, and streaks above 650 and 750) and the
 * menu tile that shows it. Scores are either submitted directly or played in through the tile, and
 * time passes by moving the game's clock. The expected values depend on where the clock stands in
 * the week, so the order of launches, scores and time jumps matters.
 */
using Tessivane.Game;
using Tessivane.Game.Content;
using static Tessivane.Game.BreakOfTheWeekPrefs;
using static Tessivane.Playtest.TimedMoves;

namespace Tessivane.Tests;

/// <summary>The clock starts at noon on a Wednesday.</summary>
public sealed class WeeklyPuzzleTests : RunTest
{
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private static (int Best, int Average, int Over650, int Over750) Record =>
        (GetBestThisWeek(), GetAverageWeeklyBest(), GetBestStreak(650), GetBestStreak(750));

    /// <summary>
    /// Joins the figures in scene order: best, average, streak over 650, streak over 750. One week
    /// with 700 reads "700 700 1 0".
    /// </summary>
    private string Shown => string.Join(' ', App.Scene.Root.AllInChildren<DisplayBreakOfTheWeekStatsText>().Select(figure => figure.text));

    /// <param name="weeks">The scores of each week, up to the current one.</param>
    [Theory]
    [InlineData("700 | 700 | 700", 700, 700, 3, 0)]
    [InlineData("700 | 700 | 700 | 760", 760, 715, 4, 1)]
    [InlineData("660 755 770 100", 770, 770, 1, 1)]
    [InlineData("650 | 750", 750, 700, 1, 0)]
    [InlineData("760 | 400", 400, 580, 1, 1)]
    [InlineData("760 | 400 | ", 0, 580, 0, 0)]
    [InlineData("760 | | 0 | 701", 701, 730, 1, 0)]
    public void Bests_make_the_average_and_the_streaks(string weeks, int best, int average, int over650, int over750)
    {
        // Each part between bars is a week, and an empty part is a week without scores. In "760 |
        // 400" the streaks still stand at 1; one more empty week drops them to 0. The average
        // skips empty and zero weeks: 760 and 701 give 730. A score equal to the limit does not
        // count, so 650 then 750 gives streaks of 1 and 0.
        foreach (var week in weeks.Split('|'))
        {
            // The clock moves while the game is down, so the launch itself has to notice the new
            // week.
            game.Kill().Clock.Now += Week;
            game.LaunchPastTutorial();
            foreach (var score in week.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                TrySetBestThisWeek(Convert.ToInt32(score, game.Culture));
            game.Step();
        }

        Assert.Equal((best, average, over650, over750), Record);
    }

    [Fact]
    public void The_tile_follows_the_play_and_the_calendar()
    {
        game.LaunchSignedIn().ScoreIn(WeeklyTile, 700);
        game.ScoreIn(WeeklyTile, 420);
        Assert.Equal("700 700 1 0", Shown);

        game.Click("Weekly leaderboard");
        game.WaitUntil(() => game.Sees("Ada"));
        Assert.False(game.Sees("420"));
        game.PressBack();

        game.PlayFromMenu(WeeklyTile).score = 240;
        Assert.Equal(700, Table.highscoreDisplay.currentScore);
        game.GoToMenu();

        // The record starts anew on Sunday, and the table on Monday.
        game.PassTime(TimeSpan.FromDays(3.5));
        // Noon on Wednesday plus 3.5 days reaches Sunday. The best drops to 0 while average and
        // streak stay, and the run with 240 can still be resumed.
        Assert.Equal(("0 700 1 0", true), (Shown, game.Sees("In Progress (Score 240)")));
        game.PassTime(TimeSpan.FromDays(1));
        Assert.Equal((true, false), (game.Sees("Wk.25, 2026"), game.Sees("In Progress")));
    }

    [Fact]
    public void A_perfect_table_unlocks_its_cue_once_even_if_the_game_crashes_on_the_last_ball()
    {
        game.LaunchSignedIn().PlayFromMenu(WeeklyTile);
        WinWith(740);
        game.Step();

        // Killed one step after the win, so the score and the cue must already be stored by then
        // or be recovered at this launch.
        game.Kill().Launch().Click("Answer one");
        Assert.Equal("800 800 1 1", Shown);
        Assert.True(Table.GetCustomization(CustomizeType.CueStick).IsAvailable(Cosmetics.Warped));

        game.PassTime(Week);
        // Another 800 in a later week must not announce the cue a second time.
        TrySetBestThisWeek(800);
        Assert.Empty(NotificationsManager.Instance.popup.popupInfo);
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(int.MaxValue)]
    public void A_damaged_record_does_not_stop_play(long rubbish)
    {
        string[] keys =
        [
            "BestThisWeekScore", "BestThisWeekDate", "AverageWeeklyBestTotalScore", "AverageWeeklyBestSubmissionCount",
            "BestStreakCount.650", "BestStreakDate.650",
        ];
        game.LaunchSignedIn(prepare: prefs => Array.ForEach(keys, key => prefs.SetLong("BreakOfTheWeek." + key, rubbish)));

        game.ScoreIn(WeeklyTile, 700);

        // A minus sign would betray an overflow: 700 added to a total of int.MaxValue, for
        // example, wraps below zero in 32 bits.
        Assert.DoesNotContain('-', Shown);
    }
}
