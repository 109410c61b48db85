namespace Tessivane.Game;

/// <summary>The object balls on the table, in the order in which they were put there.</summary>
public sealed class BallManager : Singleton<BallManager>
{
    private const int NoBallValue = 99999;

    public List<OtherBalls> balls { get; } = [];

    private static GameManager manager => GameManager.Instance;

    public void clear()
    {
        balls.ForEach(static ball => ball.removeFromExistance(removeFromBallManager: false));
        balls.Clear();
    }

    /// <summary>False while a ball is rolling close to a pocket.</summary>
    public bool saveToSaveState() => !manager.IsTurnUnderWay || balls.TrueForAll(static ball => ball.safeToSave);

    public void disableCollidersExcept(SceneObject? exception)
    {
        foreach (var ball in balls)
        {
            if (ball.Owner != exception)
                ball.disablePhysicsAndCollisions(true);
        }
    }

    public void enableColliders() => balls.ForEach(static ball => ball.disablePhysicsAndCollisions(false));

    /// <summary>The lowest worth among the balls that are worth anything.</summary>
    public int getLowestBallValue() => balls.Select(ball => ball.scoreValue).Where(value => value >= 1).DefaultIfEmpty(NoBallValue).Min();

    public void sleepAll() => balls.ForEach(static ball => ball.goToSleep());

    public void beginTurnAll() => balls.ForEach(static ball => ball.beginTurn());

    public void endTurnAll() => balls.ForEach(static ball => ball.endTurn());
}
