namespace Tessivane.Game;

/// <summary>One row of the leaderboard screen.</summary>
public sealed class ScoreResultsInfo : Component
{
    public required Label PlayerLabel { get; init; }
    public required Label ResultsLabel { get; init; }

    /// <summary>Gets the row's rank and whether it is the player's own.</summary>
    public required Action<int, bool> ShowStanding { get; init; }

    /// <summary>Shown as it is, never as rich text.</summary>
    public string playerText { get => PlayerLabel.PlainText; set => PlayerLabel.Text = RichText.Literal(value); }

    public string resultsText { get => ResultsLabel.Text; set => ResultsLabel.Text = value; }
}
