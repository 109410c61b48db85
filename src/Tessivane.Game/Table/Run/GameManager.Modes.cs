/*
 * Moves the game between its modes, the main menu and a fresh table. Loading a mode sets modeName
 * and lets loadState resume a run or lay out a new one; totalReset restarts the current mode, and
 * quitToMainMenu saves what may be saved and then clears the table. Each of these paths first
 * books a run that is decided but unbooked, because booking reads the mode and score that are
 * about to be replaced.
 */
namespace Tessivane.Game;

public sealed partial class GameManager
{
    public static bool GetGameOver(string modeName)
    {
        var stored = new SavedRunKeys(modeName).GameOver;
        var over = stored.Value;
        Log.Info($"{stored.Key} stored: {stored.Exists}, value: {over}");
        return over;
    }

    public void loadNormal() => loadNormal(animateMenu: true);

    public void loadNormal(bool animateMenu) => PlayMode(Constants.normal, animateMenu);

    public void loadNineball() => PlayMode(Constants.nineball);

    public void loadDaily() => PlayMode(Constants.tournament);

    public void loadWeekly() => PlayMode(Constants.weekly);

    /// <summary>
    /// Leaves the menus as they are, unlike the other modes; gamblingSelected hides them first.
    /// </summary>
    public void loadGambling() => LoadMode(Constants.gamble);

    public void gamblingSelected()
    {
        HideMenus(animateMainMenu: true);
        loadGambling();
    }

    public void newGame()
    {
        BookFinishedRun();
        deleteSavedState();
        presentInfoBanner(animated: true);
        totalReset();
        menuManager?.hideMenu(animate: true);
        mainMenuManager?.hideMenu(animate: true);
    }

    public void nextProGame() => newGame();

    /// <summary>Restarts the mode. A tournament attempt or a High Stakes game cannot be had again, so it is forfeited.</summary>
    public void totalReset()
    {
        // Does nothing after newGame has booked the run, since unbooked is null by then.
        BookFinishedRun();
        // Must precede init, which clears isBooked and takes the next seed. A booked attempt is
        // skipped, so that it does not count twice.
        if (modeName == Constants.tournament && !isBooked)
            BookAbandonedAttempt();

        if (IsHighStakes)
            GambleManager.Instance.Forfeit();

        var forfeited = modeName is Constants.gamble or Constants.tournament;
        init();
        if (!forfeited)
        {
            resetBalls(rackEm: true);
            showShootButtons();
            presentInfoBanner(animated: false);
        }

        deleteSavedState();
        // The save has just been deleted and marked as over, so loadState finds nothing to resume
        // and lays out the weekly table.
        if (modeName == Constants.weekly)
            loadWeekly();
        cueball.showAimer();
        // Undoes the gameOver that deleteSavedState sets.
        gameOver = false;
        if (!forfeited)
            return;

        // Since init cleared this flag, it is set again, or the next reset would book the
        // forfeited tournament attempt a second time.
        isBooked = true;
        // Saving was reopened by deleteSavedState. Closed again, it makes the saveState in
        // quitToMainMenu return without storing the forfeited run.
        CloseSavesUntilTurnEnds(SaveBlock.TableLeft);
        quitToMainMenu();
    }

    public void quitToMainMenu()
    {
        BookFinishedRun();
        playingGame = false;
        // Has to come before the table is cleared and saving is closed, or the run as the player
        // left it would be lost.
        saveState();
        CloseSavesUntilTurnEnds(SaveBlock.TableLeft);

        StopAnimations();
        resultsScreen.Cancel();
        waitingForTurnComplete = waitingForShotEnd = false;
        cueball.goToSleep();
        ballManager.sleepAll();

        // A ring that is still turning would open saving again when it stops, with nothing left on the table.
        pocketManager.setViaMPos(breakShot, pocketManager.mPos, proMode: false);

        menuManager?.hideMenu(animate: true);
        mainMenuManager?.showMenu(animate: true);
        cueball.setLineActive(false);
        infoBanner.hideBanner();
        AdManager.Instance.hideBannerAd();
        resetBalls(rackEm: false);
        GambleManager.Instance.QuitToMainMenu();
    }

    private void PlayMode(string mode, bool animateMenu = true)
    {
        LoadMode(mode);
        HideMenus(animateMenu);
    }

    private void LoadMode(string mode)
    {
        BookFinishedRun();
        cueball.setLineActive(true);
        modeName = mode;
        loadState();
    }

    private void HideMenus(bool animateMainMenu)
    {
        menuManager?.hideMenu(animate: false);
        mainMenuManager?.hideMenu(animateMainMenu);
    }

    private void StopAnimations()
    {
        StopRoutines();
        cueballStandin.CancelTweens();
    }
}
