using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>
/// Chooses shots as a sensible player with chips at stake would: it weighs the chance of a pot against its points, and
/// varies the force to steer the cue ball over stars, into zones, and clear of pockets and deadly balls.
/// </summary>
public sealed class Tactician(Bot bot)
{
    // In points, to be weighed against those of the balls.
    private const float LifeWorth = 90, StarWorth = 110, RunWorth = 400;

    // What a ball that is left for later can expect.
    private const float UsualMultiplier = 5;

    private static readonly float[] Strengths = [1, 1.3f, 1.7f, 2.3f, 3];
    private static readonly float[] OpenForces = [600, 1200, 2400, 4500];

    private static SideBetCollection SideBets => Gamble.currentSideBets;
    private static int BallsLeft => Table.numScoreBalls - Table.ballsSunk;

    private static List<CollectableWagerItem> Stars =>
        [.. SideBets.OfType<CollectableWager>().SelectMany(sideBet => sideBet.items).Where(star => !star.data.collected)];

    /// <summary>A miss or a scratch would end the run.</summary>
    private static float CostOfAMiss => Table.lives == 0 || SideBets.Any(sideBet => sideBet is MissNoShots) ? RunWorth : LifeWorth;

    public PlannedShot Choose()
    {
        var pots = new ShotPlanner(bot.Wants).Pots().SelectMany(fan => Strengths
            .Select(strength => fan.Shot with { Force = Math.Min(fan.Shot.Force * strength, TableLayout.MaxForce) })
            .Select(shot => (Shot: shot, Worth: WorthOfPot(fan, shot))));
        var others = Enumerable.Range(0, 180).SelectMany(step => OpenForces.Select(force => new PlannedShot(2 * step, force)))
            .Select(shot => (Shot: shot, Worth: WorthOfOpenShot(shot)));
        return pots.Concat(others).MaxBy(choice => choice.Worth).Shot;
    }

    private static int StarsOn(CueRoute route) => Stars.Count(star => route.PassesWithin(0.95f, star.Owner.Position));

    /// <summary>What the cue ball gains and risks on its way, whatever becomes of the ball that it was aimed at.</summary>
    private static float WorthOfRoute(CueRoute route, PlannedShot shot)
    {
        var zones = SideBets.OfType<BoundaryScoreWager>().SelectMany(sideBet => sideBet.items)
            .Where(zone => route.Rest is { } rest && (rest - zone.Owner.Position).Level().Length() < zone.data.currentRadius);
        var danger = route.Touched.Sum(ball => ball.id switch
        {
            OtherBalls.POISON_BALL_ID when ball.customBallState == OtherBalls.Armed => 1,
            OtherBalls.POISON_BALL_ID or OtherBalls.DEATH_BALL_ID => 0.2f,
            8 when SideBets.Any(sideBet => sideBet is Sink8BallLast) && ball != route.Touched[0] => 0.05f,
            _ => 0,
        });

        // Stars grow more urgent as the balls run out, and the harder a shot, the less of it is foreseen.
        return StarsOn(route) * StarWorth * Math.Min(1, 2f * Stars.Count / BallsLeft) + zones.Sum(zone => 0.7f * zone.data.currentScore)
            - danger * RunWorth - (route.Scratches ? CostOfAMiss : 0) - shot.Force / 300;
    }

    /// <summary>A shot that is meant to pocket nothing costs a life, unless it is hard and lucky.</summary>
    private static float WorthOfOpenShot(PlannedShot shot)
    {
        var route = new CueRoute(shot);
        var luck = route.Touched is [{ id: > 0 }, ..] ? 0.25f * shot.Force / TableLayout.MaxForce : 0;
        return WorthOfRoute(route, shot) - (1 - luck) * CostOfAMiss;
    }

    private float WorthOfPot(Fan fan, PlannedShot shot)
    {
        var route = new CueRoute(shot);
        if (fan.Ball.id > 0 && BallsLeft == 1 && StarsOn(route) < Stars.Count)
            return -2 * RunWorth;

        var chance = Math.Min(1, fan.Width / (2 * bot.AimError + 0.1f));
        var points = fan.Ball.scoreValue * (fan.Pocket!.curMultiplier.curMult - UsualMultiplier);
        return chance * points - (1 - chance) * CostOfAMiss + WorthOfRoute(route, shot);
    }
}
