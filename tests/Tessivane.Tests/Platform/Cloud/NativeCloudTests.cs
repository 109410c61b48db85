/*
 * Checks that the published program, run against a moto server, publishes a weekly score that an
 * earlier session stored but never booked. A headless game makes the save and is killed, the real
 * program then works on the same data folder, and a second headless launch reads back the local
 * list and the cloud leaderboard. The two hand over through files only, so the headless game has
 * to be dead before the program starts.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Tessivane.Game;

namespace Tessivane.Tests;

/// <summary>A case for the published native program against moto. It is skipped without either.</summary>
public sealed class OnMotoNativelyAttribute : FactAttribute
{
    /// <summary>
    /// The address is tested first, so with both missing the skip names the server. Null lets the
    /// case run.
    /// </summary>
    public OnMotoNativelyAttribute() => Skip = MotoDeployment.Address is null ? "TESSIVANE_MOTO holds no address of a moto server."
        : !File.Exists(Build.Native.Program) ? "The native program has not been published." : null;
}

public sealed class NativeCloudTests : CloudTest
{
    [OnMotoNatively]
    public void The_native_program_books_a_run_in_the_cloud_and_has_it_confirmed()
    {
        using var moto = new MotoDeployment();
        game.Settings = moto.Settings;
        game.Clock.Now = DateTimeOffset.UtcNow;
        game.LaunchSignedIn("Ann").FinishBackgroundWork();

        // The run is decided and its result stored, but the game dies before it books it: the program does that at launch.
        var table = game.StartRun(Constants.weekly);
        table.reportBallSunk(7, 7, 7, 10, null);
        table.forcePlayerToLose();
        game.Step();
        game.Kill();
        var cloud = moto.Settings.Cloud!;
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), $$"""
            { "cloud": { "identityPoolId": "{{cloud.IdentityPoolId}}", "clientId": "{{cloud.ClientId}}", "gameId": "{{cloud.GameId}}", "endpoint": "{{cloud.Endpoint}}" } }
            """);

        using (var display = new VirtualDisplay())
        using (var program = new RealGame(display, Build.Native, game.DataFolder))
        {
            program.AwaitWindow();
            // The program is another process, so its progress is seen only by reading the
            // preferences file again every 100 ms, for 30 seconds at most.
            for (var waited = Stopwatch.StartNew(); !StoredWeeklyLists().Contains("\"posted\":true", StringComparison.Ordinal); Thread.Sleep(100))
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The program never had its score confirmed.");
            program.Quit();
        }

        game.Clock.Now = DateTimeOffset.UtcNow;
        game.LaunchPastTutorial().FinishBackgroundWork();
        moto.StorePublishedScores();
        var list = Assert.Single(LocalHighscoreListGroup.Load(Constants.weekly)!.highscoreLists.Values);
        var score = Assert.Single(list.scores);
        Assert.True(score is { score: > 0, posted: true });
        // The seed comes from the stored list because the run was played by today's date, not in
        // the fixed Week of the base class.
        Assert.Equal([new LeaderboardRecord("Ann", "N/A", score.score, "android")], Read(game, seed: list.seed).Records);
    }

    /// <summary>
    /// The group is stored as Base64 of UTF-8 text inside the JSON. A missing entry gives "", which
    /// keeps the caller polling.
    /// </summary>
    private string StoredWeeklyLists() =>
        JsonNode.Parse(File.ReadAllText(game.PrefsFile))?["LHGroup" + Constants.weekly]?.GetValue<string>() is { } text
            ? Encoding.UTF8.GetString(Convert.FromBase64String(text))
            : "";
}
