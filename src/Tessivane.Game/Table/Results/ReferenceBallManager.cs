using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The results cards, one for each ball of the mode's rack.</summary>
public sealed class ReferenceBallManager : Singleton<ReferenceBallManager>
{
    private const float FirstCardDelay = 0.45f;
    private const float CardDelay = 0.175f;

    /// <summary>As many as the largest rack needs.</summary>
    public required IReadOnlyList<BallInfoKeeper> Deck { get; init; }

    /// <summary>The cards in use, in the order of display.</summary>
    public IReadOnlyList<BallInfoKeeper> referenceBalls { get; private set; } = [];

    /// <summary>The index of the next card to be revealed.</summary>
    public int curReference { get; private set; }

    public void record(int num, int customId, int value, int mult, bool breakshot) =>
        referenceBalls.FirstOrDefault(card => card.value == num)?.set(customId, value, mult, breakshot);

    public void reset()
    {
        StopRoutines();
        var numbers = Racks.NumbersOf(GameManager.Instance.modeName);
        referenceBalls = [.. Deck.Take(numbers.Length)];
        foreach (var (index, card) in Deck.Index())
        {
            card.value = numbers.ElementAtOrDefault(index);
            card.Owner.Active = index < numbers.Length;
            card.reset();
        }
    }

    public void doShowReference() => Run(RevealCards());

    private static int NoteFor(int multiplier) => multiplier switch
    {
        0 => 0,
        1 => 1,
        GameManager.GoldenMultiplier => 3,
        _ => 2,
    };

    private IEnumerable<Wait> RevealCards()
    {
        for (curReference = 0; curReference < referenceBalls.Count; curReference++)
        {
            yield return Wait.Seconds(curReference == 0 ? FirstCardDelay : CardDelay);
            var card = referenceBalls[curReference];
            card.show();
            Owner.Get<AudioSource>().Play();
            AudioManager.PlayNote(NoteFor(card.multiplier));
        }
    }
}
