namespace Tessivane.Game;

/// <summary>The offer wheel: a strip of side bets that turns past the middle of the screen and stops on one.</summary>
public sealed partial class SideBetScroll : Component
{
    /// <summary>The entry whose terms are shown.</summary>
    private SceneObject? described;

    public required Template<SideBetScrollItem> sideBetScrollItemPrefab { get; init; }

    /// <summary>The strip. It lays its children out side by side around its middle.</summary>
    public required Widget sideBetParent { get; init; }

    public required Label descriptionText { get; init; }
    public required Label payoutText { get; init; }
    /// <summary>The offer screen gives it a quieter one.</summary>
    public float tickVolume { get; set; } = 1;

    public WagerEvent sideBetChosen { get; } = new();

    /// <summary>Raised in place of a spin when the wheel has no entry.</summary>
    public Signal NothingToOffer { get; } = new();

    public float itemWidth => sideBetParent.Canvas!.Extent.X / 2;

    private IReadOnlyList<SceneObject> Entries => sideBetParent.Children;
    private Wager? Centred => Entries.Count > 0 ? SideBetOf(Entries[Entries.Count / 2]) : null;

    /// <summary>The entry that the pointer is on, wherever the strip is.</summary>
    private SceneObject? UnderPointer =>
        Entries.Count > 0 ? Entries[Math.Clamp((int)MathF.Round((Entries.Count - 1) / 2f - position), 0, Entries.Count - 1)] : null;

    public void CreateAndSpin(int createSeed, int spinSeed) => CreateAndSpin(createSeed, spinSeed, []);

    /// <summary>The same seeds and order give the same entries and stop on the same one. An empty order shuffles.</summary>
    public void CreateAndSpin(int createSeed, int spinSeed, IReadOnlyList<string> sortOrder)
    {
        BeginCreateChildScrollItems(createSeed, sortOrder);
        RandomSpin(spinSeed);
    }

    public List<string> GetSortOrder() => [.. Entries.Select(entry => SideBetOf(entry).id)];

    /// <summary>Whether a spin could stop on a side bet that is not this one in all but its instance.</summary>
    public bool OffersOtherThan(Wager sideBet) => Entries.Select(SideBetOf).Any(other =>
        (other.id, other.description, other.cost, other.potentialPayout) != (sideBet.id, sideBet.description, sideBet.cost, sideBet.potentialPayout));

    protected override void OnDisable() => ClearChildScrollItems();

    private static Wager SideBetOf(SceneObject entry) => entry.Get<SideBetScrollItem>().sideBetInstance;

    private void ClearChildScrollItems() => sideBetParent.DestroyChildren();

    private void BeginCreateChildScrollItems(int seed, IReadOnlyList<string> sortOrder)
    {
        // The seed alone makes the wheel, its order too, so that a wheel whose order has not reached the disk yet comes back
        // the same. A shuffle also goes by ids, so that entries which share one fall the same way when the order is read back.
        ClearChildScrollItems();
        List<string> order;
        using (App.Random.BeginDetour(seed))
        {
            CreateEntries();
            order = GetSortOrder();
            order.Shuffle(App.Random);
        }

        Arrange(sortOrder.Any(order.Contains) ? sortOrder : order);

        if (Entries.Count <= 2)
        {
            foreach (var entry in Entries.ToList())
                AddEntry(SideBetOf(entry));
        }

        MoveTo(Rest);
        UpdateSideBetInfo();
    }

    private void CreateEntries()
    {
        var table = GambleManager.Instance.currentPayout;
        var accepted = GambleManager.Instance.currentSideBets.Count;
        var forced = accepted == 0 ? table.optionalFirstCondition : null;
        foreach (var template in table.conditionPrefabs.Values)
        {
            var sideBet = (forced ?? template).Instantiate();
            if (!sideBet.IsChallengeAvailable())
            {
                sideBet.Owner.Destroy();
                continue;
            }

            // Each further side bet pays twice as much as the one before, and costs twice its own factor.
            var factor = 1 << accepted;
            sideBet.Initialize(multiplierToCost: accepted == 0 ? 1 : 2 * factor, multiplierToPayout: factor);
            sideBet.Owner.SetParent(AddEntry(sideBet).Owner);
        }
    }

    private SideBetScrollItem AddEntry(Wager sideBet)
    {
        var entry = sideBetScrollItemPrefab.Instantiate(sideBetParent);
        entry.Initialize(itemWidth, sideBet);
        return entry;
    }

    private void Arrange(IReadOnlyList<string> order)
    {
        var unplaced = Entries.ToList();
        foreach (var id in order.Take(unplaced.Count))
        {
            if (unplaced.Find(entry => SideBetOf(entry).id == id) is not { } next)
                continue;

            unplaced.Remove(next);
            next.SiblingIndex = Entries.Count - 1;
        }

        unplaced.ForEach(entry => entry.Destroy());
    }

    /// <summary>Shows the terms of the entry under the pointer, with a tick.</summary>
    private void UpdateSideBetInfo()
    {
        AudioManager.PlayTick(tickVolume);
        described = UnderPointer;
        var shown = described is null ? null : SideBetOf(described);
        payoutText.Text = shown is null ? "" : "Payout + ^ {0}".Localize(shown.potentialPayout.Grouped());
        descriptionText.Text = shown?.description ?? "";
    }
}
