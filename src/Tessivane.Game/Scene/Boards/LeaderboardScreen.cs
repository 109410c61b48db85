using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>A page of a tournament's or a week's leaderboard.</summary>
internal static class LeaderboardScreen
{
    private const float RowHeight = 112;
    private const float BadgeSize = 72;

    public static HighscorePanel Build()
    {
        var board = Ui.Group().Flexible().With(
            Ui.Column(gap: 14).Across(0).As(out var rows),
            Ui.Value(TextStyle.Heading.Muted).At(Anchor.Centre).Sized(700, 100).With(new LoadingText()).As(out var loading),
            Ui.Value(TextStyle.Body).At(Anchor.Centre).Sized(width: 800).As(out var error));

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

        var panel = new HighscorePanel
        {
            rowTemplate = new(Row),
            scoreResultsParent = rows,
            loadingObject = loading.Owner,
            payouTitleText = title,
            errorText = error,
            errorFormat = "<size=160%><b>{0}</b></size>\n{1}\n\n<#929BA1>Your own scores are kept on this device.",
            upButton = next,
            downButton = previous,
            friendsButton = view,
            friendsText = viewLabel,
        };
        back.Clicked.Add(panel.setInvisible);
        return Ui.Cover("Leaderboard screen", panel, page);
    }

    private static ScoreResultsInfo Row()
    {
        var badge = Ui.Plate(Color.Clear, BadgeSize).Sized(BadgeSize, BadgeSize).With(Ui.Value(TextStyle.Strong with { Size = 38 }).As(out var rank));
        var outline = Ui.Plate(Theme.Gold, radius: 32, stroke: 4).Floated();
        var row = Ui.Row(gap: 28, new Insets(28, 0, 40, 0)).Sized(height: RowHeight).With(
            new Box { Color = Theme.Glass, Radius = 32 },
            outline,
            badge,
            Ui.Value(TextStyle.Strong.Left).Sized(0, RowHeight).Flexible().As(out var name),
            Ui.Value(TextStyle.Figure.Right).Sized(190, RowHeight).As(out var score));
        name.Wrap = rank.Wrap = score.Wrap = false;
        return row.Add(new ScoreResultsInfo { PlayerLabel = name, ResultsLabel = score, ShowStanding = ShowStanding });

        void ShowStanding(int place, bool isOwn)
        {
            rank.Text = place.Plain();
            (badge.Color, rank.Color) = place <= Theme.Medals.Count ? (Theme.Medals[place - 1], Theme.Ink) : (Color.Clear, Theme.Grey);
            name.Color = isOwn ? Theme.Gold : Theme.Paper;
            outline.Owner.Active = isOwn;
        }
    }
}
