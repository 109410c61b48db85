/*
 * Keeps the accepted side bets and passes on what happens to them. Add puts a side bet under the
 * GambleManager and hooks OnSideBetChanged to its stateChanged. CheckStateUpdates asks each one to
 * update, and a change comes back through that handler to sideBetStateChanged. Clear resets and
 * destroys them, and the totals and texts are worked out from the list at each call.
 */
using System.Collections;

namespace Tessivane.Game;

/// <summary>Raised when a side bet has been added, and when all have been cleared.</summary>
public sealed class CollectionChanged : Signal;

/// <summary>Owns the side bets of the current game, in the order of their acceptance. One that fails ends the run.</summary>
public sealed class SideBetCollection : IReadOnlyCollection<Wager>
{
    private readonly List<Wager> accepted = [];

    public CollectionChanged collectionChanged { get; } = new();
    public WagerEvent sideBetStateChanged { get; } = new();

    public IReadOnlyList<Wager> sideBets => accepted;
    public int Count => accepted.Count;

    public void Add(Wager sideBet)
    {
        accepted.Add(sideBet);
        sideBet.Owner.SetParent(GambleManager.Instance.Owner);
        sideBet.stateChanged.Add(OnSideBetChanged);
        collectionChanged.Raise();
    }

    public void Clear()
    {
        foreach (var sideBet in accepted)
        {
            // Reset needs the side bet's object to exist still, and takes back what was changed on
            // the table, such as the skull on the 8 ball.
            sideBet.Reset();
            sideBet.Owner.Destroy();
        }

        accepted.Clear();
        collectionChanged.Raise();
    }

    public bool Contains(Wager sideBet) => accepted.Contains(sideBet);

    public Wager? Find(Predicate<Wager> match) => accepted.Find(match);

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so nothing that UpdateState sets off
    /// may call Add or Clear on the spot.
    /// </summary>
    public void CheckStateUpdates() => accepted.ForEach(static sideBet => sideBet.UpdateState());

    /// <summary>
    /// Zero for an empty list. Sum throws on overflow and does not wrap.
    /// </summary>
    public int GetEarnedPayout() => accepted.Sum(sideBet => sideBet.earnedPayout);

    public int GetPotentialPayout() => accepted.Sum(sideBet => sideBet.potentialPayout);

    public int GetSpentAmount() => accepted.Sum(sideBet => sideBet.cost);

    public string DisplaySideBets(bool highlightColors) => Coloured(highlightColors, DisplaySideBets);

    public string DisplaySideBets(string successFormat, string failFormat) =>
        string.Join(", ", accepted.Select(sideBet => sideBet.DisplayTitle(successFormat, failFormat, Wager.PlainFormat)));

    public string DisplayEarnedPayout(bool highlightColors) => Coloured(highlightColors, DisplayEarnedPayout);

    public string DisplayEarnedPayout(string successFormat, string failedFormat)
    {
        var earned = GetEarnedPayout();
        // With no side bets the format is plain; with some that have earned 0 in all it is the
        // failed one, whatever their state.
        var format = Count == 0 ? Wager.PlainFormat : earned > 0 ? successFormat : failedFormat;
        return format.Format("^" + earned.Grouped());
    }

    public IEnumerator<Wager> GetEnumerator() => accepted.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string Coloured(bool highlight, Func<string, string, string> display) =>
        highlight ? display(Wager.SuccessFormat, Wager.FailureFormat) : display(Wager.PlainFormat, Wager.PlainFormat);

    private void OnSideBetChanged(Wager sideBet)
    {
        // The loss is forced before the listeners of sideBetStateChanged hear of the failure.
        if (sideBet.state == TrickShotState.Failed)
            GameManager.Instance.forcePlayerToLose();
        sideBetStateChanged.Raise(sideBet);
    }
}
