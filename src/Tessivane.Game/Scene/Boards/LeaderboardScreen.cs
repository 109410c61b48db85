/*
 * Builds the leaderboard page and hands its moving parts to a HighscorePanel, which runs it. Build
 * lays out the title, the board and the buttons, collecting the widgets the panel needs through
 * out variables. Row is passed as the template for score rows, and each row carries its own
 * ShowStanding function, by which its place and ownership are shown.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>A page of a tournament's or a week's leaderboard.</summary>
internal static class LeaderboardScreen
{
    private const float RowHeight = 112;
    private const float RowCorner = 32;
    private const float BadgeSize = 72;

    public static HighscorePanel Build()
    {
        // These four share one area. The empty slots come first, so the score rows lie over them
        // and a page with few scores still shows its full number of places. Both columns are made
        // by Rows and must keep the same gap and row height, or the scores would not line up with
        // the slots.
        var board = Ui.Group().Flexible().With(
            Rows().With(Enumerable.Range(0, HighscorePanel.RowsPerPage).Select(_ => EmptySlot())),
            Rows().As(out var rows),
            Notice(Ui.Value(TextStyle.Heading).With(new LoadingText())).As(out var loading),
            Notice(Ui.Value(TextStyle.Body).As(out var errorText)).As(out var error));

        var page = Ui.Page(gap: 24, top: 72, bottom: 76).With(
            Ui.Column(gap: 0).With(
                Ui.Caption("Leaderboard").Sized(height: 44),
                Ui.Value(TextStyle.Title with { Size = 88 }).Sized(height: 130).As(out var title)),
            board,
            Ui.Row(gap: 24, justify: Alignment.Centre).With(
                Ui.IconButton("Previous page", Icons.Back, size: Theme.ButtonHeight).As(out var previous),
                Ui.Button("Friends or global", out var viewLabel).Flexible().As(out var view),
                Ui.IconButton("Next page", Icons.Next, size: Theme.ButtonHeight).As(out var next)),
            Ui.Button("Back").As(out var back));

        // The next button is the panel's up and the previous one its down: up means a later page
        // here, not a better place.
        var panel = new HighscorePanel
        {
            rowTemplate = new(Row),
            scoreResultsParent = rows,
            loadingObject = loading,
            payouTitleText = title,
            errorObject = error,
            errorText = errorText,
            errorFormat = "<size=160%><b>{0}</b></size>\n{1}\n<size=85%><#FFE69B>Your own scores are kept on this device.",
            upButton = next,
            downButton = previous,
            friendsButton = view,
            friendsText = viewLabel,
        };
        back.Clicked.Add(panel.setInvisible);
        return Ui.Cover("Leaderboard screen", panel, page);
    }

    private static Widget Rows() => Ui.Column(gap: 14).Across(0);

    private static Box EmptySlot() => Ui.Plate(Color.White.WithAlpha(0.03f), RowCorner).Sized(height: RowHeight);

    private static Widget Notice(Label text) =>
        Ui.Card(Theme.Slate, padding: 60).At(Anchor.Centre).Sized(width: 840).With(text).Appearing();

    private static ScoreResultsInfo Row()
    {
        var badge = Ui.Plate(Color.Clear, BadgeSize).Sized(BadgeSize, BadgeSize)
            .With(Ui.Value(TextStyle.Strong with { Size = 38 }).As(out var rank));
        var outline = Ui.Plate(Theme.Gold, RowCorner, stroke: 4).Floated();
        var row = Ui.Row(gap: 28, new Insets(28, 0, 40, 0)).Sized(height: RowHeight).With(
            new Box { Color = Theme.Glass, Radius = RowCorner },
            outline,
            badge,
            Ui.Value(TextStyle.Strong.Left).Sized(0, RowHeight).Flexible().As(out var name),
            Ui.Value(TextStyle.Figure.Right).Sized(190, RowHeight).As(out var score));
        // A long name or score must stay on one line, because the row's height is fixed to match
        // the slot beneath.
        name.Wrap = rank.Wrap = score.Wrap = false;
        return row.Add(new ScoreResultsInfo { PlayerLabel = name, ResultsLabel = score, ShowStanding = ShowStanding });

        // Captures the labels of this one row. It sets both the marked and the unmarked look, so a
        // row can be given another standing without keeping traces of the last.
        void ShowStanding(int place, bool isOwn)
        {
            // Places count from 1, so place 1 takes Medals[0]. A place past the last medal gets a
            // clear badge and a grey number.
            rank.Text = place.Plain();
            (badge.Color, rank.Color) = place <= Theme.Medals.Count ? (Theme.Medals[place - 1], Theme.Ink) : (Color.Clear, Theme.Grey);
            name.Color = isOwn ? Theme.Gold : Theme.Paper;
            outline.Owner.Active = isOwn;
        }
    }
}
