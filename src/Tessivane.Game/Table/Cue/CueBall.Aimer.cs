namespace Tessivane.Game;

// What the player sees of the aim: the cue stick, the ghost ball and the lines.
public sealed partial class CueBall
{
    private const float CueHeight = 5;
    // Where the tip of the cue stick is, along the aim from the ball's centre: at rest, and drawn back for the hardest shot.
    private const float RestingTip = -0.8f, FarthestTip = -3.2f;
    private const float Recoil = 2.4f;

    // How much of its way back the cue stick covers in a second, were it to keep its first speed. It comes forward at once,
    // so that it never shows more than the shot that the power bar would make.
    private const float TipSpeed = 25;

    private float tipOffset = RestingTip;
    private Routine? pendingLines;
    private Tween? lineFade;

    /// <summary>
    /// How far the cue stick is drawn back: 0 at rest, 1 for the hardest shot. The power bar draws it back to the shot that a
    /// release would make, and lets it go when the bar is let go.
    /// </summary>
    public float drawBack { get; set; }

    /// <summary>The cue stick, with its tip at its origin and pointing along its y axis.</summary>
    public required SceneObject cue { get; init; }

    /// <summary>The ghost ball, which stands where the cue ball will be at its first contact.</summary>
    public required SceneObject tracer { get; init; }

    /// <summary>What every turn's aim begins by pointing at.</summary>
    public required SceneObject screenCenter { get; init; }

    public required LineRenderer shotAngleVT { get; init; }
    public required LineRenderer collisionAngleVT { get; init; }
    public required LineRenderer rotationArcVT { get; init; }
    public required Renderer rotationCircleVT { get; init; }

    public void showAimer()
    {
        safeToSave = true;
        inNoSaveZone = false;
        BallManager.Instance.enableColliders();

        // The tutorial starts off target, so that there is some aiming to do.
        var aside = TutorialManager.IsAt(TutorialManager.Aim) ? new Vector3(0, 0, -5) : Vector3.Zero;
        cueRotation = (screenCenter.Position + aside - Owner.Position).Heading();
        updateCuePosition();
        pendingLines?.Stop();
        pendingLines = After(0.1f, showAimLines);
    }

    public void showAimLines() => cue.Active = tracer.Active = shotAngleVT.Enabled = collisionAngleVT.Enabled = true;

    public void hideAimer()
    {
        pendingLines?.Stop();
        removeCue();
        tracer.Active = false;
    }

    public void removeCue() => cue.Active = shotAngleVT.Enabled = collisionAngleVT.Enabled = false;

    public void gameOver() => hideAimer();

    /// <summary>Fades the aim lines in or out.</summary>
    public void setLineActive(bool active)
    {
        lineFade?.Cancel();
        lineFade = Owner.TweenValue(shotAngleVT.Alpha, active ? 1 : 0, 0.5f, alpha => shotAngleVT.Alpha = collisionAngleVT.Alpha = alpha);
        if (active)
        {
            Log.Info("show");
            shotAngleVT.Enabled = collisionAngleVT.Enabled = true;
            lineFade.Eased(Ease.InCubic).Delayed(0.3f);
        }
        else
        {
            lineFade.Eased(Ease.OutCubic).Then(HideLines);
        }
    }

    private void updateCuePosition()
    {
        inPocketZone = false;
        if (ballMoving)
        {
            cue.Position -= directionVec * Recoil;
            return;
        }

        var wantedOffset = Maths.Lerp(RestingTip, FarthestTip, drawBack);
        tipOffset = wantedOffset > tipOffset ? wantedOffset : Maths.Lerp(tipOffset, wantedOffset, 1 - MathF.Exp(-App.Time.Delta * TipSpeed));
        cue.Rotation = Maths.Euler(90, cueRotation, 0);
        cue.Position = (Owner.Position + directionVec * tipOffset).AtHeight(CueHeight);
    }

    /// <summary>Shows the pointer as the end of a lever that swings about the ball.</summary>
    private void ShowDragHelp(Vector3 fromBall)
    {
        rotationArcVT.Enabled = rotationCircleVT.Enabled = aimHelper.Enabled = shotHelpIsOn;
        if (!shotHelpIsOn)
            return;

        var centre = Owner.Position.AtHeight(CueHeight);
        var outwards = fromBall.Normalized();
        aimHelper.Owner.Position = (centre + fromBall).AtHeight(aimHelper.Owner.Position.Y);
        rotationArcVT.Points.Clear();
        rotationArcVT.Points.Add(centre + outwards);
        rotationArcVT.Points.Add(centre + fromBall - outwards * DeadZone);
    }

    private void HideDragHelp() => rotationArcVT.Enabled = rotationCircleVT.Enabled = aimHelper.Enabled = false;

    private void HideLines()
    {
        shotAngleVT.Enabled = collisionAngleVT.Enabled = false;
        HideDragHelp();
    }
}
