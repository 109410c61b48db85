/*
 * Turns leaderboard pages into text columns and hands them to the callbacks set by the board. A
 * request goes through BeginPage, which resets morePages and starts the shortest wait; its rows
 * are then queued in scoreReturnData under the board's id. Once the wait is over, OnFrame shows
 * the newest queued entry that matches lastRequestedBoard and drops the rest. Pages come from the
 * local lists, from the cloud directly, or from the local lists after a merge with cloud records.
 */
using static Tessivane.Game.LocalHighscoreListManager;

namespace Tessivane.Game;

public delegate void IdlerVisibleCallback(bool visible);

public delegate void HighscoresSetCallback(ScoreTable score);

public delegate void MorePagesAvailableCallback(bool morePages);

/// <summary>A page as columns of text, waiting to be shown.</summary>
public readonly record struct ReturnData(string id, string names, string scores, string combined = "");

// Leaderboard pages as columns of text. Only the page asked for last is shown, and never so soon that the idler flickers.
public sealed partial class GamecenterHandler
{
    private const float ShortestWait = 0.5f;
    private const string NoScores = "no scores";

    private readonly List<ReturnData> scoreReturnData = [];
    /// <summary>
    /// Null once a queued batch has been handled; entries that arrive while it is null are
    /// discarded.
    /// </summary>
    private ScoreBoardIdentity? lastRequestedBoard;
    /// <summary>
    /// The App.Time.Now value that must be passed before queued pages are shown.
    /// </summary>
    private double waitTime;

    public IdlerVisibleCallback? idlerVisibleCallback { get; set; }
    public HighscoresSetCallback? highscoresSetCallback { get; set; }
    public MorePagesAvailableCallback? morePagesAvailableCallback { get; set; }

    public bool morePages
    {
        get;
        set
        {
            // The callback hears only of changes, so BeginPage's reset is silent when the value is
            // already false.
            if (field == value)
                return;

            field = value;
            SetMorePagesAvailable(value);
        }
    }

    public void SetMorePagesAvailable(bool morePages) => Log.Guard(() => morePagesAvailableCallback?.Invoke(morePages));

    public void SetIdlerVisible(bool visible) => Log.Guard(() => idlerVisibleCallback?.Invoke(visible));

    public void SetHighscores(ScoreTable scoreTable) => Log.Guard(() => highscoresSetCallback?.Invoke(scoreTable));

    /// <summary>This platform's game service has no buttons of its own.</summary>
    public void setupGCShowingButtons()
    {
    }

    public void getAndSyncLeaderboard(string family, string seed, string playerColor, int pageSize, bool useFriends)
    {
        var board = BeginPage(family, seed, page: 0, showIdler: true);
        lastRequestedBoard = board;
        // The friends view loads a fixed number of records whatever the page size, since
        // QueueLocalPage cuts the page afterwards.
        var (count, friends) = useFriends ? (NUM_FRIENDS_TO_LOAD, Friends_List.getFriendsList()) : (pageSize, null);
        localScores.cloudLeaderboardsManager.GetLeaderboard(seed, family, 1, count, SCORE_PLATFORM_FOR_SYNC, friends, results =>
        {
            if (!results.Success)
                return;

            // Must come before QueueLocalPage, which reads its rows from the local list.
            localScores.Merge(results.Records, family, seed);
            QueueLocalPage(board, playerColor, pageSize);
            SetIdlerVisible(false);
        });
    }

    public void getLocalPage(string family, string seed, string playerColor, int page, int pageSize)
    {
        lastRequestedBoard = BeginPage(family, seed, page, showIdler: false);
        QueueLocalPage(lastRequestedBoard, playerColor, pageSize);
    }

    public void getAndDisplayLeaderboard(string family, string seed, string playerColor, int page, int pageSize)
    {
        var board = BeginPage(family, seed, page, showIdler: true);
        var cloud = localScores.cloudLeaderboardsManager;
        if (!cloud.loggedIn())
        {
            // Goes straight to the callback, without the queue or the shortest wait, as there is
            // no answer to wait for.
            SetHighscores(ScoreTable.SetError(board, "No Internet", ""));
            SetIdlerVisible(false);
            return;
        }

        lastRequestedBoard = board;
        // Ranks start at 1, and one row more than fits is requested to learn whether another page
        // exists. Page 2 of size 10 asks for 11 rows from rank 21; the eleventh only sets
        // morePages.
        cloud.GetLeaderboard(seed, family, page * pageSize + 1, pageSize + 1, SCORE_PLATFORM_FOR_SYNC, null, results =>
        {
            Log.Info(results.Outcome);
            morePages |= results.Records.Count > pageSize;
            var rows = results.Records.Take(pageSize).ToList();
            var names = ScoreLines.Join(rows, IsOwn, playerColor, row => ScoreLines.Name(row.UserId, IsOwn(row)));
            var scores = ScoreLines.Join(rows, IsOwn, playerColor, row => row.Score.Plain());
            // Failure and an empty page are both told in the names column, beside whatever scores
            // there are.
            scoreReturnData.Add(new(board.id, !results.Success ? "no internet" : names == "" ? NoScores : names, scores));
            SetIdlerVisible(false);
        });

        static bool IsOwn(LeaderboardRecord row) => row.UserId == serviceAlias;
    }

    protected override void OnFrame()
    {
        if (scoreReturnData.Count > 0 && App.Time.Now > waitTime)
            ShowRequestedPage();
    }

    private ScoreBoardIdentity BeginPage(string family, string seed, int page, bool showIdler)
    {
        morePages = false;
        SetIdlerVisible(showIdler);
        // Each new request restarts the wait, so paging quickly postpones the display.
        waitTime = App.Time.Now + ShortestWait;
        return new(family, seed, page);
    }

    private void QueueLocalPage(ScoreBoardIdentity board, string playerColor, int pageSize)
    {
        var list = localScores.getScores(board.family, board.seed);
        var names = list?.toStringNamesOnly(playerColor, board.page, pageSize) ?? NoScores;
        scoreReturnData.Add(new(board.id, names, list?.toStringScoresOnly(playerColor, board.page, pageSize) ?? ""));
        // With 25 scores and size 10, page 1 has more (25 > 20) and page 2 has not (25 > 30
        // fails). A missing list compares as false.
        morePages |= list?.scores.Count > (board.page + 1) * pageSize;
    }

    private void ShowRequestedPage()
    {
        var board = lastRequestedBoard;
        // FindLast prefers the newest entry for the board, and returns the default struct when
        // none matches, which the check below filters out.
        var answer = scoreReturnData.FindLast(data => data.id == board?.id);
        scoreReturnData.Clear();
        lastRequestedBoard = null;
        if (board is not null && answer != default)
            SetHighscores(ScoreTable.SetScores(board, answer.names, answer.scores));
    }
}
