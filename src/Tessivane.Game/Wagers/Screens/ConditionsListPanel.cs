/*
 * Mirrors the collection of accepted side bets as a list of rows and passes the panel's visibility
 * on to them. A change in the collection adds and removes rows at once, through
 * UpdateCurrentConditions. A change of visibility instead starts a coroutine that hands the new
 * state to the rows one by one. Both paths read the same visible flag, so a row made while the
 * list is open agrees with those already there.
 */
namespace Tessivane.Game;

/// <summary>The accepted side bets, in rows that slide in one after another.</summary>
public sealed class ConditionsListPanel : AnimatedDisplayableItem
{
    private const float SecondsBetweenRows = 0.1f;

    private Routine? itemsVisibleCoroutine;

    public required SceneObject conditionItemsParent { get; init; }
    public required Template<ConditionDisplayableItem> conditionsDisplayableItemPrefab { get; init; }

    public List<ConditionDisplayableItem> currentConditions { get; } = [];

    private static SideBetCollection SideBets => GambleManager.Instance.currentSideBets;

    public void setInvisible() => visible = false;

    protected override void OnWake() => SideBets.collectionChanged.Listen(this, CurrentSideBets_CollectionChanged);

    // Balls roll on behind the list and may end the game. The results would then cover it, and leave no way to close it.
    protected override void OnFrame()
    {
        if (visible && GameManager.Instance.gameOver)
            setInvisible();
    }

    protected override void VisibilityUpdated()
    {
        base.VisibilityUpdated();
        if (visible)
            BlockerVisible.Current?.AddItem(this);
        else
            BlockerVisible.Current?.RemoveItem(this);

        this.Widget.Interactable = this.Widget.TakesPointer = visible;
        // A run still under way would otherwise go on beside the new one. Since both read visible
        // afresh, rows would switch ahead of their turn.
        itemsVisibleCoroutine?.Stop();
        if (IsActiveAndEnabled)
            itemsVisibleCoroutine = Run(BringRowsInLine());
        VorrelBackHandler.Keep(setInvisible, wanted: visible && GameManager.Instance.menuManager is not { visible: true });
    }

    private IEnumerable<Wait> BringRowsInLine()
    {
        // Count is read again after each wait, so rows may come and go meanwhile without the index
        // running past the end. Three rows switch at about 0, 0.1 and 0.2 seconds.
        for (var i = 0; i < currentConditions.Count; i++)
        {
            currentConditions[i].visible = visible;
            yield return Wait.Seconds(SecondsBetweenRows);
        }
    }

    private void CurrentSideBets_CollectionChanged() => UpdateCurrentConditions();

    private void UpdateCurrentConditions()
    {
        // FindAll returns a list of its own, which is why the loop may remove from
        // currentConditions.
        foreach (var row in currentConditions.FindAll(row => !SideBets.Contains(row.condition)))
        {
            currentConditions.Remove(row);
            row.Owner.Destroy();
        }

        foreach (var sideBet in SideBets.Except(currentConditions.Select(row => row.condition)).ToList())
        {
            var row = conditionsDisplayableItemPrefab.Instantiate(conditionItemsParent);
            row.condition = sideBet;
            row.Finish();
            // Takes the state directly, because the coroutine may long have finished when a bet is
            // accepted.
            row.visible = visible;
            currentConditions.Add(row);
        }
    }
}
