namespace Tessivane.Game;

/// <summary>Shows its object, which is part of a ball's label, only while that ball is in certain custom states.</summary>
public sealed class ActivatePoisonOnBallState : Component
{
    public required IReadOnlyList<int> activeOnStates { get; init; }

    protected override void OnWake()
    {
        var ball = Owner.FindInParents<TrackPosition>()!.myTarget!.Get<OtherBalls>();
        ball.customBallStateEvent.Listen(this, CheckState);
        CheckState(ball.customBallState);
    }

    private void CheckState(int state) => Owner.Active = activeOnStates.Contains(state);
}
