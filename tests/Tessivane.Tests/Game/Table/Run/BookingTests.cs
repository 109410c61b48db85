/*
 * Checks how a finished or abandoned run is entered in the statistics: once, under the right mode,
 * and with the life bonus in its score. The tests end a run through a shot, a departure or a
 * passed time slot, then read ModeStats, the preferences and the results screen. Some go on into
 * another run to show that nothing of the last one lingers.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class BookingTests : RunTest
{
    private static readonly ModeStats Stats = new(Constants.normal);

    // At once, with one life counted in, and with the results on their way.
    public static TheoryData<double, Leaving> Departures => EveryWayOut(0, 1.5, 3);

    [Theory]
    [MemberData(nameof(Departures))]
    public void A_won_run_is_booked_once_with_its_life_bonus_however_it_is_left(double secondsAfterTheLastBall, Leaving how)
    {
        StartPastTheBreak();
        LeaveOnly(13);
        // The shot adds 130 and the three lives left add 60, so 610 becomes the 800 checked below,
        // which also counts as a perfect score.
        Table.score = 610;
        Play(Shot.Pot);
        game.WaitUntil(() => Table.gameOver);
        game.Wait(secondsAfterTheLastBall);

        Leave(how);
        game.Wait(5);
        Assert.Empty(BlockerVisible.Instance.additionalBlockers);
        Assert.False(LevelOver.Instance.shade.Active);
        // Leaving a second time, by a kill, must not book the run again.
        Leave(Leaving.Kill);

        Assert.Equal((1, 1, 800, 800, 1), (Stats.TotalGames, Stats.TotalWins, Stats.TotalScores, Stats.HighScore, Stats.NumPerfectScores));
        game.StartRun();
        Assert.Equal((0, 10, 800), (Table.score, Balls.Count, Table.highscoreDisplay.currentScore));
    }

    /// <summary>
    /// The run ends on 130 + 60 = 190, which beats a best of 189, while equalling 190 is no new
    /// best.
    /// </summary>
    [Theory]
    [InlineData(189, "NEW BEST!")]
    [InlineData(190, "SCORE")]
    public void The_results_account_for_the_lives_and_know_a_new_best(int best, string caption)
    {
        StartPastTheBreak();
        LeaveOnly(13);
        Table.highscore = best;
        Play(Shot.Pot);

        game.WaitUntil(() => game.Sees("Life Bonus: 60pts"));
        game.Wait(1);
        Assert.True(game.Sees("Life Bonus: 60pts") && game.Sees("190") && game.Sees(caption));
    }

    [Fact]
    public void The_last_life_lost_ends_the_run_and_new_game_starts_another()
    {
        StartPastTheBreak();
        (Table.lives, Table.score) = (0, 77);
        // At zero lives a shot can still be played; missing it is what ends the run.
        Play(Shot.Miss);

        game.Click("New Game");
        Assert.Equal((false, 1, 0, 77), (Table.wonGame, Stats.TotalGames, Stats.TotalWins, Stats.TotalScores));
        Assert.False(App.Prefs.Has("Normallives"));
        game.Wait(TwoTapConfirmation.DoubleClickSeconds);
        game.Click("New Game");

        game.Click("Shoot left");
        Assert.Equal((TurnPhase.Aiming, 3, 0, 10), (Table.Phase, Table.lives, Table.score, Balls.Count));

        // The results are still fading out, and the back key must already be the new run's.
        game.PressBack();
        Assert.True(game.The<PausePanel>().visible);
    }

    [Fact]
    public void A_foul_ends_nine_ball_with_its_own_cards_and_nothing_scores_after_it()
    {
        StartPastTheBreak(Constants.nineball);
        Play(Shot.Pot, number: 13);

        game.WaitUntil(() => game.CanClick("Menu"));
        game.Wait(3);

        var cards = ReferenceBallManager.Instance.referenceBalls;
        // Potting the 13 is the foul, so its card stays on show and neither points nor a sunk ball
        // are counted.
        Assert.Equal([4, 5, 6, 7, 8, 9, 10, 12, 13], cards.Where(card => card.showing).Select(card => card.ballValue));
        Assert.Equal((0, 0, 1), (Table.score, Table.ballsSunk, new ModeStats(Constants.nineball).TotalGames));
        game.PressBack();
        Assert.False(LevelOver.Instance.resultsCanvas.visible);
    }

    [Fact]
    public void An_abandoned_attempt_counts_nothing_in_the_slot_in_which_it_began()
    {
        game.LaunchPastTutorial().StartRun(Constants.tournament).score = 120;
        // Read before time moves on, since the attempt belongs to the slot in which it began even
        // when it is left in the next one.
        var slot = Table.LeaderboardSeed;
        game.PassTime(TimedMoves.Slot);

        Table.totalReset();
        Leave(Leaving.Quit);

        var stats = new ModeStats(Constants.tournament);
        Assert.Equal((1, 0, 0, 1), (stats.TotalGames, stats.TotalScores, stats.HighScore, Table.totalDailyGames));
        Assert.True(GameManager.GetGameOver(Constants.tournament));
        Assert.Equal([slot], InstantTournamentMenuItem.Entries.highscoreLists.Keys);
    }

    /// <summary>
    /// The rows are broken JSON, JSON without an object, a score out of range and an unknown mode.
    /// The stored record must be deleted as well, so that it does not come up again at the next
    /// launch.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"Mode":"Normal","Score":2000000000,"SeedName":""}""")]
    [InlineData("""{"Mode":"Other","Score":5,"SeedName":""}""")]
    public void A_damaged_result_is_not_booked(string stored)
    {
        game.LaunchPastTutorial(prefs => prefs.SetString(FinishedRun.Key, stored));

        Assert.Equal((0, false), (Stats.TotalGames, App.Prefs.Has(FinishedRun.Key)));
    }
}
