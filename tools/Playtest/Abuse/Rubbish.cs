/*
 * Puts one wrong value at a time into a sample save and visits every mode with it. Run pairs the
 * stored keys with the spoilers and passes the chosen cases to Play, which must write the file
 * before the launch that reads it. No result is compared, so a case fails only by an exception.
 */
using System.Text.Json.Nodes;

namespace Tessivane.Playtest;

/// <summary>Spoils one value of a well-used save at a time. The game must start, and every mode must be playable.</summary>
public static class Rubbish
{
    private static readonly JsonNode[] Spoilers =
    [
        "rubbish{0}<b>~~,|;", "", "1e18,-1e18,1e18", "[null]", -1, 7, 1000, int.MinValue, int.MaxValue, long.MaxValue, 0.5, -3e38, 3e38,
    ];

    [Command("rubbish [--every N] [--seed S]", "spoils each stored value in turn, in every Nth way from the Sth, and plays on")]
    public static int Run(Arguments arguments)
    {
        var (stride, first) = (arguments.Number("--every", 1), arguments.Number("--seed", 0));
        // A key that occurs in several saves is spoiled only in the first of them.
        var cases = SampleSave.MakeAll()
            .SelectMany(save => save.Values, (save, entry) => (Save: save, entry.Key)).DistinctBy(one => one.Key)
            .SelectMany(_ => Spoilers, (one, spoiler) => (one.Save, one.Key, Spoiler: spoiler));

        // Cases are numbered before any are skipped, so the seed in a report starts a new run at
        // that very case. With --every 100 --seed 5 the cases are 5, 105, 205 and so on.
        return Series.Run("spoiled saves", cases.Index().Skip(first).Where((_, index) => index % stride == 0),
            one => $"seed {one.Index}, '{one.Item.Key}' = {one.Item.Spoiler.ToJsonString()}",
            one => Play(one.Item.Save, one.Item.Key, one.Item.Spoiler));
    }

    private static void Play(SampleSave save, string key, JsonNode spoiler)
    {
        using var game = new HeadlessGame();
        // The save is shared between cases, so a copy is spoiled. The spoiler is copied too,
        // because a JsonNode can have only one parent.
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
}
