/*
 * Fills the label on the same owner with the figures of the run when the component is enabled.
 * OnEnable gathers the figures from both managers, puts them into the named places of the format
 * and, if a second format is set, passes the result through localisation. Nothing here listens for
 * changes, so a figure that changes later shows only after the component is enabled again.
 */
namespace Tessivane.Game;

/// <summary>A text made from the figures of the run, which its format names in braces, as in "{totalScore}".</summary>
public sealed class ResultsText : Component
{
    public required string format { get; init; }

    /// <summary>Is localised, and takes the composed text as its {0}.</summary>
    public string optionalLocalizeFormat { get; init; } = "";

    protected override void OnEnable()
    {
        var text = OrrinwoldTools.FormatNamed(format, Figures(GameManager.Instance, GambleManager.Instance));
        Owner.Get<Label>().Text = optionalLocalizeFormat == "" ? text : optionalLocalizeFormat.Localize(text);
    }

    /// <summary>
    /// The life bonus is what totalScore has beyond score, so 62 against 50 gives 12. The best also
    /// looks at totalScore, so a new record shows even while highscore still holds the old one.
    /// </summary>
    private static Dictionary<string, object> Figures(GameManager run, GambleManager gamble) => new()
    {
        ["score"] = run.score,
        ["lifeBonus"] = run.totalScore - run.score,
        ["totalScore"] = run.totalScore,
        ["ballsSunk"] = run.ballsSunk,
        ["numScoreBalls"] = run.numScoreBalls,
        ["goldenPocketSinks"] = run.goldenPocketSinks,
        ["best"] = Math.Max(run.highscore, run.totalScore),
        ["goldenPocketMultiplier"] = gamble.currentPayout.currentGoldenMultiplier,
        ["totalWager"] = gamble.wageredAmount.Grouped(),
        ["gamblePayout"] = gamble.potentialPayout.Grouped(),
        ["gamblePayoutWithoutMultiplier"] = gamble.potentialPayoutWithoutMultiplier.Grouped(),
        ["earnedPayout"] = gamble.earnedPayout.Grouped(),
        ["sideBetPayout"] = gamble.currentSideBets.DisplayEarnedPayout(highlightColors: true),
        ["sideBetTitle"] = gamble.currentSideBets.Count == 0
            ? "Side-bet declined".Localize()
            : gamble.currentSideBets.DisplaySideBets(highlightColors: false),
        ["totalBank"] = gamble.bank.Grouped(),
    };
}
