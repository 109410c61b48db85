namespace Tessivane.Game;

public sealed partial class GambleManager
{
    private const string PayoutIndexKey = "GambleManager.payoutIndex";
    private const string PhaseKey = "GambleManager.trickshotsAccepted";

    private static readonly Pref<long> StoredWagered = Pref.Long("GambleManager.wagered");
    private static readonly TrickShotIdList StoredSideBets = new("GambleManager.currentTrickShotID");

    public int GetSavedPayoutIndex() => ClampIndex(App.Prefs.GetInt(PayoutIndexKey));

    public BetPayouts GetSavedPayout() => payouts[GetSavedPayoutIndex()];

    public void SaveState()
    {
        if (forfeit)
            return;

        App.Prefs.SetLong(StoredWagered.Key, wageredAmount);
        App.Prefs.SetInt(PayoutIndexKey, payoutIndex);
        App.Prefs.SetInt(PhaseKey, (int)trickshotsAccepted);
        StoredSideBets.Value = [.. currentSideBets.Select(sideBet => sideBet.id)];
        foreach (var sideBet in currentSideBets)
            sideBet.SaveState();
    }

    public void LoadState()
    {
        Reset();
        wageredAmount = Chips.Clamp(StoredWagered.Value);
        payoutIndex = GetSavedPayoutIndex();
        trickshotsAccepted = (SideBetState)Math.Clamp(App.Prefs.GetInt(PhaseKey), 0, (int)SideBetState.Taken);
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

        StoredWagered.Delete();
        App.Prefs.Delete(PayoutIndexKey);
        App.Prefs.Delete(PhaseKey);
        StoredSideBets.Value = [];
    }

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
