namespace Tessivane.Game;

// The arrows light up one after another with the speed of the flick, and pulse for a player who has not yet shot.
public sealed partial class FlickSlider2
{
    private const float DimmestArrow = 0.5f;
    private const float BrightnessPerSpeed = 0.1875f, BrightnessPerArrow = 0.5f;
    private const float FadeFrames = 30;

    // How fast the arrows follow the speed of the flick: a share of the way up in a step, or an amount down.
    private static readonly float ArrowsBrighten = TunedStep.Closes(0.125f), ArrowsDim = TunedStep.Adds(0.01f);

    private static readonly Easing upDn = Ease.Through(
        (0, 0), (0.112586f, 0.9976035f), (0.4316337f, 0.07030682f), (0.6549395f, 0.003909959f), (0.8838775f, 0.001939224f), (1, 0));

    private float arrowA;
    private bool stopUpdatingColor;

    public static Vector3 defaultArrowScale { get; } = new(0.27f, 0.46f, 0.46f);

    public required IReadOnlyList<Renderer> arrows { get; init; }

    public void firstArrowAnimation() => PulseArrows(delay: 0.5f);

    public void stopAnimatingArrows()
    {
        foreach (var arrow in arrows)
        {
            arrow.Owner.CancelTweens();
            arrow.Owner.LocalScale = defaultArrowScale;
        }
    }

    protected override void OnFrame()
    {
        var brightness = arrowA * BrightnessPerSpeed + DimmestArrow;
        for (var i = 0; i < arrows.Count; i++)
        {
            var color = arrows[stopUpdatingColor ? i : 0].Color;
            var alpha = stopUpdatingColor ? color.A - color.A / FadeFrames : brightness - BrightnessPerArrow * i;
            arrows[i].Color = color.WithAlpha(Math.Clamp(alpha, DimmestArrow, 1));
        }
    }

    private void animateArrows() => PulseArrows(delay: 2);

    private void PulseArrows(float delay)
    {
        for (var i = 0; i < arrows.Count; i++)
        {
            var pulse = arrows[i].Owner.ScaleTo(defaultArrowScale * 1.4f, 1.8f).Eased(upDn).Delayed(delay + 0.2f * i);
            if (i == arrows.Count - 1)
                pulse.Then(animateArrows);
        }
    }
}
