/*
 * Makes the items exclusive by listening to them: whichever becomes visible has its index stored
 * and the others hidden.
 */
namespace Tessivane.Game;

/// <summary>Keeps one item of a group shown at a time, and remembers which.</summary>
public sealed class DisplayableItemManager : Component
{
    private static readonly Pref<int> StoredIndex = Pref.Int("Menu.VisibleIndex", 0);

    public required IReadOnlyList<AnimatedDisplayableItem> items { get; init; }

    public int visibleIndex
    {
        get => StoredIndex.Value;
        set => StoredIndex.Value = value;
    }

    protected override void OnWake()
    {
        // A stored 7 among three items gives 2; an empty list makes Clamp throw.
        items[Math.Clamp(visibleIndex, 0, items.Count - 1)].visible = true;
        foreach (var item in items)
            item.visibilityUpdated.Listen(this, ItemChangedVisibility);
    }

    private void ItemChangedVisibility(DisplayableItem item)
    {
        // Hiding the others below raises their signals back into this method, and those calls end
        // here.
        if (!item.visible)
            return;

        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] == item)
                visibleIndex = i;
            else
                items[i].visible = false;
        }
    }
}
