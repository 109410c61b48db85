/*
 * Turns one page of a score list into display text, as names, scores or both, by giving Page a
 * function that writes a single line and letting ScoreLines join the results.
 */
namespace Tessivane.Game;

public sealed partial class LocalHighscoreList
{
    /// <param name="playerColor">Hex digits without "#" for the player's own line, or empty for no colour.</param>
    public string toStringNamesAndScores(string spacer, string playerColor, int page, int page_size) =>
        Page(playerColor, page, page_size, entry => ShownName(entry) + spacer + entry.score.Plain());

    public string toStringNamesOnly(string playerColor, int page, int page_size) => Page(playerColor, page, page_size, ShownName);

    public string toStringScoresOnly(string playerColor, int page, int page_size) =>
        Page(playerColor, page, page_size, entry => entry.score.Plain());

    private static bool IsOwn(LocalHighscore entry) => entry.name == LocalHighscoreListManager.CURRENT_LOCAL_USER;

    private static string ShownName(LocalHighscore entry) => ScoreLines.Name(entry.name, IsOwn(entry));

    /// <summary>
    /// Pages count from zero: page 2 with size 10 skips 20 entries and takes up to 10. A page past
    /// the end selects nothing.
    /// </summary>
    private string Page(string playerColor, int page, int size, Func<LocalHighscore, string> line) =>
        ScoreLines.Join(scores.Skip(page * size).Take(size), IsOwn, playerColor, line);
}
