/*
 * Tests the countdown of the "timer" side bet: what uses up its time, and how the run ends when
 * none is left. The constructor takes the bet before each case, and the tests then set a short
 * time with BeginTimer.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class ClockTests : ConditionTest
{
    public ClockTests() => Take("timer");

    /// <summary>
    /// Looked up on each use, so that after a relaunch it gives the wager of the new session.
    /// </summary>
    private static TimerWager Clock => ConditionMoves.InForce<TimerWager>();

    [Fact]
    public void The_clock_skips_a_stall_and_a_pause_and_goes_on_after_a_relaunch()
    {
        Clock.BeginTimer(66.5f);
        game.Wait(1);
        Assert.True(game.Sees("1m 05s"));

        // One frame of three seconds stands for a stall. Were it counted in full, about 62.5
        // seconds would be left, well below the accepted range.
        game.Loop.Tick(3);
        Assert.InRange(Clock.timeLeft, 64.9f, 65.5f);

        game.PressBack();
        var left = Clock.timeLeft;
        game.Wait(5);
        game.Quit().Launch().ResumeHighStakes();
        Assert.Equal(left, Clock.timeLeft, 0.1f);
    }

    [Fact]
    public void The_clock_blinks_through_its_last_seconds_and_then_ends_the_run()
    {
        Clock.BeginTimer(9.5f);
        var text = TimerText.Instance.textMesh;
        Assert.Equal(("9.5s", 0.5f), (text.Text, text.OutlineColor.R));

        game.Wait(9.4);
        Assert.False(Table.gameOver);
        game.Wait(0.2);
        Assert.Equal((TrickShotState.Failed, true, "0.0s"), (Clock.state, Table.gameOver, text.Text));
    }

    [Theory]
    [InlineData(0, TrickShotState.Success)]
    [InlineData(1, TrickShotState.Failed)]
    public void A_shot_that_is_rolling_when_time_runs_out_still_counts(int ballsLeftAfterIt, TrickShotState verdict)
    {
        while (Balls.Count > ballsLeftAfterIt + 1)
            Pocket(Balls[0]);

        Clock.BeginTimer(0.01f);
        // The 0.01 seconds run out while this ball still rolls. With 0 left after it, the tenth
        // ball wins; with 1 left, nine are sunk and the run fails.
        Pocket(Balls[0]);
        game.WaitUntil(() => !Table.playingGame);
        Assert.Equal((10 - ballsLeftAfterIt, verdict == TrickShotState.Success), (Table.ballsSunk, Clock.earnedPayout > 0));
        Assert.Equal((verdict, verdict == TrickShotState.Success), (Clock.state, Table.wonGame));
    }

    [Fact]
    public void A_game_that_is_resumed_with_no_time_left_is_lost()
    {
        game.Quit().Launch(prefs => prefs.SetFloat("timer.timeLeft", 0)).ResumeHighStakes();
        game.Wait(0.1);
        Assert.Equal((true, -1), (Table.gameOver, Table.lives));
    }
}
