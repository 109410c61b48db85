using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>The base of tests that play single balls under conditions.</summary>
public abstract class ConditionTest : GameTest
{
    protected static Wager SideBet => Gamble.currentSideBets.First();

    /// <summary>Takes conditions after a break that leaves the whole rack on the table.</summary>
    protected void Take(params string[] ids)
    {
        game.LaunchToOffer(ConditionMoves.HighRoller);
        game.TakeConditions(ids);
        game.Wait(1.5);
    }

    /// <summary>Plays a turn that drops this ball and moves no other.</summary>
    protected void Pocket(OtherBalls ball, int multiplier = 10)
    {
        Sink(ball, Ring.pockets.First(pocket => pocket.curMultiplier.getMultiplier() == multiplier));
        game.AwaitTurn();
    }

    protected void Miss()
    {
        Cue.shoot(TableLayout.MinForce / 10);
        game.AwaitTurn();
    }
}
