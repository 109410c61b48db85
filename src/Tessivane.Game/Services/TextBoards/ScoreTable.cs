namespace Tessivane.Game;

/// <summary>Names one page of one leaderboard.</summary>
public sealed record ScoreBoardIdentity(string family, string seed, int page)
{
    public string id => family + seed + page.Plain();

    public override int GetHashCode() => family.GetHashCode() ^ seed.GetHashCode() ^ page;

    public override string ToString() => id;
}

public sealed record ScoreInfo(string name, string score);

/// <summary>A page of a leaderboard, or why there is none.</summary>
public sealed record ScoreTable(ScoreBoardIdentity id)
{
    public string seed { get; init; } = "";
    public string errorTitle { get; init; } = "";
    public string errorMessage { get; init; } = "";
    public ScoreInfo[] scores { get; init; } = [];

    public bool HasError => errorTitle != "";

    public static ScoreTable SetError(ScoreBoardIdentity id, string error, string message) =>
        new(id) { errorTitle = error, errorMessage = message };

    public static ScoreTable SetScores(ScoreBoardIdentity id, ScoreInfo[] scores) => new(id) { scores = scores };

    /// <summary>Pairs the lines of two columns. A name without a score, such as "no scores", gets an empty one.</summary>
    public static ScoreTable SetScores(ScoreBoardIdentity id, string names, string scores)
    {
        var scoreLines = Lines(scores);
        return SetScores(id, [.. Lines(names).Select((name, i) => new ScoreInfo(name, scoreLines.ElementAtOrDefault(i) ?? ""))]);
    }

    private static string[] Lines(string column) => column.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
