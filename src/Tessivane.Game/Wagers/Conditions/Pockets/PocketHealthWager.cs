/*
 * Counts down a health for each pocket and closes those that reach 0. BallSunk lowers the count
 * and redraws its dots at once, while TurnOver does the closing, so a pocket can be at 0 and still
 * open during a shot. While PuttPuttWager is active, the six pockets are all kept closed and only
 * the last slot, the putt-putt hole, matters: at 0 it is refilled and the hole moves. An empty
 * pocketHealth means that nothing is counted, and no pocket is then full.
 */
namespace Tessivane.Game;

/// <summary>Every pocket takes only so many balls, and then closes. The putt-putt hole moves and starts afresh instead.</summary>
public sealed class PocketHealthWager : DefaultWager
{
    public const int PuttPuttPocketHealthIndex = 6;

    private const int Slots = PuttPuttPocketHealthIndex + 1;
    private const string Dot = "• ";

    private int? drawn;

    public int minHealth { get; init; }
    public int maxHealth { get; init; }

    /// <summary>What every pocket starts with.</summary>
    public int health => drawn ??= App.Random.Range(minHealth, maxHealth + 1);

    /// <summary>What is left: of the six pockets, then of the putt-putt hole.</summary>
    public List<int> pocketHealth { get; private set; } = [];

    public override string title => base.title.Format(health);
    public override string description => base.description.Format(health);

    private static PocketManager Ring => PocketManager.Instance;
    private static PocketBlockerWagerHelper Blockers => PocketBlockerWagerHelper.Instance;

    // A pocket that fills up stays open until the turn is over, so in mid-shot its health does not tell whether it is closed.
    private Pref<List<int>?> StoredClosed => Pref.Record<List<int>>(id + ".closedPockets");

    public override void AcceptedChallenge()
    {
        // Filled before the base accepts the side bet, because StartWager writes the dots from
        // this list.
        pocketHealth = [.. Enumerable.Repeat(health, Slots)];
        base.AcceptedChallenge();
        BlockPockets(PocketBlockerWagerHelper.ChangeSeconds);
    }

    /// <summary>
    /// FullPockets is evaluated when the wait ends, not at the call, so it sees health that changes
    /// later in the same frame.
    /// </summary>
    public void BlockPockets(float timeToBlock) => After(Wait.EndOfFrame, () => Blockers.SetBlockedPockets(FullPockets(), timeToBlock));

    public override void Reset()
    {
        base.Reset();
        // Cleared before the texts are updated: a missing slot reads as 0, which wipes its dots.
        pocketHealth.Clear();
        Blockers.BlockAllPockets(blocked: false, time: 0);
        UpdatePocketsText();
    }

    public override void LoadState()
    {
        base.LoadState();
        // In mid-shot the saved closed pockets decide; between shots, or with none saved, the
        // pockets at 0 do.
        var closed = gameManager.waitingForShotEnd ? StoredClosed.Value : null;
        Blockers.SetBlockedPockets(closed ?? FullPockets(), 0);
    }

    /// <summary>The health comes first, for what is left to be measured by it.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        SavedValue.Of(Pref.Int(id + ".health").Clamped(minHealth, maxHealth), () => health, value => drawn = value),
        SavedValue.Of(
            Pref.Record<List<int>>(id + ".pocketHealth"), () => pocketHealth,
            stored => pocketHealth = [.. (stored ?? []).Take(Slots).Select(left => Math.Clamp(left, 0, health))]),
        SavedValue.Of(StoredClosed, () => PocketBlockerWagerHelper.PocketsWhere(index => Ring.pockets[index].blocker.IsClosed)),
        .. base.SavedState(),
    ];

    protected override void StartWager()
    {
        gameManager.turnOver.Listen(this, TurnOver);
        gameManager.ballSunk.Listen(this, BallSunk);
        GambleManager.Instance.sideBetChanged.Listen(this, UpdatePocketsText);
        UpdatePocketsText();
    }

    private static PocketHandler PocketOf(int slot) => slot == PuttPuttPocketHealthIndex ? Ring.puttPuttPocket : Ring.pockets[slot];

    /// <summary>
    /// The bounds check makes a slot without an entry count as not full, as after Reset.
    /// </summary>
    private bool IsFull(int slot) => slot < pocketHealth.Count && pocketHealth[slot] == 0;

    /// <summary>
    /// An active putt-putt side bet closes every ring pocket whatever its health, so the two side
    /// bets do not undo each other's closing.
    /// </summary>
    private List<int> FullPockets() => PocketBlockerWagerHelper.PocketsWhere(slot => PuttPuttWager.Active || IsFull(slot));

    private void BallSunk(int ballNumber, int points, int multiplier, PocketHandler? pocket)
    {
        // A pocket that matches no slot, null included, is counted against the putt-putt hole.
        var slot = Enumerable.Range(0, Slots).FirstOrDefault(slot => PocketOf(slot) == pocket, PuttPuttPocketHealthIndex);
        if (slot < pocketHealth.Count)
            pocketHealth[slot] = Math.Max(pocketHealth[slot] - 1, 0);
        UpdatePocketText(slot);
    }

    private void TurnOver()
    {
        // Closing waits for the end of the turn because the helper holds the balls still while
        // pockets change.
        if (!PuttPuttWager.Active)
        {
            BlockPockets(PocketBlockerWagerHelper.ChangeSeconds);
        }
        else if (IsFull(PuttPuttPocketHealthIndex))
        {
            pocketHealth[PuttPuttPocketHealthIndex] = health;
            PuttPuttTable.Instance.SetNewTablePosition(PuttPuttTable.MoveSeconds);
            UpdatePocketText(PuttPuttPocketHealthIndex);
        }
    }

    private void UpdatePocketsText()
    {
        for (var slot = 0; slot < Slots; slot++)
            UpdatePocketText(slot);
    }

    private void UpdatePocketText(int slot)
    {
        // Only the slots in use show dots: without putt-putt, slot 3 gives false == false and is
        // in play, while slot 6 gives true == false and is left blank. With putt-putt it is the
        // other way round.
        var isInPlay = (slot == PuttPuttPocketHealthIndex) == PuttPuttWager.Active;
        PocketOf(slot).customText.Text = string.Concat(Enumerable.Repeat(Dot, isInPlay ? pocketHealth.ElementAtOrDefault(slot) : 0));
    }
}
