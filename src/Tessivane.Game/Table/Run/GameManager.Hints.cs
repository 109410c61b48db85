namespace Tessivane.Game;

public sealed partial class GameManager
{
    public const float CueArrowsAlpha = 90 / 255f;

    private const float PulseSize = 0.2f;
    private const float PulseSteps = 256;

    private Tween? shootButtonPulse;

    /// <summary>The arrows of the power bar beckon until the first shot.</summary>
    public bool showFlickTutorial { get; set; }

    /// <summary>The shoot buttons pulse until shoot mode is first entered.</summary>
    public bool showPowerBarTutorial { get; set; }

    public bool cueInstructionArrowsShowing { get; private set; } = true;

    public void firstMoveThisGame() => pulseShootArrows();

    public void pulseShootArrows()
    {
        shootButtonPulse?.Cancel();
        shootButtonPulse = Owner.TweenValue(0, PulseSize, 1.8f, SwellShootButtons).Delayed(1).Eased(Ease.Punch).Then(pulseShootArrows);
    }

    public void stopPulsingShootArrows()
    {
        shootButtonPulse?.Cancel();
        SwellShootButtons(0);
    }

    public void hideCueArrows(float speed, float delay) => FadeCueArrows(show: false, speed, delay);

    public void showCueArrows(float speed, float delay) => FadeCueArrows(show: true, speed, delay);

    public void cueArrowChange(float alpha) => cueInstructionArrows.Alpha = alpha;

    public void turnOffFlickTutorial()
    {
        showFlickTutorial = false;
        powerBarLeft.Get<FlickSlider2>().stopAnimatingArrows();
        powerBarRight.Get<FlickSlider2>().stopAnimatingArrows();
    }

    private void UpdateHintsForShootMode(FlickSlider2 slider)
    {
        if (cueInstructionArrowsShowing)
            hideCueArrows(speed: 0.8f, delay: 0);
        if (showFlickTutorial)
            slider.firstArrowAnimation();
        stopPulsingShootArrows();
        showPowerBarTutorial = false;
    }

    // The swell moves in steps of half a pixel of the buttons' height in the default window, so that the long tail of
    // the wobble, far finer than a pixel, leaves the picture as it is and the game at rest.
    private void SwellShootButtons(float by) =>
        shootBtnLeft.LocalScale = shootBtnRight.LocalScale = defaultShootButtonScale * (1 + MathF.Round(by * PulseSteps) / PulseSteps);

    private void FadeCueArrows(bool show, float seconds, float delay)
    {
        cueInstructionArrows.Owner.CancelTweens();
        cueInstructionArrows.FadeTo(show ? CueArrowsAlpha : 0, seconds).Delayed(delay).Eased(Ease.OutCubic);
        cueInstructionArrowsShowing = show;
    }
}
