/*
 * Compares the balls before each shot with those seen before the previous one, and checks that
 * none overlap. The list is kept in the check itself, so it outlasts a relaunch of the game.
 */
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Once play has begun no relaunch changes a ball's look, worth, size or weight, and no shot starts with one in another.</summary>
public sealed class BallsKeepTheirNature : SoakCheck
{
    private const float Tolerance = 0.01f;

    private List<(int, int, int, float, float)>? known;

    public override void BeforeShot(SoakRun run)
    {
        if (Table.breakShot)
            return;

        run.Game.WaitUntil(() => !BlockerVisible.Instance.colliderVisible, 10, "the table to be free");
        var now = Balls.ConvertAll(ball => (ball.initialId, ball.id, ball.scoreValue, ball.Radius, ball.myRigidBody.Mass));
        // With no earlier list the comparison gives null, which passes. Later a ball may vanish,
        // as when it is sunk, but a new or altered one fails.
        foreach (var ball in now)
            Require(known?.Contains(ball) != false, $"{ball} to be one of {string.Join(' ', known ?? [])}");
        known = now;

        foreach (var ball in Balls)
        {
            RequireEqual(Cue.myRigidBody.Drag, ball.myRigidBody.Drag);
            foreach (var other in BallsAndCue.Where(other => other != ball))
            {
                // Two balls of radius 0.5 with centres 0.98 apart have a gap of -0.02 and fail,
                // while 0.995 apart passes.
                var gap = Vector3.Distance(ball.Owner.Position, other.Owner.Position) - ball.Radius - other.Radius;
                Require(gap > -Tolerance, $"{ball.Owner} to be clear of {other.Owner}, and not {-gap} inside it");
            }
        }
    }
}
