namespace Tessivane.Game;

public sealed class CustomizationItemUnlocked : Signal;

/// <summary>The cosmetics of one kind, for code that does not care which kind.</summary>
public interface ICustomizationManager
{
    /// <summary>Raised by every <see cref="SetAvailable"/>, also for an item that the player already had.</summary>
    CustomizationItemUnlocked customizationItemUnlocked { get; }

    int AvailableCount { get; }
    CustomizationItem ActiveItem { get; }

    void SetNextActive();

    /// <summary>Whether the player owns an item that was never used.</summary>
    bool NewItemsAvailable();

    bool IsAvailable(string customizationId);

    void SetAvailable(string customizationId);
}
