namespace Tessivane.Game;

public sealed partial class GameManager
{
    public const int GoldenMultiplier = 10;
    public const int SilverMultiplier = 8;

    public int totalScore => score + Math.Max(0, lives) * lifeBonusAmt;

    /// <summary>Every scoring ball is down.</summary>
    public bool IsCleared => ballsSunk == numScoreBalls;

    /// <summary>A first score beats nothing.</summary>
    public bool IsNewBest => highscore > 0 && totalScore > highscore;

    public bool wonGame => lives >= 0 && IsCleared && (!IsHighStakes || GambleManager.Instance.earnedPayout > 0);

    /// <param name="recordNumber">The number that the ball was racked with, which names its results card.</param>
    /// <param name="number">The number that it shows now.</param>
    public void reportBallSunk(int recordNumber, int number, int points, int multiplier, SceneObject? pocket)
    {
        // Balls roll on after a foul, but the result on the screen must stay the one in the books.
        if (isBooked)
            return;

        if (recordNumber != OtherBalls.SUPER_BALL_ID)
            ballsSunk++;
        if (breakShot)
            multiplier = GoldenMultiplier;
        score += points * multiplier;
        Cards.record(recordNumber, number, points, multiplier, breakShot);

        var handler = pocket?.Find<PocketHandler>();
        handler?.pulseMultiplier();
        if (number == OtherBalls.EightBall)
            sunk8BallThisTurn = true;
        if (multiplier == GoldenMultiplier)
            goldenPocketSinks++;

        saveIsDue = true;
        ballSunk.Raise(number, points, multiplier, handler);
        if (IsHighStakes)
            GambleManager.Instance.CheckSideBet();
        checkGameOver();
    }

    /// <summary>For a deadly ball. One that is still rolling when the run has been booked comes too late.</summary>
    public void TakeEveryLife()
    {
        if (isBooked)
            return;

        lives = -1;
        livesManager.updateLives(0);
    }

    public void checkGameOver()
    {
        if (gameOver || (!IsCleared && lives >= 0))
            return;

        cueball.gameOver();
        gameOver = true;
        NoteFinishedRun();
        deleteSavedState();
        showShootButtonsCoroutine?.Stop();
        hideShootButtons(instantly: false);
        if (cueball.isVisible())
            ShrinkCueBall(delay: 0.1f);
        livesManager.addLivesToScore();
    }

    public void doGameOver()
    {
        if (!playingGame)
            return;

        resultsScreen.doGameOverSequence();
        exitShootModeLive();
        Book();
        AdManager.Instance.tryShowInterstitial();
    }

    public void loadHighscore()
    {
        highscore = modeName switch
        {
            Constants.tournament => 0,
            Constants.weekly => BreakOfTheWeekPrefs.GetBestThisWeek(),
            _ => new ModeStats(modeName).HighScore,
        };
        highscoreDisplay.currentScore = highscore;
    }
}
