/*
 * Turns the outcome of a leaderboard read into what the panel shows: an error, a note that there
 * are no scores, or the rows.
 */
namespace Tessivane.Game;

public sealed partial class HighscorePanel
{
    private const string IconsAndBrackets = @"[\^{}∫†‡§()\[\]]*";

    private readonly List<ScoreResultsInfo> resultInstances = [];

    private void Show(LeaderboardResults results)
    {
        loadingObject.Active = false;
        friendsButton.Interactable = allowFriends;
        if (!results.Success)
            ShowError("Error", results.Message);
        else if (results.Records.Count == 0)
            ShowError("No Scores", "");
        else
            ShowRows(results);
    }

    private void ShowRows(LeaderboardResults results)
    {
        downButton.Interactable = page > 0;
        // A cloud read asks for one row more than fits, so with 10 rows to a page an 11th record
        // means another page follows.
        upButton.Interactable = results.Records.Count == RowsPerPage + 1;

        // Ranks go on from earlier pages: at 10 rows, page 2 starts with 21. Equal scores still
        // get separate ranks. Zip ends with the shorter list, so surplus records are dropped.
        var rank = page * RowsPerPage;
        foreach (var (row, record) in resultInstances.Zip(results.Records.OrderByDescending(record => record.Score)))
        {
            // The names of a local list were cut as they were stored.
            var isOwn = results.IsOwn(record);
            var name = !results.IsLocal ? FriendRealNameList.Shortened(record.UserId)
                : isOwn ? LocalHighscoreListManager.serviceDisplayName : record.UserId;
            row.playerText = name.ReplaceCharacters(IconsAndBrackets).ReplaceLineEndings(" ");
            row.resultsText = record.Score.Plain();
            row.ShowStanding(++rank, isOwn);
            row.Owner.Active = true;
        }
    }

    private void ShowError(string title, string message)
    {
        // The message is passed as literal text, so that markup characters in it are shown and not
        // obeyed.
        errorText.Text = errorFormat.Localize(title, RichText.Literal(message));
        errorObject.Active = true;
    }
}
