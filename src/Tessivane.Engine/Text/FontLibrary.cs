using System.Globalization;
using System.Text;

namespace Tessivane.Engine;

/// <summary>The faces and symbols that text is set in. An empty library draws nothing.</summary>
public sealed class FontLibrary
{
    /// <summary>In order of preference. A face is only loaded once those before it lack a character.</summary>
    public Lazy<FontFace>[] Regular { get; init; } = [];

    /// <inheritdoc cref="Regular"/>
    public Lazy<FontFace>[] Bold { get; init; } = [];

    /// <summary>In ems. Lines are centred on it, so that figures sit in the middle of whatever is behind them.</summary>
    public float CapHeight { get; init; } = 0.7f;

    /// <summary>Characters that stand for a symbol in every font.</summary>
    public Dictionary<Rune, Symbol> InlineSymbols { get; init; } = [];

    /// <summary>Characters that stand for a symbol in the symbol font only.</summary>
    public Dictionary<Rune, Symbol> SymbolFont { get; init; } = [];

    internal Glyph GlyphFor(StyledRune styled)
    {
        var (rune, style, literal) = styled;
        var blank = new Glyph(rune, style);
        if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format && rune.Value != '\t')
            return blank;

        var symbol = (style.SymbolFont ? SymbolFont.GetValueOrDefault(rune) : null) ?? InlineSymbols.GetValueOrDefault(rune);
        if (symbol is not null && !literal)
            return blank with { Symbol = symbol, Width = symbol.Advance * style.Scale };

        var faces = style.Bold ? Bold : Regular;
        return Lettered(blank, faces, Rune.IsWhiteSpace(rune) ? new Rune(' ') : rune) ?? Lettered(blank, faces, new Rune('?')) ?? blank;
    }

    private static Glyph? Lettered(Glyph blank, Lazy<FontFace>[] faces, Rune rune)
    {
        foreach (var face in faces)
        {
            if (face.Value.GlyphOf(rune) is > 0 and var id)
                return blank with { Face = face.Value, Id = id, Width = face.Value.Advance(id) * blank.Style.Scale };
        }

        return null;
    }
}
