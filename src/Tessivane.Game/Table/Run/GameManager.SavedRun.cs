namespace Tessivane.Game;

public sealed partial class GameManager
{
    private bool saveIsDue;
    private Routine? awaitedBySave;
    private bool shotAwaitsStep;

    // Closed by the moments that last until the turn is over or a run starts; the rest are asked of the table as it is.
    private SaveBlock closedUntilTurnEnds = SaveBlock.TableLeft;

    /// <summary>Why the run may not be saved at this moment. Each reason is told in <see cref="SaveBlock"/>.</summary>
    public SaveBlock saveBlock =>
        closedUntilTurnEnds != SaveBlock.None ? closedUntilTurnEnds
        : !cueball.safeToSave ? SaveBlock.CueBallAtPocket
        : !ballManager.saveToSaveState() ? SaveBlock.BallAtPocket
        : shotAwaitsStep ? SaveBlock.ShotWithoutSpeed
        : awaitedBySave is { IsRunning: true } ? SaveBlock.ChangeUnderWay
        : waitingForTurnComplete && startedTurnComplete ? SaveBlock.TurnCompleting
        : SaveBlock.None;

    public bool safeToSaveState => closedUntilTurnEnds == SaveBlock.None;

    private bool CanSave => saveBlock == SaveBlock.None;

    /// <summary>The seed of the table on which a mode's run was saved; 0 if there is none.</summary>
    public static int SavedSeed(string modeName) => new SavedRunKeys(modeName).Seed.Value;

    public static string SavedSeedName(string modeName) => new SavedRunKeys(modeName).SeedName.Value;

    public static void DeleteSavedSeed(string modeName)
    {
        new SavedRunKeys(modeName).Seed.Delete();
        new SavedRunKeys(modeName).SeedName.Delete();
    }

    public void saveState()
    {
        if (!CanSave)
            return;

        Log.Info("saved");
        Stored.GameOver.Write(gameOver);
        GoldenSinksField.Write();
        if (IsSeededMode)
        {
            Stored.Seed.Write(todaysSeed);
            Stored.SeedName.Write(todaysSeedName);
        }

        if (gameOver)
            return;

        RunFields().Write();
        if (IsHighStakes)
            GambleManager.Instance.SaveState();
    }

    /// <summary>Closes saving until the turn is over or a run starts, for a life that is being lost or a table that is left.</summary>
    public void CloseSavesUntilTurnEnds(SaveBlock why) => closedUntilTurnEnds = why;

    /// <summary>Saves at the end of this frame, or as soon after it as the table allows.</summary>
    public void SaveSoon() => saveIsDue = true;

    /// <summary>Holds back every save until a routine has ended, for a change that a resumed run would not repeat.</summary>
    public void SaveAfter(Routine change)
    {
        awaitedBySave = change;
        SaveSoon();
    }

    public void deleteSavedState()
    {
        Log.Info("deleted");
        if (IsHighStakes)
            GambleManager.Instance.DeleteState();
        gameOver = true;
        Stored.GameOver.Write(true);
        RunFields().Delete();
        foreach (var key in RetiredKeys())
            Pref.DeleteRetired(key);
        DeleteSavedSeed(modeName);
        closedUntilTurnEnds = SaveBlock.None;
    }

    /// <summary>Resumes the saved run of the mode, or starts a new one where there is none to resume.</summary>
    public void loadState()
    {
        startTurnTime = App.Time.Now;
        init();
        if (HasRunToResume())
            ResumeRun();
        else
            LayOutNewRun();

        gameOver = false;
        if (IsSeededMode && score == 0)
            presentInfoBanner(animated: false);
    }

    protected override void OnStep() => shotAwaitsStep = false;

    protected override void OnLateFrame()
    {
        if (unbooked is not null)
            NoteFinishedRun();
        if (!saveIsDue || !CanSave)
            return;

        saveIsDue = false;
        if (!gameOver)
            saveState();
    }

    private bool HasRunToResume()
    {
        if (GetGameOver(modeName) || (IsSeededMode && SavedSeed(modeName) != todaysSeed))
            return false;
        if (RunFields().Append(GoldenSinksField).FirstDamaged() is not { } damaged)
            return true;

        Log.Warning($"Dropped the saved run: '{damaged.Key}' is damaged.");
        return false;
    }

    private void ResumeRun()
    {
        music.filter();
        music.After(1, UnfilterMusic);
        resetBalls(rackEm: false);
        RunFields().Append(GoldenSinksField).Restore();

        scoreDisplay.SkipCounting();
        ballCollisionSoundPlayer.reset();
        if (IsSeededMode || !breakShot)
        {
            livesManager.resetLives();
            livesManager.updateLives(0);
        }

        if (!waitingForShotEnd)
        {
            cueball.endTurn();
            ballManager.endTurnAll();
        }

        if (IsTurnUnderWay)
        {
            cueball.hideAimer();
            hideShootButtons(instantly: false);
        }
        else
        {
            showShootButtons();
            cueball.showAimer();
        }

        if (!IsHighStakes)
            return;

        // The shot may be aimed at a post or a wall, which only now is back on the table.
        GambleManager.Instance.LoadState();
        RestoreTarget(StoredTarget.Value);
    }

    private void UnfilterMusic()
    {
        if (playingGame && menuManager is not { visible: true })
            music.unfilter();
    }

    private void LayOutNewRun()
    {
        showShootButtons();
        cueball.showAimer();
        deleteSavedState();
        menuManager?.hideMenu(animate: false);
        if (IsSeededMode)
            WithTodaysSeed(ScatterBalls);
        else
            resetBalls(rackEm: true);

        // The stake has just left the bank, so the game that it paid for must reach the disk with that.
        saveIsDue = IsHighStakes;
    }
}
