/*
 * Restarts the mode just played, after taking the results down. OnEnable decides whether a
 * high-stakes player can pay for another run and sets RequiresRebuy and the label to match.
 * ReplayGameMode later acts on that stored flag rather than checking the bank again.
 */
namespace Tessivane.Game;

/// <summary>The button on the results screen that plays the same mode again.</summary>
public sealed class ReplayEventHelper : TwoTapConfirmation
{
    private const int RebuyBank = GambleManager.UseRebuysBankAmount;
    private const string RebuyGlyph = "<size=40><voffset=10>{</voffset></size> ";

    public bool RequiresRebuy { get; private set; }

    protected override string RestingText => (RequiresRebuy ? RebuyGlyph : button.Interactable ? "{ " : "") + base.RestingText;

    private static GambleManager Gamble => GambleManager.Instance;

    public void ReplayGameMode()
    {
        var manager = GameManager.Instance;
        LevelOver.Instance.reset();
        switch (manager.modeName)
        {
            case Constants.normal:
                manager.loadNormal();
                break;
            case Constants.nineball:
                manager.loadNineball();
                break;
            case Constants.weekly:
                manager.totalReset();
                break;
            case Constants.gamble when RequiresRebuy:
                GambleManager.RewardedRebuy(this, _ => ReplayWithinRebuy());
                break;
            case Constants.gamble:
                Gamble.StartGambling();
                break;
            default:
                Log.Warning(manager.modeName + " has not been supported for replay!");
                manager.quitToMainMenu();
                break;
        }
    }

    protected override void OnEnable()
    {
        button.Interactable = true;
        RequiresRebuy = false;
        defaultText = "New Game";
        if (GameManager.Instance.IsHighStakes && Gamble.bank < Gamble.currentPayout.requiredAmountToBet)
            OfferRebuy();
        base.OnEnable();
    }

    private static void ReplayWithinRebuy()
    {
        // Steps down one payout at a time until RebuyBank covers the bet, but stops at index 0
        // whatever that payout requires.
        while (Gamble.payoutIndex > 0 && Gamble.currentPayout.requiredAmountToBet > RebuyBank)
            Gamble.payoutIndex--;
        Gamble.StartGambling();
    }

    private void OfferRebuy()
    {
        AdManager.Instance.cacheVideo();
        // The button stays enabled only if a rewarded video is ready and the bank is below
        // RebuyBank. A player who holds RebuyBank or more but still cannot meet the bet gets no
        // rebuy, and reads "Not Enough Funds" on a disabled button.
        button.Interactable = RequiresRebuy = AdManager.Instance.rewardedReady && Gamble.bank < RebuyBank;
        defaultText = !RequiresRebuy ? "Not Enough Funds"
            : Gamble.currentPayout.requiredAmountToBet <= RebuyBank ? "Rebuy and Play"
            : "Rebuy and Play 5000";
    }
}
