namespace Tessivane.Game;

/// <summary>Keeps its object over the cue ball.</summary>
public sealed class FollowCueball : Component
{
    protected override void OnLateFrame() => Owner.Position = GameManager.Instance.cueball.Owner.Position.AtHeight(Owner.Position.Y);
}

/// <summary>The arrows round the cue ball that show it can be turned: faint during a drag, stronger in the tutorial.</summary>
public sealed class AimArrows : Component
{
    public SpriteRenderer sprite => field ??= Owner.Get<SpriteRenderer>();
    public CueBall ball => GameManager.Instance.cueball;

    protected override void OnFrame()
    {
        var target = TutorialManager.IsAt(TutorialManager.Aim) ? 0.5f
            : ball is { interacting: true, ballMoving: false } ? 0.25f
            : 0;
        sprite.Alpha = Maths.Lerp(sprite.Alpha, target, App.Time.Delta * 10);
    }
}

/// <summary>Keeps its object on the ball nearest to the foot of the table, at its own depth.</summary>
public sealed class AimAtClosestBall : Component
{
    public OtherBalls? closestBall { get; private set; }

    protected override void OnLateFrame()
    {
        closestBall = GameManager.Instance.FindClosestBall();
        if (closestBall is null)
            return;

        var depth = Owner.LocalPosition.Z;
        Owner.Position = closestBall.Owner.Position;
        Owner.LocalPosition = Owner.LocalPosition with { Z = depth };
    }
}

/// <summary>Disables the control on its object from a shot until the next can be aimed.</summary>
public sealed class InactiveDuringBallMovement : Component
{
    public Control selectable => field ??= Owner.Get<Control>();

    protected override void OnFrame() => selectable.Interactable = GameManager.Instance.Phase == TurnPhase.Aiming;
}
