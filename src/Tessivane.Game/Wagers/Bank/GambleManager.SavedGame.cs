namespace Tessivane.Game;

public sealed partial class GambleManager
{
    private static readonly Pref<long> StoredWagered = Pref.Long("GambleManager.wagered");
    private static readonly Pref<IReadOnlyList<string>> StoredSideBets = TrickShotIdList.Of("GambleManager.currentTrickShotID");

    private Pref<int> StoredPayoutIndex => Pref.Int("GambleManager.payoutIndex").Clamped(0, payouts.Count - 1);

    public int GetSavedPayoutIndex() => StoredPayoutIndex.Sound;

    public BetPayouts GetSavedPayout() => payouts[GetSavedPayoutIndex()];

    /// <summary>The High Stakes half of the saved run, which only its table half writes, and only when the save rule allows.</summary>
    internal void SaveState()
    {
        if (forfeit)
            return;

        SavedGame().Write();
        foreach (var sideBet in currentSideBets)
            sideBet.SaveState();
    }

    public void LoadState()
    {
        Reset();
        SavedGame().Restore();
        foreach (var id in StoredSideBets.Value.Distinct())
        {
            if (GetTrickShot(id, Owner) is not { } sideBet)
                continue;

            sideBet.LoadState();
            currentSideBets.Add(sideBet);
        }

        // A turn that is still under way opens the offer itself when it is over.
        if (!Table.IsTurnUnderWay)
            sideBetPanel.TryDisplaying();
    }

    public void DeleteState()
    {
        foreach (var sideBet in currentSideBets)
            sideBet.DeleteState();
        SavedGame().Delete();
    }

    /// <summary>
    /// The game in progress, beside the saved run of table play, in the order in which it is restored: its own values, the
    /// offer's, and the ids of the side bets, which are then put back and restore their own. The bank and the records
    /// outlive every game, and are kept by their setters.
    /// </summary>
    private IEnumerable<SavedValue> SavedGame() =>
    [
        SavedValue.Of(StoredWagered, () => wageredAmount, value => wageredAmount = Chips.Clamp(value)),
        SavedValue.Of(StoredPayoutIndex, () => payoutIndex, value => payoutIndex = value),
        SavedValue.Of(
            Pref.Int("GambleManager.trickshotsAccepted").Clamped(0, (int)SideBetState.Taken), () => (int)trickshotsAccepted,
            value => trickshotsAccepted = (SideBetState)value),
        .. sideBetPanel.SavedOffer(),
        SavedValue.Of(StoredSideBets, () => [.. currentSideBets.Select(sideBet => sideBet.id)]),
    ];

    /// <summary>A new side bet of the current stake table, or null if the table has none with that id.</summary>
    public Wager? GetTrickShot(string id, SceneObject parent)
    {
        var first = currentPayout.optionalFirstCondition;
        var template = first?.Prototype.id == id ? first : currentPayout.conditionPrefabs.GetValueOrDefault(id);
        var sideBet = template?.Instantiate(parent);
        sideBet?.UpdateState();
        return sideBet;
    }
}
