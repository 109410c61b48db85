namespace Tessivane.Game;

// The panels that decide for themselves when to show, and the two strips that the hub holds but leaves hidden.
public sealed partial class NotificationsManager
{
    private const float PollSeconds = 0.5f;

    public required StampItem stampItem { get; init; }
    public required TextNoticeItem textNoticeItem { get; init; }
    public required FreeBackgroundPanel freeBackgroundPanel { get; init; }
    public required GdprPanel gdprPanel { get; init; }

    /// <summary>Shows nothing: a text reaches the strip only through <see cref="textNoticeItem"/>.</summary>
    public void Display(string text) { }

    /// <inheritdoc cref="Display(string)"/>
    public void Display(string text, float displayTime) { }

    /// <summary>Shows nothing: stamps are counted without a card on screen.</summary>
    public void ShowStamps(int previouslyCollectedCount, int newCollectedCount, int total, int[] showVideosOnCollectedCounts) { }

    /// <summary>Does nothing: the game sends no system notifications.</summary>
    public void CreateNotification(string tournamentId) { }

    /// <inheritdoc cref="CreateNotification"/>
    public void ClearNotifications() { }

    /// <summary>Ends after a frame, since no notification was sent that could be answered.</summary>
    public IEnumerable<Wait> WaitForRemoteResponse(string tempTournamentId) => [Wait.Frame];

    protected override void OnWake()
    {
        base.OnWake();
        StartCollectingFinishedTournaments();
        Run(PollPanels());
    }

    private IEnumerable<Wait> PollPanels()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            if (!freeBackgroundPanel.visible)
                freeBackgroundPanel.CheckVisibility();
            if (!gdprPanel.visible)
                gdprPanel.CheckVisibility();
        }
    }
}
