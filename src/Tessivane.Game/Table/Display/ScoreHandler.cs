/*
 * Moves the displayed number toward its target once a frame, and rewrites the label only when the
 * number or suffix differs from the pair last written.
 */
namespace Tessivane.Game;

/// <summary>A score counter above the table.</summary>
public sealed class ScoreHandler : Component
{
    private (int Score, string Suffix)? shown;

    /// <summary>Counts up by one point a frame instead of jumping.</summary>
    public bool fancyAnimated { get; init; }

    public int currentScore { get; set; }
    public int visibleScore { get; private set; }
    public string suffix { get; set; } = "";

    private Label textRenderer => field ??= Owner.Get<Label>();

    public void SkipCounting() => visibleScore = currentScore;

    protected override void OnFrame()
    {
        // Only rises are animated: 5 to 8 takes three frames, while a lower target shows at once.
        visibleScore = fancyAnimated && visibleScore < currentScore ? visibleScore + 1 : currentScore;
        if (shown == (visibleScore, suffix))
            return;

        shown = (visibleScore, suffix);
        textRenderer.Text = visibleScore.Plain() + suffix;
    }
}
