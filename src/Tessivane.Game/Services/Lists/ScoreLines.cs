/*
 * Builds the text columns of a board, one line per row, flattening line breaks inside names so
 * that names and scores stay level.
 */
namespace Tessivane.Game;

/// <summary>A column of a leaderboard as one rich text.</summary>
internal static class ScoreLines
{
    public static string Name(string userName, bool isOwn) =>
        isOwn ? "You" : RichText.Literal(LocalHighscoreListManager.Friends_List.getDisplayName(userName).ReplaceLineEndings(" "));

    /// <summary>
    /// An empty ownColor leaves the player's own row untagged.
    /// </summary>
    public static string Join<T>(IEnumerable<T> rows, Func<T, bool> isOwn, string ownColor, Func<T, string> line) =>
        string.Join('\n', rows.Select(row => isOwn(row) && ownColor != "" ? $"<#{ownColor}>{line(row)}</color>" : line(row)));
}
