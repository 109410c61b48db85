/*
 * Puts balls on the table, as a whole rack or one by one. AddBall is the common way in: it takes a
 * ball and its label from their pools and enters the ball in ballManager.balls, the list that the
 * turn logic watches. The spawnBallIndividually overloads fill in defaults and end in the longest
 * one, which adds the id, rotation and velocities that a racked ball does without.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

public sealed partial class GameManager
{
    private const float SuperBallMass = 0.44f;

    private static readonly Vector3 TutorialRackOffset = new(0, 0, 0.75f);
    private static readonly Vector3 PlacedRotation = new(0, 0, 90);

    public void resetBalls(bool rackEm)
    {
        ballManager.clear();
        // Drawn even when no rack follows. Moving this below the return would shift the random
        // sequence for ScatterBalls, and with it the seeded tables.
        var apex = ballRespawn.Position + (TutorialManager.IsAt(TutorialManager.Aim) ? TutorialRackOffset : DrawRackOffset());
        if (!rackEm)
            return;

        foreach (var (number, up, across) in Racks.Of(modeName))
            AddBall(number, 0, apex + new Vector3(up, 0, across));
    }

    /// <summary>
    /// Uses state 0 and the ball's own number as its id.
    /// </summary>
    public OtherBalls spawnBallIndividually(int number, Vector3 position, Vector3 velocity, Vector3 angularVelocity) =>
        spawnBallIndividually(number, 0, position, velocity, angularVelocity);

    public OtherBalls spawnBallIndividually(int number, int customBallState, Vector3 position, Vector3 velocity, Vector3 angularVelocity) =>
        spawnBallIndividually(number, customBallState, number, position, velocity, angularVelocity);

    public OtherBalls spawnBallIndividually(
        int number, int customBallState, int overloadedNumber, Vector3 position, Vector3 velocity, Vector3 angularVelocity,
        Vector3? eulerRotation = null)
    {
        var ball = AddBall(number, customBallState, position);
        // Set after AddBall has run init, so that the caller's number is the one that stays.
        ball.id = overloadedNumber;
        ball.Owner.LocalRotation = Maths.Euler(eulerRotation ?? PlacedRotation);
        if (number == OtherBalls.SUPER_BALL_ID)
            ball.myRigidBody.Mass = SuperBallMass;
        ball.loadVelocities(velocity, angularVelocity);
        return ball;
    }

    public void spawnDeathballs(int num)
    {
        Log.Info("spawn death balls");
        for (var i = 0; i < num; i++)
            spawnBallIndividually(OtherBalls.DEATH_BALL_ID, RandomBallSpot(), Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Leaves room for balls of the given size, but does not resize them.</summary>
    public List<OtherBalls> spawnSpecialBalls(int num, int ballTypeId, float ballSizeMultiplier)
    {
        // The diameter of a ball of that size plus a margin of 0.1. A multiplier of 1.5, a scale
        // of 1 and a radius of 0.5 give 1.6.
        var room = 2 * ballSizeMultiplier * cueball.Owner.LocalScale.X * cueball.collider.Radius + 0.1f;
        List<OtherBalls> spawned = [];
        while (spawned.Count < num)
        {
            var spot = generateValidRandomTablePosition(room, awayFromPockets: true).AtHeight(TableLayout.BallHeight);
            // The type serves as number, state and id alike.
            spawned.Add(spawnBallIndividually(ballTypeId, ballTypeId, spot, Vector3.Zero, Vector3.Zero));
        }

        return spawned;
    }

    /// <summary>The ball nearest the bottom of the table, where the cue ball starts.</summary>
    public OtherBalls? FindClosestBall()
    {
        OtherBalls? closest = null;
        // The bottom is at low x. An empty table gives null, and of two balls equally low the
        // earlier in the list wins.
        foreach (var ball in ballManager.balls)
        {
            if (closest is null || ball.Owner.Position.X < closest.Owner.Position.X)
                closest = ball;
        }

        return closest;
    }

    private static Vector3 DrawRackOffset()
    {
        var across = App.Random.Range(-2f, 2f);
        // The apex moves between -5 and 0.5 in x and up to 2 either way in z.
        return new Vector3(-App.Random.Range(-0.5f, 5f), 0, across);
    }

    private OtherBalls AddBall(int number, int state, Vector3 position)
    {
        var ball = BallPool.Spawn(position);
        var label = TrackPool.Spawn(position);
        ball.init(number, state, label);
        // The parent changes but the place on the table does not, so the position given to the
        // pool still holds.
        ball.Owner.SetParent(ballManager.Owner, keepWorldPose: true);
        label.Owner.SetParent(ballManager.Owner, keepWorldPose: true);
        ballManager.balls.Add(ball);
        return ball;
    }
}
