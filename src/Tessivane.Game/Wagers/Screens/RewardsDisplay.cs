/*
 * Redraws the row of symbols whenever the payout or the side bets change. The position of a
 * RewardsText decides what it shows: those before numSideBetsForReward stand for side bets, the
 * one at that index is the gift, and later ones are hidden.
 */
namespace Tessivane.Game;

/// <summary>The way to a stake table's reward, as a row of symbols: one for each side bet, and the gift at its end.</summary>
public sealed class RewardsDisplay : Component
{
    public const string CHECK = "B";
    public const string CIRCLE = "C";
    public const string LOCK = "D";
    public const string GIFT = "| E";
    public const string GIFT_EARNED = "<color=#ffffff>| F</color>";

    public required Template<RewardsText> rewardsTextPrefab { get; init; }

    public List<RewardsText> rewardsTexts { get; } = [];

    protected override void OnEnable()
    {
        GambleManager.Instance.payoutUpdated.ListenWhileEnabled(this, UpdateView);
        GambleManager.Instance.sideBetChanged.ListenWhileEnabled(this, UpdateView);
        UpdateView();
    }

    private void UpdateView()
    {
        var table = GambleManager.Instance.currentPayout;
        var accepted = GambleManager.Instance.currentSideBets.Count;
        var allowed = table.GetCurrentMaxConditions();
        // Makes one text more than the bets needed, for the gift. The list never shrinks, so texts
        // left over from a longer row are hidden and can be used again.
        while (rewardsTexts.Count <= table.numSideBetsForReward)
            rewardsTexts.Add(rewardsTextPrefab.Instantiate(Owner));

        foreach (var (index, line) in rewardsTexts.Index())
        {
            // With 5 bets needed, 2 accepted and 3 allowed, the row is CHECK, CHECK, CIRCLE, LOCK,
            // LOCK and the gift.
            if (index > table.numSideBetsForReward)
                line.Hide();
            else if (index == table.numSideBetsForReward)
                line.SetText("", table.earnedAward ? GIFT_EARNED : GIFT);
            else if (index < Math.Max(accepted, allowed))
                line.SetText(index < accepted ? CHECK : CIRCLE, "");
            else
                line.SetText(LOCK, CIRCLE);
        }
    }
}
