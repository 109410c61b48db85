/*
 * Builds the dialog that lists what is new, with a heading that is left empty for the panel to
 * fill, one ticked line for each entry in News, and a button that hides it.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>What is new in this version.</summary>
internal static class UpdatesScreen
{
    private static readonly string[] News =
    [
        "Five ways to play, from a quick run to High Stakes",
        "Table colours and cue sticks to earn",
        "Every run is saved as you play, even in mid-shot",
    ];

    public static UpdatesPanel Build()
    {
        // The panel is created before the dialog because the card needs both its title label and
        // its Hide method.
        var panel = new UpdatesPanel { titleText = Ui.Value(TextStyle.Heading) };
        return Ui.Dialog("What is new", panel, Ui.Card(Theme.Slate, gap: 32, padding: 60).With(
            panel.titleText,
            Ui.Column(gap: 20, new Insets(0, 8, 0, 20)).With(News.Select(Item)),
            Ui.Button("Ok", panel.Hide, ButtonStyle.Main)));
    }

    private static Widget Item(string english) =>
        Ui.Row().With(Ui.Picture(Icons.Check, 40, Theme.Gold), Ui.Text(english, TextStyle.Body.Left).Flexible());
}
