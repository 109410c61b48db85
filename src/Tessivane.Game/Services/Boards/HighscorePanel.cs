/*
 * Pages through one leaderboard, with a switch between all players and friends. Display records
 * what to read and goes through ShowView to Fetch, and the three buttons lead there as well. Fetch
 * sets the loading state, asks GamecenterHandler for the current page and hands the reply to Show
 * unless a newer request has been made meanwhile. The rows are created once in OnWake and reused
 * for each page.
 */
namespace Tessivane.Game;

/// <summary>The leaderboard screen: one board, ten rows at a time.</summary>
public sealed partial class HighscorePanel : ClosablePanel
{
    public const int RowsPerPage = 10;

    /// <summary>
    /// Number of the newest request. Fetch raises it and each reply compares its own copy, so with
    /// requests 4 and 5 under way only the reply to 5 is shown.
    /// </summary>
    private int latestRequest;
    private bool friendsOnly;

    public required Template<ScoreResultsInfo> rowTemplate { get; init; }
    public required SceneObject scoreResultsParent { get; init; }
    public required SceneObject loadingObject { get; init; }
    public required Label payouTitleText { get; init; }
    public string titleFormat { get; init; } = "<font=Futura-Book>∫</font> {0}";
    public required SceneObject errorObject { get; init; }
    public required Label errorText { get; init; }

    /// <summary>{0} is the title and {1} the message.</summary>
    public required string errorFormat { get; init; }

    /// <summary>To the next page.</summary>
    public required Button upButton { get; init; }

    public required Button downButton { get; init; }
    public required Button friendsButton { get; init; }
    public required Label friendsText { get; init; }

    public string leaderboardName { get; private set; } = "";
    public string seed { get; private set; } = "";
    public bool cache { get; private set; }
    public DownloadType downloadType { get; private set; }
    public bool allowPaging { get; private set; }
    public bool allowFriends { get; private set; }
    /// <summary>
    /// Counted from zero and held there by the setter, so PageDown on page 0 asks for page 0 again.
    /// </summary>
    public int page { get; private set => field = Math.Max(0, value); }

    public void Display(
        string leaderboardName, string seed, string displayName, bool cache, DownloadType downloadType, bool paging, bool allowFriends)
    {
        visible = true;
        this.leaderboardName = leaderboardName;
        this.seed = seed;
        this.cache = cache;
        this.downloadType = downloadType;
        this.allowFriends = allowFriends;
        allowPaging = paging;

        upButton.Owner.Active = downButton.Owner.Active = paging;
        friendsButton.Owner.Active = allowFriends;
        payouTitleText.Text = titleFormat.Format(displayName);
        // Comes last because Fetch, which it reaches, reads the fields set above. A board
        // therefore opens on the global list at page 0.
        ShowView(friends: false);
    }

    public void PageUp() => Fetch(page + 1);

    public void PageDown() => Fetch(page - 1);

    public void ToggleFriends() => ShowView(!friendsOnly);

    protected override void OnWake()
    {
        upButton.Clicked.Listen(this, PageUp);
        downButton.Clicked.Listen(this, PageDown);
        friendsButton.Clicked.Listen(this, ToggleFriends);
        for (var i = 0; i < RowsPerPage; i++)
            resultInstances.Add(rowTemplate.Instantiate(scoreResultsParent).Inactive());
        Log.Info("Attaching");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Log.Info("Destroying");
    }

    private void ShowView(bool friends)
    {
        friendsOnly = friends;
        friendsText.Text = $"{Choice("Friends", friends)}/{Choice("Global", !friends)}";
        Fetch(0);

        // The view not chosen gets a colour whose alpha is 0x66 of 0xFF, 40 percent, which dims
        // it.
        static string Choice(string view, bool isChosen) => isChosen ? view.Localize() : $"<color=#FFFFFF66>{view.Localize()}</color>";
    }

    private void Fetch(int wantedPage)
    {
        page = wantedPage;
        upButton.Interactable = downButton.Interactable = friendsButton.Interactable = false;
        errorObject.Active = false;
        loadingObject.Active = true;
        resultInstances.ForEach(row => row.Owner.Active = false);

        // The screen may be showing another board by the time the answer comes.
        var request = ++latestRequest;
        // Passes the clamped page, not wantedPage. The request number and the loading state are
        // set before the call, so they hold even for a reply that arrives during it.
        GamecenterHandler.Instance.getLeaderboardInfo(Received, leaderboardName, seed, cache, downloadType, page, RowsPerPage, friendsOnly);

        void Received(LeaderboardResults results)
        {
            if (request == latestRequest)
                Show(results);
        }
    }
}
