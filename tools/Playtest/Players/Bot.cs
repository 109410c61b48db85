using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>A player who reads the table and plays it through the pointer alone.</summary>
public sealed partial class Bot(HeadlessGame game, int seed = 1)
{
    private const float BreakForce = 5200;
    private const int MostShotsInARun = 200;

    private readonly Rng dice = new(seed);

    /// <summary>Every shot is off by up to this many degrees, to either side.</summary>
    public float AimError { get; set; }

    /// <summary>Narrows the choice of shots to the balls and pockets that the conditions in play allow.</summary>
    public Func<OtherBalls, PocketHandler, bool> Wants { get; set; } = KeepsTheConditions;

    /// <summary>From the cue ball to the ball at the front of the rack.</summary>
    public static float HeadingToRack => HeadingTo(Table.FindClosestBall()!.Owner.Position);

    /// <summary>Waits for its turn and plays the best shot that it sees. Returns as soon as the ball is struck.</summary>
    public void Shoot()
    {
        AwaitAim();
        if (Table.gameOver)
            return;

        var (heading, force) = Table.breakShot && Table.FindClosestBall() is not null
            ? new PlannedShot(HeadingToRack, BreakForce)
            : new ShotPlanner(Wants).Best();
        Shoot(heading + dice.Range(-AimError, AimError), force);
    }

    /// <summary>Plays a given shot. Returns as soon as the ball is struck.</summary>
    public void Shoot(float heading, float force)
    {
        Aim(heading);
        Flick(force);
        game.WaitUntil(() => Table.waitingForShotEnd || Table.gameOver, 2, "the flick to strike the ball");
    }

    public void PlayTurn()
    {
        Shoot();
        game.AwaitTurn();
    }

    /// <summary>Plays until the run is over, and says whether it cleared the table.</summary>
    public bool PlayRun()
    {
        for (var shots = 0; !Table.gameOver; shots++)
        {
            if (shots == MostShotsInARun)
                throw new PlaytestFailure($"The run is not over after {shots} shots.");
            PlayTurn();
        }

        return Table.ballsSunk == Table.numScoreBalls;
    }

    public void AwaitAim() => game.WaitUntil(
        () => Table.gameOver || (Table.Phase == TurnPhase.Aiming && !Cue.ballMoving && !BlockerVisible.Instance.colliderVisible),
        40,
        "the table to be free for a shot");

    private static bool KeepsTheConditions(OtherBalls ball, PocketHandler pocket) =>
        Gamble.currentSideBets.All(sideBet => sideBet switch
        {
            Sink8BallLast => ball.id != 8 || Table.ballsSunk == Table.numScoreBalls - 1,
            SinkEveryBallInPocket big => big.Allows(pocket.curMultiplier),
            _ => true,
        });
}
