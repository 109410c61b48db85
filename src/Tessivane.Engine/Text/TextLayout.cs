using System.Text;

namespace Tessivane.Engine;

/// <summary>A range of glyphs, with the scale of the largest of them.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale)
{
    public float Height => Scale * TextLayout.LineHeight;
}

/// <summary>A text as glyphs, which can be broken into lines again and again without allocating. Measures are in ems.</summary>
internal sealed class TextLayout
{
    /// <summary>The size that text is drawn at before it is scaled: Skia measures tiny fonts too coarsely.</summary>
    public const float UnitsPerEm = 100;

    public const float LineHeight = 1.25f;

    // A widget that was sized to its text must hold it, whatever the rounding on the way.
    private const float Tolerance = 0.01f;

    // The leading above the first line and below the last holds no ink, so it may stick out.
    private const float SpareHeight = 0.15f;

    private const float SmallestScale = 0.05f;
    private const int FittingRounds = 8;

    public TextLayout(FontLibrary fonts, List<StyledRune> text)
    {
        CapHeight = fonts.CapHeight;
        Glyphs = new Glyph[text.Count];
        var x = 0f;
        for (var i = 0; i < Glyphs.Length; i++)
        {
            var glyph = fonts.GlyphFor(text[i]);
            if (i > 0)
                x += Glyphs[i - 1].Width + Glyphs[i - 1].GapBefore(glyph);
            Glyphs[i] = glyph with { X = x };
        }

        Break(float.PositiveInfinity);
        NaturalWidth = Size.X;
    }

    public Glyph[] Glyphs { get; }
    public float CapHeight { get; }
    public float NaturalWidth { get; }

    /// <summary>As of the last <see cref="Fit"/>, like <see cref="Size"/>.</summary>
    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>The lines as they are broken now. The caller disposes it.</summary>
    public TextPicture Picture(Alignment align) => new(this, align);

    /// <summary>Breaks the text for a room, and returns the largest scale up to 1 at which it fits.</summary>
    public float Fit(Vector2 room, bool wrap)
    {
        var scale = LargestScale(room, wrap);
        if (wrap)
            Balance();
        return scale;
    }

    private float LargestScale(Vector2 room, bool wrap)
    {
        if (FitsAt(1, room, wrap))
            return 1;

        // The lines as they are now fit at this scale. A larger one may do with fewer lines.
        var ratio = room / Vector2.Max(Size - new Vector2(0, SpareHeight), new Vector2(Tolerance));
        var fitting = Math.Clamp(Math.Min(ratio.X, ratio.Y), SmallestScale, 1);
        var tooLarge = 1f;
        for (var round = 0; wrap && round < FittingRounds; round++)
        {
            var scale = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = FitsAt(scale, room, wrap) ? (scale, tooLarge) : (fitting, scale);
        }

        FitsAt(fitting, room, wrap);
        return fitting;
    }

    // The narrowest setting that takes no more lines leaves no word alone on the last one.
    private void Balance()
    {
        if (Lines.Count < 2)
            return;

        var (height, tooNarrow, enough) = (Size.Y, Size.X / 2, Size.X + Tolerance);
        for (var round = 0; round < FittingRounds; round++)
        {
            var width = (tooNarrow + enough) / 2;
            Break(width);
            (tooNarrow, enough) = Size.Y <= height && Size.X <= width ? (tooNarrow, width) : (width, enough);
        }

        Break(enough);
    }

    private bool FitsAt(float scale, Vector2 room, bool wrap)
    {
        room = room / scale + new Vector2(Tolerance, SpareHeight);
        Break(wrap ? room.X : float.PositiveInfinity);
        return Size.X <= room.X && Size.Y <= room.Y;
    }

    private void Break(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var (start, chance) = (0, 0);
        for (var i = 0; i < Glyphs.Length; i++)
        {
            if (Glyphs[i].IsNewline)
            {
                AddLine(start, i);
                start = i + 1;
                continue;
            }

            if (i > start && Glyphs[i - 1].MayBreakBefore(Glyphs[i]) && !IsAmountOfSymbol(i))
                chance = i;
            if (chance > start && !Glyphs[i].IsSpace && WidthOf(start, i + 1) > width)
            {
                AddLine(start, chance);
                start = chance;
            }
        }

        if (start < Glyphs.Length || Lines.Count == 0)
            AddLine(start, Glyphs.Length);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Glyphs[end - 1].IsSpace)
            end--;

        var scale = end > start ? 0f : 1;
        for (var i = start; i < end; i++)
            scale = Math.Max(scale, Glyphs[i].Style.Scale);

        var line = new TextLine(start, end, WidthOf(start, end), scale);
        Lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + line.Height);
    }

    // "^ 500" reads as one word.
    private bool IsAmountOfSymbol(int index) => index > 1 && Glyphs[index - 2].Symbol is not null && Rune.IsDigit(Glyphs[index].Rune);

    private float WidthOf(int start, int end) => end > start ? Glyphs[end - 1].X + Glyphs[end - 1].Width - Glyphs[start].X : 0;
}
