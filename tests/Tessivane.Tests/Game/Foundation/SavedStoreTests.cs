using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessivane.Game;

namespace Tessivane.Tests;

/// <summary>
/// Stores that the game wrote while it was played, kept as it wrote them. Whatever keeps a value must go on reading them,
/// and the save and the end of a run must go on writing, keeping and deleting the keys that are recorded beside them.
/// </summary>
public sealed class SavedStoreTests : GameTest
{
    // The first five were closed with a run of every mode in progress, and one of each booked, a tournament's results
    // among them; the gamble game holds the four conditions of the name.
    private static readonly Dictionary<string, string> ClosedAt = new()
    {
        ["bumpers-sizes-eightLast-blocked"] = "2026-06-10T13:07:59.6980852+00:00",
        ["allEights-zones-death-health"] = "2026-06-10T13:08:03.3480706+00:00",
        ["values-explode-collect-super"] = "2026-06-10T13:08:05.1813966+00:00",
        ["puttPutt-timer-oneLife-walls"] = "2026-06-10T13:08:00.3647492+00:00",
        ["noMiss-highPockets-teleport-poison"] = "2026-06-10T13:08:00.8980804+00:00",
        ["options"] = "2026-06-10T12:00:05.6999812+00:00",
        ["records"] = "2026-06-17T12:00:10.5332952+00:00",
        ["wheel"] = "2026-06-10T12:00:09.7332984+00:00",
        ["unpaid"] = "2026-06-10T12:00:08.1666380+00:00",
    };

    private static readonly (string Tile, string Mode)[] Modes =
    [
        ("Standard Run", Constants.normal),
        ("High Stakes", Constants.gamble),
        (TimedMoves.TournamentTile, Constants.tournament),
        (TimedMoves.WeeklyTile, Constants.weekly),
        ("Nine-Ball", Constants.nineball),
    ];

    private static readonly string[] Predicted = ["collisionCueBallPosition", "collisionResultAngle", "targetPos", "distToTarget"];

    public static TheoryData<string> Names => [.. ClosedAt.Keys];

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "Saves");

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_run_of_a_stored_game_resumes_and_plays_on(string name)
    {
        var stored = Open(name);
        var guest = new Guest(game.Launch());
        foreach (var (tile, mode) in Modes)
        {
            guest.Enter(tile);
            if (IsInProgress(stored, mode))
                Assert.Equal((int)stored[mode + "score"]!, Table.score);

            // On the wheel, the guest has just accepted one more.
            var sideBets = SideBetsOf(stored);
            if (mode == Constants.gamble && IsInProgress(stored, mode))
                Assert.Equal(sideBets, GambleManager.Instance.currentSideBets.Select(sideBet => sideBet.id).Take(sideBets.Length));
            if (!Table.gameOver)
                guest.TakeTurn();
        }

        guest.GoHome();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_resumed_run_saves_and_ends_with_the_keys_that_it_always_had(string name) =>
        Assert.Equal(File.ReadAllText(Path.Combine(Folder, name + ".keys.txt")), KeysOf(name));

    /// <summary>
    /// The keys that a launch adds and removes, which books a run left unbooked; then for each run in progress, the keys that
    /// its resumption and a save add and remove, and those that its end does.
    /// </summary>
    internal string KeysOf(string name)
    {
        var stored = Open(name);
        var home = new Guest(game.Launch());
        home.GoHome();
        game.Wait(5);
        List<string> lines = [$"launched: {Difference(stored.Select(entry => entry.Key))}"];
        foreach (var (tile, mode) in Modes.Where(one => IsInProgress(stored, one.Mode)).ToList())
        {
            var before = Open(name).Select(entry => entry.Key).ToList();
            var guest = new Guest(game.Launch());
            guest.Enter(tile);
            Table.saveState();
            game.Step();
            lines.Add($"{mode} saved: {Difference(before)}");
            lines.Add($"{mode} changed: {Changes(stored)}");

            var saved = App.Prefs.Keys.ToList();
            Table.forcePlayerToLose();
            game.WaitUntil(() => game.CanClick("Menu"));
            guest.GoHome();
            game.Wait(5);
            lines.Add($"{mode} ended: {Difference(saved)}");
        }

        return string.Concat(lines.Select(line => line + "\n"));
    }

    private static bool IsInProgress(JsonObject stored, string mode) => stored[mode + "gameOver"]?.GetValue<long>() == 0;

    private static string[] SideBetsOf(JsonObject stored) =>
        ((string?)stored["GambleManager.currentTrickShotID"] ?? "").Split("~~", StringSplitOptions.RemoveEmptyEntries);

    private static string Difference(IEnumerable<string> before)
    {
        var (was, now) = (before.ToHashSet(), App.Prefs.Keys.ToHashSet());
        IEnumerable<string> changes =
        [
            .. now.Except(was).Order(StringComparer.Ordinal).Select(key => "+" + key),
            .. was.Except(now).Order(StringComparer.Ordinal).Select(key => "-" + key),
        ];
        return string.Join(' ', changes);
    }

    /// <summary>The keys that hold another value than they were stored with, but for those that the aim works out anew.</summary>
    private static string Changes(JsonObject stored) => string.Join(' ',
        from entry in stored
        where App.Prefs.Has(entry.Key) && !Predicted.Any(entry.Key.EndsWith) && !IsStored(entry.Key, entry.Value!)
        select entry.Key);

    private static bool IsStored(string key, JsonNode value) => value.GetValueKind() == JsonValueKind.String
        ? App.Prefs.GetString(key, "none") == value.GetValue<string>()
        : (float)App.Prefs.GetDouble(key, double.NaN) == (float)value.GetValue<double>();

    /// <summary>Puts the store in place for the next launch, with the clock at the moment at which it was closed.</summary>
    private JsonObject Open(string name)
    {
        game.Kill();
        var path = Path.Combine(Folder, name + ".prefs.json");
        File.Copy(path, game.PrefsFile, overwrite: true);
        game.Clock.Now = DateTimeOffset.Parse(ClosedAt[name], CultureInfo.InvariantCulture);
        return JsonNode.Parse(File.ReadAllText(path))!.AsObject();
    }
}
