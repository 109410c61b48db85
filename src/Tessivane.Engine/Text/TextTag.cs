/*
 * Turns one tag at the head of a text into a kind and the part of a typesetting which that kind
 * changes. TryRead finds the tag's end, takes a closing tag by its name alone and hands an opening
 * one to ReadOpening, which picks the reader for the value. RichText.Parse keeps the opened tags
 * in order and folds them over the outer style with ApplyTo, so a later tag wins over an earlier
 * one of its kind. A tag with an unknown name or an unusable value is refused, and its characters
 * then show as text.
 */
using System.Globalization;

namespace Tessivane.Engine;

internal enum TagKind
{
    Unknown,
    Bold,
    Strike,
    Unbroken,
    Color,
    Size,
    Offset,
    Font,
}

/// <summary>One tag of the markup. Of its value, only the part that its kind is about counts.</summary>
internal readonly record struct TextTag(TagKind Kind, bool Closes, Typesetting Value)
{
    private const string SymbolFontName = "Special-Characters";

    /// <summary>
    /// The text must not be empty. On false, the length may still be that of the refused tag, so
    /// only use it on true.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<char> text, float fontSize, out TextTag tag, out int length)
    {
        (tag, length) = (default, text[0] == '<' ? text.IndexOf('>') + 1 : 0);
        if (length == 0)
            return false;

        var body = text[1..(length - 1)];
        var closes = body.StartsWith('/');
        var (kind, value) = closes ? (KindOf(body[1..]), Typesetting.Plain) : ReadOpening(body, fontSize);
        // The default, whose scale is 0, stands in only where the value is null, and then the
        // result is false.
        tag = new TextTag(kind, closes, value ?? default);
        return kind != TagKind.Unknown && value is not null;
    }

    /// <summary>
    /// The last arm serves Font: a font tag with any other name switches the symbol font off again.
    /// </summary>
    public Typesetting ApplyTo(Typesetting style) => Kind switch
    {
        TagKind.Bold => style with { Bold = true },
        TagKind.Strike => style with { Struck = true },
        TagKind.Unbroken => style with { Unbroken = true },
        TagKind.Color => style with { Color = Value.Color },
        TagKind.Size => style with { Scale = Value.Scale },
        TagKind.Offset => style with { Rise = Value.Rise },
        _ => style with { SymbolFont = Value.SymbolFont },
    };

    private static TagKind KindOf(ReadOnlySpan<char> name) => name switch
    {
        "b" => TagKind.Bold,
        "s" => TagKind.Strike,
        "nobr" => TagKind.Unbroken,
        "color" => TagKind.Color,
        "size" => TagKind.Size,
        "voffset" => TagKind.Offset,
        "font" => TagKind.Font,
        _ => TagKind.Unknown,
    };

    private static (TagKind Kind, Typesetting? Value) ReadOpening(ReadOnlySpan<char> body, float fontSize)
    {
        // The short form <#F80> counts as a Color tag, so </color> closes it.
        if (body.StartsWith('#'))
            return (TagKind.Color, ReadColor(body));

        var equals = body.IndexOf('=');
        var kind = KindOf(equals < 0 ? body : body[..equals]);
        var value = equals < 0 ? [] : body[(equals + 1)..].Trim('"');
        // Null refuses the tag: <b=1>, <size=0> and an unreadable number all end here, while an
        // offset may be zero or negative.
        return (kind, kind switch
        {
            TagKind.Bold or TagKind.Strike or TagKind.Unbroken when equals < 0 => Typesetting.Plain,
            TagKind.Color => ReadColor(value),
            TagKind.Size when ReadEms(value, fontSize) is > 0 and var ems => new Typesetting(Scale: ems),
            TagKind.Offset when ReadEms(value, fontSize) is { } ems => new Typesetting(Rise: ems),
            TagKind.Font when !value.IsEmpty && !value.Contains('<') => new Typesetting(SymbolFont: value is SymbolFontName),
            _ => null,
        });
    }

    /// <summary>
    /// With a font size of 48, "24" gives 0.5 em, and "150%" gives 1.5 whatever the font size.
    /// </summary>
    private static float? ReadEms(ReadOnlySpan<char> value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number / (value.EndsWith('%') ? 100 : fontSize)
            : null;

    // #RGB, #RGBA, #RRGGBB or #RRGGBBAA.
    private static Typesetting? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var packed))
        {
            return null;
        }

        var bits = digits.Length > 4 ? 8 : 4;
        var full = (1u << bits) - 1;
        // Three or six digits lack alpha, so an opaque one is appended: #F80 becomes F80F, read as
        // 1, 8/15, 0 and 1.
        if (digits.Length % 3 == 0)
            packed = packed << bits | full;
        return new Typesetting(Color: new Color(Channel(3), Channel(2), Channel(1), Channel(0)));

        float Channel(int place) => (packed >> place * bits & full) / (float)full;
    }
}
