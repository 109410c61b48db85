using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>A player who reads the table and plays it through the pointer alone.</summary>
public sealed partial class Bot(HeadlessGame game, int seed = 1)
{
    private const float BreakForce = 5200;
    private const int MostShotsInARun = 200;

    private readonly Rng rng = new(seed);

    /// <summary>Every shot is off by up to this many degrees, to either side.</summary>
    public float AimError { get; set; }

    /// <summary>Narrows the choice of shots to the balls and pockets that the conditions in play allow.</summary>
    public Func<OtherBalls, PocketHandler, bool> Wants { get; set; } = KeepsTheConditions;

    /// <summary>From the cue ball to the ball at the front of the rack.</summary>
    public static float HeadingToRack => (Manager.FindClosestBall()!.Owner.Position - CueBall.Owner.Position).Heading();

    private static GameManager Manager => GameManager.Instance;
    private static CueBall CueBall => Manager.cueball;

    /// <summary>Waits for its turn and plays the best shot that it sees. Returns as soon as the ball is struck.</summary>
    public void Shoot()
    {
        AwaitAim();
        if (Manager.gameOver)
            return;

        var (heading, force) = Manager.breakShot && Manager.FindClosestBall() is not null
            ? new PlannedShot(HeadingToRack, BreakForce)
            : new ShotPlanner(Wants).Best();
        Shoot(heading + rng.Range(-AimError, AimError), force);
    }

    /// <summary>Plays a given shot. Returns as soon as the ball is struck.</summary>
    public void Shoot(float heading, float force)
    {
        Aim(heading);
        Flick(force);
        game.WaitUntil(() => Manager.waitingForShotEnd || Manager.gameOver, 2, "the flick to strike the ball");
    }

    public void PlayTurn()
    {
        Shoot();
        game.AwaitTurn();
    }

    /// <summary>Plays until the run is over, and says whether it cleared the table.</summary>
    public bool PlayRun()
    {
        for (var shots = 0; !Manager.gameOver; shots++)
        {
            if (shots == MostShotsInARun)
                throw new PlaytestFailure($"The run is not over after {shots} shots.");
            PlayTurn();
        }

        return Manager.ballsSunk == Manager.numScoreBalls;
    }

    private static bool KeepsTheConditions(OtherBalls ball, PocketHandler pocket) =>
        GambleManager.Instance.currentSideBets.All(sideBet => sideBet switch
        {
            Sink8BallLast => ball.id != 8 || Manager.ballsSunk == Manager.numScoreBalls - 1,
            SinkEveryBallInPocket big => big.Allows(pocket.curMultiplier),
            _ => true,
        });

    public void AwaitAim() => game.WaitUntil(
        () => Manager.gameOver || (Manager.Phase == TurnPhase.Aiming && !CueBall.ballMoving && !BlockerVisible.Instance.colliderVisible),
        40,
        "the table to be free for a shot");
}
