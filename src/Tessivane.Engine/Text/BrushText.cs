/*
 * Draws a text centred on a point, keeping its laid-out picture in a static table for the next
 * call. Size and colour are left out of the key because they are applied only on drawing.
 */
namespace Tessivane.Engine;

/// <summary>Short texts inside art, such as the number on a ball. Anything longer or changing wants a <see cref="Label"/>.</summary>
public static class BrushText
{
    private const int MostKept = 256;

    private static readonly Dictionary<(FontLibrary Fonts, string Text, bool Bold), TextPicture> Kept = [];

    public static void Text(this Brush brush, string text, Vector2 centre, float size, Color color, bool bold = false)
    {
        var picture = PictureOf(App.Fonts, text, bold);
        var tint = brush.Tint;
        brush.Tint = tint * color;
        // Size is in ems, so half of it times the font size leads from the centre to the corner.
        picture.Draw(brush, centre - picture.Size * size / 2, size);
        brush.Tint = tint;
    }

    private static TextPicture PictureOf(FontLibrary fonts, string text, bool bold)
    {
        if (Kept.TryGetValue((fonts, text, bold), out var picture))
            return picture;

        // Emptied before the new picture is made, so the one returned is never among those
        // disposed.
        if (Kept.Count == MostKept)
        {
            foreach (var old in Kept.Values)
                old.Dispose();
            Kept.Clear();
        }

        var layout = new TextLayout(fonts, RichText.Parse(text, new Typesetting(bold), 1));
        return Kept[(fonts, text, bold)] = layout.Picture(Alignment.Centre);
    }
}
