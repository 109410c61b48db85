using System.Text.Json;
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The result of a run that is over but not yet booked. Its score includes the life bonus.</summary>
public readonly record struct FinishedRun(
    string Mode, int Score, bool Survived, int BallsSunk, int GoldenPocketSinks, int Seed, string SeedName)
{
    public const string Key = "GameManager.finishedRun";

    private static readonly Pref<string> Stored = Pref.String(Key);

    private bool IsPlausible =>
        Constants.Modes.Contains(Mode)
        && Score is >= -GameManager.ScoreLimit and <= GameManager.ScoreLimit
        && BallsSunk >= 0 && BallsSunk <= Racks.Of(Mode).Count
        && SeedName is not null;

    public static void Delete() => Stored.Delete();

    /// <summary>Removes the stored result and returns it, unless it is damaged.</summary>
    public static FinishedRun? Take()
    {
        if (!Stored.Exists)
            return null;

        var run = Parse(Stored.Value);
        Delete();
        if (run.IsPlausible)
            return run;

        Log.Warning("Dropped the damaged result of an unbooked run.");
        return null;
    }

    public void Store() => Stored.Write(JsonSerializer.Serialize(this, GameJson.Default.FinishedRun));

    private static FinishedRun Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, GameJson.Default.FinishedRun);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
