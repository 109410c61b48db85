/*
 * Display fills the labels from the collected results and then makes the panel visible. Slots that
 * were never finished are not among those results and get no line.
 */
using Tournament;

namespace Tessivane.Game;

/// <summary>Tells how the player ranked in the tournaments that have ended, and what that earned.</summary>
public sealed class TournamentsCompletePanel : ClosablePanel
{
    /// <summary>
    /// In a composite format "}}" stands for a single "}", so each medal shows one such character
    /// before its count.
    /// </summary>
    private const string MedalsFormat = "<color=#EFE267>}}</color> {0} <color=#CCE2E2>}}</color> {1} <color=#BAA479>}}</color> {2}";

    public required Label titleText { get; init; }
    public required Label infoText { get; init; }
    public required Label badgeText { get; init; }
    public required Label bonusText { get; init; }

    public void Display(TournamentsCompleteInfo info)
    {
        titleText.Text = (info.tournamentResults.Count > 1 ? "Tournaments Complete!" : "Tournament Complete!").Localize();
        infoText.Text = string.Concat(info.tournamentResults.Select(result => Line(result) + "\n"));
        badgeText.Text = MedalsFormat.Format(Increase(info.gold), Increase(info.silver), Increase(info.bronze));
        bonusText.Text = "^ " + Increase(info.chips);
        visible = true;
    }

    /// <summary>
    /// Nothing gained shows as "~" rather than "+0".
    /// </summary>
    private static string Increase(int count) => count > 0 ? "+" + count.Plain() : "~";

    private static string Line(TournamentResultsInfo result)
    {
        var name = TournamentUtils.GetDisplayName(result.tournamentID);
        // Rank 10 is still told by its number. A player without points arrives here with rank 11
        // and gets the general wording.
        return result.rank <= TournamentResultsInfo.TopRanks
            ? "You ranked #{0} on ∫{1}".Localize(result.rank, name)
            : "You ranked outside the top 10 on ∫{0}".Localize(name);
    }
}
