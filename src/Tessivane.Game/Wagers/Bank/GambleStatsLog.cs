namespace Tessivane.Game;

/// <summary>A spreadsheet of every finished High Stakes game, for the curious. Nothing in the game reads it.</summary>
public static class GambleStatsLog
{
    public const string FileName = "Gamble Stats.csv";

    /// <summary>Only ever adds to the file, so that neither a crash nor an edit by hand can cost it a row.</summary>
    public static void Append(int score, int goldenPockets, int earnedPayout, string sideBets)
    {
        var path = Path.Combine(App.Device.DataFolder, FileName);
        Log.Info(path);
        try
        {
            var soFar = File.Exists(path) ? File.ReadAllText(path) : "";
            using var writer = new CsvFileWriter(new FileStream(path, FileMode.Append));
            if (string.IsNullOrWhiteSpace(soFar))
                writer.WriteRow(["Score", "Golden Pocket", "Earned Payout", "Side Bet ID"]);
            else if (!soFar.EndsWith('\n'))
                writer.WriteLine();
            writer.WriteRow([score.Plain(), goldenPockets.Plain(), earnedPayout.Plain(), sideBets]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The game could not be added to '{FileName}': {failure.Message}");
        }
    }
}
