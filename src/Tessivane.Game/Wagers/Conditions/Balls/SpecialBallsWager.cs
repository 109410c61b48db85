/*
 * Draws a ball count on the first read of specialBalls and keeps it in drawn, so the title, the
 * description, the spawn and the saved value agree. Restoring a run puts the stored count there
 * instead. OwnBalls filters the balls by id afresh each time it is enumerated.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Adds balls of one special kind, at a size from the bag.</summary>
public class SpecialBallsWager : BaseChangeBallSizes
{
    private int? drawn;

    public required int specialBallId { get; init; }
    public required int minSpecialBalls { get; init; }

    /// <summary>Is itself never drawn.</summary>
    public required int maxSpecialBalls { get; init; }

    /// <summary>
    /// A minimum of 2 and a maximum of 5 give 2, 3 or 4.
    /// </summary>
    public int specialBalls => drawn ??= App.Random.Range(minSpecialBalls, maxSpecialBalls);

    public override string title => base.title.Format(specialBalls);
    public override string description => base.description.Format(specialBalls);

    protected IEnumerable<OtherBalls> OwnBalls => Balls.Where(ball => ball.id == specialBallId);

    private Pref<int> StoredCount => Pref.Int(id + ".specialBalls").Clamped(0, maxSpecialBalls);

    public override void AcceptedChallenge()
    {
        var factor = GetNextBallFactor(specialBallId, activeOption.bagOptions, numTimesAddedToBag);
        gameManager.spawnSpecialBalls(specialBalls, specialBallId, factor);
        base.AcceptedChallenge();
    }

    /// <summary>The balls come back with the run, and the next game overwrites their count.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        SavedValue.Of(StoredCount, () => specialBalls, RestoreCount, outlivesGame: true),
        .. base.SavedState(),
    ];

    private void RestoreCount(int count)
    {
        // Set before the log line reads specialBalls, which would draw a count if none were held
        // yet.
        drawn = count;
        Log.Info($"{StoredCount.Key} {specialBalls.Plain()}");
    }

    protected override void Announce() => Introduce(Sounds.HeavyLanding, RuleArt.Ripple, OwnBalls);
}
