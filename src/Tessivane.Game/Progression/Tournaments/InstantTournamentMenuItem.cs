using Tournament;
using static Tessivane.Game.LocalHighscoreListManager;

namespace Tessivane.Game;

/// <summary>The tile of the instant tournament: the way into the running slot, and a row for each slot that was entered.</summary>
public sealed class InstantTournamentMenuItem : GameMenuItem
{
    /// <summary>The score of an entry that was never finished.</summary>
    public const int Unfinished = -1;

    // No countdown shows less than a tenth of a second.
    private const long TicksPerUpdate = TimeSpan.TicksPerSecond / 10;

    private readonly List<InstantTournamentDetails> rows = [];
    private long lastUpdate;

    public required Template<InstantTournamentDetails> rowTemplate { get; init; }
    public required Template<Label> emptyTemplate { get; init; }
    public required Widget detailsParent { get; init; }
    public required Button playButton { get; init; }
    public required Label playTextMesh { get; init; }

    /// <summary>A list for each slot that the player entered, by its id.</summary>
    public static LocalHighscoreListGroup Entries => LocalHighscoreListManager.Instance.groups[Constants.tournament];

    private static int SavedSeed => GameManager.SavedSeed(Constants.tournament);

    public void PlayTournament() => NotificationsManager.Instance.DoActionIfLoggedInToGameCenter(LoadGame);

    public void LoadGame()
    {
        // The slot may have ended since the last frame, and a new run would overwrite the one that it left.
        StoreExpiredTournaments(refillTournaments: false);
        GameManager.Instance.loadDaily();
    }

    /// <summary>Turns the saved run of a slot that has ended into an unfinished entry. A finished one keeps its score.</summary>
    public void StoreExpiredTournaments(bool refillTournaments)
    {
        var id = GameManager.SavedSeedName(Constants.tournament);
        if (SavedSeed == 0 || id == "" || SavedSeed == TournamentUtils.GetCurrentTournamentSeed())
            return;

        GameManager.DeleteSavedSeed(Constants.tournament);
        Entries.submitScore(Unfinished, CURRENT_LOCAL_USER, id, platformCode);
        if (refillTournaments)
            FillTournaments();
    }

    public void FillTournaments()
    {
        detailsParent.DestroyChildren();
        rows.Clear();
        foreach (var id in Entries.highscoreLists.Keys.OrderDescending(StringComparer.Ordinal).ToList())
        {
            if (TournamentUtils.ShouldDeleteResults(id))
            {
                Entries.highscoreLists.Remove(id);
                continue;
            }

            rows.Add(rowTemplate.Instantiate(detailsParent));
            rows[^1].Initialize(id);
        }

        Entries.saveGroup();
        if (rows.Count == 0)
            emptyTemplate.Instantiate(detailsParent);
    }

    public void UpdateButtonActivity() => (playButton.Interactable, playTextMesh.Text) = Offer();

    protected override void OnEnable()
    {
        base.OnEnable();
        StoreExpiredTournaments(refillTournaments: false);
        FillTournaments();
        UpdateButtonActivity();
    }

    protected override void OnFrame()
    {
        // A run that a crash kept out of the books is entered at the next launch, when the menu is already up.
        if (rows.Count != Entries.highscoreLists.Count)
            FillTournaments();

        var now = TournamentUtils.UtcNow.Ticks / TicksPerUpdate;
        if (now == lastUpdate)
            return;

        lastUpdate = now;
        StoreExpiredTournaments(refillTournaments: true);
        UpdateButtonActivity();
        foreach (var row in rows)
            row.UpdateCompleteText();
    }

    private static (bool CanPlay, string Label) Offer()
    {
        if (TournamentUtils.Current is not { } end)
            return (false, "First play requires internet.".Localize());

        var id = TournamentUtils.GetCurrentTournamentSeedName();
        var timeLeft = TournamentUtils.TimeSpanToString(
            end - TournamentUtils.UtcNow, fullTimeName: false, removeSpaces: false, alwaysIncludeSeconds: false);
        if (Entries.getScores(id) is not null)
            return (false, "Next Tournament Starts In {0}".Localize(timeLeft));

        var action = SavedSeed == TournamentUtils.SeedOf(id) ? $"{"Resume".Localize()} ({timeLeft})" : "Play".Localize();
        return (true, $"{{ {"Current Rack".Localize()} ∫{TournamentUtils.GetDisplayName(id)}   •   {action}");
    }
}
