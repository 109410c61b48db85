using Tessivane.Game.Content;

namespace Tessivane.Game;

public sealed partial class OtherBalls
{
    // A squared speed.
    private const float NearRestBelow = 0.15f;

    // A ball this small fits through whatever it is resting against.
    private const float DroppingRadius = 0.01f;

    // Squared distance from the middle of a pocket within which a stopping ball is made to drop.
    private const float LipReach = 0.8f;

    private float lastSqrtVel;
    private bool checkForPocketHit;

    /// <summary>The ball is expected to reach a pocket, so it is not braked on its last stretch.</summary>
    public bool willHitPocket { get; private set; }

    /// <summary>The pocket whose zone the ball entered last.</summary>
    public PocketHandler? pocketIAmIn { get; private set; }

    public SceneObject? pocketZoneObject { get; private set; }

    /// <summary>A marker to put where the ball is expected to stop.</summary>
    public SceneObject? debug { get; init; }

    public void beginTurn() => lastSqrtVel = 0;

    public void endTurn() => goToSleep();

    public void justSetVeloctiy() => LockHeading();

    /// <summary>Lets a restored ball roll on, when the run was saved in the middle of a shot.</summary>
    public void loadVelocities(Vector3 v, Vector3 av)
    {
        if (!manager.waitingForShotEnd)
            return;

        disablePhysicsAndCollisions(false);
        myRigidBody.WakeUp();
        myRigidBody.Velocity = v;
        myRigidBody.AngularVelocity = av;
        ballMoving = true;
    }

    /// <summary>Stops the ball, unless it is in a pocket's zone: there it must drop, and not rest on the lip.</summary>
    public void goToSleep()
    {
        if (!inPocketZone)
        {
            willHitPocket = false;
            ballMoving = false;
            multiplier = 1;
            Halt();
        }
        else if (pocketZoneObject is { } zone && Vector3.DistanceSquared(Owner.Position, zone.Position) < LipReach)
        {
            collider.Radius = DroppingRadius;
            myRigidBody.AddForce(myRigidBody.Velocity.Normalized() with { Y = PocketPull });
        }
    }

    public override void OnContactBegan(Contact contact)
    {
        var other = contact.Other.Owner;
        lastSqrtVel = 0;
        willHitPocket = false;
        ReleaseHeading(other);

        if (other.Tag == Tags.Ball)
        {
            if (id == POISON_BALL_ID && other == manager.cueball.Owner)
                Poison();
            collisionSound.HearBall(ContactSpeed);
        }
        else if (other.Tag == Tags.PinballBumper || (other.Tag == Tags.Bumper && !pocketed))
        {
            collisionSound.HearBumper(ContactSpeed);
        }

        checkForPocketHit |= other.Tag is Tags.Ball or Tags.Bumper;
        ballMoving = true;
    }

    protected override void OnPocketEntered(SceneObject zone)
    {
        pocketZoneObject = zone;
        pocketIAmIn = zone.Get<PocketReference>().pocket;
    }

    protected override void OnStep()
    {
        KeepFromRising();
        if (pocketed || !manager.IsTurnUnderWay)
        {
            SleepIfStopped();
            return;
        }

        if (ballMoving)
            Roll();
        else
            DampStrayMotion();
        lastSqrtVel = SquaredSpeed;
    }

    private void Roll()
    {
        HoldHeading();
        if (SquaredSpeed < lastSqrtVel && SquaredSpeed < NearRestBelow)
        {
            if (checkForPocketHit)
                checkLandingSpot();
            checkForPocketHit = false;
            if (!willHitPocket && !inPocketZone)
                myRigidBody.Velocity *= TunedStep.Keeps(SquaredSpeed.RemapClamped(CreepingBelow, NearRestBelow, 0.99f, 0.97f));
        }

        SleepIfStopped();
    }

    private void SleepIfStopped()
    {
        if (ballMoving && SquaredSpeed < SleepBelow)
            goToSleep();
    }

    private void checkLandingSpot()
    {
        willHitPocket = false;
        var reach = SquaredSpeed / (2 * TableLayout.RollingResistance);
        if (reach <= 0)
            return;

        var direction = myRigidBody.Velocity.Normalized();
        debug?.Position = (Owner.Position + direction * reach).AtHeight(3);
        if (!App.Physics.SphereCast(Owner.Position, collider.Radius / 2, direction, out var hit, reach, ~(LayerMask)Layers.TableStuff))
            return;

        Log.Info(hit.Collider.Owner.Tag);
        willHitPocket = hit.Collider.Owner.Tag is Tags.Pocket or Tags.PocketArea or "Ball";
    }

    private void Poison()
    {
        if (customBallState != Armed)
        {
            customBallState = Armed;
            return;
        }

        manager.TakeEveryLife();
        manager.checkGameOver();
    }

    // A ball may have gone back to the pool as a ghost, resized, or from inside a pocket.
    private void ResetMotion()
    {
        collider.Radius = TableLayout.BallColliderRadius;
        myRigidBody.Mass = TableLayout.BallMass;
        myRigidBody.AngularVelocity = Vector3.Zero;
        disablePhysicsAndCollisions(false);
        inPocketZone = false;
        pocketZoneObject = null;
        pocketIAmIn = null;
        safeToSave = true;
        inNoSaveZone = false;
        checkForPocketHit = false;
        goToSleep();
    }
}
