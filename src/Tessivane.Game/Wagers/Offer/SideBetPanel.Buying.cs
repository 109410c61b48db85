namespace Tessivane.Game;

public sealed partial class SideBetPanel
{
    private const float SpinFeeShare = 0.1f;
    private const int MostSpinsCounted = 10000;

    private static readonly Pref<int> StoredRerolls = Pref.Int("RerollCount");

    /// <summary>The spins bought during this offer, over all its wheels.</summary>
    public int rerollCount { get; set; }

    public int rerollCost => Chips.Round(Gamble.currentPayout.betAmount * SpinFeeShare * (rerollCount + 1));

    public void AcceptedSideBet()
    {
        if (currentSideBet is not { } sideBet)
            return;

        Gamble.currentSideBets.Add(sideBet);
        Gamble.Stake(sideBet.cost);
        sideBet.AcceptedChallenge();
        SaveGame();
        if (Accepted >= Gamble.currentPayout.numSideBetsForReward)
        {
            BeginGame();
            return;
        }

        ClaimBackKey();
        SpinWheel(Millisecond, Millisecond + SpinSeedOffset, []);
    }

    public void RerollSideBet()
    {
        if (currentSideBet is not { } sideBet || !SpinCanChangeOffer(sideBet))
            return;

        if (CanAffordSpin(sideBet))
        {
            Gamble.Stake(rerollCost);
            rerollCount++;
            HideChoices();
            randomSpinSeed = Millisecond;
            sortOrder = sideBetScroll.GetSortOrder();
            sideBetScroll.RandomSpin(randomSpinSeed);
            SaveGame();
        }
        else if (RebuyAffordsSpin(sideBet))
        {
            GambleManager.RewardedRebuy(this, _ => RerollSideBet());
        }
    }

    // A spin is no use where no side bet may be added, or where every entry of the wheel offers the same one.
    private bool SpinCanChangeOffer(Wager sideBet) => Gamble.currentPayout.allowRespinOnConditions
        && Accepted < Gamble.currentPayout.GetCurrentMaxConditions() && sideBetScroll.OffersOtherThan(sideBet);

    // A spin is sold only to a player who could still pay for a side bet afterwards.
    private bool CanAffordSpin(Wager sideBet) => Gamble.bank >= sideBet.cost + rerollCost;

    private bool RebuyAffordsSpin(Wager sideBet) =>
        AdManager.Instance.rewardedReady && sideBet.cost + rerollCost <= GambleManager.UseRebuysBankAmount;
}
