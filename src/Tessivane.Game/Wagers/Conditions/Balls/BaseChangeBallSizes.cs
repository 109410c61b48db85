using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Gives each ball a size factor from a shuffled bag.</summary>
public abstract partial class BaseChangeBallSizes : WagerWithOptions<BallSizeOption>
{
    public int numTimesAddedToBag { get; init; } = 2;

    /// <summary>In seconds.</summary>
    public float timeToScale { get; init; } = 1;

    /// <summary>The ids of the balls that may change size. With none, all may.</summary>
    public IReadOnlyList<int> allowedIds { get; init; } = [];

    /// <summary>The bag, which is drawn from its end.</summary>
    public List<ItemInBagMultiplier> ballSizes { get; } = [];

    /// <summary>In the order of the balls on the table.</summary>
    public List<BallScaleInfo> ballScales { get; } = [];

    private Pref<List<float>?> StoredSizes => Pref.Record<List<float>>(id + ".BallSizes");
    private Pref<bool> StoredGrowing => Pref.Bool(id + ".growing");

    public float GetNextBallFactor(int ballId, IReadOnlyList<ItemInBagMultiplier> bagOptions, int numTimesAddedToBag)
    {
        if (ballSizes.Count == 0)
        {
            for (var filling = 0; filling < numTimesAddedToBag; filling++)
                ballSizes.AddRange(bagOptions.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(entry.countInBag, 1))));
            ballSizes.Shuffle();
        }

        if (allowedIds.Count > 0 && !allowedIds.Contains(ballId))
            return 1;

        var drawn = ballSizes[^1];
        ballSizes.RemoveAt(ballSizes.Count - 1);
        return drawn.ballSizeMultiplier;
    }

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        ApplyEffect(timeToScale, null);
        Announce();
    }

    public override void Reset()
    {
        base.Reset();
        RemoveFloors();
    }

    public override void LoadState()
    {
        base.LoadState();

        // Balls that were saved before they had made room for each other grow again: at once, one could end in a pocket.
        var unfinished = StoredGrowing.Value && !gameManager.waitingForShotEnd;
        ApplyEffect(unfinished ? timeToScale : 0, StoredSizes.Value);
    }

    /// <summary>The sizes are applied again once the side bet is in force.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        .. base.SavedState(),
        SavedValue.Of(StoredSizes, () => ballScales.Where(info => !info.ball.pocketed).Select(info => info.scale).ToList()),
        SavedValue.Of(StoredGrowing, () => resizing is { IsRunning: true }),
    ];

    protected override TrickShotState CheckStateUpdate() => Survival;

    /// <summary>Lets the player hear and see that the side bet was accepted.</summary>
    protected virtual void Announce() => AudioManager.PlayClip(Sounds.BallsResizing);

    private void ApplyEffect(float timeToScale, List<float>? savedScales)
    {
        var bag = activeOption.bagOptions;
        foreach (var entry in bag)
            GetTable(entry.ballSizeMultiplier);

        ballScales.Clear();
        foreach (var (index, ball) in Balls.Index())
        {
            var factor = savedScales is null ? GetNextBallFactor(ball.id, bag, numTimesAddedToBag) : Restored(index, savedScales);
            ballScales.Add(new BallScaleInfo(ball, factor));
        }

        resizing = Run(Resize(timeToScale));
    }

    // A stored size that is not in the bag has no floor.
    private float Restored(int index, List<float> savedScales)
    {
        var stored = savedScales.ElementAtOrDefault(index);
        return activeOption.bagOptions.Any(entry => entry.ballSizeMultiplier == stored) ? stored : 1;
    }
}

/// <summary>Resizes the balls of the rack, and adds none.</summary>
public sealed class ChangeBallSizes : BaseChangeBallSizes;
