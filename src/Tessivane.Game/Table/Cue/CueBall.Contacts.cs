using Tessivane.Game.Content;

namespace Tessivane.Game;

// The first contact of a shot goes where the aim line promised: every ball but the target is a ghost until then, a cue
// ball that slips past its target is put back, and whatever leaves the contact is sent along the drawn line.
public sealed partial class CueBall
{
    // Squared distance from the predicted contact within which a cue ball that missed it is put back.
    private const float SnapReach = 0.3f;

    /// <summary>Where the cue ball's centre should be at the first contact.</summary>
    public Vector3 targetPos { get; set; }

    /// <summary>The least squared distance to <see cref="targetPos"/> so far.</summary>
    public float distToTarget { get; set; }

    /// <summary>The ball may still be put back on <see cref="targetPos"/>.</summary>
    public bool doubleCheckCollisions { get; set; } = true;

    /// <summary>The predicted contact is still to come.</summary>
    public bool firstCollision { get; set; }

    public override void OnContactBegan(Contact contact)
    {
        var other = contact.Other.Owner;
        ballMoving = true;
        if (inPocketZone)
            firstCollision = false;

        BallManager.Instance.enableColliders();
        ReleaseHeading(other);

        var isPredicted = firstCollision && other == targetObject;
        if (other.Tag == Tags.Ball && other.Find<OtherBalls>() is { } ball)
        {
            hasHitABall = true;
            JudgeLowestBallRule(ball);
            if (isPredicted)
                Steer(ball);
        }
        else if (IsBumper(other))
        {
            var isPost = other.Tag == Tags.PinballBumper;
            hasHitABall |= isPost;
            if (isPredicted)
                Rebound(contact.Normal);
            if (isPost || !inPocketZone)
                collisionSound.HearBumper(ContactSpeed);
        }
    }

    private void JudgeLowestBallRule(OtherBalls ball)
    {
        if (!needsToHitLow)
            return;

        needsToHitLow = false;
        var lowest = BallManager.Instance.getLowestBallValue();
        if (ball.scoreValue == lowest)
            return;

        manager.tableInfo.Text = "Foul! The {0} had to be hit first.".Localize(lowest);
        manager.forcePlayerToLose();
    }

    private void Steer(OtherBalls ball)
    {
        ball.myRigidBody.Velocity = collisionResultAngle * ball.myRigidBody.Velocity.Length();
        ball.collisionResultAngle = collisionResultAngle;
        ball.justSetVeloctiy();
        firstCollision = false;
    }

    private void Rebound(Vector3 normal)
    {
        myRigidBody.Velocity = collisionResultAngle * myRigidBody.Velocity.Length();
        Owner.Position = (collisionCueBallPosition + normal * Radius).AtHeight(Owner.Position.Y);
        LockHeading();
        firstCollision = false;
    }

    private void SnapToPredictedContact()
    {
        if (!(doubleCheckCollisions && ballMoving && firstCollision))
            return;

        var distance = Vector3.DistanceSquared(Owner.Position, targetPos);
        if (distance <= distToTarget)
        {
            distToTarget = distance;
        }
        else if (distToTarget < SnapReach)
        {
            Owner.Position = targetPos;
            doubleCheckCollisions = false;
        }
    }
}
