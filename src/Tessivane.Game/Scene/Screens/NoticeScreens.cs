/*
 * Builds the general popup, with two answers, and the loading blocker, with its spinning ball.
 * Each method lays out a card first, catching the labels and buttons in out variables, and then
 * gives them to a panel that controls them. The card's own Box goes to the panel too, so that the
 * panel can reach its background.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The two screens that can come up over any other: the popup and the loading blocker.</summary>
internal static class NoticeScreens
{
    public static PopupPanel Popup()
    {
        // Texts are left empty and the answers get no click action here, since one popup serves
        // many questions through its panel.
        var card = Ui.Card(Theme.Slate, gap: 24, padding: 60).With(
            Ui.Value(TextStyle.Headline).As(out var title),
            Ui.Value(TextStyle.Body).Inset(new Insets(0, 0, 0, 28)).As(out var details),
            Answer("Answer one", Theme.Gold, Theme.Gold).As(out var one),
            Answer("Answer two", Theme.Paper, Theme.Paper.WithAlpha(0.55f)).As(out var two));

        return Ui.Dialog("Popup", new PopupPanel
        {
            defaultColor = Theme.Slate,
            titleText = title,
            detailsText = details,
            backgroundPanel = card.Get<Box>(),
            buttonOne = one,
            buttonTwo = two,
        }, card);
    }

    public static LoadingBlockerPanel LoadingBlocker()
    {
        // The rotation sits on the picture alone, so the card and its text stay still. The panel
        // receives the ball's owner, the object that turns.
        var card = Ui.Card(Theme.Slate, gap: 40, padding: 72).With(
            Ui.Picture(LoadingBall, 150).With(new AutoRotateForever { speed = new Vector3(0, 0, 240) }).As(out var ball),
            Ui.Value(TextStyle.Strong).As(out var text));

        return Ui.Dialog("Loading", new LoadingBlockerPanel { loadingBall = ball.Owner, text = text, plate = card.Get<Box>() }, card);
    }

    /// <summary>
    /// Created once and kept. The dark disc of radius 50 fills the 100-wide sprite, and the pale
    /// one, of radius 25 and centred at -16, spans -41 to 9, so it stays inside. Being off centre,
    /// it makes the rotation visible.
    /// </summary>
    private static Sprite LoadingBall { get; } = new(new Vector2(100), brush =>
    {
        brush.Circle(Vector2.Zero, 50, Theme.Night);
        brush.Circle(new Vector2(0, -16), 25, Theme.Paper);
        brush.Text("8", new Vector2(0, -16), 38, Theme.Ink, bold: true);
    });

    // An answer takes nearly the colour of its popup, so it needs an edge to read as a button.
    private static Button Answer(string name, Color ink, Color edge) =>
        Ui.Button(name, out _, style: ButtonStyle.Plain with { Ink = ink }).With(Ui.Plate(edge, Theme.ButtonHeight / 2, stroke: 4));
}
