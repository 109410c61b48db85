/*
 * Checks how stored preferences survive restarts, crashes, damaged files and a folder that cannot
 * be written. Most tests first put a store file, a draft or an obstacle into the data folder, then
 * launch the engine and use App.Prefs. A session ends with game.Quit, after which its values must
 * be on disk, or with game.Kill, which plays the crash. Launching again then shows what was really
 * stored, and game.Logged or Log.Written shows what was reported.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tessivane.Tests;

public sealed class PreferencesTests : GameTest
{
    // A folder in the place of the draft makes every write fail, also for a user whom permissions do not stop.
    private string DraftPath => game.PrefsFile + ".new";

    [Fact]
    public void Every_kind_of_value_comes_back_exactly_whatever_the_culture()
    {
        const string Text = "\"ü\\\n玉🎱";
        var vector = new Vector3(-1.5f, 1e-7f, 1234.5f);
        // German writes 0.1 as 0,1. A store that formatted numbers by the current culture would
        // write text that the en-US session below reads differently or not at all.
        game.Culture = new CultureInfo("de-DE");
        game.LaunchEngine();
        // A double cannot hold this value: it would round to 2^63, so a store that passed longs
        // through floating point would fail here.
        App.Prefs.SetLong("long", long.MaxValue - 1);
        App.Prefs.SetFloat("float", 0.1f);
        App.Prefs.SetFloat("whole", 3);
        App.Prefs.SetDouble("double", 1 / 3.0);
        App.Prefs.SetBool("bool", true);
        App.Prefs.SetString("text", Text);
        App.Prefs.SetVector("vector", vector);

        // Neither of these has a form in JSON, and neither may take the rest of the file with it.
        App.Prefs.SetFloat("nan", float.NaN);
        // Half of a surrogate pair has no encoding in UTF-8, so a strict writer throws on it.
        App.Prefs.SetString("half a character", "\ud83c");

        game.Culture = new CultureInfo("en-US");
        game.Quit().LaunchEngine();

        Assert.Equal(
            (long.MaxValue - 1, 0.1f, 3f, 1 / 3.0, true, Text, vector),
            (App.Prefs.GetLong("long"), App.Prefs.GetFloat("float"), App.Prefs.GetFloat("whole"), App.Prefs.GetDouble("double"),
                App.Prefs.GetBool("bool"), App.Prefs.GetString("text"), App.Prefs.GetVector("vector")));
    }

    [Fact]
    public void A_crash_keeps_the_last_finished_frame_and_nothing_of_the_next()
    {
        game.LaunchEngine();
        App.Prefs.SetInt("spent", 1);
        for (var frame = 1; frame <= 200; frame++)
        {
            // A step finishes the frame, and with it the changes that must outlast a crash. The
            // value -1 below is set after the last step, so 200 has to come back.
            App.Prefs.SetInt("chips", frame);
            game.Step();
        }

        App.Prefs.Delete("spent");
        game.Step();
        App.Prefs.SetInt("chips", -1);
        game.Kill();
        // A draft torn off in the middle must lose against the complete file beside it.
        File.WriteAllText(DraftPath, "{\"chi");
        game.LaunchEngine();

        Assert.Equal(["chips"], App.Prefs.Keys);
        Assert.Equal(200, App.Prefs.GetInt("chips"));
    }

    /// <summary>
    /// No main file exists here, only the draft. A whole one yields its 2, and a torn one is
    /// dropped, so that the key reads as the default 0.
    /// </summary>
    [Theory]
    [InlineData("""{"chips": 2}""", 2)]
    [InlineData("""{"chi""", 0)]
    public void A_crash_that_leaves_only_a_draft_keeps_it_if_it_is_whole(string draft, int chips)
    {
        File.WriteAllText(DraftPath, draft);
        game.LaunchEngine().Kill();
        // The first launch was killed without a single step. If it had left the value only in the
        // draft, emptying the draft would lose it now.
        File.WriteAllText(DraftPath, "");
        game.LaunchEngine();

        Assert.Equal(chips, App.Prefs.GetInt("chips"));
    }

    /// <summary>
    /// The numbers overflow in different places: 1e999 is beyond a double, while 1e300 fits a
    /// double but not a float. The last two strings resemble vectors, but one lacks a part and the
    /// other has a part that is not a number.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1e999")]
    [InlineData("1e300")]
    [InlineData("\"1,2\"")]
    [InlineData("\"1,NaN,3\"")]
    public void A_rubbish_value_reads_as_absent_and_spares_the_others(string value)
    {
        // 4294967297 is 2^32 + 1, so cutting it down to an int would give 1 instead of the
        // fallback 7.
        File.WriteAllText(game.PrefsFile, $$"""{"odd": {{value}}, "huge": 4294967297, "chips": 5}""");
        game.LaunchEngine();

        Assert.Equal((7, 7f), (App.Prefs.GetInt("odd", 7), App.Prefs.GetFloat("odd", 7)));
        Assert.Equal(Vector3.One, App.Prefs.GetVector("odd", Vector3.One));
        Assert.Equal((7, 5), (App.Prefs.GetInt("huge", 7), App.Prefs.GetInt("chips")));
    }

    [Fact]
    public void A_file_that_an_editor_saved_with_a_byte_order_mark_loads()
    {
        File.WriteAllText(game.PrefsFile, """{"name": "José"}""", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        game.LaunchEngine();

        Assert.Equal("José", App.Prefs.GetString("name"));
        Assert.Empty(game.Logged);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"chips\": 2")]
    [InlineData("[]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"name\": \"José\"}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_takes_its_place(string damage)
    {
        // Written byte for byte, so that a letter beyond ASCII is not UTF-8.
        SaveChips(1);
        // The second save turns the first into the last good copy, which is why 1 and not 2 is
        // expected after the damage.
        SaveChips(2);
        // The second round shows that recovery leaves a good copy behind for the next damage, and
        // that the file put aside first is not overwritten by the second.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(game.PrefsFile, damage, Encoding.Latin1);
            game.LaunchEngine();
            Assert.Contains("last good copy", Assert.Single(game.Logged));

            // Recovery has to repair the store on disk, so launching once more finds nothing to
            // warn about.
            game.LaunchEngine();
            Assert.Empty(game.Logged);
            Assert.Equal(1, App.Prefs.GetInt("chips"));
        }

        Assert.Equal(
            [damage, damage], Directory.GetFiles(game.DataFolder, "*damaged*").Select(aside => File.ReadAllText(aside, Encoding.Latin1)));
    }

    [Fact]
    public void A_log_that_cannot_be_written_loses_the_warning_and_the_game_goes_on()
    {
        static void FullDisk(LogLevel level, string line) => throw new IOException("No space left on device");

        File.WriteAllText(game.PrefsFile, "{oops");
        // The event outlives this test, so the handler must come off even after a failure, or it
        // would throw into other tests. The damaged file above makes sure that the launch has
        // something to log.
        Log.Written += FullDisk;
        try
        {
            game.LaunchEngine();
            App.Prefs.SetInt("chips", 4);
            game.Quit().LaunchEngine();
        }
        finally
        {
            Log.Written -= FullDisk;
        }

        Assert.Equal(4, App.Prefs.GetInt("chips"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_kept_aside_is_never_overwritten()
    {
        File.WriteAllText(game.PrefsFile, "{oops");
        // The folder blocks the keeping aside during the launch only. It is gone before quitting,
        // when a write could succeed, so the damaged file survives only if the store itself holds
        // back.
        Directory.CreateDirectory(DraftPath);
        game.LaunchEngine();
        Directory.Delete(DraftPath);
        App.Prefs.SetInt("chips", 1);
        game.Quit();

        Assert.Equal("{oops", File.ReadAllText(game.PrefsFile));
    }

    [Theory]
    [InlineData("prefs.lock")]
    [InlineData("prefs.json.new")]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on(string blocked)
    {
        File.WriteAllText(game.PrefsFile, """{"chips": 1}""");
        Directory.CreateDirectory(Path.Combine(game.DataFolder, blocked));
        game.LaunchEngine();
        // Values go on changing in memory: 1 from the file and 20 increments make 21. Twenty
        // failed frames and the quit together may log one line.
        for (var frame = 0; frame < 20; frame++)
        {
            App.Prefs.SetInt("chips", App.Prefs.GetInt("chips") + 1);
            game.Step();
        }

        Assert.Equal(21, App.Prefs.GetInt("chips"));
        game.Quit();
        Assert.StartsWith("Progress cannot be saved", Assert.Single(game.Logged));
    }

    [Fact]
    public async Task A_write_that_failed_is_made_up_for_on_quitting()
    {
        var failed = new TaskCompletionSource();
        void Notice(LogLevel level, string line) => failed.TrySetResult();

        game.LaunchEngine();
        // The obstacle comes after the launch, so the failure belongs to the write of the next
        // frame.
        Directory.CreateDirectory(DraftPath);
        Log.Written += Notice;
        App.Prefs.SetInt("chips", 9);
        game.Step();
        // The write may fail later than the step returns. Waiting for the log line makes sure that
        // it has failed before the obstacle goes, and the limit turns a missing report into a
        // failed test instead of a hang.
        await failed.Task.WaitAsync(TimeSpan.FromMinutes(1));
        Log.Written -= Notice;

        Directory.Delete(DraftPath);
        game.Quit().LaunchEngine();
        Assert.Equal(9, App.Prefs.GetInt("chips"));
    }

    [Theory]
    [InlineData("prefs.json", "pipe")]
    [InlineData("prefs.json", "folder")]
    [InlineData("prefs.json", "device")]
    [InlineData("prefs.json.new", "pipe")]
    [InlineData("prefs.json.bak", "device")]
    [InlineData("prefs.lock", "pipe")]
    public void A_name_of_the_store_that_is_no_file_is_refused_at_launch_with_one_line(string name, string kind)
    {
        var at = Path.Combine(game.DataFolder, name);
        // Opening a pipe that nobody writes to can block forever, so the launch has to look at the
        // kind of entry before it opens it. The mkfifo command and /dev/null tie these cases to
        // Unix-like systems.
        if (kind == "folder")
            Directory.CreateDirectory(at);
        else if (kind == "device")
            File.CreateSymbolicLink(at, "/dev/null");
        else
            Process.Start("mkfifo", [at]).WaitForExit();

        var refusal = Assert.Throws<StoreNotAFileException>(() => game.LaunchEngine());
        Assert.StartsWith($"{at} is a {(kind == "pipe" ? "named pipe" : kind)},", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_goes_on_saving()
    {
        game.LaunchEngine();
        // The refused loop must not release or disturb what the running one holds, which the save
        // and relaunch below prove.
        Assert.Throws<DataFolderInUseException>(() => new GameLoop(new Device { DataFolder = game.DataFolder }));

        App.Prefs.SetInt("chips", 3);
        game.Quit().LaunchEngine();
        Assert.Equal(3, App.Prefs.GetInt("chips"));
    }

    /// <summary>
    /// Runs one whole session, so that each call replaces the store that the previous call left.
    /// </summary>
    private void SaveChips(int chips)
    {
        game.LaunchEngine();
        App.Prefs.SetInt("chips", chips);
        game.Quit();
    }
}
