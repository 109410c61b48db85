/*
 * One collector routine waits until it can read, picks the entries that are due and not yet
 * checked, and reads them one after another into a batch. A batch with results is held until the
 * main menu is visible and the results panel is closed, then shown and booked; one without results
 * is booked at once. The list of checked ids links the passes, as it decides what is read again.
 */
using Tournament;

namespace Tessivane.Game;

// Collects the results of the tournaments that the player entered. Nothing is stored until a batch is shown, and then its
// prizes and its ids are stored in the same frame: however the game ends, a prize is neither lost nor paid twice.
public sealed partial class NotificationsManager
{
    public const string AlreadyCheckedTournamentsId = "NotificationsManager.AlreadyCheckedTournaments";

    private static readonly Pref<List<string>?> StoredCheckedTournaments = Pref.Record<List<string>>(AlreadyCheckedTournamentsId);

    private const float SecondsBetweenPasses = 2;
    private const float SecondsForMenuToOpen = 0.5f;
    private const float SecondsAfterResults = 0.5f;

    private Routine? collector;

    /// <summary>The prizes, from the first rank on.</summary>
    public static IReadOnlyList<int> CHIP_COUNT { get; } = [2000, 1000, 500, 250, 100];

    public required TournamentsCompletePanel tournamentsCompletePanel { get; init; }

    /// <summary>
    /// Read from the store at first use and then kept in memory, so a change lasts only once
    /// SaveAlreadyCheckedTournaments has run.
    /// </summary>
    public List<string> alreadyCheckedTournaments => field ??= StoredCheckedTournaments.Value ?? [];

    private static Dictionary<string, LocalHighscoreList> Entries => InstantTournamentMenuItem.Entries.highscoreLists;

    // The cloud client runs one read at a time, and this one would replace a page that the player is waiting for.
    private bool CanRead => App.Device.IsOnline() && !highscorePanel.loadingObject.IsActiveInScene;

    private bool CanShowResults => MenuPanelManager.panel.visible && !tournamentsCompletePanel.visible;

    public void StartCollectingFinishedTournaments()
    {
        // Two collectors could book the same result twice. A batch that the stopped one had not
        // shown is lost, but its ids were not marked, so the new one reads it again.
        collector?.Stop();
        collector = Run(CollectFinishedTournaments());
    }

    public void TryDisplayFinishedTournaments(TournamentsCompleteInfo info)
    {
        if (info.tournamentResults.Count > 0)
        {
            // The results are up before the medals are counted, so that what the medals unlock comes after them.
            tournamentsCompletePanel.Display(info);
            EventPrefs.gold = Sum(EventPrefs.gold, info.gold);
            EventPrefs.silver = Sum(EventPrefs.silver, info.silver);
            EventPrefs.bronze = Sum(EventPrefs.bronze, info.bronze);
            GambleManager.Instance.bank += info.chips;
            alreadyCheckedTournaments.AddRange(info.tournamentResults.Select(result => result.tournamentID));
            ClearNotifications();
        }

        // Entries whose records gave no result are marked as checked too, and are not read again.
        // A failed read is in neither list, so a later pass retries it.
        alreadyCheckedTournaments.AddRange(info.unfinishedTournaments);
        SaveAlreadyCheckedTournaments();

        // A negative count is taken as 0 and the sum stops at the int limit: -3 and 2 give 2, and
        // 2147483647 and 1 stay 2147483647.
        static int Sum(long medals, int won) => int.CreateSaturating(Math.Max(medals, 0) + won);
    }

    public void SaveAlreadyCheckedTournaments() => StoredCheckedTournaments.Write(alreadyCheckedTournaments);

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            StartCollectingFinishedTournaments();
    }

    private IEnumerable<Wait> AfterTournamentResults(Action show)
    {
        yield return Wait.Until(() => !tournamentsCompletePanel.visible);
        yield return Wait.Seconds(SecondsAfterResults);
        show();
    }

    private static IEnumerable<Wait> ReadResult(LocalHighscoreList entry, TournamentsCompleteInfo batch)
    {
        LeaderboardResults? answer = null;
        try
        {
            GamecenterHandler.Instance.getLeaderboardInfo(
                results => answer = results, Constants.tournament, entry.seed, cache: true, DownloadType.Online, page: 0,
                TournamentResultsInfo.TopRanks, useFriends: false);
        }
        catch (LeaderboardsManagerException failure)
        {
            // Turned into an ordinary failed answer, so that the wait below ends and the collector
            // lives on to try the entry again.
            answer = LeaderboardResults.Failure(failure.Message);
        }

        yield return Wait.Until(() => answer is not null);
        if (!answer!.Success)
            Log.Info($"No results of {entry.seed} yet: {answer.Message}");
        else if (TournamentResultsInfo.Of(entry, answer.Records) is { } result)
            batch.tournamentResults.Add(result);
        else
            batch.unfinishedTournaments.Add(entry.seed);
    }

    private IEnumerable<Wait> CollectFinishedTournaments()
    {
        var canRead = Wait.Until(() => CanRead);
        var canShow = Wait.Until(() => CanShowResults);
        while (true)
        {
            yield return canRead;
            if (DueEntries() is [_, ..] due)
            {
                var batch = new TournamentsCompleteInfo();
                // SelectMany is lazy: a request starts only after the one before it was answered
                // and canRead has held again.
                foreach (var wait in due.SelectMany(entry => ReadResult(entry, batch).Prepend(canRead)))
                    yield return wait;

                // Checked again after the pause, since the menu may have closed meanwhile. If
                // results can be shown already, there is no pause.
                while (batch.tournamentResults.Count > 0 && !CanShowResults)
                {
                    yield return canShow;
                    yield return Wait.Seconds(SecondsForMenuToOpen);
                }

                TryDisplayFinishedTournaments(batch);
            }

            yield return Wait.Seconds(SecondsBetweenPasses);
        }
    }

    private List<LocalHighscoreList> DueEntries()
    {
        // Ids whose entry is gone are dropped, so the list cannot outgrow the entries.
        if (alreadyCheckedTournaments.RemoveAll(static id => !Entries.ContainsKey(id)) > 0)
            SaveAlreadyCheckedTournaments();

        // Copied into a new list, so entries added or removed during the reads do not disturb the
        // loop over it.
        return [.. Entries.Keys.Except(alreadyCheckedTournaments).Where(TournamentUtils.AreResultsDue).Select(id => Entries[id])];
    }
}
