using System.Text.Json.Nodes;
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>Spoils one value of a well-used save at a time. The game must start, and every mode must be playable.</summary>
public static class Rubbish
{
    private static readonly JsonNode[] Spoilers =
    [
        "rubbish{0}<b>~~,|;", "", "1e18,-1e18,1e18", "[null]", -1, 7, 1000, int.MinValue, int.MaxValue, long.MaxValue, 0.5, -3e38, 3e38,
    ];

    // Between them these save something for every condition.
    private static readonly string[][] ConditionStacks =
    [
        ["bumpers", "sizes", "eightLast", "blocked"],
        ["allEights", "zones", "death", "health"],
        ["values", "explode", "collect", "super"],
        ["puttPutt", "timer", "oneLife", "walls"],
        ["noMiss", "highPockets", "teleport", "poison"],
    ];

    [Command("rubbish [--every N] [--seed S]", "spoils each stored value in turn, in every Nth way from the Sth, and plays on")]
    public static int Run(Arguments arguments)
    {
        var (stride, first) = (arguments.Number("--every", 1), arguments.Number("--seed", 0));
        var cases = ConditionStacks.Select(WellUsedSave).ToList()
            .SelectMany(save => save.Values, (save, entry) => (Save: save, entry.Key)).DistinctBy(one => one.Key)
            .SelectMany(_ => Spoilers, (one, spoiler) => (one.Save, one.Key, Spoiler: spoiler));

        return Series.Run("spoiled saves", cases.Index().Skip(first).Where((_, index) => index % stride == 0),
            one => $"seed {one.Index}, '{one.Item.Key}' = {one.Item.Spoiler.ToJsonString()}",
            one => Play(one.Item.Save, one.Item.Key, one.Item.Spoiler));
    }

    private static void Play(Save save, string key, JsonNode spoiler)
    {
        using var game = new HeadlessGame();
        var values = save.Values.DeepClone();
        values[key] = spoiler.DeepClone();
        File.WriteAllText(game.PrefsFile, values.ToJsonString());
        game.Clock.Now = save.Time;

        var guest = new Guest(game.Launch());
        foreach (var tile in Guest.Tiles)
        {
            guest.Enter(tile);
            if (!Table.gameOver)
                guest.TakeTurn();
            game.Picture(0.1f).Dispose();
        }

        guest.GoHome();
    }

    // Every mode has booked a run and has another in progress.
    private static Save WellUsedSave(string[] conditions)
    {
        using var game = new HeadlessGame();
        var guest = new Guest(game.LaunchToMenu(ConditionMoves.HighRoller));
        foreach (var tile in Guest.Tiles)
        {
            for (guest.Enter(tile); !Table.gameOver;)
                guest.TakeTurn();
        }

        game.PassTime(TimeSpan.FromHours(1));
        guest.GoHome();
        game.Wait(5);
        guest.GoHome();
        game.SitDown();
        new Bot(game).Shoot();
        game.TakeConditions(conditions);
        foreach (var tile in Guest.Tiles)
        {
            guest.Enter(tile);
            new Bot(game).PlayTurn();
        }

        game.Quit();
        return new Save(JsonNode.Parse(File.ReadAllText(game.PrefsFile))!.AsObject(), game.Clock.Now);
    }

    private sealed record Save(JsonObject Values, DateTimeOffset Time);
}
