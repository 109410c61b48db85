/*
 * Closes pockets by the multiplier they show, not by their place. Draw picks the multipliers, and
 * ActivatePockets turns them into pocket indices for PocketBlockerWagerHelper, which closes those
 * and opens the rest. A draw comes when the side bet is accepted, and again after as many
 * bonusMultiplierComplete events as there are pockets. A loaded game closes pockets from the saved
 * multipliers without drawing.
 */
namespace Tessivane.Game;

/// <summary>Which multipliers may be closed, and how many at a time.</summary>
public sealed class BlockedPocketOption : WagerOption
{
    public required IReadOnlyList<int> possibleBlockedMultipliers { get; init; }
    public int minBlockedPockets { get; init; } = 1;
    public int maxBlockedPockets { get; init; } = 1;

    /// <summary>
    /// Range leaves out its upper bound, hence the added 1: the defaults call Range(1, 2), which
    /// gives 1.
    /// </summary>
    public int GetRandomNumberOfBlockedPockets() => App.Random.Range(minBlockedPockets, maxBlockedPockets + 1);
}

/// <summary>The pockets that show certain multipliers are closed. Which ones is drawn again after every step of the ring.</summary>
public sealed class BlockedPocketWager : WagerWithOptions<BlockedPocketOption>
{
    private int bonusMultiplierCompleteCount;

    public List<int> currentBlockedMultipliers { get; private set; } = [];

    private static IReadOnlyList<PocketHandler> Pockets => PocketManager.Instance.pockets;


    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        Draw();
    }

    public override void Reset()
    {
        base.Reset();
        PocketBlockerWagerHelper.Instance.BlockAllPockets(blocked: false, time: 0);
    }

    public override void LoadState()
    {
        base.LoadState();

        // At once: holding the balls would end a shot that was saved in motion.
        ActivatePockets(0);
    }

    /// <summary>Keyed by the object's name.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        .. base.SavedState(),
        SavedValue.Of(
            Pref.Record<List<int>>(Owner.Name + ".currentBlockedMultipliers"), () => currentBlockedMultipliers,
            stored => currentBlockedMultipliers = stored ?? []),
    ];

    protected override void StartWager() =>
        BonusMultiplier.bonusMultiplierComplete.Listen(this, BonusMultiplier_BonusMultiplierComplete);

    private void BonusMultiplier_BonusMultiplierComplete(BonusMultiplier token)
    {
        // With 6 pockets the count runs from 1 to 5 and wraps to 0 on the sixth event, which
        // draws.
        bonusMultiplierCompleteCount = (bonusMultiplierCompleteCount + 1) % Pockets.Count;
        if (bonusMultiplierCompleteCount == 0)
            Draw();
    }

    private void Draw()
    {
        var count = activeOption.GetRandomNumberOfBlockedPockets();
        // A copy is shuffled, so the option's own list keeps its order. Take yields fewer than
        // count if the list is shorter.
        int[] candidates = [.. activeOption.possibleBlockedMultipliers];
        candidates.Shuffle();
        currentBlockedMultipliers = [.. candidates.Take(count)];
        ActivatePockets(PocketBlockerWagerHelper.ChangeSeconds);
    }

    private void ActivatePockets(float time)
    {
        Log.Info(FormattableString.Invariant($"ActivatePockets {App.Time.Now}"));
        // Two pockets that show the same drawn multiplier both close, so count limits multipliers
        // rather than pockets.
        var drawn = PocketBlockerWagerHelper.PocketsWhere(i => currentBlockedMultipliers.Contains(Pockets[i].curMultiplier.curMult));
        PocketBlockerWagerHelper.Instance.SetBlockedPockets(drawn, time);
    }
}
