using System.Text;
using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>One weight of a typeface. All measures are in ems.</summary>
public sealed class FontFace(SKTypeface typeface, float thickening = 0)
{
    private readonly Kerning kerning = new(typeface);

    /// <summary>How far the letters are grown on every side, to make a bold for a family that has none.</summary>
    internal float Thickening => thickening;

    // Never disposed: a face lives as long as the process.
    private SKFont Ruler => field ??= At(TextLayout.UnitsPerEm);

    /// <summary>0 when the face lacks the character.</summary>
    internal ushort GlyphOf(Rune rune) => Ruler.GetGlyph(rune.Value);

    internal float Advance(ushort glyph) => Ruler.MeasureText(new ReadOnlySpan<ushort>(in glyph)) / TextLayout.UnitsPerEm;

    internal float Kern(ushort left, ushort right) => kerning.Between(left, right);

    // Nothing snaps to pixels, so that text keeps its shape and moves smoothly at any scale.
    internal SKFont At(float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };
}
