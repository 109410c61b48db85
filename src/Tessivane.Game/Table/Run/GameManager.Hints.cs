namespace Tessivane.Game;

public sealed partial class GameManager
{
    public const float CueArrowsAlpha = 90 / 255f;

    private const float PulseSize = 0.2f;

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

    private void SwellShootButtons(float by) => shootBtnLeft.LocalScale = shootBtnRight.LocalScale = defaultShootButtonScale * (1 + by);

    private void FadeCueArrows(bool show, float seconds, float delay)
    {
        cueInstructionArrows.Owner.CancelTweens();
        cueInstructionArrows.FadeTo(show ? CueArrowsAlpha : 0, seconds).Delayed(delay).Eased(Ease.OutCubic);
        cueInstructionArrowsShowing = show;
    }
}
