using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class PauseTests : GameTest
{
    private PausePanel Pause => game.The<PausePanel>();

    [Fact]
    public void TheBackKeyPausesAndResumesARunAlsoAfterAReplay()
    {
        var run = game.LaunchToMenu().PlayFromMenu();
        PauseAndResume();

        run.forcePlayerToLose();
        game.PressBack();
        Assert.False(Pause.visible);
        game.Click("New Game");
        game.Click("New Game");
        PauseAndResume();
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
                Assert.Equal(paused, MusicManager.Instance.filterFreq < LowPassFilter.Open);
            }
        }
    }

    [Fact]
    public void ARunThatEndsBehindThePausePanelGoesOnToItsResults()
    {
        var run = game.LaunchToMenu().PlayFromMenu();
        game.Click("Pause");
        run.forcePlayerToLose();
        game.Wait(8);
        Assert.False(Pause.visible);

        game.PressBack();
        Assert.True(MenuPanelManager.panel.visible);
    }

    [Fact]
    public void GoingToTheBackgroundPausesARunButNotTheTutorialOrTheMenu()
    {
        game.Launch().Wait(1);
        Assert.False(PausesInBackground() || game.CanClick("Pause"));
        game.Quit().LaunchToMenu();
        Assert.False(PausesInBackground());
        game.PlayFromMenu();
        Assert.True(PausesInBackground());

        bool PausesInBackground()
        {
            game.Loop.SetPaused(true);
            game.Loop.SetPaused(false);
            return Pause.visible;
        }
    }

    [Fact]
    public void NewGameTakesTwoTapsInOnePause()
    {
        var run = game.LaunchToMenu().PlayFromMenu();
        run.score = 70;
        game.Click("Pause");
        game.Click("New Game");
        game.PressBack();
        game.PressBack();
        game.Click("New Game");
        Assert.Equal(70, run.score);
        Assert.False(game.CanClick("Abandon Game"));

        game.Click("New Game");
        Assert.Equal((0, false, true), (run.score, Pause.visible, run.playingGame));
    }

    [Fact]
    public void ATournamentAttemptCannotBeRestartedButCanBeAbandoned()
    {
        game.LaunchToMenu().StartRun(Constants.tournament);
        game.Wait(1.5);
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        game.Click("Abandon Game");
        Assert.False(game.CanClick("New Game"));
        game.Click("Abandon Game");
        game.Wait(1.5);

        Assert.True(MenuPanelManager.panel.visible && !Pause.visible);
        Assert.Equal(1, new ModeStats(Constants.tournament).TotalGames);
        Assert.Equal(0, VorrelBackHandler.backHandlerInstance!.GetCurrentCount());
    }
}
