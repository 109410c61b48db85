/*
 * ShowStamps draws the old count at once and starts a routine that shows the card, adds the new
 * stamps after a pause and hides it again. SetCollected draws the row for both steps and can be
 * called alone.
 */
namespace Tessivane.Game;

/// <summary>A stamp card as a row of symbols, which shows the old stamps first and then adds the new ones.</summary>
public sealed class StampItem : AnimatedDisplayableItem
{
    private Routine? showStampsCoroutine;

    public required Label stampTextMesh { get; init; }
    public float delayedAnimationTime { get; init; } = 1;
    public float defaultDisplayTime { get; init; } = 3;
    public float transitionTime { get; init; } = 0.5f;
    public string filledStamp { get; init; } = "<color=#313493>§</color>";
    public string newFilledStamp { get; init; } = "<color=#4245a4>§</color>";
    public string unfilledStamp { get; init; } = "<color=#DFD9DF>‡</color>";
    public string stampSeparator { get; init; } = "  ";

    public void ShowStamps(int previouslyCollectedCount, int newCollectedCount, int total, int[] showVideosOnCollectedCounts)
    {
        SetCollected(previouslyCollectedCount, previouslyCollectedCount, total);
        // The earlier reveal must end first, or its remaining steps would redraw its old counts
        // and hide the new card too soon.
        showStampsCoroutine?.Stop();
        showStampsCoroutine = Run(Reveal(previouslyCollectedCount, newCollectedCount, total));
    }

    /// <summary>
    /// With 2 old, 4 new and a total of 5, slots 0 and 1 are filled, 2 and 3 newly filled, and 4
    /// unfilled. Counts above the total add no slots.
    /// </summary>
    public void SetCollected(int previouslyCollectedCount, int newCollectedCount, int total) =>
        stampTextMesh.Text = string.Join(stampSeparator, Enumerable.Range(0, total).Select(slot =>
            slot < previouslyCollectedCount ? filledStamp : slot < newCollectedCount ? newFilledStamp : unfilledStamp));

    private IEnumerable<Wait> Reveal(int previous, int count, int total)
    {
        visible = true;
        // By default the old stamps stand for 0.5 + 1 = 1.5 seconds, transition included.
        yield return Wait.Seconds(transitionTime + delayedAnimationTime);
        SetCollected(previous, count, total);
        yield return Wait.Seconds(defaultDisplayTime);
        visible = false;
        yield return Wait.Seconds(transitionTime);
    }
}
