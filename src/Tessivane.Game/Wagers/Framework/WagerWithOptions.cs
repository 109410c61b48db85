namespace Tessivane.Game;

/// <summary>The options of a side bet, for code that does not care of which kind they are.</summary>
public interface IWagerWithOptions
{
    int optionCount { get; }
    int activeOptionIndex { get; }

    WagerOption GetOption(int index);
}

/// <summary>A side bet that comes in several forms, of which one is drawn when it is first needed and then kept.</summary>
public abstract class WagerWithOptions<T> : DefaultWager, IWagerWithOptions where T : WagerOption
{
    private int? drawn;

    public IReadOnlyList<T> options { get; init; } = [];

    public int optionCount => options.Count;
    public int activeOptionIndex => drawn ??= App.Random.Range(0, options.Count);
    public T activeOption => options[activeOptionIndex];

    public override string title => Overriding?.title ?? base.title;
    public override string description => Overriding?.description ?? base.description;
    public override float costAsMultiplierOfWager => Overriding?.costAsMultiplierOfWager ?? base.costAsMultiplierOfWager;
    public override float constantPayoutMultiplier => Overriding?.constantPayoutMultiplier ?? base.constantPayoutMultiplier;

    private T? Overriding => activeOption.useOverriddenOptions ? activeOption : null;

    public WagerOption GetOption(int index) => options[index];

    public override void Reset()
    {
        base.Reset();
        foreach (var ball in Balls)
            ball.ResetScoreValue();
    }

    /// <summary>The option comes first, for the rest to apply to it.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        SavedValue.Of(Pref.Int(id + ".activeOptionIndex").Clamped(0, options.Count - 1), () => activeOptionIndex, value => drawn = value),
        .. base.SavedState(),
    ];
}
