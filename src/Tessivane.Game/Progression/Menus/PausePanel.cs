namespace Tessivane.Game;

/// <summary>The in-game menu. During a run the back key opens it, and closes it again.</summary>
public sealed class PausePanel : Panel
{
    public required TwoTapConfirmation newGameButton { get; init; }
    public required TwoTapConfirmation abandonGameButton { get; init; }

    /// <summary>There is a run to pause: one that is not decided yet, and is no longer the tutorial's.</summary>
    public static bool IsOnOffer => manager is { playingGame: true, gameOver: false } && TutorialManager.Instance.IsFinished;

    private static GameManager manager => GameManager.Instance;
    private static MusicManager musicManager => MusicManager.Instance;

    public void setVisible()
    {
        if (IsOnOffer)
            visible = true;
    }

    public void setPauseInvisible() => visible = false;

    public void nextBackground() => manager.backgroundArtManager.SetNextActive();

    protected override void OnWake()
    {
        manager.gameStartedOrResumed.Listen(this, listenedTo);

        // Balls roll on behind the panel, and may end the run.
        manager.RunDecided.Listen(this, setPauseInvisible);
    }

    protected override void VisibilityChanged()
    {
        VorrelBackHandler.Keep(setPauseInvisible, visible);
        if (visible)
        {
            musicManager.filter();
            OfferModeButtons();
            if (manager.IsHighStakes)
                GambleManager.Instance.PauseGambling();
        }
        else
        {
            musicManager.unfilter();
        }
    }

    // The action lies under those of all other screens until the results or the main menu clear the stack.
    private void listenedTo()
    {
        VorrelBackHandler.Keep(setVisible, wanted: true);
        if (TutorialManager.Instance.IsFinished)
            VorrelBackHandler.SwitchKeyOn();
    }

    private void OfferModeButtons()
    {
        var cannotBeRestarted = manager.modeName is Constants.gamble or Constants.tournament;
        newGameButton.Owner.Active = !cannotBeRestarted;
        abandonGameButton.Owner.Active = cannotBeRestarted;
        newGameButton.clickCount = abandonGameButton.clickCount = 0;
    }
}
