namespace Tessivane.Game;

// A drag turns the aim as the pointer circles the ball: finely when slow, further when fast or far out, and on for a
// moment after a fling. A double tap points it at the tapped spot. A finger is not a mouse: it spreads as it lands and
// rolls as it lifts, so only a finger's drag gathers way over its first moves and loses its last one.
public sealed partial class CueBall
{
    /// <summary>So close to the ball the least movement would swing the aim wildly, so it does not turn at all.</summary>
    public const float DeadZone = 2.5f;

    private const float FarthestPointer = 30;
    private const float TapSeconds = 0.2f;
    private const float DoubleTapSeconds = 0.4f;

    // A hand shifts a little under a click, which must still count as a tap.
    private const float TapSlopPixels = 3;

    // Lengths of one move of the pointer.
    private const float FlingMove = 0.05f, FastMove = 0.1f, FastestMove = 6;

    // How many times finer the slowest move turns the aim than a fast one.
    private const float FinestGearing = 4.1f;

    // A fast move far from the ball multiplies its turn by up to the square of these.
    private const float DragLeverage = 2.3f, FlingLeverage = 5;

    // A drag gathers way over its first five moves.
    private const float RampPerMoveSquared = 0.04f;

    // A fling keeps a third of its turn in a frame, loses a sixth of that each frame, and stops below some degrees a frame.
    // These frames are the game's own, whatever the display's: a coast turns as far and as long at any frame rate.
    private const float FlingDivisor = 3, FlingDecayDivisor = 6, SlowestFling = 0.1f;
    private const float FlingFrameRate = 60;
    private const float FlingKept = 1 - 1 / FlingDecayDivisor;

    // The turn of a fling is the pointer's over this span before the release, whose events fall into frames by chance. It
    // is long enough to hold a quick fling at any frame rate, and short enough that a hand that has stopped makes none.
    private const double FlingSpan = 0.1;

    // How many moves in a row change the style of a drag.
    private const int MovesToSlow = 3, MovesToFast = 5;

    private Vector2 lastInputPosition;
    private Vector2 pressedAt;
    private float rotationAtPress;
    private float lastInputAngle;
    private float justBeforeLastCueRotation;
    private int inputsSinceDown;
    private int inputStyleTend;
    private bool lastMoveFast;
    private bool didMaybeTap;
    private double tapTime;
    private double lastTapTime;
    private float lastDistance;
    private float pointerTurn;
    private readonly PointerTrace fling = new(FlingSpan);

    public required CueballBlocker cueballBlocker { get; init; }

    /// <summary>Shown under the pointer during a drag.</summary>
    public required Label aimHelper { get; init; }

    public bool shotHelpIsOn { get; set; } = true;

    /// <summary>The aim, as a heading in degrees.</summary>
    public float cueRotation { get; set; }

    /// <summary>Degrees a frame, at the game's own frame rate, that the aim still turns after a fling.</summary>
    public float cueRotationMomentum { get; private set; }

    /// <summary>A drag is under way.</summary>
    public bool interacting { get; private set; }

    public Vector3 directionVec => TablePlane.Direction(cueRotation);

    private static float TapSlop => TapSlopPixels / App.Scene.Camera!.PixelsPerUnit;

    /// <summary>One press or move of the pointer, at world x and z.</summary>
    public void reactToInput(float x, float y, bool btnDown)
    {
        if (TutorialManager.IsAt(TutorialManager.EnterShoot))
            return;

        var point = new Vector2(x, y);
        var fromBall = new Vector3(x, 0, y) - Owner.Position.Level();
        var distance = fromBall.Length();
        var angle = fromBall.Heading() + 180;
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
                BeginDrag(point);
            else
                Drag(Vector2.Distance(lastInputPosition, point), distance, angle, Vector2.Distance(pressedAt, point) > TapSlop);
            lastDistance = distance;
            fling.Add(App.Time.Now, new Vector3(pointerTurn, x, y));
            ShowDragHelp(fromBall);
        }

        lastInputPosition = point;
        lastInputAngle = angle;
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

    private void BeginDrag(Vector2 point)
    {
        pressedAt = point;
        rotationAtPress = cueRotation;
        lastMoveFast = true;
        didMaybeTap = true;
        tapTime = App.Time.Now;
        inputStyleTend = 1;
        inputsSinceDown = 0;
        pointerTurn = 0;
        fling.Restart(App.Time.Now, new Vector3(0, point.X, point.Y));
    }

    private void Drag(float move, float distance, float angle, bool hasLeftTap)
    {
        if (manager.cueInstructionArrowsShowing)
            manager.hideCueArrows(speed: 2, delay: 2);
        justBeforeLastCueRotation = cueRotation;
        if (move == 0)
            return;

        inputsSinceDown++;
        var ramp = App.Input.IsTouch ? Math.Min(1, RampPerMoveSquared * inputsSinceDown * inputsSinceDown) : 1;
        var turn = ramp * MathF.IEEERemainder(angle - lastInputAngle, 360);
        UpdateStyle(isFastMove: move >= FastMove);

        // A press that has gone further than a hand shifts under a click is a drag, however quick.
        didMaybeTap &= !hasLeftTap;
        cueRotation += turn / move.RemapClamped(0, FastMove, FinestGearing, 1) * Leverage(move, distance, DragLeverage);
        pointerTurn += turn;
    }

    // A fling is read as the turn and the move of the pointer in an average frame of the span before the release.
    private void Fling()
    {
        var change = fling.ChangeOverSpan(App.Time.Now);
        var frames = (float)(FlingSpan * FlingFrameRate);
        var (turn, move) = (change.X / frames, new Vector2(change.Y, change.Z).Length() / frames);
        cueRotationMomentum = lastMoveFast && move > FlingMove ? turn / FlingDivisor * Leverage(move, lastDistance, FlingLeverage) : 0;
    }

    private void UpdateStyle(bool isFastMove)
    {
        inputStyleTend = isFastMove == lastMoveFast ? 0 : inputStyleTend + (isFastMove ? -1 : 1);
        if (inputStyleTend == MovesToSlow || inputStyleTend == -MovesToFast)
        {
            lastMoveFast = isFastMove;
            inputStyleTend = 0;
        }
    }

    private void EndDrag()
    {
        Fling();
        var now = App.Time.Now;
        if (didMaybeTap && now - tapTime < TapSeconds)
        {
            var isDouble = lastTapTime > 0 && now - lastTapTime < DoubleTapSeconds;
            cueRotation = isDouble ? lastInputAngle + 180 : rotationAtPress;
            lastTapTime = isDouble ? 0 : now;
            cueRotationMomentum = 0;
        }
        else if (App.Input.IsTouch && !lastMoveFast && cueRotationMomentum == 0)
        {
            // The last move of a careful drag is usually the lifting of the finger.
            cueRotation = justBeforeLastCueRotation;
        }
    }

    private void SpendMomentum()
    {
        if (interacting || cueRotationMomentum == 0)
            return;

        // The turn of a frame of the game's own is spread over a display's frame, longer or shorter, as the coast would be.
        var frames = App.Time.Delta * FlingFrameRate;
        var kept = MathF.Pow(FlingKept, frames);
        cueRotation += cueRotationMomentum * (1 - kept) / (1 - FlingKept);
        cueRotationMomentum *= kept;
        if (Math.Abs(cueRotationMomentum) < SlowestFling)
            cueRotationMomentum = 0;
    }
}
