using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>What all balls have in common: a body, a heading that can be held, and the pull of the pockets.</summary>
public abstract class TableBall : Component, IContactListener, ITriggerListener
{
    /// <summary>The squared speed below which a ball is put to sleep.</summary>
    protected const float SleepBelow = 0.01f;

    /// <summary>The squared speed below which a stopping ball is braked most gently.</summary>
    protected const float CreepingBelow = 0.03f;

    /// <summary>The downward force that takes a ball into a pocket.</summary>
    protected const float PocketPull = -200;

    private const float SidePocketDamping = 0.992f;
    private const float SlowestLockedSpeed = 0.1f;
    private static readonly float StrayDamping = TunedStep.Keeps(0.1f);
    private static readonly int LockSteps = TunedStep.Count(3);

    public Body myRigidBody => field ??= Owner.Get<Body>();
    public SphereCollider collider => field ??= Owner.Get<SphereCollider>();
    public BallCollisionSoundPlayer collisionSound => manager.ballCollisionSoundPlayer;

    public bool ballMoving { get; set; }
    public bool inPocketZone { get; protected set; }
    public bool inNoSaveZone { get; set; }
    public bool safeToSave { get; set; } = true;

    /// <summary>While set, every step turns the velocity back along <see cref="collisionResultAngle"/>.</summary>
    public bool lockHeadding { get; set; }

    /// <summary>The direction that the aim line promised for the first contact of the shot.</summary>
    public Vector3 collisionResultAngle { get; set; }

    /// <summary>Steps since the heading was locked.</summary>
    public int lockDeBounce { get; private set; }

    /// <summary>The radius in the world.</summary>
    public float Radius => collider.Radius * Owner.LocalScale.X;

    protected static GameManager manager => GameManager.Instance;

    protected float SquaredSpeed => myRigidBody.Velocity.LengthSquared();
    protected bool IsBelowTable => Owner.Position.Y < TableLayout.SunkHeight;

    /// <summary>How loud a contact is: the speed along whichever axis of the table the ball moves faster.</summary>
    protected float ContactSpeed => Math.Max(Math.Abs(myRigidBody.Velocity.X), Math.Abs(myRigidBody.Velocity.Z));

    public virtual void disablePhysicsAndCollisions(bool yes)
    {
        collider.Enabled = !yes;
        myRigidBody.IsKinematic = yes;
    }

    public abstract void OnContactBegan(Contact contact);

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag is Tags.Pocket or Tags.SidePocket)
        {
            if (other.Owner.Tag == Tags.SidePocket)
                myRigidBody.Velocity *= SidePocketDamping;
            myRigidBody.AddForce((other.Owner.Position - Owner.Position).Normalized() with { Y = PocketPull });
            lockHeadding = false;
            inPocketZone = true;
            OnPocketEntered(other.Owner);
        }
        else if (other.Owner.Tag == Tags.NoSaveZone)
        {
            manager.saveState();
            safeToSave = false;
            inNoSaveZone = true;
        }
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Tag is Tags.Pocket or Tags.SidePocket)
        {
            inPocketZone = false;
        }
        else if (other.Owner.Tag == Tags.NoSaveZone)
        {
            safeToSave = true;
            inNoSaveZone = false;
        }
    }

    protected abstract void OnPocketEntered(SceneObject zone);

    protected void UpdateSafeToSave() => safeToSave = !(ballMoving && inNoSaveZone);

    protected void KeepFromRising()
    {
        if (myRigidBody.Velocity.Y > 0)
            myRigidBody.Velocity = myRigidBody.Velocity.Level();
    }

    /// <summary>A ball that nothing has set rolling stays where it is.</summary>
    protected void DampStrayMotion()
    {
        if (SquaredSpeed > 0)
            myRigidBody.Velocity *= StrayDamping;
    }

    protected void Halt()
    {
        lockHeadding = false;
        myRigidBody.Velocity = Vector3.Zero;
        myRigidBody.Sleep();
    }

    protected void LockHeading()
    {
        lockHeadding = true;
        lockDeBounce = 0;
    }

    protected void HoldHeading()
    {
        if (!lockHeadding)
            return;

        var speed = myRigidBody.Velocity.Length();
        myRigidBody.Velocity = collisionResultAngle * speed;
        lockDeBounce++;
        lockHeadding = speed >= SlowestLockedSpeed;
    }

    /// <summary>
    /// For its first few steps a heading holds against other balls, which is what drives a break into the rack. It never
    /// holds against a cushion: the ball would be sent into it again and again.
    /// </summary>
    protected void ReleaseHeading(SceneObject touched)
    {
        if (touched.Tag != Tags.Ball || lockDeBounce > LockSteps)
            lockHeadding = false;
    }
}
