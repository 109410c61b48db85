/*
 * Checks what opens and closes the pause panel, namely the back key, its button and a trip to the
 * background, and what the buttons on it do to the run. Pause looks the panel up afresh on each
 * use, so it holds across relaunches. The count of trips to the background shows whether a back
 * press was taken by the panel or fell through to the menu.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class PauseTests : GameTest
{
    private PausePanel Pause => game.The<PausePanel>();

    [Fact]
    public void The_back_key_pauses_and_resumes_a_run_also_after_a_replay()
    {
        var run = game.LaunchToMenu().PlayFromMenu();
        PauseAndResume();

        run.forcePlayerToLose();
        // A lost run can no longer be paused, so this press must not open the panel.
        game.PressBack();
        Assert.False(Pause.visible);
        game.Confirm("New Game");
        PauseAndResume();
        // The second round after the replay would fail if the first had left its back handler
        // behind or lost it.
        PauseAndResume();
        Assert.Equal(0, game.TimesSentToBackground);

        game.GoToMenu();
        game.Wait(2);
        game.PressBack();
        Assert.Equal((1, false), (game.TimesSentToBackground, Pause.visible));

        void PauseAndResume()
        {
            foreach (var paused in new[] { true, false })
            {
                game.PressBack();
                game.Wait(1.2);
                Assert.Equal((paused, paused), (Pause.visible, BlockerVisible.Instance.isVisible));
                // The pause muffles the music: the filter's frequency is below Open while paused
                // and back there afterwards.
                Assert.Equal(paused, MusicManager.Instance.filterFreq < LowPassFilter.Open);
            }
        }
    }

    [Fact]
    public void A_run_that_ends_behind_the_pause_panel_goes_on_to_its_results()
    {
        var run = game.LaunchToMenu().PlayFromMenu();
        game.Click("Pause");
        run.forcePlayerToLose();
        game.Wait(8);
        Assert.False(Pause.visible);

        // One press reaches the menu, so nothing of the pause is left in the way.
        game.PressBack();
        Assert.True(MenuPanelManager.panel.visible);
    }

    [Fact]
    public void Going_to_the_background_pauses_a_run_but_not_the_tutorial_or_the_menu()
    {
        game.Launch().Wait(1);
        Assert.False(PausesInBackground() || game.CanClick("Pause"));
        game.Quit().LaunchToMenu();
        Assert.False(PausesInBackground());
        game.PlayFromMenu();
        Assert.True(PausesInBackground());

        bool PausesInBackground()
        {
            // Looking away is part of the question, so each call also changes the state: in a run
            // it leaves the panel open.
            game.LookAway();
            return Pause.visible;
        }
    }

    [Fact]
    public void New_game_takes_two_taps_in_one_pause_and_not_one_double_click()
    {
        var run = game.LaunchToMenu().PlayFromMenu();
        run.score = 70;
        game.Click("Pause");
        game.Click("New Game");
        // Closing and reopening the panel forgets the first tap. The next two clicks follow at
        // once and count as a single tap, so the score stays at 70 until a click comes after the
        // double-click time.
        game.PressBack();
        game.PressBack();
        game.Click("New Game");
        game.Click("New Game");
        Assert.Equal(70, run.score);
        Assert.False(game.CanClick("Abandon Game"));

        game.Wait(TwoTapConfirmation.DoubleClickSeconds);
        game.Click("New Game");
        Assert.Equal((0, false, true), (run.score, Pause.visible, run.playingGame));
    }

    [Fact]
    public void A_tournament_attempt_cannot_be_restarted_but_can_be_abandoned()
    {
        game.LaunchToMenu().StartRun(Constants.tournament);
        game.Wait(1.5);
        game.LookAway();
        game.Click("Abandon Game");
        Assert.False(game.CanClick("New Game"));
        game.Click("Abandon Game");
        // The two clicks came too close together to confirm, so the attempt goes on.
        Assert.True(Pause.visible && Table.playingGame);
        game.Wait(TwoTapConfirmation.DoubleClickSeconds);
        game.Click("Abandon Game");
        game.Wait(1.5);

        Assert.True(MenuPanelManager.panel.visible && !Pause.visible);
        // The abandoned attempt still counts as a game played, and no back handler may outlive the
        // panel and the run.
        Assert.Equal(1, new ModeStats(Constants.tournament).TotalGames);
        Assert.Equal(0, VorrelBackHandler.backHandlerInstance!.GetCurrentCount());
    }
}
