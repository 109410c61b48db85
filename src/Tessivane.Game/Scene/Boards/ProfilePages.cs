/*
 * Builds two profile screens, each a panel that holds the behaviour and a page of widgets laid out
 * around it. NameDialog asks for the player's name, and Boards shows the personal bests in one
 * coloured card for each mode. The panels are created before their pages, because the pages place
 * the panels' own widgets and close through their setInvisible.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The screens of the player's profile: the question for a name, and the personal bests.</summary>
internal static class ProfilePages
{
    public static PlayerNamePanel NameDialog()
    {
        // The field and the button belong to the panel and are only placed in the card below, so
        // the panel works with the very widgets the player sees. LongestName comes from the panel
        // too, which keeps the limit in one place.
        var panel = new PlayerNamePanel
        {
            Field = Ui.TextField("Player name", PlayerNamePanel.LongestName),
            Confirm = Ui.Button("Sign In", style: ButtonStyle.Main),
        };
        return Ui.Dialog("Sign-in", panel, Ui.Card(Theme.Slate, gap: 24, padding: 60).With(
            Ui.Picture(Icons.Podium, 110, Theme.Gold),
            Ui.Text("Who is playing?", TextStyle.Headline),
            Ui.Text("Type a name for the tournaments and leaderboards. Other players may see it.", TextStyle.Body),
            panel.Field.Inset(new Insets(0, 12, 0, 24)),
            panel.Confirm,
            Ui.Button("Cancel", panel.setInvisible)));
    }

    public static ProfileBoardsPanel Boards()
    {
        // The panel receives this dictionary while it is still empty. Board adds the entries as
        // the page below is built, so the panel has to hold this same instance and must not count
        // on its contents before Boards returns.
        Dictionary<string, (Label, string)> values = [];
        var panel = new ProfileBoardsPanel { PlayerName = Ui.Value(TextStyle.Heading.Golden), Values = values };
        return Ui.Cover("Personal bests", panel, Ui.Page(gap: 36, top: 88, bottom: 76).With(
            Ui.Column(gap: 0).With(Ui.Text("Leaderboards", TextStyle.Title).Sized(height: 160), panel.PlayerName.Sized(height: 84)),
            Ui.Scroll(Ui.Column().With(
                Mode("Standard Run", Theme.StandardRun, Board("Best", ProfileBoards.StandardRun)),
                Mode("High Stakes", Theme.HighStakes,
                    Board("Best bank", ProfileBoards.BestBank, "^ {0}"),
                    Board("Best win", ProfileBoards.BestWin, "^ {0}")),
                Mode("Instant Tournament", Theme.InstantTournament,
                    Board("Gold", ProfileBoards.Gold, "} {0}", Theme.Medals[0]),
                    Board("Silver", ProfileBoards.Silver, "} {0}", Theme.Medals[1]),
                    Board("Bronze", ProfileBoards.Bronze, "} {0}", Theme.Medals[2])),
                Mode("Break of the Week", Theme.WeeklyPuzzle,
                    Board("Longest streak over 650", ProfileBoards.Streak650),
                    Board("Longest streak over 750", ProfileBoards.Streak750)))),
            Ui.Button("Back", panel.setInvisible)));

        // Makes one figure with its caption and files the label and its format under the id. An id
        // used twice would replace the earlier entry, and the first label would then have nothing
        // to fill it.
        Widget Board(string caption, string id, string format = "{0}", Color? color = null)
        {
            var figure = Ui.Value(TextStyle.Figure.Left with { Size = 64, Color = color ?? Theme.Gold }).Sized(height: 84);
            values[id] = (figure, format);
            return Ui.Column(gap: 0).Sized(width: 0).Flexible().With(
                figure,
                Ui.Caption(caption, TextStyle.Caption.Left with { Color = TextStyle.Small.Color }).Sized(height: 40));
        }
    }

    /// <summary>
    /// The boards of a mode stand side by side in one row: one for Standard Run, three for Instant
    /// Tournament.
    /// </summary>
    private static Widget Mode(string title, Color color, params Widget[] boards) =>
        Ui.Card(color, gap: 16, new Insets(54, 38, 54, 44)).With(
            Ui.Text(title, TextStyle.Heading.Left).Sized(height: 80),
            Ui.Row().With(boards));
}
