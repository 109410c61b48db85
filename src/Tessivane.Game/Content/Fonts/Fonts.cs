using SkiaSharp;

namespace Tessivane.Game.Content;

/// <summary>The game's type: Jost, and Zen Maru Gothic for Japanese. Each file is read once, when it is first needed.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Japanese = new(() => Load("ZenMaruGothic-Medium"));

    public static FontLibrary Library { get; } = new()
    {
        Regular = [new(() => new FontFace(Load("Jost-Regular"))), new(() => new FontFace(Japanese.Value))],
        Bold = [new(() => new FontFace(Load("Jost-SemiBold"))), new(() => new FontFace(Japanese.Value, thickening: 0.008f))],
        CapHeight = 0.7f,
        InlineSymbols = Symbols.Inline,
        SymbolFont = Symbols.Lettered,
    };

    /// <summary>Sets the Latin letters and digits of a Japanese text in the Japanese face too.</summary>
    public static FontLibrary JapaneseOnly { get; } = new() { Regular = Library.Regular[1..], Bold = Library.Bold[1..] };

    private static SKTypeface Load(string name)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
