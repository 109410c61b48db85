using System.Text.Json;
using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>
/// Every score published on this device, one a line. The file is only ever added to, so a crash or a damaged line costs
/// that line at most, and a write is too small to hold up a frame.
/// </summary>
internal sealed class ScoreJournal(string path)
{
    private List<ScorePublishMessage>? scores;

    public IReadOnlyList<ScorePublishMessage> Scores => Loaded;

    private List<ScorePublishMessage> Loaded => scores ??= Read();

    public void Append(ScorePublishMessage score)
    {
        var known = Loaded;

        // The break comes first, in case the last write was cut short.
        File.AppendAllText(path, "\n" + score.ToJson());
        known.Add(score);
    }

    private List<ScorePublishMessage> Read()
    {
        var read = new List<ScorePublishMessage>();
        var damaged = 0;
        foreach (var line in File.Exists(path) ? File.ReadLines(path).Where(line => line != "") : [])
        {
            try
            {
                read.Add(ScorePublishMessage.FromJson(line));
            }
            catch (JsonException)
            {
                damaged++;
            }
        }

        if (damaged > 0)
            Log.Warning($"Skipped {damaged} damaged line(s) of {path}.");
        return read;
    }
}
