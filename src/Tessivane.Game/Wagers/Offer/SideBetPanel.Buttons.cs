/*
 * Turns the wheel's result into buttons the player can press. When the wheel stops, or has no
 * entry, SideBetChosen starts a routine that waits for the turn to complete, then fills in the
 * labels and shows the group. HideChoices undoes this before each new spin and whenever the
 * panel's visibility changes. The clicks lead to handlers that return at once while currentSideBet
 * is null.
 */
namespace Tessivane.Game;

public sealed partial class SideBetPanel
{
    private Routine? showingChoices;

    /// <summary>What is shown while the wheel stands still.</summary>
    public required IReadOnlyList<DisplayableItem> buttonGroup { get; init; }

    public required DisplayableItem acceptItem { get; init; }
    public required Button acceptButton { get; init; }
    public required Label acceptTextMesh { get; init; }
    public required Button rerollButton { get; init; }
    public required Label rerollTextMesh { get; init; }
    public required Button quitGameButton { get; init; }
    public required Button playGameButton { get; init; }

    public Signal ChoicesShown { get; } = new();

    /// <summary>The side bet that the wheel stands on; null while it turns.</summary>
    public Wager? currentSideBet
    {
        get;
        set
        {
            // Assigning the same side bet again still recomputes both offers, as the bank, the
            // accepted count and the spin price may have changed. Null leaves the labels as they
            // are.
            field = value;
            if (value is null)
                return;

            (acceptButton.Interactable, acceptTextMesh.Text) = AcceptOffer(value);
            (rerollButton.Interactable, rerollTextMesh.Text) = SpinOffer(value);
        }
    }

    public void SideBetChosen(Wager? sideBet) => showingChoices = Run(ShowChoices(sideBet));

    public void SetButtonGroup(bool visible)
    {
        foreach (var item in buttonGroup)
            item.visible = visible;
    }

    protected override void OnWake()
    {
        sideBetScroll.sideBetChosen.Listen(this, SideBetChosen);
        // An empty wheel takes the same path with null, which leaves only the button to quit or to
        // begin.
        sideBetScroll.NothingToOffer.Listen(this, () => SideBetChosen(null));
        acceptButton.Clicked.Listen(this, AcceptedSideBet);
        rerollButton.Clicked.Listen(this, RerollSideBet);
        quitGameButton.Clicked.Listen(this, DeclinedSideBet);
        playGameButton.Clicked.Listen(this, BeginGame);
    }

    private static (bool Possible, string Label) AcceptOffer(Wager sideBet)
    {
        var table = Gamble.currentPayout;
        var bank = Gamble.bank;
        var allowed = table.GetCurrentMaxConditions();
        if (Accepted >= table.numSideBetsForReward)
            return (false, "Can't spin again".Localize());
        if (Accepted >= allowed)
        {
            var text = allowed < 2 ? "Win {0} condition to unlock {1} conditions" : "Win {0} conditions to unlock {1} conditions";
            return (false, text.Localize(allowed, allowed + 1));
        }

        // Any bank above zero will do, even one below the cost. With one side bet accepted, a cost
        // of 300 and a bank of 200, the label offers 200 as all in.
        if (bank <= 0)
            return (false, "{{Can’t afford: ^ {0}".Localize(sideBet.cost.Grouped()));

        return (true, "{ " + (Accepted == 0 ? "Accept: ^ {0}".Localize(sideBet.cost.Grouped())
            : bank < sideBet.cost ? "Add condition: ^ {0} (All In)".Localize(bank.Grouped())
            : "Add condition: ^ {0}".Localize(sideBet.cost.Grouped())));
    }

    private (bool Possible, string Label) SpinOffer(Wager sideBet) =>
        CanAffordSpin(sideBet) ? (true, "Spin again: ^ {0}".Localize(rerollCost.Grouped()))
        : RebuyAffordsSpin(sideBet) ? (true, "{ " + "Rebuy and Spin".Localize())
        : (false, "Can’t afford: ^ {0}".Localize(rerollCost.Grouped()));

    private IEnumerable<Wait> ShowChoices(Wager? sideBet)
    {
        // The run cannot be saved while the ring still turns after the break, so nothing is sold until it has stopped.
        while (GameManager.Instance.waitingForTurnComplete)
            yield return Wait.Frame;

        currentSideBet = sideBet;
        acceptItem.visible = sideBet is not null;
        // The button disappears when a spin could not change the offer; when only money is lacking
        // it stays, disabled, with the price.
        rerollButton.Owner.Active = sideBet is not null && SpinCanChangeOffer(sideBet);
        quitGameButton.Owner.Active = Accepted == 0;
        playGameButton.Owner.Active = Accepted > 0;
        SetButtonGroup(true);
        ChoicesShown.Raise();
        VorrelBackHandler.SwitchKeyOn();
    }

    private void HideChoices()
    {
        // A routine still waiting for the turn would otherwise show the buttons over a spinning
        // wheel.
        showingChoices?.Stop();
        currentSideBet = null;
        acceptButton.Interactable = false;
        if (visible)
            acceptTextMesh.Text = "Spinning".Localize();
        // Hidden during the first spin of an offer; after an acceptance or a bought spin it keeps
        // its visibility and reads as spinning.
        acceptItem.visible &= visible && Accepted + rerollCount > 0;
        SetButtonGroup(false);
    }
}
