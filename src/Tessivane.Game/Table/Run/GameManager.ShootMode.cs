/*
 * Moves the camera, the power bars and the shoot buttons between aiming and shooting from one
 * side. ShootMode holds the side that is out, and its sign drives the arithmetic: the same
 * formulas serve both sides, mirrored in z. SetUpShootControls must run first, since it records
 * the places that all later slides start from or return to. Entering goes through EnterShootMode
 * and leaving through LeaveShootMode, which does nothing when no side is out.
 */
namespace Tessivane.Game;

public sealed partial class GameManager
{
    /// <summary>The camera's z outside shoot mode.</summary>
    public const float CameraRestZ = -0.11f;

    // The sides, as values of ShootMode. Moving towards a side lowers z by it.
    private const int Right = 1;
    private const int Left = -1;

    private static readonly Pref<bool> ShootingRight = Pref.Bool("ShootingRight", false);

    /// <summary>1 while the right power bar is out, -1 for the left one, and otherwise 0.</summary>
    public int ShootMode { get; private set; }

    public float cameraOffset { get; init; } = 0.8879688f;

    /// <summary>
    /// How far from its place a power bar waits off screen. The scene gives the distance that takes the bar off the screen
    /// at its size; the default is never played.
    /// </summary>
    public float powerBarOffset { get; init; } = 3.99f;

    /// <summary>
    /// A factor on the duration, not on the speed: at 0.5 a slide given 2 seconds takes 1, and a
    /// larger value makes the slides slower.
    /// </summary>
    public float transitionSpeedMult { get; init; } = 0.5f;
    public float powerBarPosRight { get; private set; }
    public float powerBarPosLeft { get; private set; }

    /// <summary>
    /// Kept as a preference, so that Launch can bring out the same side again when the tutorial
    /// resumes at its shooting step.
    /// </summary>
    public bool shootingRight
    {
        get => ShootingRight.Value;
        set => ShootingRight.Value = value;
    }

    public void goToShootModeRight() => ChooseSide(Right);

    public void goToShootModeLeft() => ChooseSide(Left);

    public void exitShootMode()
    {
        if (ShootMode == 0)
            return;

        // The sound and the return of the buttons belong to the player's own way out; the two
        // methods below only put the camera and the bar back.
        AudioManager.PlayClickOut();
        exitShootModeLoading();
        showShootButtons();
    }

    public void exitShootModeLoading() => LeaveShootMode(cameraTime: 0.5f);

    public void exitShootModeLive() => LeaveShootMode(cameraTime: 2);

    public void doShowAimer() => cueball.showAimer();

    private void ChooseSide(int side)
    {
        AudioManager.PlayClick();
        // The other side cannot be chosen while one is out; shoot mode has to be left first.
        if (ShootMode == 0)
            EnterShootMode(side);
    }

    private void EnterShootMode(int side)
    {
        shootingRight = side == Right;
        var slider = PowerBar(side).Get<FlickSlider2>();
        slider.setDefaultCuePosition(instant: true);
        UpdateHintsForShootMode(slider);

        exitShootModeBtn.Active = true;
        ShootMode = side;
        hideShootButtons(instantly: false);
        if (TutorialManager.IsAt(TutorialManager.EnterShoot))
            TutorialManager.Instance.NextStep();

        // With the default offset the camera goes to about -1.0 for the right side and 0.78 for
        // the left.
        Slide(camera, CameraRestZ - cameraOffset * side, 0.5f);
        Slide(PowerBar(side), PowerBarZ(side), 0.5f);
    }

    private void LeaveShootMode(float cameraTime)
    {
        if (ShootMode == 0)
            return;

        exitShootModeBtn.Active = false;
        Slide(camera, CameraRestZ, cameraTime);
        // ShootMode still names the bar to park here, so it may be set to 0 only afterwards.
        Slide(PowerBar(ShootMode), ParkedPowerBarZ(ShootMode), 1);
        ShootMode = 0;
    }

    private void SetUpShootControls()
    {
        // Comes before the positions are read, so that the tablet's places are the ones recorded.
        if (iPadMode)
            LayOutForTablet();

        // The scene has the bars and buttons in their places on the screen. These are read before
        // anything is parked, or the parked places would be taken for them.
        powerBarPosRight = powerBarRight.Position.Z;
        powerBarPosLeft = powerBarLeft.Position.Z;
        shootBtnRightPos = shootBtnRight.Position.Z;
        shootBtnLeftPos = shootBtnLeft.Position.Z;
        defaultShootButtonScale = shootBtnRight.LocalScale;
        PutAt(powerBarRight, ParkedPowerBarZ(Right));
        PutAt(powerBarLeft, ParkedPowerBarZ(Left));
        hideShootButtons(instantly: true);
    }

    private void LayOutForTablet()
    {
        var (leftButton, rightButton, barShift) = Platform.isiPad11 ? (10.71f, -10.6f, 1.2f) : (11.71f, -11.6f, 1.7f);
        PutAt(shootBtnLeft, leftButton);
        PutAt(shootBtnRight, rightButton);
        // Both bars move outwards, the left one up in z and the right one down.
        PutAt(powerBarLeft, powerBarLeft.Position.Z + barShift);
        PutAt(powerBarRight, powerBarRight.Position.Z - barShift);
        foreach (var background in new[] { powerBarLeftBG, powerBarRightBG })
        {
            background.LocalScale = background.LocalScale with { X = 3.495366f };
            background.LocalPosition = background.LocalPosition with { Z = 2.07f };
        }
    }

    private SceneObject PowerBar(int side) => side == Right ? powerBarRight : powerBarLeft;

    private float PowerBarZ(int side) => side == Right ? powerBarPosRight : powerBarPosLeft;

    /// <summary>
    /// Subtracting side times the offset sends each bar outwards: with an offset of 4, the right
    /// bar waits 4 below its place and the left one 4 above.
    /// </summary>
    private float ParkedPowerBarZ(int side) => PowerBarZ(side) - side * powerBarOffset;

    private void Slide(SceneObject control, float z, float time)
    {
        control.CancelTweens();
        control.MoveZ(z, time * transitionSpeedMult).Eased(Ease.OutCubic);
    }

    private static void PutAt(SceneObject control, float z)
    {
        // A slide still running would carry the control away from the place it is given here.
        control.CancelTweens();
        control.Position = control.Position with { Z = z };
    }
}
