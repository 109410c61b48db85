/*
 * Compares serialized text with literal strings, character by character, so that member order,
 * escaping and number format are all pinned. Same handles the records of PlayerPrefsSerializer,
 * which are Base64 over a type header, a line break and JSON. The finished run, the score message
 * and the leaderboard families are plain JSON and are compared directly. A further test reads
 * texts that lack members.
 */
using System.Text;
using System.Text.Json;
using Tessivane.Game;
using Tessivane.Platform;

namespace Tessivane.Tests;

/// <summary>
/// Texts as the game wrote them while its JSON went through reflection. Players' saves and the cloud's function hold such
/// texts, so they must still read, and be written to the byte as they were.
/// </summary>
public sealed class StoredTextTests : EngineTest
{
    [Fact]
    public void Stored_records_read_and_write_as_they_did()
    {
        // NaN has no number form in JSON, so it is written as a quoted string.
        Same(new List<float> { 1.5f, float.NaN, -0.25f }, "List<Single>", """[1.5,"NaN",-0.25]""");
        Same(new List<int> { 3, -4 }, "List<Int32>", "[3,-4]");
        Same(new List<string> { "a\"é", "b" }, "List<String>", """["a\u0022\u00E9","b"]""");
        // The coordinates are written in the order Z, X, Y, and that order is part of the stored
        // text.
        Same(new List<Vector3Element> { new(1, 2, 3) }, "List<Vector3Element>", """[{"Z":3,"X":1,"Y":2}]""");
        Same(
            new List<CueBallWalls.LineSegment> { new(new(1, 2, 3), new(4, 5, 6)) }, "List<LineSegment>",
            """[{"start":{"Z":3,"X":1,"Y":2},"end":{"Z":6,"X":4,"Y":5}}]""");
        Same(new List<BumperData> { new() { position = new(1, 0, 2) } }, "List<BumperData>", """[{"position":{"Z":2,"X":1,"Y":0}}]""");
        // The position comes last in the text although it is set first here.
        Same(
            new List<BoundaryScoreData> { new() { position = new(1, 0, 2), currentScore = 7, currentRadius = 0.5f, cueballInside = true } },
            "List<BoundaryScoreData>",
            """[{"currentScore":7,"currentRadius":0.5,"cueballInside":true,"position":{"Z":2,"X":1,"Y":0}}]""");
        Same(
            new List<CollectableWagerItemData> { new() { position = new(1, 0, 2), collected = true } }, "List<CollectableWagerItemData>",
            """[{"collected":true,"position":{"Z":2,"X":1,"Y":0}}]""");
        Same(new FriendRealNameList { names = { ["ann"] = "Ann B" } }, "FriendRealNameList", """{"names":{"ann":"Ann B"}}""");

        // The three flags are, in order, higherIsBetter, storeMultipleScoresPerUser and
        // allowOnlyOneSubmissionPerUser, as the expected text shows.
        var group = new LocalHighscoreListGroup("tournament", 20, true, false, true);
        // Submitting creates the list for seed1 and fills in what the call does not give: posted
        // is true, rank is -1 and data is empty.
        group.submitScore(420, "ann", "seed1", "local");
        // A raw string drops its first and last line breaks and the indentation of its closing
        // quotes, so the expected text is a single line.
        Same(group, "LocalHighscoreListGroup", """
            {"family":"tournament","maxScores":20,"higherIsBetter":true,"storeMultipleScoresPerUser":false,"allowOnlyOneSubmissionPerUser":true,"highscoreLists":{"seed1":{"seed":"seed1","scores":[{"score":420,"name":"ann","platform":"local","posted":true,"rank":-1,"data":""}],"currentlyLoadingFromCloud":false}}}
            """);
    }

    [Fact]
    public void A_member_that_a_stored_text_lacks_keeps_its_default()
    {
        App.Prefs.SetString("Friends", Convert.ToBase64String(Encoding.UTF8.GetBytes("FriendRealNameList\n{}")));
        // The stored object is empty, yet names must come back as an empty collection and not as
        // null.
        Assert.Empty(PlayerPrefsSerializer.Load<FriendRealNameList>("Friends")!.names);

        var family = Assert.Single(JsonSerializer.Deserialize("""[{"family_id":"weekly"}]""", GameJson.Default.LeaderboardConfigArray)!);
        // Comparing whole configurations checks each compared member against its initial value,
        // not only the one that was given.
        Assert.Equal(new LeaderboardConfig { family_id = "weekly" }, family);
        Assert.Equal("00000000", Settings.Load(WithSettings("{}")).AdKey);
    }

    [Fact]
    public void The_result_of_a_run_the_message_and_the_families_are_written_as_they_were()
    {
        var run = new FinishedRun(Constants.gamble, 512, true, 10, 2, 77, "Week 3");
        const string storedRun = """{"Mode":"Gamble","Score":512,"Survived":true,"BallsSunk":10,"GoldenPocketSinks":2,"Seed":77,"SeedName":"Week 3"}""";
        run.Store();
        // The run is stored as bare JSON, without the header and Base64 of the records above.
        Assert.Equal(storedRun, App.Prefs.GetString(FinishedRun.Key));
        Assert.Equal(run, FinishedRun.Take());

        var message = new ScorePublishMessage("c", "g", "l1", "weekly", "ann", "Ann ü \"x\"", "local", 300);
        // The ü stays as it is and the inner quotes become \", so a serializer with default
        // escaping would change this text.
        const string json = """
            {"client_id":"c","game_id":"g","leaderboard_id":"l1","leaderboard_family":"weekly","user_id":"ann","user_name":"Ann ü \"x\"","user_type":"local","score":300}
            """;
        Assert.Equal(json, message.ToJson());
        // The envelope carries the message as a JSON string, so its quotes are escaped once more:
        // the \" around x becomes \\\". The spaces inside the outer braces belong to the text too.
        Assert.Equal("""
            { "default": "{\"client_id\":\"c\",\"game_id\":\"g\",\"leaderboard_id\":\"l1\",\"leaderboard_family\":\"weekly\",\"user_id\":\"ann\",\"user_name\":\"Ann ü \\\"x\\\"\",\"user_type\":\"local\",\"score\":300}" }
            """, message.ToEnvelope());
        Assert.Equal(message, ScorePublishMessage.FromJson(json));

        // The two families differ only in family_id and store_one_score_only, which is 1 for the
        // tournament and 0 for the weekly one. CurrentIndex is written along with the rest.
        Assert.Equal(
            """[{"game_id":"","leaderboard_id":"","family_id":"tournament","family_name":"","start_date":0,"end_date":0,"min_score":0,"max_score":0,"score_descending":1,"scores_max":0,"store_if_better":1,"store_multiple_per_user":0,"store_one_score_only":1,"CurrentIndex":-1},{"game_id":"","leaderboard_id":"","family_id":"weekly","family_name":"","start_date":0,"end_date":0,"min_score":0,"max_score":0,"score_descending":1,"scores_max":0,"store_if_better":1,"store_multiple_per_user":0,"store_one_score_only":0,"CurrentIndex":-1}]""",
            JsonSerializer.Serialize(LocalCloud.Families, GameJson.Default.IReadOnlyListLeaderboardConfig));
    }

    /// <summary>
    /// Checks one record in both directions. The graph is saved and its decoded text compared; then
    /// the expected text is planted under another key, loaded and saved again. A member lost in
    /// reading is missing from the second text, so T needs no equality of its own.
    /// </summary>
    private static void Same<T>(T graph, string header, string json) where T : class
    {
        var stored = header + "\n" + json;
        PlayerPrefsSerializer.Save("Record", graph);
        Assert.Equal(stored, Encoding.UTF8.GetString(Convert.FromBase64String(App.Prefs.GetString("Record"))));

        // This text is built without the serializer's Save, so reading is tested against the
        // literal and not against its own output.
        App.Prefs.SetString("Old", Convert.ToBase64String(Encoding.UTF8.GetBytes(stored)));
        PlayerPrefsSerializer.Save("Record", PlayerPrefsSerializer.Load<T>("Old")!);
        Assert.Equal(stored, Encoding.UTF8.GetString(Convert.FromBase64String(App.Prefs.GetString("Record"))));
    }

    /// <summary>
    /// Writes settings.json into the test's data folder and returns that folder, which is what
    /// Settings.Load takes.
    /// </summary>
    private string WithSettings(string text)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), text);
        return game.DataFolder;
    }
}
