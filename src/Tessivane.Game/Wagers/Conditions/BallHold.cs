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

    /// <summary>How a ball moved before it was held.</summary>
    private sealed class BallInfo(Body rigidbody)
    {
        private readonly BodyConstraints constraints = rigidbody.Constraints;
        private readonly float drag = rigidbody.Drag;
        private readonly float angularDrag = rigidbody.AngularDrag;

        public void Restore()
        {
            rigidbody.Constraints = constraints;
            rigidbody.Drag = drag;
            rigidbody.AngularDrag = angularDrag;
        }
    }

    /// <summary>Counts the holds on its ball.</summary>
    private sealed class Grip : Component
    {
        private int holds;
        private BallInfo? free;

        public void Take()
        {
            if (holds++ > 0)
                return;

            var body = Owner.Get<Body>();
            free = new BallInfo(body);
            body.Constraints |= BodyConstraints.FreezeHeight;
            body.Drag = body.AngularDrag = Drag;
        }

        public void Release()
        {
            if (--holds == 0)
                free?.Restore();
        }
    }
}
