/*
 * Stores the active item of customizations as an index and cycles through the items that are
 * available. Activate saves the index, marks the item used and passes it to SetItemActive, where a
 * subclass changes the scene; waking takes only that last step. Unlocked and used states live in
 * the items' own stored keys.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessivane.Game;

/// <summary>The cosmetics of one kind: which the player owns, and which is in use.</summary>
public abstract class CustomizationManager<T> : Component, ICustomizationManager where T : CustomizationItem
{
    /// <summary>In the order of cycling. The active one is stored by its index, so new items go at the end.</summary>
    public required IReadOnlyList<T> customizations { get; init; }

    public CustomizationItemUnlocked customizationItemUnlocked { get; } = new();
    public abstract string CustomizationId { get; }
    public string ActiveCustomizationId => CustomizationId + ".ActiveCustomizationId";

    /// <summary>A stored index outside the list reads as the first item's.</summary>
    public int activeCustomizationIndex
    {
        get => StoredIndex.Value >= 0 && StoredIndex.Value < customizations.Count ? StoredIndex.Value : 0;
        protected set => StoredIndex.Value = value;
    }

    public T activeCustomization => customizations[activeCustomizationIndex];
    public int AvailableCount => customizations.Count(item => item.available);

    CustomizationItem ICustomizationManager.ActiveItem => activeCustomization;

    private Pref<int> StoredIndex => field ??= Pref.Int(ActiveCustomizationId);

    public void SetNextActive()
    {
        // With four items and index 2 active, this tries 3, 0 and 1. If none is available, nothing
        // changes.
        for (var ahead = 1; ahead < customizations.Count; ahead++)
        {
            var index = (activeCustomizationIndex + ahead) % customizations.Count;
            if (!customizations[index].available)
                continue;

            Activate(index);
            return;
        }
    }

    public bool NewItemsAvailable() => customizations.Any(item => item is { available: true, usedBefore: false });

    public bool IsAvailable(string customizationId) => Named(customizationId).available;

    public void SetAvailable(string customizationId)
    {
        Named(customizationId).available = true;
        // Raised after the item is stored as unlocked, so listeners that read AvailableCount
        // already count it.
        customizationItemUnlocked.Raise();
    }

    public bool TryGetRandomItem(bool isAvailable, [NotNullWhen(true)] out T? item)
    {
        // A copy is shuffled, since stored indices rely on the order of customizations.
        var shuffled = customizations.ToList();
        shuffled.Shuffle();
        item = shuffled.Find(candidate => candidate.available == isAvailable);
        return item is not null;
    }

    protected abstract void SetItemActive(T item);

    protected override void OnWake() => SetItemActive(activeCustomization);

    private void Activate(int index)
    {
        activeCustomizationIndex = index;
        // An item ignores this while it is locked; SetNextActive has already checked that it is
        // available.
        activeCustomization.usedBefore = true;
        SetItemActive(activeCustomization);
    }

    /// <summary>
    /// Throws if no item has this name.
    /// </summary>
    private T Named(string uniqueName) => customizations.First(item => item.uniqueName == uniqueName);
}
