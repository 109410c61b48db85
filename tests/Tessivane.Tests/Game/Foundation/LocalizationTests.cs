/*
 * Tests the table of translations and the calls that look up terms and fill in values. Some tests
 * go through the rows from Languages and check their placeholders, glyphs and consistency. The
 * others look up terms in the small two-language table that the constructor installs, so their
 * results do not depend on the wording of the game.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public sealed partial class LocalizationTests : EngineTest
{
    public LocalizationTests() => App.Translations.Languages =
    [
        new("English", "en", new(new Dictionary<string, string> { ["Score {0}"] = "Score {0}" })),
        new(Languages.Japanese, "ja", new(new Dictionary<string, string> { ["Score {0}"] = "{0} 点" })),
    ];

    // Placeholders, markup and the characters that the symbol font draws as icons.
    [GeneratedRegex(@"\{\w+(:[^{}]*)?\}|<[^<>]+>|[\^{}∫†‡§]")]
    private static partial Regex Fixed { get; }

    [Fact]
    public void Every_term_is_in_every_language_with_the_same_placeholders_and_symbols() => Assert.All(Languages.Rows(), row =>
    {
        // A row has a text for each language and at most one more column, which is left out of the
        // comparison. The first text is the model for the others.
        Assert.InRange(row.Length, Languages.All.Count, Languages.All.Count + 1);
        foreach (var text in row.Take(Languages.All.Count))
        {
            Assert.False(string.IsNullOrWhiteSpace(text));
            Assert.Equal(FixedPartsOf(row[0]), FixedPartsOf(text));
        }
    });

    [Fact]
    public void Every_character_of_every_text_can_be_drawn()
    {
        var texts = string.Concat(Languages.Rows().SelectMany(row => row)) + Encoding.UTF8.GetString(Languages.ConsentTable());
        var fonts = Fonts.Library;

        // Glyph 0 is the one for a missing character, so a rune fails if no bold face has it and
        // no inline symbol replaces it.
        Assert.DoesNotContain(texts.EnumerateRunes().Distinct(), rune =>
            !Rune.IsWhiteSpace(rune) && !fonts.InlineSymbols.ContainsKey(rune) && fonts.Bold.All(face => face.Value.GlyphOf(rune) == 0));
    }

    [Fact]
    public void No_term_is_translated_in_two_ways()
    {
        // A term may occur in several rows as long as their translations agree. Only differing
        // rows are collected, and the message lists them.
        var clashes = Languages.Rows().GroupBy(Languages.TermOf, row => string.Join(" | ", row.Take(Languages.All.Count)))
            .Where(rows => rows.Distinct().Count() > 1).SelectMany(rows => rows).ToList();

        Assert.True(clashes.Count == 0, string.Join('\n', clashes));
    }

    [Fact]
    public void A_term_is_translated_and_an_unknown_one_is_shown_in_english_with_a_warning()
    {
        App.Translations.CurrentLanguage = Languages.Japanese;

        // Without arguments the placeholder stays in the text, for a later step to fill.
        Assert.Equal(["7 点", "{0} 点", ""], ["Score {0}".Localize(7), "Score {0}".Localize(), "".Localize()]);
        Assert.Equal(["Failed to Localize: Lives {0}"], game.ErrorsOf(() => Assert.Equal("Lives 3", "Lives {0}".Localize("3"))));
    }

    /// <summary>
    /// Braces doubled on both sides are an escape, so {{1}} shows {1}. In {{1} the outer brace has
    /// no partner of its own and stays, while the inner placeholder is filled.
    /// </summary>
    [Theory]
    [InlineData("{0:N0} {1,3}", "1,500   x")]
    [InlineData("{ {1} }", "{ x }")]
    [InlineData("{{1} {1}}", "{x x}")]
    [InlineData("{{1}} {{{1}}}", "{1} {x}")]
    public void A_brace_that_is_no_placeholder_stays_as_a_symbol(string format, string expected) =>
        Assert.Equal(expected, format.Format(1500, "x"));

    [Theory]
    [InlineData("English", "Score {0}!", 40, true)]
    [InlineData(Languages.Japanese, "{0} 点!", 30, false)]
    public void A_scene_text_adapts_to_the_language(string language, string text, float size, bool wraps)
    {
        App.Translations.CurrentLanguage = language;
        App.Scene.Add(new SceneObject().With(
            new Label { FontSize = 40 }.As(out var label),
            new TextLocalizer { format = "{0}{1}", formatPieces = [new("Score {0}", localize: true), new("!")] },
            new ScaleFontDownJapanese(),
            new DisableWrapJapanese { text = label }));
        game.Step(2);

        Assert.Equal((text, size, wraps), (label.Text, label.FontSize, label.Wrap));
    }

    /// <summary>
    /// Sorted, because languages order their words differently: "Score {0}" and "{0} 点" both give
    /// "{0}". Repeated parts still count.
    /// </summary>
    private static string FixedPartsOf(string text) => string.Join(' ', Fixed.Matches(text).Select(match => match.Value).Order());
}
