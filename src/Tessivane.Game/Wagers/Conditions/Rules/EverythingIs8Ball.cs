using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Every scoring ball becomes an 8 ball, and stays worth its own number.</summary>
public sealed class EverythingIs8Ball : DefaultWager
{
    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        TurnBallsToEights();
        Introduce(Sounds.Eights, RuleArt.EightRising, Balls.Where(ball => ball.id == OtherBalls.EightBall));
    }

    public override void LoadState()
    {
        base.LoadState();
        TurnBallsToEights();
    }

    private static void TurnBallsToEights()
    {
        // The id goes first: a worth that equals the id is not kept apart from it, and would follow it to 8.
        foreach (var ball in Balls.Where(ball => ball.scoreValue > 0))
        {
            ball.id = OtherBalls.EightBall;
            ball.scoreValue = ball.initialId;
        }
    }
}
