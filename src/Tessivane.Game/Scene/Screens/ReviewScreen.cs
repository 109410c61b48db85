/*
 * Builds the review prompt as one group of a manager, a store helper and a dialog, whose two
 * buttons either dismiss it or dismiss it and then ask for a review.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The request for a review, which comes up over the results.</summary>
internal static class ReviewScreen
{
    private const int Stars = 5;

    public static Widget Build()
    {
        // The panel made here is also the one given to the dialog below, so the manager dismisses
        // what is on screen.
        var manager = new ReviewPromptManager { reviewPanel = new Panel() };
        var store = new LeaveAReviewEventHelper();
        var card = Ui.Card(Theme.Slate, gap: 24, padding: 60).With(
            Ui.Row(gap: 18, justify: Alignment.Centre).With(Enumerable.Range(0, Stars).Select(_ => Ui.Picture(Icons.Star, 76, Theme.Gold))),
            Ui.Text("Enjoying Tessivane?", TextStyle.Headline),
            Ui.Text("A short review helps others find it.", TextStyle.Body).Inset(new Insets(0, 0, 0, 28)),
            Ui.Button("Leave a Review", LeaveReview, ButtonStyle.Main),
            Ui.Button("No Thanks", manager.Dismiss));

        return Ui.Group("Review").With(manager, store, Ui.Dialog("Review prompt", manager.reviewPanel, card));

        void LeaveReview()
        {
            manager.Dismiss();
            store.RequestReview();
        }
    }
}
