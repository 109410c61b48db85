using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Short names, in scope in every tool and test, for the parts of the running game. They follow it through a relaunch.</summary>
public static class InPlay
{
    public static GameManager Table => GameManager.Instance;
    public static CueBall Cue => Table.cueball;
    public static List<OtherBalls> Balls => Table.ballManager.balls;
    public static IEnumerable<TableBall> BallsAndCue => Balls.Append<TableBall>(Cue);
    public static PocketManager Ring => Table.pocketManager;
    public static GambleManager Gamble => GambleManager.Instance;
    public static SideBetPanel Offer => Gamble.sideBetPanel;

    /// <summary>The ball that was racked with this number, whatever it shows now.</summary>
    public static OtherBalls Ball(int number) => Balls.First(ball => ball.initialId == number);

    /// <summary>From the cue ball to a point.</summary>
    public static float HeadingTo(Vector3 point) => (point - Cue.Owner.Position).Heading();
}
