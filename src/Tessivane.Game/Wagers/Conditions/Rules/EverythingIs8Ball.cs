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
        // Score zones taken earlier have cut every worth already, and the ball's own number is cut to match, so that the
        // pair comes to the same in either order. The cut is worked out again, since a resumed game brings the ball back as a plain 8.
        var lowered = GambleManager.Instance.currentSideBets.Any(static sideBet => sideBet is BoundaryScoreWager);

        // The id goes first: a worth that equals the id is not kept apart from it, and would follow it to 8.
        foreach (var ball in Balls.Where(ball => ball.scoreValue > 0))
        {
            ball.id = OtherBalls.EightBall;
            ball.scoreValue = lowered ? BoundaryScoreWager.Lowered(ball.initialId) : ball.initialId;
        }
    }
}
