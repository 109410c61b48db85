namespace Tessivane.Engine;

public sealed partial class PhysicsWorld
{
    // A direction with less sideways travel than this counts as straight up or down.
    private const double Plumb = 1e-3;

    /// <summary>
    /// The first collider or trigger in the way of a moving sphere. One that holds the origin is passed over; one that
    /// the sphere already touches is hit only if the sphere heads into it.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float maxDistance, LayerMask mask)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return false;

        var sweep = new Sweep(Planar.Of(origin), Planar.Of(direction), radius);
        var isPlumb = sweep.Velocity.Length < Plumb;
        var nearest = Sweep.Never;
        Collider? first = null;
        foreach (var collider in colliders)
        {
            if (!mask.Contains(collider.Owner.Layer))
                continue;

            var distance = isPlumb ? PlumbDistance(collider, origin, radius, direction.Y) : LevelDistance(collider, sweep);
            if (distance < nearest && distance <= maxDistance)
                (nearest, first) = (distance, collider);
        }

        if (first is null)
            return false;

        var centre = sweep.At(nearest).AtHeight(origin.Y + direction.Y * nearest);
        var normal = isPlumb ? -direction : first.Footprint.ClearanceOf(sweep.At(nearest)).Normal.AtHeight(0);
        var toSurface = isPlumb ? radius : (float)first.Footprint.ClearanceOf(sweep.At(nearest)).Distance;
        hit = new CastHit(first, (float)nearest, centre - normal * toSurface, normal);
        return true;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders and triggers that reach into a sphere, and says how many.</summary>
    public int OverlapSphere(Vector3 centre, float radius, Span<Collider> results, LayerMask mask)
    {
        var count = 0;
        foreach (var collider in colliders)
        {
            if (count < results.Length && mask.Contains(collider.Owner.Layer) && collider.DistanceTo(centre) <= radius)
                results[count++] = collider;
        }

        return count;
    }

    private static double LevelDistance(Collider collider, in Sweep sweep) =>
        collider.Footprint.ClearanceOf(sweep.From).Distance < 0 || collider.Body is { Pit: not null, IsKinematic: false }
            ? Sweep.Never
            : collider.Footprint.TimeOfImpact(collider.Sensed(sweep));

    /// <summary>From above or below, a collider is its footprint, lying flat at its object's height.</summary>
    private static double PlumbDistance(Collider collider, Vector3 origin, float radius, float upwards)
    {
        var ahead = (collider.Owner.Position.Y - origin.Y) * upwards;
        return ahead > 0 && collider.Footprint.ClearanceOf(Planar.Of(origin)).Distance < radius ? Math.Max(0, ahead - radius) : Sweep.Never;
    }
}
