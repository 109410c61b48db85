/*
 * Builds the tiles for the two modes in which everyone plays the same table: the instant
 * tournament and the weekly break. Both pair a Play button with a menu item that holds its label
 * and receives its click. The tournament tile also has a scrolling list, for which it gives the
 * menu item a parent column and templates for a filled row and for an empty list. Entry builds
 * such a row and connects its three labels to the component that fills them.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

internal static partial class Tiles
{
    private const string AboutTournament =
        "Everyone gets the same table, and one attempt at it before the next one starts. The results follow half an hour later: "
        + "the top five win chips, and the top three a medal as well.";

    private const string AboutWeekly =
        "A new table every week, the same for everyone. Play it as often as you like: your best score counts. "
        + "Beat 650 or 750 week after week to build a streak.";

    /// <summary>
    /// With its gap an entry takes 104 + 12 = 116, so the list may grow to 2.5 × 116 = 290 before
    /// it scrolls.
    /// </summary>
    private const float EntryHeight = 104;
    private const float EntryGap = 12;

    // Half a row peeps out to show that the list goes on, and so does the next tile below it.
    private const float EntriesInView = 2.5f;

    // Behind the entries, and behind the button so that its countdown can be read while it is greyed.
    private static Color Well => Theme.Night.WithAlpha(0.72f);

    public static GameMenuItem InstantTournament()
    {
        // The templates are given as functions, Entry and a lambda, rather than as finished
        // widgets. The item owns the button and its label, and detailsParent is the same column
        // that the scroll area shows below.
        var item = new InstantTournamentMenuItem
        {
            rowTemplate = new(Entry),
            emptyTemplate = new(() => Ui.Text("Your entries and their results will appear here.", TextStyle.Small).Sized(height: 40)),
            detailsParent = Ui.Column(EntryGap),
            playButton = Ui.Button("Play", out var playLabel, style: ButtonStyle.Main),
            playTextMesh = playLabel,
        };
        // Attached after the initialiser, because the handler belongs to the item being
        // initialised.
        item.playButton.Clicked.Add(item.PlayTournament);
        playLabel.Wrap = false;

        // Summary styles its label golden. Here the colour is set to Paper, so that the counts
        // stand apart from the medals, which bring colours of their own in the format's tags.
        return Ui.Tile("Instant Tournament", Theme.InstantTournament, item,
            Summary(Medals()).Set(label => label.Get<Label>().Color = Theme.Paper),
            About("Instant Tournament", AboutTournament, Theme.InstantTournament),
            Tagline("One table for everyone. One attempt each."),
            Ui.Row(gap: 16).With(
                Statistic("Best", Constants.tournament, DisplayScoreText.ScoreType.HighScore),
                Statistic("Average", Constants.tournament, DisplayScoreText.ScoreType.AverageScore),
                Ui.Stat("Medals", Medals()).Flexible(2.07f)),
            Ui.Plate(Well, Theme.ButtonHeight).With(item.playButton).Inset(new Insets(0, 12, 0, 0)),
            Ui.Scroll(item.detailsParent, maxHeight: EntriesInView * (EntryHeight + EntryGap)));
    }

    public static GameMenuItem BreakOfTheWeek()
    {
        var play = Ui.Button("Play", out var playLabel, style: ButtonStyle.Main);
        // The item gets the label and the button gets the item's handler, so the two lines have to
        // stay in this order.
        var item = new BreakOfTheWeekMenuItem { playText = playLabel };
        play.Clicked.Add(item.PlayWeekly);
        playLabel.Wrap = false;

        // The week's name appears twice, bare in the summary and inside a sentence in the open
        // tile. Only the sentence leaves localize at its default, as it has words to translate.
        return Ui.Tile("Break of the Week", Theme.WeeklyPuzzle, item,
            Summary(new WeekNameText { localize = false }),
            About("Break of the Week", AboutWeekly, Theme.WeeklyPuzzle),
            Ui.Value(TextStyle.Small.Left).With(new WeekNameText { format = "{0}   •   Play it until it is perfect." }),
            Ui.Row(gap: 16).With(
                WeeklyStatistic("This week", BreakOfTheWeekStatType.BestThisWeek),
                WeeklyStatistic("Avg. best", BreakOfTheWeekStatType.AverageBest),
                WeeklyStatistic("650+ streak", BreakOfTheWeekStatType.Streak650),
                WeeklyStatistic("750+ streak", BreakOfTheWeekStatType.Streak750)),
            Ui.Row(gap: 20).Inset(new Insets(0, 12, 0, 0)).With(
                play.Flexible(),
                Ui.IconButton("Weekly leaderboard", Icons.Podium, EventHelper.DisplayWeeklyHighScore, Theme.ButtonHeight)));
    }

    /// <summary>
    /// Makes a new component on each call, since the tile needs one for its summary and one for its
    /// statistics. In composite formatting a doubled brace stands for one literal brace, so only
    /// {0}, {1} and {2} are placeholders.
    /// </summary>
    private static DisplayRankingText Medals() =>
        new() { format = "<#EFE267>}}</color> {0}   <#CCE2E2>}}</color> {1}   <#BAA479>}}</color> {2}", localize = false };

    /// <summary>
    /// localize is off because the result is a figure, not a phrase to look up.
    /// </summary>
    private static Widget WeeklyStatistic(string caption, BreakOfTheWeekStatType type) =>
        Ui.Stat(caption, new DisplayBreakOfTheWeekStatsText { type = type, localize = false });

    private static InstantTournamentDetails Entry()
    {
        // Shared by the painted box and the clickable area, so that the two keep the same outline.
        const float Corner = 28;

        // Name and score have fixed widths, which keeps the columns in line from one entry to the
        // next. The state takes whatever width is left.
        var row = Ui.Row(gap: 16, new Insets(28, 0)).Named("Entry").Sized(height: EntryHeight).With(
            new Box { Color = Well, Radius = Corner },
            Cell(TextStyle.Strong.Left with { Size = 34 }).Sized(width: 220).As(out var name),
            Cell(TextStyle.Strong.Golden with { Size = 36 }).Sized(width: 190).As(out var score),
            Cell(TextStyle.Small.Right with { Size = 32 }).Flexible().As(out var state));
        // No action is given at this point, so the null is deliberate in the call and not a
        // handler to be filled in above.
        Ui.Clickable(row, null, Corner);

        // The labels were caught by the out variables above and start empty. Each format has one
        // {0}, so a time of 5m would read as Results in 5m.
        return row.Add(new InstantTournamentDetails
        {
            tournamentIDText = name,
            tournamentIDTextFormat = "∫ {0}",
            scoreText = score,
            scoreTextFormat = "{0} pts",
            completeInText = state,
            completeInTextFormat = "Results in {0}",
        });

        // Wrapping is turned off for all three cells, which keeps each on one line within the
        // fixed row height.
        static Label Cell(TextStyle style) => Ui.Value(style).Set(cell => cell.Get<Label>().Wrap = false);
    }
}
