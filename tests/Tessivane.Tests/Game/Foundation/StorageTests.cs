/*
 * Checks how preferences and files keep the game's values: typed reads and writes, change
 * announcements, saved records and CSV rows. A test first writes to App.Prefs or a stream, then
 * reads back through the type under test, so the raw stored form and its interpretation are
 * checked apart. Saved records are also read after a fresh engine launch. The theories cover
 * absent, out-of-range and malformed input.
 */
using System.Text;
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Every_write_is_announced_but_a_medal_only_when_it_changes()
    {
        List<int> seen = [];
        // The listener reads the key with a default of -1, so a deletion shows up in the list as
        // -1.
        EventPrefs.Changed("Gold").Listen(Spawn(new Probe()), key => seen.Add(Pref.Int(key, -1).Value));

        Pref.Int("Gold", notify: true).Write(2);
        Pref.Int("Gold", notify: true).Write(2);
        EventPrefs.gold = 2;
        EventPrefs.gold++;
        EventPrefs.silver++;
        Pref.Int("Gold", notify: true).Delete();
        // Both writes through Pref announce 2 although the second changes nothing. Setting gold to
        // the same 2 is silent, the increment gives 3, silver has another key, and the deletion
        // gives -1.
        Assert.Equal([2, 2, 3, -1], seen);

        (EventPrefs.gold, EventPrefs.bronze) = (1, 1);
        App.Prefs.DeleteAll();
        Assert.Equal((0, 0, 0), (EventPrefs.gold, EventPrefs.silver, EventPrefs.bronze));
        Assert.Throws<KeyNotFoundException>(() => EventPrefs.RemoveListener("Unwatched", _ => { }));
    }

    /// <summary>
    /// A stored 9 reads as 9, clamps to 5 and is unsound. Text or a fraction gives the default 2,
    /// which is in range but still unsound, while an absent key gives the same 2 and is sound.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 2, true)]
    [InlineData(4L, 4, 4, true)]
    [InlineData(9L, 9, 5, false)]
    [InlineData(-3L, -3, 0, false)]
    [InlineData("four", 2, 2, false)]
    [InlineData(4.5, 2, 2, false)]
    public void A_stored_value_out_of_its_range_or_of_another_kind_is_not_sound(object? stored, int value, int clamped, bool sound)
    {
        // Null matches no case, so that row leaves the key absent.
        switch (stored)
        {
            case long number: App.Prefs.SetLong("Steps", number); break;
            case double number: App.Prefs.SetDouble("Steps", number); break;
            case string text: App.Prefs.SetString("Steps", text); break;
        }

        var steps = Pref.Int("Steps", 2).Clamped(0, 5);
        var either = Pref.Int("Steps", 2).Within(0, 5);
        Assert.Equal((value, clamped, sound), (steps.Value, steps.Sound, steps.IsSound));
        // Within falls back to the default instead of the nearest bound: 9 becomes 2 here, where
        // Clamped gives 5.
        Assert.Equal(sound ? value : 2, either.Sound);
    }

    [Fact]
    public void A_game_deletes_what_it_saved_but_what_outlives_it()
    {
        var (count, flag, kept) = (3, false, 7);
        // The delegates capture the locals, so Write reads them and Restore assigns them. The
        // third value has no setter.
        SavedValue[] saved =
        [
            SavedValue.Of(Pref.Int("Count"), () => count, value => count = value),
            SavedValue.Of(Pref.Bool("Flag"), () => flag, value => flag = value, changesOnly: true),
            SavedValue.Of(Pref.Int("Kept"), () => kept, outlivesGame: true),
        ];

        saved.Write();
        // Flag is false and saved for changes only, so it gets no key.
        Assert.Equal(["Count", "Kept"], App.Prefs.Keys.Order());
        (count, flag, kept) = (0, true, 0);
        saved.Restore();
        // Flag returns to false without a stored key, and kept stays 0 because nothing can set it.
        Assert.Equal((3, false, 0), (count, flag, kept));

        saved.Delete();
        Assert.Equal(["Kept"], App.Prefs.Keys);
    }

    /// <summary>
    /// The score is held between 0 and 800, and perfect tables beyond the first are added: 760 with
    /// 2 gives 761. The last row's sum would overflow an int, so the value stops at int.MaxValue
    /// while the name still shows both parts.
    /// </summary>
    [Theory]
    [InlineData(950, 0, 800, "800")]
    [InlineData(-5, int.MinValue, 0, "0")]
    [InlineData(760, 2, 761, "<color=#FFFFFF>760 + 1</color>")]
    [InlineData(800, 1, 800, "<color=#EFE267>800 + 0</color>")]
    [InlineData(800, int.MaxValue, int.MaxValue, "<color=#EFE267>800 + 2147483646</color>")]
    public void Perfect_tables_after_the_first_add_to_the_best_score(int highScore, int perfect, int value, string name)
    {
        App.Prefs.SetInt("Normal.HighScore", highScore);
        App.Prefs.SetInt("Normal.NumPerfectScores", perfect);

        Assert.Equal((value, name), (EventPrefs.GetBestScoreValue("Normal"), EventPrefs.GetBestScoreName("Normal")));
    }

    [Fact]
    public void A_record_outlasts_the_launch()
    {
        Vector3[] path = [new(0.1f, -2, 1e-7f), Vector3.Zero];
        Assert.Null(PlayerPrefsSerializer.Load<List<Vector3Element>>("Path"));
        // Reading an absent record must not create a key.
        Assert.Empty(App.Prefs.Keys);

        PlayerPrefsSerializer.Save("Path", path.Select(point => new Vector3Element(point)).ToList());
        game.Step();
        game.LaunchEngine();

        // The comparison has no tolerance, so 0.1f and 1e-7f must survive the trip through text
        // exactly.
        Assert.Equal(path, PlayerPrefsSerializer.Load<List<Vector3Element>>("Path")!.ToVector3List());
    }

    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("", false)]
    [InlineData("List<Int32>\n[]", true)]
    [InlineData("List<String>\n[\"a\"", true)]
    [InlineData("List<String>\n[1]", true)]
    [InlineData("List<String>\n[\"a\",null]", true)]
    [InlineData("List<String>\nnull", true)]
    public void A_damaged_record_reads_as_absent_and_is_set_aside(string content, bool encoded)
    {
        var text = encoded ? Convert.ToBase64String(Encoding.UTF8.GetBytes(content)) : content;
        App.Prefs.SetString("Names", text);

        Assert.Null(PlayerPrefsSerializer.Load<List<string>>("Names"));
        // The second read finds the record already set aside; it must neither overwrite the kept
        // copy nor log again.
        Assert.Null(PlayerPrefsSerializer.Load<List<string>>("Names"));
        Assert.Equal(text, App.Prefs.GetString("Names" + PlayerPrefsSerializer.DamagedSuffix, "lost"));
        Assert.Single(game.Logged);
    }

    /// <summary>
    /// A trailing comma adds no field, text between a closing quote and the next comma is dropped,
    /// and an unclosed quote runs to the end of the line.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a||b")]
    [InlineData("a,", "a")]
    [InlineData("\"a,\"\"b\"\"\"dropped,c", "a,\"b\"|c")]
    [InlineData("\"\",\"open, to the end", "|open, to the end")]
    public void A_line_is_read_into_its_fields(string line, string fields)
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(line + "\n\nunseen")));
        // The row starts with more fields than any line here holds, so leftovers would show in the
        // joined text.
        CsvRow row = ["left", "from", "a", "longer", "row"];

        Assert.True(reader.ReadRow(row));
        // The empty line ends the reading before "unseen", and the row keeps the fields of the
        // first line.
        Assert.False(reader.ReadRow(row));
        Assert.Equal(fields, string.Join('|', row));
    }

    [Fact]
    public void Only_fields_with_a_comma_or_a_quote_are_quoted()
    {
        var path = Path.Combine(game.DataFolder, "rows.csv");
        // The block disposes the writer before the file is read back.
        using (var writer = new CsvFileWriter(path))
            writer.WriteRow(["plain word", "1,000", "8\" ball"]);

        Assert.Equal(["plain word,\"1,000\",\"8\"\" ball\""], File.ReadAllLines(path));
    }
}
