using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

public readonly record struct PlannedShot(float Heading, float Force);

/// <summary>Neighbouring headings, so many degrees wide, that all send one ball to one pocket; and the shot down their middle.</summary>
public sealed record Fan(PlannedShot Shot, float Width, OtherBalls Ball, PocketHandler? Pocket, float Merit);

/// <summary>
/// Finds a shot by following the balls with casts, for every heading round the cue ball. It knows nothing of the table's
/// shape, so posts, walls, closed pockets, other ball sizes and a hole in the cloth are all the same to it.
/// </summary>
public sealed class ShotPlanner(Func<OtherBalls, PocketHandler, bool> wants)
{
    private const int Headings = 3600;
    private const float ThinnestCut = 0.15f;
    private const float SpeedAtTheHole = 4;
    internal const float ForcePerSpeed = TableLayout.BallMass / (float)GameTime.StepSize;

    // Drag takes the same speed off a ball for every unit that it rolls; the rest is for the rolling resistance.
    internal const float LossPerUnit = TableLayout.BallDrag + 0.03f;

    private readonly int? requiredValue = Table.modeName == Constants.nineball ? BallManager.Instance.getLowestBallValue() : null;

    /// <summary>The middle of the most forgiving fan of headings that pocket a ball, or failing that a hard hit.</summary>
    public PlannedShot Best() => BestFan(Pot) ?? BestFan(Smash) ?? new PlannedShot(90, TableLayout.MaxForce / 2);

    /// <summary>Every way to pocket a wanted ball, each at the least force that does it.</summary>
    public IEnumerable<Fan> Pots() => Fans(Pot);

    private static float HeadingOf(int index) => index * 360f / Headings;

    private static PlannedShot? BestFan(Func<Vector3, Prospect?> judge) => Fans(judge).MaxBy(fan => fan.Merit)?.Shot;

    private static IEnumerable<Fan> Fans(Func<Vector3, Prospect?> judge)
    {
        var prospects = Enumerable.Range(0, Headings).Select(i => judge(TablePlane.Direction(HeadingOf(i)))).ToList();
        for (int first = 0, end; first < Headings; first = end)
        {
            for (end = first + 1; end < Headings && prospects[end]?.Goal == prospects[first]?.Goal;)
                end++;

            var middle = (first + end - 1) / 2;
            if (prospects[middle] is var ((ball, pocket), speed, merit))
            {
                var shot = new PlannedShot(HeadingOf(middle), speed * ForcePerSpeed);
                yield return new Fan(shot, HeadingOf(end - first), ball, pocket, merit * MathF.Sqrt(end - first));
            }
        }
    }

    /// <summary>Follows a ball to the first thing it meets that is no bumper, or to its last allowed bounce.</summary>
    private static Path? Follow(Vector3 from, float radius, Vector3 direction, int bounces, LayerMask mask, bool isSteered = false)
    {
        var (kept, lost) = (1f, 0f);
        for (var bounced = 0; App.Physics.SphereCast(from, radius, direction, out var hit, float.PositiveInfinity, mask); bounced++)
        {
            from += direction * hit.Distance;
            lost += hit.Distance * LossPerUnit;
            if (bounced == bounces || hit.Collider.Owner.Tag is not (Tags.Bumper or Tags.PinballBumper))
                return new Path(hit, from, direction, bounced, kept, lost);

            var rebound = direction - hit.Normal * (1 + hit.Collider.Restitution) * Vector3.Dot(direction, hit.Normal);
            (kept, lost) = (kept * rebound.Length(), lost * rebound.Length());
            direction = isSteered ? Vector3.Reflect(direction, hit.Normal) : rebound.Normalized();
        }

        return null;
    }

    private Prospect? Pot(Vector3 aim)
    {
        if (Approach(aim) is not var (approach, ball))
            return null;

        var departure = -approach.End.Normal;
        var fullness = Vector3.Dot(approach.Direction, departure);
        var run = Follow(ball.Owner.Position, ball.Radius, departure, 2, Layers.Obstacles);
        if (fullness < ThinnestCut || run is not { Pocket: { } pocket })
            return null;

        var (cueMass, ballMass) = (Cue.myRigidBody.Mass, ball.myRigidBody.Mass);
        var passedOn = fullness * (1 + TableLayout.BallRestitution) * cueMass / (cueMass + ballMass);
        var atContact = run.SpeedToArriveAt(SpeedAtTheHole) / passedOn;
        var speed = approach.SpeedToArriveAt(atContact);
        if (speed * ForcePerSpeed > TableLayout.MaxForce || !wants(ball, pocket))
            return null;

        var afterwards = (approach.Direction - departure * passedOn * ballMass / cueMass) * atContact;
        var roll = Follow(approach.Centre, Cue.Radius, afterwards.Normalized(), 4, Layers.Fixtures);
        var scratches = roll is { Pocket: not null } && roll.SpeedToArriveAt(0) < afterwards.Length() * 1.15f;
        var merit = (10 + pocket.curMultiplier.curMult) * fullness / (1 + approach.Bounces + run.Bounces);
        return new Prospect((ball, pocket), speed, scratches ? merit / 100 : merit);
    }

    private Prospect? Smash(Vector3 aim) => Approach(aim) is var (approach, ball)
        ? new Prospect((ball, null), TableLayout.MaxForce / ForcePerSpeed, 1f / (1 + approach.Bounces))
        : null;

    /// <summary>The way of the cue ball, if the first ball that it meets is one to play.</summary>
    private (Path Path, OtherBalls Ball)? Approach(Vector3 aim) =>
        Follow(Cue.Owner.Position, Cue.Radius, aim, 1, Layers.Obstacles, isSteered: true) is { } path
        && path.End.Collider.Owner.Find<OtherBalls>() is { id: > 0 } ball
        && (requiredValue is null || ball.scoreValue == requiredValue)
            ? (path, ball)
            : null;

    private sealed record Prospect((OtherBalls Ball, PocketHandler? Pocket) Goal, float Speed, float Merit);

    /// <summary>A ball that sets out on this path keeps a share of its speed through the bounces, and loses some to the cloth.</summary>
    private sealed record Path(CastHit End, Vector3 Centre, Vector3 Direction, int Bounces, float Kept, float Lost)
    {
        public PocketHandler? Pocket => End.Collider.Owner.Find<PocketReference>()?.pocket;

        public float SpeedToArriveAt(float speed) => (speed + Lost) / Kept;
    }
}
