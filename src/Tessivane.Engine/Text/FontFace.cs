using System.Text;
using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>One weight of a typeface. All measures are in ems.</summary>
/// <param name="thickened">Makes a bold out of a family that has none.</param>
public sealed class FontFace(SKTypeface typeface, bool thickened = false)
{
    private readonly Kerning kerning = new(typeface);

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
        Embolden = thickened,
    };
}
