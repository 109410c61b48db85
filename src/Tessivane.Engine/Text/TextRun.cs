using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>What is drawn in one go: neighbouring letters of one face and style, or one symbol.</summary>
internal sealed class TextRun : IDisposable
{
    private const float Em = TextLayout.UnitsPerEm;
    private const float StrikeWidth = 0.07f;

    private readonly SKTextBlob? letters;
    private readonly Symbol? symbol;
    private readonly Typesetting style;
    private readonly Vector2 origin;
    private readonly float width;
    private readonly float middle;
    private readonly float thickening;

    /// <param name="origin">Where the run starts on its baseline, in ems.</param>
    public TextRun(ReadOnlySpan<Glyph> glyphs, Vector2 origin, float capHeight)
    {
        (symbol, style) = (glyphs[0].Symbol, glyphs[0].Style);

        // A symbol finds its own height beside the letters, and a rise would only put it out of line.
        this.origin = (origin - new Vector2(0, symbol is null ? style.Rise : 0)) * Em;
        width = (glyphs[^1].X + glyphs[^1].Width - glyphs[0].X) * Em;
        middle = -capHeight * style.Scale * Em / 2;
        if (glyphs[0].Face is not { } face)
            return;

        thickening = face.Thickening;
        using var font = face.At(style.Scale * Em);
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocateHorizontalRun(font, glyphs.Length, 0);
        for (var i = 0; i < glyphs.Length; i++)
            (buffer.Glyphs[i], buffer.Positions[i]) = (glyphs[i].Id, (glyphs[i].X - glyphs[0].X) * Em);
        letters = builder.Build();
    }

    public Color? Color => style.Color;

    public static bool Joins(in Glyph first, in Glyph next) =>
        first.Face is not null && first.Face == next.Face && first.Style == next.Style;

    /// <param name="spread">How far the shapes are grown on every side, in ems.</param>
    public void Draw(Brush brush, Color color, float spread)
    {
        var grown = 2 * (spread + thickening) * style.Scale * Em;
        if (letters is not null)
            brush.Canvas.DrawText(letters, origin.X, origin.Y, Ink(brush, color, grown));

        if (symbol is not null)
        {
            var scale = symbol.Scale * style.Scale * Em;
            using var placed = brush.At(origin + new Vector2(width / 2 - symbol.CentreX * scale, middle), scale: scale);
            brush.Canvas.DrawPath(symbol.Path, Ink(brush, color, grown / scale));
        }

        if (style.Struck)
        {
            var size = new Vector2(width, StrikeWidth * style.Scale * Em + grown);
            brush.Box(Rect.Around(origin + new Vector2(width / 2, middle * 0.85f), size), 0, color);
        }
    }

    public void Dispose() => letters?.Dispose();

    private static SKPaint Ink(Brush brush, Color color, float grown)
    {
        var paint = brush.Paint(color, grown);
        if (grown > 0)
            paint.Style = SKPaintStyle.StrokeAndFill;
        return paint;
    }
}
