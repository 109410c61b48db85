/*
 * Keeps the view, day and page of a text board and redraws the frame around them. Changes of view
 * and day lead to ShowPage with page 0, which blanks the names and scores and writes only the
 * ranks; filling the other two columns is left to the caller. Callers read seedBack, curPage and
 * friendsOnly to know which page to fetch.
 */
namespace Tessivane.Game;

/// <summary>
/// The frame of a board made of text columns: its view, its day, its page and the column of ranks. Nothing in the game
/// carries one: the boards are drawn by the leaderboard screen. It is kept for a board made of text columns.
/// </summary>
public sealed class GameLeaderboardObject : Component
{
    private const int RowsPerPage = 10;
    private const int MostDaysBack = 7;
    private const string OfflineMark = " // offline";

    public required SceneObject stuff { get; init; }
    public required Label names { get; init; }
    public required Label scores { get; init; }
    public required Label title { get; init; }
    public required Label ranks { get; init; }
    public required Button friendsBtn { get; init; }
    public required Button globalBtn { get; init; }
    public required SceneObject friendsConnector { get; init; }
    public required SceneObject globalConnector { get; init; }
    public required SceneObject prevPageButton { get; init; }
    public required SceneObject nextPageButton { get; init; }
    public required ServerContactIdle idler { get; init; }

    public int seedBack { get; private set; }
    public int curPage { get; private set; }
    public bool friendsOnly { get; private set; }

    public void show()
    {
        stuff.Active = true;
        // Reset before showFriends, which redraws the page but leaves the day alone.
        seedBack = 0;
        showFriends();
    }

    public void hide()
    {
        idler.hide();
        quit();
    }

    public void quit() => stuff.Active = false;

    public void setFriends(bool friends)
    {
        friendsOnly = friends;
        // The button of the view in force is disabled, while the other view's button and connector
        // are switched on.
        globalConnector.Active = globalBtn.Interactable = friends;
        friendsConnector.Active = friendsBtn.Interactable = !friends;
    }

    public void showFriends() => ShowView(friends: true);

    public void showGlobal() => ShowView(friends: false);

    public void nextPage() => ShowPage(curPage + 1);

    public void prevPage() => ShowPage(curPage - 1);

    public void prevDay() => ShowDay(seedBack + 1);

    public void nextDay() => ShowDay(seedBack - 1);

    /// <summary>
    /// Pads to three digits with faint zeros: 7 gets "00" and 10 gets "0". From 1000 on the
    /// difference is negative, and Max keeps the string constructor from throwing.
    /// </summary>
    private static string RankLine(int rank) => $"<#00000022>{new string('0', Math.Max(0, 3 - rank.Plain().Length))}</color>{rank}\n";

    private void ShowView(bool friends)
    {
        setFriends(friends);
        ShowPage(0);
    }

    private void ShowDay(int daysBack)
    {
        // Day 0 is the newest. A step outside 0 to 7 is ignored, and the page stays as it was.
        if (daysBack is < 0 or > MostDaysBack)
            return;

        seedBack = daysBack;
        ShowPage(0);
    }

    private void ShowPage(int page)
    {
        curPage = Math.Max(0, page);
        names.Text = scores.Text = "";
        // The ending is checked because this runs on every page change and would otherwise append
        // the mark again and again.
        if (!LocalHighscoreListManager.loggedIntoService && !title.Text.EndsWith(OfflineMark, StringComparison.Ordinal))
            title.Text += OfflineMark;
        prevPageButton.Active = curPage > 0;
        // The second argument is a count, so page 2 gives ranks 21 to 30.
        ranks.Text = string.Concat(Enumerable.Range(curPage * RowsPerPage + 1, RowsPerPage).Select(RankLine));
    }
}
