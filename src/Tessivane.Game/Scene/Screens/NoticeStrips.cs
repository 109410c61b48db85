/*
 * Builds three small notices: a line of text, a stamp card and the offer of a background. The
 * first two share Strip, a card fixed to the top of the screen, and fade in and out with the item
 * that owns their label. The third is a dialog with a preview that its panel can repaint.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The lesser notices of the hub: the text strip, the stamp card and the offer of a background.</summary>
internal static class NoticeStrips
{
    public static TextNoticeItem Text()
    {
        var text = Ui.Value(TextStyle.Strong);
        // The label is both the strip's content and the item's textMesh, so whatever the item
        // writes shows in the strip.
        return Ui.Fading(Strip("Text notice", Theme.Slate).With(text), new TextNoticeItem { textMesh = text });
    }

    public static StampItem StampCard()
    {
        var stamps = Ui.Value(TextStyle.Title);
        return Ui.Fading(Strip("Stamp card", Theme.Paper).With(stamps), new StampItem { stampTextMesh = stamps });
    }

    public static FreeBackgroundPanel FreeBackground()
    {
        // The first background is a starting picture only, but it means that Backgrounds.All must
        // not be empty when this runs.
        var preview = new Widget().Sized(height: 700).Add(new MaterialRenderer { Material = Backgrounds.All[0] });
        var panel = new FreeBackgroundPanel
        {
            daysUntilNextBackgroundAvailable = Cosmetics.DaysBetweenBackgroundOffers,
            backgroundMaterial = preview,
        };
        // The lambda captures the panel, so it has to exist before the card is built.
        return Ui.Dialog("Free background", panel, Ui.Card(Theme.Slate).With(
            Ui.Text("Background", TextStyle.Heading),
            preview,
            Ui.Button("Ok", () => panel.visible = false, ButtonStyle.Main)));
    }

    private static Widget Strip(string name, Color color) =>
        Ui.Card(color, padding: 36).Named(name).At(Anchor.Top, y: 40).Sized(width: Theme.PageWidth);
}
