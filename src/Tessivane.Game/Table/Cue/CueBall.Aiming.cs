namespace Tessivane.Game;

// A drag turns the aim as the pointer circles the ball: finely when slow, further when fast or far out, and on for a
// moment after a fling. A double tap points it at the tapped spot.
public sealed partial class CueBall
{
    /// <summary>So close to the ball the least movement would swing the aim wildly, so it does not turn at all.</summary>
    public const float DeadZone = 2.5f;

    private const float FarthestPointer = 30;
    private const float TapSeconds = 0.2f;
    private const float DoubleTapSeconds = 0.4f;

    // Lengths of one move of the pointer.
    private const float FlingMove = 0.05f, FastMove = 0.1f, FastestMove = 6;

    private Vector2 lastInputPosition;
    private float lastInputAngle;
    private float justBeforeLastCueRotation;
    private int inputsSinceDown;
    private int inputStyleTend;
    private bool lastMoveFast;
    private bool didMaybeTap;
    private double tapTime;
    private double lastTapTime;

    public required CueballBlocker cueballBlocker { get; init; }

    /// <summary>Shown under the pointer during a drag.</summary>
    public required Label aimHelper { get; init; }

    public bool shotHelpIsOn { get; set; } = true;

    /// <summary>The aim, as a heading in degrees.</summary>
    public float cueRotation { get; set; }

    /// <summary>Degrees a frame that the aim still turns after a fling.</summary>
    public float cueRotationMomentum { get; private set; }

    /// <summary>A drag is under way.</summary>
    public bool interacting { get; private set; }

    public Vector3 directionVec => TablePlane.Direction(cueRotation);

    /// <summary>One press or move of the pointer, at world x and z.</summary>
    public void reactToInput(float x, float y, bool btnDown)
    {
        if (TutorialManager.IsAt(TutorialManager.EnterShoot))
            return;

        var point = new Vector2(x, y);
        var fromBall = new Vector3(x, 0, y) - Owner.Position.Level();
        var (distance, angle) = (fromBall.Length(), fromBall.Heading() + 180);
        if (distance <= DeadZone)
        {
            cueballBlocker.visible = !ballMoving && !TutorialManager.IsAt(TutorialManager.Aim);
        }
        else
        {
            if (!TutorialManager.IsAt(TutorialManager.Aim))
                cueballBlocker.visible = false;
            interacting = true;
            cueRotationMomentum = 0;
            if (btnDown)
                BeginDrag();
            else
                Drag(Vector2.Distance(lastInputPosition, point), distance, angle);
            ShowDragHelp(fromBall);
        }

        (lastInputPosition, lastInputAngle) = (point, angle);
    }

    public void mouseUp()
    {
        if (!TutorialManager.IsAt(TutorialManager.Aim))
        {
            cueballBlocker.numTimesVisible = 0;
            cueballBlocker.visible = false;
        }

        // A release that ends no drag, on a button say, must not undo the last move of an earlier one.
        if (interacting)
            EndDrag();
        HideDragHelp();
        interacting = false;
    }

    private static float Leverage(float move, float distance, float greatest) =>
        MathF.Pow(distance.RemapClamped(DeadZone, FarthestPointer, 1, move.RemapClamped(0, FastestMove, 1, greatest)), 2);

    private void BeginDrag() => (lastMoveFast, didMaybeTap, tapTime, inputStyleTend, inputsSinceDown) = (true, true, App.Time.Now, 1, 0);

    private void Drag(float move, float distance, float angle)
    {
        if (manager.cueInstructionArrowsShowing)
            manager.hideCueArrows(2, 2);
        justBeforeLastCueRotation = cueRotation;
        if (move == 0)
            return;

        inputsSinceDown++;
        var ramp = Math.Min(1, 0.04f * inputsSinceDown * inputsSinceDown);
        var turn = ramp * MathF.IEEERemainder(angle - lastInputAngle, 360);
        UpdateStyle(isFastMove: move >= FastMove);
        cueRotation += turn / move.RemapClamped(0, FastMove, 4.1f, 1) * Leverage(move, distance, 2.3f);
        if (lastMoveFast && move > FlingMove)
            cueRotationMomentum = turn / 3 * Leverage(move, distance, 5);
    }

    // Three slow moves in a row make the drag a slow one, and five fast ones make it fast again.
    private void UpdateStyle(bool isFastMove)
    {
        inputStyleTend = isFastMove == lastMoveFast ? 0 : inputStyleTend + (isFastMove ? -1 : 1);
        if (inputStyleTend is 3 or -5)
            (lastMoveFast, inputStyleTend) = (isFastMove, 0);
        didMaybeTap &= !lastMoveFast;
    }

    private void EndDrag()
    {
        var now = App.Time.Now;
        if (didMaybeTap && now - tapTime < TapSeconds)
        {
            var isDouble = lastTapTime > 0 && now - lastTapTime < DoubleTapSeconds;
            if (isDouble)
                cueRotation = lastInputAngle + 180;
            lastTapTime = isDouble ? 0 : now;
            cueRotationMomentum = 0;
        }
        else if (!lastMoveFast && cueRotationMomentum == 0)
        {
            // The last move of a careful drag is usually the lifting of the finger.
            cueRotation = justBeforeLastCueRotation;
        }
    }

    private void SpendMomentum()
    {
        if (interacting || cueRotationMomentum == 0)
            return;

        cueRotation += cueRotationMomentum;
        cueRotationMomentum -= cueRotationMomentum / 6;
        if (Math.Abs(cueRotationMomentum) < 0.1f)
            cueRotationMomentum = 0;
    }
}
