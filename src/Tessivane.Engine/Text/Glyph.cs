using System.Text;

namespace Tessivane.Engine;

/// <summary>A character as it is set: a letter of a face, a symbol, or nothing. Measures are in ems of the label.</summary>
internal readonly record struct Glyph(Rune Rune, Typesetting Style)
{
    private const float SymbolGap = 0.13f;
    private const string NeverFirst = "。、ー・：；！？）」』】〜….,:;!?)%";
    private const string Opening = "（「『【";
    private const string Closing = "。、・：；！？）";

    public FontFace? Face { get; init; }
    public ushort Id { get; init; }
    public Symbol? Symbol { get; init; }
    public float Width { get; init; }

    /// <summary>From the start of the text, as if it were all one line.</summary>
    public float X { get; init; }

    public bool IsNewline => Rune.Value == '\n';
    public bool IsSpace => Rune.Value is ' ' or '\t' or '\u3000';

    private bool IsHiragana => Rune.Value is >= 'ぁ' and <= 'ゖ';

    public float GapBefore(in Glyph next)
    {
        if (Face is not null && Face == next.Face)
            return Face.Kern(Id, next.Id) * Math.Min(Style.Scale, next.Style.Scale);

        var symbolMeetsWord = (Symbol is null) != (next.Symbol is null) && !IsSpace && !next.IsSpace;
        return symbolMeetsWord ? SymbolGap * Style.Scale : 0;
    }

    public bool MayBreakBefore(in Glyph next) => !Style.Unbroken && !next.IsSpace && !next.IsOneOf(NeverFirst) && (IsSpace
        || (Rune.Value == '-' && Rune.IsLetter(next.Rune))
        || EndsJapanesePhrase(next));

    // Particles and endings are in hiragana, so a phrase ends where they do.
    private bool EndsJapanesePhrase(in Glyph next) => IsOneOf(Closing) || next.IsOneOf(Opening) || (IsHiragana && !next.IsHiragana);

    private bool IsOneOf(string characters) => Rune.IsBmp && characters.Contains((char)Rune.Value);
}
