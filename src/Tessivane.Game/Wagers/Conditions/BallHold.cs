namespace Tessivane.Game;

/// <summary>
/// Holds balls still until it is disposed, so that the table can change around them. Holds may overlap: the last one on
/// a ball gives it back the drag and the constraints that it had before the first.
/// </summary>
public sealed class BallHold : IDisposable
{
    public const float Drag = 1000;

    private readonly List<Grip> grips;

    public BallHold(params IEnumerable<TableBall> balls)
    {
        grips = [.. balls.Select(ball => ball.Owner.Find<Grip>() ?? ball.Owner.Add(new Grip()))];
        grips.ForEach(static grip => grip.Take());
    }

    public static BallHold OfObjectBalls() => new(BallManager.Instance.balls);

    public void Dispose()
    {
        grips.ForEach(static grip => grip.Release());
        grips.Clear();
    }

    private sealed class Grip : Component
    {
        private int holds;
        private (BodyConstraints Constraints, float Drag, float AngularDrag) free;

        private Body Body => Owner.Get<Body>();

        public void Take()
        {
            if (holds++ > 0)
                return;

            free = (Body.Constraints, Body.Drag, Body.AngularDrag);
            (Body.Constraints, Body.Drag, Body.AngularDrag) = (free.Constraints | BodyConstraints.FreezeHeight, Drag, Drag);
        }

        public void Release()
        {
            if (--holds == 0)
                (Body.Constraints, Body.Drag, Body.AngularDrag) = free;
        }
    }
}
