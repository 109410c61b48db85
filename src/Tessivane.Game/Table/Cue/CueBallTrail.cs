namespace Tessivane.Game;

/// <summary>A streak behind the rolling cue ball, as long as the way it covers in a moment, back to its last bounce at most.</summary>
public sealed class CueBallTrail : Component
{
    private const float ShortestStreak = 0.3f;

    private Vector3 lastPosition;
    private Vector3 lastDirection;
    private float length;

    public required float Seconds { get; init; }

    private LineRenderer Line => field ??= Owner.Get<LineRenderer>();

    protected override void OnLateFrame()
    {
        var ball = GameManager.Instance.cueball;
        var position = ball.myRigidBody.EvenPosition;
        var velocity = ball.myRigidBody.Velocity.Level();
        var direction = velocity.Normalized();
        var isStraight = Vector3.Dot(direction, lastDirection) > 0.999f;
        length = isStraight ? Math.Min(length + Vector3.Distance(position, lastPosition), velocity.Length() * Seconds) : 0;
        lastPosition = position;
        lastDirection = direction;

        Line.Points.Clear();
        if (length < ShortestStreak)
            return;

        // The ball is drawn up to a frame behind its place, and the streak must not run ahead of it.
        Line.Points.Add(position - direction * Math.Min(length, velocity.Length() * App.Time.Delta));
        Line.Points.Add(position - direction * length);
    }
}
