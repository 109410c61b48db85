/*
 * Takes a shot from its start to the next aim, one step per frame. OnFrame waits in AwaitShotEnd
 * until the balls rest, then JudgeShot either takes a life and starts a recovery or sets
 * waitingForTurnComplete. CompleteTurn then runs in two parts: doTurnComplete once, and the
 * clean-up when the pockets have stopped moving. The flags, not a stored phase, hold the progress,
 * and Phase is worked out from them.
 */
namespace Tessivane.Game;

public sealed partial class GameManager
{
    private const float LongestShot = 12;
    private const float SettleTime = 0.1f;

    /// <summary>The game time from which the longest shot is counted.</summary>
    public double startTurnTime { get; set; }

    public float settleDelayTime { get; private set; }
    public bool waitingForShotEnd { get; set; }
    public bool waitingForTurnComplete { get; set; }
    public bool startedTurnComplete { get; private set; }
    public bool sunkABall { get; set; }
    public bool sunkCueBall { get; set; }

    /// <summary>A shot is rolling or its turn is being completed. The flight of a new cue ball between the two does not count.</summary>
    public bool IsTurnUnderWay => waitingForShotEnd || waitingForTurnComplete;

    /// <summary>
    /// The order matters, as several conditions can hold at once: a finished run hides the rest,
    /// and completion goes before a shot, as in OnFrame.
    /// </summary>
    public TurnPhase Phase =>
        gameOver ? TurnPhase.RunOver
        : waitingForTurnComplete ? TurnPhase.TurnCompleting
        : waitingForShotEnd ? (IsAnythingMoving() ? TurnPhase.ShotInMotion : TurnPhase.Settling)
        : recovery is { IsRunning: true } ? TurnPhase.CueBallRecovery
        : TurnPhase.Aiming;

    public void setStartShotStateVariables()
    {
        sunkABall = waitingForTurnComplete = startedTurnComplete = false;
        waitingForShotEnd = shotAwaitsStep = saveIsDue = true;
        // Counts down only in frames where the shot is over, so at 60 frames a second judging
        // waits about six of them.
        settleDelayTime = SettleTime;
        infoBanner.hideBanner();
    }

    public void forcePlayerToLose()
    {
        // Any value below 0 gets past the check in checkGameOver, even with balls left, and keeps
        // wonGame false.
        lives = -1;
        checkGameOver();
    }

    protected override void OnFrame()
    {
        if (waitingForTurnComplete)
            CompleteTurn();
        else if (waitingForShotEnd && !gameOver)
            AwaitShotEnd();
    }

    private void AwaitShotEnd()
    {
        // After 12 seconds of game time the shot is ended even if a ball still rolls.
        if (IsAnythingMoving() && App.Time.Now - startTurnTime <= LongestShot)
            return;

        cueball.endTurn();
        ballManager.endTurnAll();
        if (settleDelayTime > 0)
            settleDelayTime -= App.Time.Delta;
        else
            JudgeShot();
    }

    /// <summary>
    /// A ball that has been pocketed may go on moving without holding up the turn.
    /// </summary>
    private bool IsAnythingMoving() => cueball.ballMoving || ballManager.balls.Exists(static ball => ball.ballMoving && !ball.pocketed);

    private void JudgeShot()
    {
        // A break that sinks nothing costs no life, but a fallen cue ball does, whatever else was
        // sunk.
        var missed = !sunkCueBall && !sunkABall && !breakShot;

        // Saved as still in motion, the shot is judged again when the run is resumed, and so costs its life just once.
        if (missed)
            saveState();

        waitingForShotEnd = false;
        if (sunkCueBall)
            LoseLife(recoverFromScratch);
        else if (missed)
            LoseLife(recoverFromFailToPocket, AnnounceMiss);
        else
            waitingForTurnComplete = true;
    }

    private void CompleteTurn()
    {
        if (!startedTurnComplete)
        {
            doTurnComplete();
        }
        else if (!pocketManager.moving)
        {
            cueball.doTurnComplete();
            if (!gameOver)
                showShootButtons();
            setTurnCompleteState();
        }
    }

    private void doTurnComplete()
    {
        // Must come before startedTurnComplete is set. The save then holds a turn whose completion
        // has not begun, and a resumed run can carry out all of it once.
        saveState();
        startedTurnComplete = true;
        beforeTurnComplete.Raise();

        if (sunkABall)
            TurnRing();
        if (breakShot)
        {
            if (!sunkCueBall && !gameOver)
                livesManager.updateLives(0);
            pocketManager.updatePocketMultipliers();
        }

        // Comes before turnOver, so that its listeners already see whether the run has ended.
        checkGameOver();
        turnOver.Raise();
    }

    private void TurnRing()
    {
        // The eight ball turns the ring by eightBallRotateAmount steps, or by 1 during a putt-putt
        // wager. Any other ball turns it by 1, except on the break, when the ring stays.
        if (sunk8BallThisTurn)
        {
            sunk8BallThisTurn = false;
            var spins = !PuttPuttWager.Active;
            pocketManager.updateBonus(spins ? eightBallRotateAmount : 1, eightBall: spins, updateMPos: true);
        }
        else if (!breakShot)
        {
            pocketManager.updateBonus(1, eightBall: false, updateMPos: true);
        }
    }

    private void setTurnCompleteState()
    {
        breakShot = sunkABall = sunkCueBall = waitingForTurnComplete = false;
        cueballStandin.Active = false;
        if (!gameOver)
            cueball.disablePhysicsAndCollisions(false);
        if (IsHighStakes)
            eightBallRotateAmount = DrawEightBallSteps();
        // Lifts the block that a lost life puts on saving, before a save of the finished turn is
        // asked for.
        closedUntilTurnEnds = SaveBlock.None;
        saveIsDue = true;
        AdManager.Instance.tryShowBannerAd();
    }
}
