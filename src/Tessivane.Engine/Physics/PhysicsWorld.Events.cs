namespace Tessivane.Engine;

public sealed partial class PhysicsWorld
{
    private enum EventKind
    {
        StepEnd,
        Touch,
        Drop,
        BackOfHole,
    }

    /// <summary>The first thing to happen within <paramref name="seconds"/>. Of two at the same time, the one found first.</summary>
    private StepEvent FindNextEvent(double seconds)
    {
        var next = new StepEvent(EventKind.StepEnd, seconds);
        if (isQuiet && IsStillAsLaid())
            return next;

        Survey();
        for (var i = 0; i < balls.Count; i++)
        {
            var ball = balls[i];
            FindFixture(ball, ref next);
            FindHole(ball, ref next);
            if (ball.Pit is null)
                FindBall(ball, i + 1, ref next);
        }

        isQuiet = next.Kind == EventKind.StepEnd && !hasPushed && IsStillAsLaid();
        return next;
    }

    // A still ball meets no fixture: a sweep that does not move has no time of impact. It may only be inside a trigger.
    private void FindFixture(Body ball, ref StepEvent next)
    {
        var path = ball.Path;
        var reach = path.ExtentUntil(next.Time);
        if (path.Velocity == default)
        {
            foreach (var i in triggers)
                FindFixture(ball, path, reach, i, ref next);
        }
        else
        {
            for (var i = 0; i < fixtures.Count; i++)
                FindFixture(ball, path, reach, i, ref next);
        }
    }

    private void FindFixture(Body ball, in Sweep path, in Extent reach, int index, ref StepEvent next)
    {
        if (!reach.Meets(extents[index]))
            return;

        var fixture = fixtures[index];
        if (!Collide(ball.Sphere!, fixture) || (fixture.IsTrigger ? touches.Includes(ball.Sphere!, fixture) : ball.Pit is not null))
            return;

        var footprint = fixture.Footprint;
        var sensed = fixture.Sensed(path);
        var isWithin = fixture.IsTrigger && footprint.ClearanceOf(sensed.From).Distance < sensed.Radius;
        var time = isWithin ? 0 : footprint.TimeOfImpact(sensed);
        if (time < next.Time)
            next = new(EventKind.Touch, time, ball, fixture);
    }

    private void FindHole(Body ball, ref StepEvent next)
    {
        var time = next.Time;
        if (ball.Pit is { } pit)
        {
            time = ball.Path.TimeToLeave(pit.Centre, Math.Max(0, pit.Radius - ball.Radius));
            if (time < next.Time)
                next = new(EventKind.BackOfHole, time, ball);
        }
        else if (ball.CanFall && FirstHole(ball.Path, ref time) is { } hole)
        {
            next = new(EventKind.Drop, time, ball, Hole: hole);
        }
    }

    /// <summary>The first hole that the centre of a sweep is over before <paramref name="time"/>, which is cut to that moment.</summary>
    private FloorHole? FirstHole(Sweep sweep, ref double time)
    {
        FloorHole? first = null;
        sweep = sweep with { Radius = 0 };
        for (var i = 0; i < holes.Count; i++)
        {
            var (centre, radius) = rims[i];
            var arrival = (sweep.From - centre).LengthSquared < radius * radius ? 0 : sweep.TimeToCircle(centre, radius);
            if (arrival < time)
                (time, first) = (arrival, holes[i]);
        }

        return first;
    }

    // Two balls that do not move apart or together never meet, not even when they touch, so a table at rest asks nothing.
    private void FindBall(Body ball, int firstIndex, ref StepEvent next)
    {
        var path = ball.Path;
        for (var i = firstIndex; i < balls.Count; i++)
        {
            var other = balls[i];
            if (path.Velocity - other.Motion == default)
                continue;

            var time = (path with { Velocity = path.Velocity - other.Motion }).TimeToCircle(other.Centre, other.Radius);
            if (time < next.Time && other.Pit is null && Collide(ball.Sphere!, other.Sphere!))
                next = new(EventKind.Touch, time, ball, other.Sphere, other);
        }
    }

    private readonly record struct StepEvent(
        EventKind Kind, double Time, Body? Ball = null, Collider? Other = null, Body? OtherBall = null, FloorHole? Hole = null);
}
