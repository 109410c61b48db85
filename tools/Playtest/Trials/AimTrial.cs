/*
 * Scatters the balls at random, aims roughly at one of them, flicks the power bar and measures how
 * far the struck ball strays from the drawn line. Play repeats LineUp and ErrorOfShot, stops at
 * the first shot beyond the tolerance and otherwise returns the worst error. One Rng draws
 * layouts, aims and forces in turn, so a failing shot is reached again by replaying the seed from
 * its first shot.
 */
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Holds shots on crowded tables, played through the pointer, to what their aim lines promised.</summary>
public static class AimTrial
{
    private const float Tolerance = 0.1f;

    // Over a shorter way the rounding of a position would count for more than its direction.
    private const float ShortestWay = 0.2f;

    [Command("aim [--shots N] [--seed S]", "checks that shots strike the predicted ball and send it along the drawn line")]
    public static int Run(Arguments arguments)
    {
        using var game = new HeadlessGame();
        game.LaunchPastTutorial().StartRun();
        var shots = arguments.Number("--shots", 1000);
        var worst = Play(game, shots, arguments.Number("--seed", 1));
        Console.WriteLine($"{shots} shots struck the predicted ball, and it left within {worst:0.####}° of the drawn line.");
        return 0;
    }

    /// <returns>The worst error in degrees.</returns>
    public static float Play(HeadlessGame game, int shots, int seed)
    {
        var (dice, bot, worst) = (new Rng(seed), new Bot(game), 0f);
        for (var shot = 1; shot <= shots; shot++)
        {
            var target = LineUp(game, bot, dice);
            var error = ErrorOfShot(game, bot, target, dice.Range(1200, TableLayout.MaxForce));
            // Written as a negation so that an error of NaN, which fails every comparison, is
            // reported too.
            if (!(error <= Tolerance))
                throw new PlaytestFailure($"Shot {shot} of seed {seed} is {error}° off its line.");
            worst = Math.Max(worst, error);
        }

        return worst;
    }

    private static OtherBalls LineUp(HeadlessGame game, Bot bot, Rng dice)
    {
        while (true)
        {
            Table.totalReset();
            Table.breakShot = false;
            foreach (var ball in BallsAndCue)
                ball.Owner.Position = Table.generateValidRandomTablePosition(0.6f, false).AtHeight(TableLayout.BallHeight);

            // The heading is off by up to 4 degrees, so that balls are struck off centre as well.
            // Another ball may stand in the way, so the target is whatever the cue reports after a
            // step, and a table without one is laid out again.
            bot.Aim(HeadingTo(Balls[0].Owner.Position) + dice.Range(-4f, 4f));
            game.Step();
            if (Cue.targetObject?.Find<OtherBalls>() is { } target)
                return target;
        }
    }

    private static float ErrorOfShot(HeadlessGame game, Bot bot, OtherBalls target, float force)
    {
        // Of empties each list, so contacts from earlier shots do not count; it has to be called
        // before the flick.
        var (cue, struck) = (Contacts.Of(Cue), Contacts.Of(target));
        var start = target.Owner.Position;
        // The line and the starting place are read before the flick, while the target still rests
        // where the prediction was made.
        var line = (Cue.collisionAngleVT.Points[0] - start).Level();
        bot.Flick(force);
        game.WaitUntil(() => cue.Count > 0, 5, "the cue ball to strike");
        if (cue[0].Other != target.Owner)
            throw new PlaytestFailure($"The cue ball struck {cue[0].Other} instead of {target.Owner}.");

        // The target's first contact is expected to be the cue ball, so a second one ends its
        // straight way, as does a pocket or coming to rest.
        game.WaitUntil(() => struck.Count > 1 || target.inPocketZone || !target.ballMoving, 12, "the end of the first straight");
        var way = ((struck.Count > 1 ? struck[1].Place : target.Owner.Position) - start).Level();
        // A pocketed ball or one that hardly moved gives no usable direction and counts as 0 here,
        // which leaves the impact normal below to judge the shot.
        var strayed = target.inPocketZone || way.Length() < ShortestWay ? 0 : line.AngleTo(way);

        // The steering would hide a wrong prediction, so the impact itself must agree with the line as well.
        return Math.Max(strayed, line.AngleTo(-cue[0].Normal));
    }
}
