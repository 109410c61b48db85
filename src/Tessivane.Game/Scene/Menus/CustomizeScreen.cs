/*
 * Builds the card on which the player changes the background, the table colour and the cue stick.
 * Each tile is a clickable row with its own CustomizeMenuItem, whose ChangeCustomization runs on a
 * click, while the CustomizePanel handles the card as a whole and closes it.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>A card of choices on the table, which shows each choice at once. It keeps clear of the cue in the power bar.</summary>
internal static class CustomizeScreen
{
    /// <summary>
    /// Each tile carries this gap beneath it, as the card's own gap is 0.
    /// </summary>
    private const float Gap = 16;

    public static CustomizePanel Build()
    {
        // Wrapped in a column so that the panel can be given the tile as a plain widget.
        var tableColour = Ui.Column(gap: 0).With(Tile("Table Colour", CustomizeType.TableColor));
        var panel = new CustomizePanel { availableOnlyInGamble = [tableColour] };
        // CentredOnTheTable rewrites only the horizontal offset each frame, so the 56 set here
        // stays.
        return Ui.Screen("Customise panel", panel,
            Ui.Card(Theme.Ink, gap: 0, padding: 28).At(Anchor.Centre, y: 56).Sized(width: 580).With(
                new CentredOnTheTable(),
                Ui.Text("Customise", TextStyle.Heading).Sized(height: 84).Inset(new Insets(0, 0, 0, Gap)),
                Tile("Background", CustomizeType.Background),
                tableColour,
                Tile("Cue Stick", CustomizeType.CueStick),
                Ui.Button("Done", panel.Close, ButtonStyle.Main).Inset(new Insets(0, Gap, 0, 0))));
    }

    private static CustomizeMenuItem Tile(string title, CustomizeType type)
    {
        var badge = Ui.Plate(Theme.Gold, radius: 24).Floated().At(Anchor.TopRight, -80, 14).Sized(116, 40)
            .With(Ui.Caption("New", TextStyle.Caption with { Size = 24, Color = Theme.Ink }).Inset(new Insets(12, 0)));
        var item = new CustomizeMenuItem
        {
            customizeType = type,
            titleText = Ui.Value(TextStyle.Small.Left with { Size = 30 }, title).Sized(height: 42),
            ItemName = Ui.Value(TextStyle.Strong.Left with { Size = 44 }).Sized(height: 60),
            newItem = Ui.Fading(badge.Widget, new AnimatedDisplayableItem()),
        };
        // The item comes first because the row shows the labels created in it. The badge floats
        // over the row's corner and fades through newItem.
        var tile = Ui.Row(gap: 16, new Insets(36, 14, 28, 14)).Named(title).Inset(new Insets(0, 0, 0, Gap)).With(
            new Box { Color = Theme.Glass, Radius = 30 },
            Ui.Column(gap: 0).Flexible().With(item.titleText, item.ItemName),
            Ui.Picture(Icons.Next, 40, Theme.Gold),
            badge);
        Ui.Clickable(tile, item.ChangeCustomization, radius: 30);
        return tile.With(new FlagAnimator()).Add(item);
    }
}
