namespace Tessivane.Game;

public abstract partial class Wager
{
    // Far above any factor that a game can reach, and low enough that no payout overflows.
    private const float LargestFactor = 32;

    /// <summary>
    /// What the side bet keeps for the game in progress, with the values of this moment, in the order in which they are
    /// restored: a subclass puts its own before or after those of its base. Saving, loading and deleting all go by this list.
    /// </summary>
    protected virtual IEnumerable<SavedValue> SavedState() =>
    [
        SavedValue.Of(Factor(".randomMultiplier"), () => randomMultiplier, value => randomMultiplier = value),
        SavedValue.Of(Factor(".externalMultiplierCost"), () => externalMultiplierToCost, value => externalMultiplierToCost = value),
        SavedValue.Of(Factor(".externalMultiplierPayout"), () => externalMultiplierToPayout, value => externalMultiplierToPayout = value),
        SavedValue.Of(
            Pref.Int(id + ".currentTrickShotState").Within(value => Enum.IsDefined((TrickShotState)value)), () => (int)state,
            value => state = (TrickShotState)value),
    ];

    /// <summary>Restores the list, then applies the side bet again. A subclass restores the rest of the table after this.</summary>
    public virtual void LoadState()
    {
        SavedState().Restore();
        StartWager();
    }

    public void SaveState() => SavedState().Write();

    public void DeleteState() => SavedState().Delete();

    private Pref<float> Factor(string suffix) => Pref.Float(id + suffix, 1).Within(factor => factor is > 0 and <= LargestFactor);
}
