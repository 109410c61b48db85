namespace Tessivane.Game;

public abstract partial class Wager
{
    // Far above any factor that a game can reach, and low enough that no payout overflows.
    private const float LargestFactor = 32;

    private string RandomKey => id + ".randomMultiplier";
    private string CostKey => id + ".externalMultiplierCost";
    private string PayoutKey => id + ".externalMultiplierPayout";
    private string StateKey => id + ".currentTrickShotState";

    public virtual void LoadState()
    {
        randomMultiplier = StoredFactor(RandomKey);
        externalMultiplierToCost = StoredFactor(CostKey);
        externalMultiplierToPayout = StoredFactor(PayoutKey);
        var stored = (TrickShotState)App.Prefs.GetInt(StateKey);
        state = Enum.IsDefined(stored) ? stored : TrickShotState.Unsure;
        StartWager();
    }

    public virtual void SaveState()
    {
        App.Prefs.SetFloat(RandomKey, randomMultiplier);
        App.Prefs.SetFloat(CostKey, externalMultiplierToCost);
        App.Prefs.SetFloat(PayoutKey, externalMultiplierToPayout);
        App.Prefs.SetInt(StateKey, (int)state);
    }

    public virtual void DeleteState()
    {
        App.Prefs.Delete(RandomKey);
        App.Prefs.Delete(CostKey);
        App.Prefs.Delete(PayoutKey);
        App.Prefs.Delete(StateKey);
    }

    private static float StoredFactor(string key)
    {
        var factor = App.Prefs.GetFloat(key, 1);
        return factor is > 0 and <= LargestFactor ? factor : 1;
    }
}
