using System.Text;

namespace Tessivane.Engine;

/// <summary>How a character is set. Scale and rise are in ems of the label; without a colour it takes the label's.</summary>
internal readonly record struct Typesetting(
    bool Bold = false, bool SymbolFont = false, bool Struck = false, bool Unbroken = false,
    float Scale = 1, float Rise = 0, Color? Color = null)
{
    public static Typesetting Plain { get; } = new(Scale: 1);
}

/// <summary>A literal character never stands for a symbol.</summary>
internal readonly record struct StyledRune(Rune Rune, Typesetting Style, bool IsLiteral);

/// <summary>Reads the markup of labels. Closing tags are optional, and whatever is no known tag shows as it is.</summary>
public static class RichText
{
    // Unicode sets these aside for a program's own use, so no real text loses anything by them.
    private const char LiteralStart = '\uFDD0';
    private const char LiteralEnd = '\uFDD1';

    /// <summary>Marks text from outside the game, such as a player's name, so that none of it is read as a tag or a symbol.</summary>
    public static string Literal(string text) =>
        text.Length == 0 ? text : $"{LiteralStart}{string.Concat(text.Split(LiteralStart, LiteralEnd))}{LiteralEnd}";

    public static string Strip(string text) => string.Concat(Parse(text, Typesetting.Plain, 1).Select(styled => styled.Rune));

    /// <param name="fontSize">The size of an em in the units that sizes and offsets are written in.</param>
    internal static List<StyledRune> Parse(ReadOnlySpan<char> text, Typesetting outer, float fontSize)
    {
        var runes = new List<StyledRune>(text.Length);
        var open = new List<TextTag>();
        var (style, literal) = (outer, false);
        for (int length; !text.IsEmpty; text = text[length..])
        {
            if (!literal && TextTag.TryRead(text, fontSize, out var tag, out length) && !text[..length].Contains(LiteralStart))
            {
                if (!tag.Closes)
                    open.Add(tag);
                else if (open.FindLastIndex(other => other.Kind == tag.Kind) is >= 0 and var innermost)
                    open.RemoveAt(innermost);
                style = open.Aggregate(outer, (sofar, next) => next.ApplyTo(sofar));
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out length);
            if (rune.Value is LiteralStart or LiteralEnd)
                literal = rune.Value == LiteralStart;
            else
                runes.Add(new StyledRune(rune, style, literal));
        }

        return runes;
    }
}
