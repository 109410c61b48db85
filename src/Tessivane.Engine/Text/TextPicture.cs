using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>The lines of a layout, ready to be drawn with the top left corner of the block at the origin.</summary>
internal sealed class TextPicture : IDisposable
{
    private readonly List<TextRun> runs = [];
    private readonly TextLine[] lines;
    private readonly Alignment align;

    public TextPicture(TextLayout layout, Alignment align)
    {
        (lines, Size, this.align) = ([.. layout.Lines], layout.Size, align);
        var top = 0f;
        foreach (var line in lines)
        {
            var baseline = top + line.Scale * (TextLayout.LineHeight + layout.CapHeight) / 2;
            AddRuns(layout.Glyphs.AsSpan(line.Start..line.End), new((Size.X - line.Width) * align.Fraction(), baseline), layout.CapHeight);
            top += line.Height;
        }
    }

    /// <summary>In ems.</summary>
    public Vector2 Size { get; }

    public bool Shows(TextLayout layout, Alignment alignment) =>
        alignment == align && CollectionsMarshal.AsSpan(layout.Lines).SequenceEqual(lines);

    /// <summary>Letters take the brush's tint, while the outline and the colours of tags take only its alpha.</summary>
    public void Draw(Brush brush, Vector2 corner, float fontSize, float spread = 0, float outlineWidth = 0, Color outline = default)
    {
        using var placed = brush.At(corner, scale: fontSize / TextLayout.UnitsPerEm);
        var ink = brush.Tint.WithAlpha(1);
        brush.Tint = Color.White.WithAlpha(brush.Tint.A);
        if (outlineWidth > 0 && brush.Tint.A < 1)
            FadeAsOne(brush);

        for (var i = 0; outlineWidth > 0 && i < runs.Count; i++)
            runs[i].Draw(brush, outline.WithAlpha(outline.A * (runs[i].Color?.A ?? 1)), spread + outlineWidth);
        foreach (var run in runs)
            run.Draw(brush, run.Color ?? ink, spread);
    }

    public void Dispose() => runs.ForEach(run => run.Dispose());

    // Faded one by one, the outline would show through the letters and muddy them.
    private void FadeAsOne(Brush brush)
    {
        var bounds = SKRect.Create(Size.X * TextLayout.UnitsPerEm, Size.Y * TextLayout.UnitsPerEm);
        brush.Canvas.SaveLayer(SKRect.Inflate(bounds, TextLayout.UnitsPerEm, TextLayout.UnitsPerEm), brush.Paint(Color.White));
        brush.Tint = Color.White;
    }

    private void AddRuns(ReadOnlySpan<Glyph> glyphs, Vector2 origin, float capHeight)
    {
        for (var (start, end) = (0, 1); start < glyphs.Length; end++)
        {
            if (end < glyphs.Length && TextRun.Joins(glyphs[start], glyphs[end]))
                continue;

            runs.Add(new TextRun(glyphs[start..end], origin + new Vector2(glyphs[start].X - glyphs[0].X, 0), capHeight));
            start = end;
        }
    }
}
