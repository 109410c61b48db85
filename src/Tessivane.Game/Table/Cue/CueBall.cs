using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>
/// The cue ball. This file holds its shot and its life on the table; the others hold how the player turns the aim, what
/// the aim predicts, and how the first contact is held to that prediction.
/// </summary>
public sealed partial class CueBall : TableBall
{
    private const int RestFrames = 5;

    // Squared speeds.
    private const float NearRestBelow = 0.3f;
    private const float BrakedHardestFrom = 0.15f;
    private const float AtRestBelow = 0.001f;

    private int turnOverCount;
    private float lastSqrMagnitude;

    public required SceneObject ballRenderer { get; init; }

    /// <summary>Shown and hidden with the ball.</summary>
    public required IReadOnlyList<SceneObject> trail { get; init; }

    /// <summary>The shot has touched a ball or a post, or has all but stopped.</summary>
    public bool hasHitABall { get; set; }

    /// <summary>The first ball that this shot touches must be the lowest on the table.</summary>
    public bool needsToHitLow { get; set; }

    public void shoot(float f)
    {
        if (manager.modeName == Constants.nineball && !manager.breakShot)
            needsToHitLow = true;

        manager.startTurnTime = App.Time.Now;
        BallManager.Instance.beginTurnAll();
        BallManager.Instance.disableCollidersExcept(targetObject);
        manager.exitShootModeBtn.Active = false;
        PlayShotSound(f);

        myRigidBody.AddForce(directionVec * f);
        turnOverCount = 0;
        lastSqrMagnitude = 0;
        hasHitABall = false;
        ballMoving = true;
        firstCollision = true;
        lockHeadding = false;
        hideAimer();
        manager.setStartShotStateVariables();

        targetPos = tracer.Position;
        distToTarget = Vector3.DistanceSquared(Owner.Position, targetPos);
    }

    /// <summary>Back to a resting, visible ball.</summary>
    public void reset()
    {
        inNoSaveZone = false;
        safeToSave = true;
        ballMoving = false;
        needsToHitLow = false;
        interacting = false;
        turnOverCount = 0;
        lastTapTime = 0;
        cueRotationMomentum = 0;
        disablePhysicsAndCollisions(false);
        myRigidBody.AngularVelocity = Vector3.Zero;
        Halt();
    }

    public override void disablePhysicsAndCollisions(bool yes)
    {
        base.disablePhysicsAndCollisions(yes);
        ballRenderer.Active = !yes;
        foreach (var part in trail)
            part.Active = !yes;
        if (!yes)
            inPocketZone = false;
    }

    public bool isVisible() => ballRenderer.Active;

    public void goToSleep() => Halt();

    public void endTurn()
    {
        goToSleep();
        ballMoving = false;

        // After a shot that touched nothing the other balls are still ghosts, and something could be put on top of them.
        BallManager.Instance.enableColliders();
    }

    public void doTurnComplete()
    {
        if (!manager.gameOver)
            showAimer();
    }

    protected override void OnWake()
    {
        myRigidBody.SleepThreshold = 0;
        cueRotation = 90 + App.Random.Range(-0.5f, 0.5f);
        reset();
        HideLines();
    }

    protected override void OnStep()
    {
        var sqMag = SquaredSpeed;
        KeepFromRising();
        SnapToPredictedContact();
        if (!ballMoving)
        {
            DampStrayMotion();
            return;
        }

        HoldHeading();
        if (sqMag < NearRestBelow && sqMag < lastSqrMagnitude)
            ComeToRest();
        lastSqrMagnitude = SquaredSpeed;
    }

    protected override void OnFrame()
    {
        if (ballMoving)
        {
            if (IsBelowTable && !manager.sunkCueBall)
                Scratch();
            turnOverCount = SquaredSpeed < AtRestBelow ? turnOverCount + 1 : 0;
            ballMoving = turnOverCount < RestFrames;
        }
        else
        {
            SpendMomentum();
            updateCuePosition();
            Predict();
        }

        UpdateSafeToSave();
    }

    protected override void OnPocketEntered(SceneObject zone)
    {
        // A ball on its way down must not be put back on the rim.
        doubleCheckCollisions = false;
        manager.saveState();
    }

    private static void PlayShotSound(float f)
    {
        var (soft, hard) = manager.breakShot ? (2000f, 3500f) : (850f, 2250f);
        var volume = (Math.Min(f, hard) - soft) / (hard - soft) * 4;
        if (manager.breakShot)
            AudioManager.PlayBreakshot(volume);
        else
            AudioManager.PlayBallHit(volume, pitch: 1, whichHit: 2);
    }

    private void ComeToRest()
    {
        hasHitABall = true;
        if (!inPocketZone)
            myRigidBody.Velocity *= TunedStep.Keeps(SquaredSpeed.RemapClamped(CreepingBelow, BrakedHardestFrom, 0.99f, 0.96f));
        if (SquaredSpeed < SleepBelow)
            goToSleep();
    }

    private void Scratch()
    {
        manager.saveState();
        manager.CloseSavesUntilTurnEnds(SaveBlock.LifeBeingLost);
        AudioManager.PlayPocketBall();
        manager.sunkCueBall = true;
        goToSleep();
        disablePhysicsAndCollisions(true);
    }

    private static bool IsBumper(SceneObject other) => other.Tag is Tags.Bumper or Tags.PinballBumper;
}
