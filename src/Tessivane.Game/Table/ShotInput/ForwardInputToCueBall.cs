namespace Tessivane.Game;

/// <summary>Hands presses on the open table, and the drags that follow them, to the cue ball.</summary>
public sealed class ForwardInputToCueBall : Component
{
    // A finger held still reports nothing, so the cue ball is told: lifting it then undoes no move that was meant.
    private const float RestSeconds = 0.08f;

    private double lastMovedAt;
    private bool isForwarding;

    public required CueBall cueBall { get; init; }

    private bool IsAllowed =>
        GameManager.Instance is { ShootMode: 0, playingGame: true, gameOver: false }
        && BlockerVisible.Current is not { colliderVisible: true }
        && !cueBall.ballMoving;

    protected override void OnFrame()
    {
        var input = App.Input;
        if (input.Released)
            cueBall.mouseUp();

        if (!input.IsDown || input.PressWasTaken || !IsAllowed)
        {
            isForwarding = false;
        }
        else if (!isForwarding)
        {
            isForwarding = true;
            lastMovedAt = App.Time.RealNow;
            Forward(btnDown: true);
        }
        else
        {
            if (input.Moved)
                lastMovedAt = App.Time.RealNow;
            if (input.Moved || App.Time.RealNow - lastMovedAt > RestSeconds)
                Forward(btnDown: false);
        }
    }

    private void Forward(bool btnDown)
    {
        var point = App.Scene.Camera!.ScreenToWorld(App.Input.Pointer);
        cueBall.reactToInput(point.X, point.Z, btnDown);
    }
}
