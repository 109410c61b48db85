/*
 * Builds the results dialog round four labels, which the panel holds and the card lays out, so
 * that text set through the panel appears in the card.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The ranks in the tournaments that have ended, over the medals and chips that they earned.</summary>
internal static class TournamentResultsScreen
{
    public static TournamentsCompletePanel Build()
    {
        var panel = new TournamentsCompletePanel
        {
            titleText = Ui.Value(TextStyle.Headline),
            infoText = Ui.Value(TextStyle.Body with { Size = 36 }),
            badgeText = Ui.Value(TextStyle.Heading with { Size = 72 }),
            bonusText = Ui.Value(TextStyle.Figure with { Size = 72 }),
        };

        // The list alone scrolls, in at most 500 of height, so a long one leaves the medals and
        // the button in reach.
        return Ui.Dialog("Tournament results", panel, Ui.Card(Theme.InstantTournament, gap: 28, padding: 60).With(
            Ui.Picture(Icons.Podium, 150, Theme.Gold),
            panel.titleText,
            Ui.Scroll(Ui.Column().With(panel.infoText), maxHeight: 500),
            Ui.Card(Theme.Night.WithAlpha(0.55f), gap: 12, padding: 36).With(panel.badgeText, panel.bonusText),
            Ui.Button("Ok", panel.setInvisible, ButtonStyle.Main).Inset(new Insets(0, 12, 0, 0))));
    }
}
