using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>Where a shot takes the cue ball, as far as a player can foresee: until it stops, drops or meets a second ball.</summary>
public sealed class CueRoute
{
    private const int MostLegs = 6;

    private readonly List<Vector3> corners = [];

    public CueRoute(PlannedShot shot)
    {
        var velocity = TablePlane.Direction(shot.Heading) * shot.Force / ShotPlanner.ForcePerSpeed;
        corners.Add(Cue.Owner.Position);
        while (corners.Count <= MostLegs && Touched.Count < 2 && !Scratches)
        {
            var (direction, reach) = (velocity.Normalized(), velocity.Length() / ShotPlanner.LossPerUnit);
            if (!App.Physics.SphereCast(corners[^1], Cue.Radius, direction, out var hit, reach, Layers.Obstacles))
            {
                corners.Add(corners[^1] + direction * reach);
                Rest = corners[^1];
                return;
            }

            corners.Add(corners[^1] + direction * hit.Distance);
            velocity = Bounce(direction * (reach - hit.Distance) * ShotPlanner.LossPerUnit, hit);
        }
    }

    /// <summary>The balls that it touches, in order.</summary>
    public List<OtherBalls> Touched { get; } = [];

    public bool Scratches { get; private set; }

    /// <summary>Null where the end cannot be foreseen.</summary>
    public Vector3? Rest { get; }

    public bool PassesWithin(float distance, Vector3 point) => corners.Zip(corners.Skip(1)).Any(leg =>
    {
        var (along, offset) = ((leg.Second - leg.First).Level(), (point - leg.First).Level());
        return Vector3.Distance(offset, along * Maths.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared())) < distance;
    });

    private Vector3 Bounce(Vector3 velocity, CastHit hit)
    {
        Scratches = hit.Collider.IsTrigger;
        var closing = hit.Normal * Vector3.Dot(velocity, hit.Normal) * (1 + hit.Collider.Restitution);
        if (hit.Collider.Owner.Find<OtherBalls>() is not { } ball)
        {
            // The first rebound of a shot is held to the aim line, which is a mirror image.
            var rebound = velocity - closing;
            return corners.Count == 2 ? Vector3.Reflect(velocity.Normalized(), hit.Normal) * rebound.Length() : rebound;
        }

        Touched.Add(ball);
        return velocity - closing * ball.myRigidBody.Mass / (ball.myRigidBody.Mass + TableLayout.BallMass);
    }
}
