using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>The base of tests that play single balls under conditions.</summary>
public abstract class ConditionTest : GameTest
{
    protected static GameManager Table => GameManager.Instance;
    protected static List<OtherBalls> Balls => Table.ballManager.balls;
    protected static Wager SideBet => GambleManager.Instance.currentSideBets.First();

    protected static OtherBalls Ball(int number) => Balls.First(ball => ball.initialId == number);

    protected static PocketHandler PocketAt(int multiplier) =>
        Table.pocketManager.pockets.First(pocket => pocket.curMultiplier.getMultiplier() == multiplier);

    /// <summary>Takes conditions after a break that leaves the whole rack on the table.</summary>
    protected void Take(params string[] ids)
    {
        game.LaunchToMenu(ConditionMoves.HighRoller).SitDown();
        game.BreakGently();
        game.TakeConditions(ids);
        game.Wait(1.5);
    }

    /// <summary>Sets a ball rolling as if a shot had hit it.</summary>
    protected static void Roll(OtherBalls ball, Vector3 from, Vector3 velocity)
    {
        Table.startTurnTime = App.Time.Now;
        Table.setStartShotStateVariables();
        ball.Owner.Position = from;
        ball.loadVelocities(velocity, Vector3.Zero);
    }

    /// <summary>Plays a turn that drops this ball and moves no other.</summary>
    protected void Pocket(OtherBalls ball, int multiplier = 10)
    {
        var hole = PocketAt(multiplier).Owner.Position;
        var outwards = new Vector3(Math.Sign(hole.X), 0, Math.Sign(hole.Z)).Normalized();
        Roll(ball, hole - outwards, outwards * 4);
        game.AwaitTurn();
    }

    protected void Miss()
    {
        Table.cueball.shoot(TableLayout.MinForce / 10);
        game.AwaitTurn();
    }
}
