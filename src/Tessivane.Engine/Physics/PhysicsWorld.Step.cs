/*
 * Advances the world by one fixed step, split at each impact, drop or pit edge. After accelerating
 * the bodies, the loop finds the earliest event, moves all bodies to that moment, resolves it and
 * searches again with the time left. Listeners run between events and may change the scene, so it
 * is read again before the next search.
 */
namespace Tessivane.Engine;

public sealed partial class PhysicsWorld
{
    // A ball that is struck this often in one step is jammed, and could rattle for ever. It stops instead.
    private const int MostImpactsOnOneBall = 200;

    // Only listeners that keep undoing what the solver did can get this far. The rest of such a step is dropped.
    private const int MostEvents = 4096;

    /// <summary>Moves every body on by one fixed step, calling listeners as things happen.</summary>
    public void Step()
    {
        ReadScene();
        foreach (var body in bodies)
            body.Accelerate(GameTime.StepSize, FloorUnder(body));

        var remaining = GameTime.StepSize;
        for (var events = 0; events < MostEvents; events++)
        {
            var next = FindNextEvent(remaining);
            // Every body moves, not just the one in the event, because the next search sweeps them
            // all from the same moment.
            foreach (var body in bodies)
                body.Shift(body.Motion * next.Time);
            // Event times count from now: with 0.010 left, an event at 0.004 leaves 0.006.
            remaining -= next.Time;
            if (next.Kind == EventKind.StepEnd)
                break;

            touches.EndLapsed();
            Resolve(next);
            if (touches.HasNews)
            {
                TellListeners();
                ReadScene();
            }
        }

        touches.EndLapsed();
        touches.EndStep();
        foreach (var body in bodies)
            body.Turn(GameTime.StepSize);
        TellListeners();
    }

    private void ReadScene()
    {
        // Sorting comes first because it sizes the arrays that Relay writes to by index.
        if (!isSorted)
            Sort();
        foreach (var body in bodies)
            body.ReadPose();
        if (Relay())
            isQuiet = false;
        // Skipping this leaves hasPushed false, since isQuiet is only set when the last search
        // pushed nothing.
        if (!isQuiet)
            hasPushed = UndoOverlaps();
    }

    private void TellListeners()
    {
        foreach (var body in bodies)
            body.WritePose();
        touches.Deliver();
    }

    /// <summary>
    /// Negative infinity means no floor: no sphere, already in a pit, or every colliding floor lies
    /// above the body.
    /// </summary>
    private double FloorUnder(Body body)
    {
        var highest = double.NegativeInfinity;
        if (body is not { Sphere: { } sphere, Pit: null })
            return highest;

        foreach (var floor in floors)
        {
            if (Collide(sphere, floor) && floor.Level is var level && level <= body.Height)
                highest = Math.Max(highest, level);
        }

        return highest;
    }

    private void Resolve(in StepEvent next)
    {
        var ball = next.Ball!;
        switch (next.Kind)
        {
            case EventKind.Drop:
                ball.DropInto(next.Hole!.Rim);
                break;
            case EventKind.BackOfHole:
                ball.StopRolling();
                break;
            case EventKind.Touch:
                var touch = new Touch(ball, ball.Sphere!, next.Other!, next.OtherBall);
                if (!touch.Other.IsTrigger)
                    Bounce(touch, next.OtherBall is null ? touch.Other.Footprint.NormalAgainst(ball.Path) : touch.Clearance.Normal);
                touches.Begin(touch);
                break;
        }
    }

    private static void Bounce(in Touch touch, Planar normal)
    {
        var (ball, sphere, other, otherBall) = touch;
        // Both counts rise before the test, so the 201st impact on either ball stops both.
        if (Math.Max(++ball.ImpactsThisStep, otherBall is null ? 0 : ++otherBall.ImpactsThisStep) > MostImpactsOnOneBall)
        {
            ball.StopRolling();
            otherBall?.StopRolling();
            return;
        }

        var restitution = otherBall is null ? other.Restitution : ((double)sphere.Restitution + other.Restitution) / 2;
        var closing = ((otherBall?.Motion ?? default) - ball.Motion).Dot(normal);
        // Closing at 2 with restitution 0.5 and a summed inverse mass of 0.5 gives 1.5 * 2 / 0.5 =
        // 6 along the normal.
        var impulse = normal * ((1 + restitution) * closing / (ball.InverseMass + (otherBall?.InverseMass ?? 0)));
        ball.ApplyImpulse(impulse);
        otherBall?.ApplyImpulse(-impulse);
    }
}
