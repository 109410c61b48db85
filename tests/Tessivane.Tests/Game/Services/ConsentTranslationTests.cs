/*
 * Covers the consent popup's texts in three layers: the CSV reader, the choice of a language
 * column for a language code, and the game's real table of translations. The first two use small
 * inline tables, the last checks that the real one is complete.
 */
using System.Text;
using Tessivane.Game.Content;
using Vorrel.Gdpr.Localization;

namespace Tessivane.Tests;

public sealed class ConsentTranslationTests : EngineTest
{
    /// <summary>
    /// Rows end at \r, \n or \r\n, and a leading byte order mark is dropped. Inside quotes a line
    /// break is kept as \n and a doubled quote becomes one; text after the closing quote still
    /// joins the field.
    /// </summary>
    [Theory]
    [InlineData("\uFEFFa, b ,\rc\r\nd", EmptyLineBehavior.Ignore, "[a| b |][c][d]")]
    [InlineData("\"a\"\"b\"c\",\"d,\r\n\r\ne\",\"\"\n", EmptyLineBehavior.Ignore, "[a\"bc\"|d,\n\ne|]")]
    [InlineData("a,\"open\nend", EmptyLineBehavior.Ignore, "[a|open\nend]")]
    [InlineData("a\n\n\nb\n", EmptyLineBehavior.Ignore, "[a][b]")]
    [InlineData("a\n\nb", EmptyLineBehavior.NoColumns, "[a]-[b]")]
    [InlineData("a\n\nb", EmptyLineBehavior.EmptyColumn, "[a][][b]")]
    [InlineData("a\n\nb", EmptyLineBehavior.EndOfFile, "[a]")]
    public void The_reader_finds_rows_and_fields(string text, EmptyLineBehavior emptyLines, string expected)
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(text)), emptyLines);
        List<List<string>> rows = [];
        reader.ReadAll(rows);

        // Brackets enclose a row and bars part its fields. "-" is a row without columns, which
        // differs from "[]", a row with one empty field.
        Assert.Equal(expected, string.Concat(rows.Select(row => row.Count == 0 ? "-" : $"[{string.Join('|', row)}]")));
    }

    [Theory]
    [InlineData("", "en", false)]
    [InlineData("de_AT", "at", false)]
    [InlineData("de-CH", "de", false)]
    [InlineData("zh-Hant-TW", "hant", false)]
    [InlineData("zh-Hant", "hant", true)]
    [InlineData("zh", "first", false)]
    public void The_closest_language_is_chosen_but_only_an_exact_one_gets_its_font(string code, string expected, bool ownFont)
    {
        // An unknown region falls back to its language, so de-CH takes [de], and zh-Hant-TW takes
        // [zh-Hant] but not its font. A bare zh does not match zh-Hant and gets the first column;
        // an empty code gets English.
        var settings = Spawn(new LocalizationSettings
        {
            LocalizationCsv = [.. "id,[fr],[de],[de-AT],English [en],[zh-Hant]\n,note\nword,first,de,at,en,hant"u8],
            FontOverrides = [new("ja, zh-Hant", new FontLibrary())],
        });
        var label = new Label();
        settings.SetLanguage(code);
        settings.SetLabel(label, "word");

        Assert.Equal((expected, ownFont), (label.Text, label.Font is not null));
    }

    [Fact]
    public void The_popup_has_every_text_in_every_language_of_the_game()
    {
        using var reader = new CsvFileReader(new MemoryStream(Languages.ConsentTable()));
        List<List<string>> rows = [];
        reader.ReadAll(rows);

        Assert.Equal(Languages.All.Select(language => $"{language.Name} [{language.Code}]"), rows[0].Skip(1));
        // Non-empty, distinct texts must be as many as the columns, so a gap fails, and so does a
        // translation that repeats another cell of its row.
        Assert.All(rows, row => Assert.Equal(rows[0].Count, row.Where(text => text.Length > 0).Distinct().Count()));
    }
}
