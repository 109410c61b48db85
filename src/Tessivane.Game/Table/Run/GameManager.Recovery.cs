/*
 * Takes a life after a scratch or a miss and brings a new cue ball, or lets the run end when none
 * is left. LoseLife closes saving and starts a recovery routine; each of them ends in
 * deployNewBall, which flies a look-alike from the row of lives to the table and grows it there.
 * recoveryComplete then hands over to the turn logic by setting waitingForTurnComplete.
 */
namespace Tessivane.Game;

public sealed partial class GameManager
{
    /// <summary>The scale at which the look-alike is as large as the cue ball.</summary>
    public const float StandinScale = 1.408f;

    private const float FlightHeight = 5;
    private const float BreakScratchDelay = 1.5f;

    private Routine? recovery;

    public Vector3 lastCueballSpot { get; private set; }

    public IEnumerable<Wait> deployBallIn(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        foreach (var wait in deployNewBall())
            yield return wait;
    }

    private void LoseLife(Func<IEnumerable<Wait>> recover, Action? announce = null)
    {
        // The count may reach 0 and play goes on; only a loss at 0, which makes it -1, leads to
        // checkGameOver.
        lives--;
        // A save made during the recovery would hold a run whose life is gone but whose cue ball
        // is not back.
        CloseSavesUntilTurnEnds(SaveBlock.LifeBeingLost);
        announce?.Invoke();
        if (lives >= 0)
        {
            recovery = Run(recover());
            return;
        }

        livesManager.updateLives(0);
        sunkCueBall = false;
        checkGameOver();
    }

    private void AnnounceMiss()
    {
        Log.Info("fail to pocket");
        AudioManager.PlayScratch();
        floatingText.floatScore("", cueball.Owner.Position);
    }

    private IEnumerable<Wait> recoverFromScratch() => breakShot ? deployBallIn(BreakScratchDelay) : deployNewBall();

    private IEnumerable<Wait> recoverFromFailToPocket()
    {
        lastCueballSpot = cueball.Owner.Position.AtHeight(FlightHeight);
        yield return Wait.For(ShrinkCueBall(delay: 0.5f));
        foreach (var wait in deployNewBall())
            yield return wait;
    }

    /// <summary>The life that was just lost leaves the row, flies to the table and becomes the cue ball.</summary>
    private IEnumerable<Wait> deployNewBall()
    {
        // If the cue ball was not sunk it keeps its place, and the new one lands where it stopped.
        if (sunkCueBall)
            cueball.Owner.Position = findEmptyPositionNear(cueballRespawn.Position, RoomForABall);
        // LoseLife has already lowered lives, so after a loss from 3 to 2 the flight starts at
        // PositionOf(2).
        SwapInStandin(livesManager.PositionOf(lives), LifeBallsManager.LiveScale);
        livesManager.updateLives(xInDelay: 1.3f);

        // Timed to the flight below, which also sets off after 0.8 seconds.
        After(0.8f, AudioManager.PlayCueballDeploy);
        var landing = cueball.Owner.Position.AtHeight(FlightHeight);
        yield return Wait.For(cueballStandin.MoveTo(landing, 1.6f).Delayed(0.8f).Eased(Ease.InOutCubic));

        yield return Wait.For(scaleUpNewCueBall());
        recoveryComplete();
    }

    private Tween scaleUpNewCueBall()
    {
        After(0.2f, AudioManager.PlayBallGrow);
        return cueballStandin.ScaleTo(StandinScale, 0.5f).Delayed(0.1f).Eased(Ease.OutBack);
    }

    private void recoveryComplete()
    {
        // These clear the cue ball's own bar to saving, but closedUntilTurnEnds still holds saves
        // back until the turn ends.
        cueball.inNoSaveZone = false;
        cueball.safeToSave = true;
        waitingForTurnComplete = true;
    }

    private Tween ShrinkCueBall(float delay)
    {
        // The look-alike takes over at the cue ball's place and size, so the shrinking seems to
        // happen to the ball itself.
        SwapInStandin(cueball.Owner.Position, StandinScale);
        return cueballStandin.ScaleTo(0, 0.5f).Delayed(delay).Eased(Ease.InBack);
    }

    private void SwapInStandin(Vector3 position, float scale)
    {
        cueball.disablePhysicsAndCollisions(true);
        // A move or scaling still under way would otherwise pull the look-alike away from the
        // values set next.
        cueballStandin.CancelTweens();
        cueballStandin.Position = position.AtHeight(FlightHeight);
        cueballStandin.LocalScale = new Vector3(scale);
        cueballStandin.Active = true;
    }
}
