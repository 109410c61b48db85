/*
 * Lets the player choose a stake table, with the gamble manager's payoutIndex as the current
 * choice and a stored preference as the memory of it. When the screen becomes visible, Open
 * selects the remembered table, or the nearest one below that the bank can pay for. The step
 * methods change just payoutIndex, and the payoutUpdated event leads to UpdatePayouts, which
 * stores the index and redraws the buttons, texts and grid.
 */
namespace Tessivane.Game;

/// <summary>The stake screen, on which the player steps through the stake tables and sits down at one.</summary>
public sealed partial class GamblePanel : Panel
{
    private static readonly Pref<int> LastTable = Pref.Int("LastPayoutTableIndexId");

    public required Widget decrementButton { get; init; }
    public required Widget incrementButton { get; init; }
    public required Label currentBetText { get; init; }
    public required Button acceptButton { get; init; }
    public required Label acceptTextMesh { get; init; }
    public required Label payoutTableTitle { get; init; }
    public required Label respinsUnavailable { get; init; }
    public required MusicManager musicManager { get; init; }

    /// <summary>
    /// Passes through ClampIndex in both directions, since the stored number outlives the session
    /// and may not fit the tables of a later one.
    /// </summary>
    public int lastPayoutTableIndex { get => Gamble.ClampIndex(LastTable.Value); set => LastTable.Value = Gamble.ClampIndex(value); }

    private static GambleManager Gamble => GambleManager.Instance;

    public void IncrementBet() => Step(1);

    public void DecrementBet() => Step(-1);

    public void StartSelected()
    {
        if (!visible)
            return;

        // UpdateButtonActivity enables the button for an unaffordable table only if a rewarded ad
        // is ready, and the other branch then serves that press.
        if (CanAfford(Gamble.payoutIndex))
            Gamble.PayoutSelected();
        else
            GambleManager.RewardedRebuy(this, null);
    }

    public void BackSelected()
    {
        if (visible)
            Gamble.CancelGame();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AdManager.Instance.rewardAvailableEvent.ListenWhileEnabled(this, _ => UpdateButtonActivity());
        Gamble.bankUpdated.ListenWhileEnabled(this, UpdateButtonActivity);
        Gamble.payoutUpdated.ListenWhileEnabled(this, UpdatePayouts);
    }

    protected override void VisibilityUpdated()
    {
        base.VisibilityUpdated();
        VorrelBackHandler.Keep(BackSelected, visible);
        if (visible)
            Open();
        else if (Owner.IsActiveInScene)
            musicManager.unfilter();
    }

    /// <summary>
    /// An index just past the last table counts as unaffordable, which disables the increment
    /// button there. The index must not be negative.
    /// </summary>
    private static bool CanAfford(int index) => index < Gamble.payouts.Count && Gamble.bank >= Gamble.payouts[index].requiredAmountToBet;

    private void Open()
    {
        musicManager.filter();
        AdManager.Instance.cacheVideo();
        var index = lastPayoutTableIndex;
        // If the tables ask for 100, 500 and 2000 and the bank holds 700, a remembered index of 2
        // falls to 1. The search ends at 0 even if that is too dear, and the accept button then
        // offers a rebuy if it can.
        while (index > 0 && !CanAfford(index))
            index--;
        Gamble.payoutIndex = index;
        // Called directly, so that the screen is drawn on opening whether or not setting the index
        // raised payoutUpdated.
        UpdatePayouts();
    }

    // The screen takes a moment to fade, and by then the table is paid for.
    private void Step(int tables)
    {
        if (visible)
            Gamble.payoutIndex += tables;
    }

    private void UpdateButtonActivity()
    {
        // Bank and ad events also arrive while the panel is enabled but hidden. Open brings the
        // buttons up to date later.
        if (!visible)
            return;

        respinsUnavailable.Owner.Active = !Gamble.currentPayout.allowRespinOnConditions;
        decrementButton.Interactable = Gamble.payoutIndex > 0;
        incrementButton.Interactable = CanAfford(Gamble.payoutIndex + 1);
        (acceptButton.Interactable, acceptTextMesh.Text) =
            CanAfford(Gamble.payoutIndex) ? (true, "{ " + "Ok".Localize())
            : AdManager.Instance.rewardedReady ? (true, "{ " + "Tap to rebuy".Localize())
            : (false, "{ " + "You need double the bet amount".Localize());
    }

    private void UpdatePayouts()
    {
        // This also stores a table that Open fell back to, which replaces the dearer one
        // remembered before.
        lastPayoutTableIndex = Gamble.payoutIndex;
        UpdateButtonActivity();
        currentBetText.Text = "^ " + Gamble.currentPayout.betAmount.Grouped();
        // Reuses the amount with its symbol from currentBetText, which must therefore be set
        // first.
        payoutTableTitle.Text = "{0} Payout Table".Localize(currentBetText.Text);
        FillGrid(Gamble.currentPayout);
    }
}
