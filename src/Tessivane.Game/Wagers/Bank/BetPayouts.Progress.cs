namespace Tessivane.Game;

// A table allows one side bet at first, and one more for each game that is cleared with as many as it allows.
public sealed partial class BetPayouts
{
    /// <summary>
    /// The most side bets that a game can have here. Clearing the table with as many earns the rewards. Every stake table
    /// gives the number of its payout rows.
    /// </summary>
    public int numSideBetsForReward { get; init; } = 3;

    public IReadOnlyList<Reward> rewardsToUnlock { get; init; } = [];

    /// <summary>In English.</summary>
    public string rewardDescription { get; init; } = "";

    public bool earnedAward => GetCompletedMaxConditions() == numSideBetsForReward;

    public bool awardNotified { get => StoredAwardNotified.Value; set => StoredAwardNotified.Value = value; }

    public string GetMaxCompletedConditionsID() => $"GambleManager.maxCompletedConditions({betAmount.Plain()})";

    public string GetAwardID() => $"GambleManager.maxCompletedConditionsAwardID({betAmount.Plain()})";

    public int GetCompletedMaxConditions() => StoredCompleted.Sound;

    public int GetCurrentMaxConditions() => Math.Min(GetCompletedMaxConditions() + 1, numSideBetsForReward);

    public void SetCompletedMaxConditions(int value)
    {
        var completed = Math.Clamp(value, 1, numSideBetsForReward);
        if (completed <= GetCompletedMaxConditions())
            return;

        if (completed == numSideBetsForReward)
        {
            foreach (var reward in rewardsToUnlock)
                reward.Unlock();
        }

        StoredCompleted.Write(completed);
    }

    /// <summary>The most side bets with which a game here was cleared.</summary>
    private Pref<int> StoredCompleted => Pref.Int(GetMaxCompletedConditionsID()).Clamped(0, numSideBetsForReward);

    private Pref<bool> StoredAwardNotified => Pref.Bool(GetAwardID());

    public void TryNotifyAward()
    {
        if (!earnedAward || awardNotified)
            return;

        awardNotified = true;
        var reason = "For winning a {0} bet at {1} payout table".Localize("{0}-stack".Localize(numSideBetsForReward), betAmount.Plain());
        NotificationsManager.Instance.DisplayUnlockableNotice(rewardDescription.Localize(), reason);
    }
}
