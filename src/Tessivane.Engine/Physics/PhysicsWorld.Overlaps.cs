namespace Tessivane.Engine;

// Sweeping never makes an overlap, but game code does, by placing and growing things. Undoing one adds no speed.
public sealed partial class PhysicsWorld
{
    // Shallower overlaps are the rounding of positions that have been through single precision.
    private const double Slop = 1e-4;

    // What is left after these waits for the next step.
    private const int MostPasses = 8;

    /// <returns>Whether it found any.</returns>
    private bool UndoOverlaps()
    {
        Survey();
        for (var pass = 0; pass < MostPasses; pass++)
        {
            // Walls first: a ball that was put on one must be back on the table before it shoves its neighbours.
            var pushed = false;
            foreach (var ball in balls)
                pushed |= PushOutOfFixture(ball);
            for (var i = 0; i < balls.Count; i++)
            {
                for (var j = i + 1; j < balls.Count; j++)
                    pushed |= PushApart(balls[i], balls[j]);
            }

            if (!pushed)
                return pass > 0;
        }

        return true;
    }

    private bool PushOutOfFixture(Body ball)
    {
        if (ball.IsKinematic || ball.Pit is not null)
            return false;

        var reach = Extent.Around(ball.Centre, ball.Radius);
        var deepest = new Clearance(ball.Radius - Slop, default);
        Collider? culprit = null;
        foreach (var i in solids)
        {
            var fixture = fixtures[i];
            if (!reach.Meets(extents[i]) || !Collide(ball.Sphere!, fixture))
                continue;

            var wayOut = fixture.Footprint.WayOut(ball.Centre, ball.CameFrom);
            if (wayOut.Distance < deepest.Distance)
                (deepest, culprit) = (wayOut, fixture);
        }

        if (culprit is not null)
            Push(ball, deepest.Normal * (ball.Radius - deepest.Distance), culprit);
        return culprit is not null;
    }

    private bool PushApart(Body a, Body b)
    {
        var offset = a.Centre - b.Centre;
        var apart = a.Radius + b.Radius - Slop;
        if (offset.LengthSquared >= apart * apart)
            return false;
        if (a.Pit is not null || b.Pit is not null || (a.IsKinematic && b.IsKinematic) || !Collide(a.Sphere!, b.Sphere!))
            return false;

        var push = offset.Direction * ((a.Radius + b.Radius - offset.Length) / (a.InverseMass + b.InverseMass));
        Push(a, push * a.InverseMass);
        Push(b, push * -b.InverseMass);
        return true;
    }

    /// <summary>A push that meets a wall slides along it, which squeezes a ball out from between the wall and a growing post.</summary>
    private void Push(Body ball, Planar offset, Collider? outOf = null) => PushUpToWall(ball, PushUpToWall(ball, offset, outOf), outOf);

    /// <returns>What is left of the push along the wall that stopped it.</returns>
    private Planar PushUpToWall(Body ball, Planar offset, Collider? outOf)
    {
        if (offset == default)
            return default;

        var path = new Sweep(ball.Centre, offset.Direction, ball.Radius);
        var distance = offset.Length;
        var reach = path.ExtentUntil(distance);
        Planar alongWall = default;
        foreach (var i in solids)
        {
            var fixture = fixtures[i];
            if (fixture == outOf || !reach.Meets(extents[i]) || !Collide(ball.Sphere!, fixture))
                continue;

            if (fixture.Footprint.TimeOfImpact(path) is var room && room < distance)
                (distance, alongWall) = (room, fixture.Footprint.NormalAgainst(path).Perpendicular);
        }

        // Pushed across a pocket, a ball would come out behind the rails.
        var hole = FirstHole(path, ref distance);
        ball.Shift(path.Velocity * distance);
        if (hole is null)
            return alongWall * alongWall.Dot(offset - path.Velocity * distance);

        ball.DropInto(hole.Rim);
        return default;
    }
}
