/*
 * Initialize fills the row once from the tournament's id: its name, the player's best local score
 * and the time at which the results fall due. After that the menu tile calls UpdateCompleteText
 * about ten times a second, and State turns score, clock, connection and the list of checked
 * tournaments into the button's state and label. A press runs DisplayHighScore, which picks the
 * local or the online board.
 */
using Tournament;

namespace Tessivane.Game;

/// <summary>The row of one tournament that the player entered. It is a button that opens the tournament's leaderboard.</summary>
public sealed class InstantTournamentDetails : Component
{
    public required Label tournamentIDText { get; init; }
    public required string tournamentIDTextFormat { get; init; }
    public required Label scoreText { get; init; }
    public required string scoreTextFormat { get; init; }
    public required Label completeInText { get; init; }
    public required string completeInTextFormat { get; init; }

    public string tournamentID { get; private set; } = "";
    public DateTime resultsAvailableTime { get; private set; }
    public int score { get; private set; }

    public Button button => Owner.Get<Button>();
    /// <summary>
    /// Turns true when the results fall due, which is resultsBuffer after the slot's end and not at
    /// the end itself: a slot that ends at 12:00 counts as running until 12:30.
    /// </summary>
    public bool tournamentOver => TimeLeft <= TimeSpan.Zero;

    private TimeSpan TimeLeft => resultsAvailableTime - TournamentUtils.UtcNow;
    private string Countdown =>
        TournamentUtils.TimeSpanToString(TimeLeft, fullTimeName: false, removeSpaces: true, alwaysIncludeSeconds: false);

    private string DisplayName => TournamentUtils.GetDisplayName(tournamentID);
    private static NotificationsManager Notices => NotificationsManager.Instance;

    public void Initialize(string tournamentID)
    {
        this.tournamentID = tournamentID;
        tournamentIDText.Text = tournamentIDTextFormat.Format(DisplayName);
        score = InstantTournamentMenuItem.Entries.getBestScoreForName(LocalHighscoreListManager.CURRENT_LOCAL_USER, tournamentID);
        // An entry that was never finished holds -1 (InstantTournamentMenuItem.Unfinished), so a
        // score of 0 still shows as a real result.
        scoreText.Text = score < 0 ? Coloured("BE3C3DFF", "Expired") : scoreTextFormat.Localize(score.Plain());
        resultsAvailableTime = TournamentUtils.GetDateTimeOfResults(tournamentID);
        button.Clicked.Listen(this, DisplayHighScore);
        UpdateCompleteText();
    }

    public void UpdateCompleteText() => (button.Interactable, completeInText.Text) = State();

    public void DisplayHighScore()
    {
        if (score < 0)
            return;

        if (!tournamentOver && !App.Device.IsOnline())
        {
            Notices.Display("No Internet".Localize(), "No Internet Description".Localize(), null, "Ok".Localize());
            return;
        }

        // Collecting the results copied the final standings into the local list.
        var source = tournamentOver ? DownloadType.Local : DownloadType.Online;
        Notices.DisplayHighscore(Constants.tournament, tournamentID, DisplayName, cache: false, source, paging: false, allowFriends: false);
    }

    private static string Coloured(string color, string english) => $"<color=#{color}>{english.Localize()}</color>";

    private (bool HasBoard, string Label) State()
    {
        // Must be tested first: an unfinished entry opens no board whatever the time, and the
        // cases below can enable the button.
        if (score < 0)
            return (false, "Tournament not finished".Localize());
        if (!tournamentOver)
            return (true, completeInTextFormat.Localize(Countdown));
        // Once the results are due, the button stays off until the tournament is listed as
        // checked, because DisplayHighScore then reads only the local list.
        if (Notices.alreadyCheckedTournaments.Contains(tournamentID))
            return (true, Coloured("EFE267FF", "View Results"));
        return (false, App.Device.IsOnline() ? "Syncing".Localize() : Coloured("D45E42FF", "Need Internet for Results"));
    }
}
