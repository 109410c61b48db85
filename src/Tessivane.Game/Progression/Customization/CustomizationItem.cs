namespace Tessivane.Game;

public enum CustomizeType
{
    Background = 0,
    TableColor = 1,
    CueStick = 2,
}

/// <summary>One cosmetic. Its key is in the store once it is unlocked, and holds true once it has been used.</summary>
public abstract class CustomizationItem
{
    /// <summary>Also its English name. Stored keys are made from it: never change it.</summary>
    public required string uniqueName { get; init; }

    public bool unlockedByDefault { get; init; }
    public abstract string CustomizationItemId { get; }
    public string serializedName => $"{CustomizationItemId}.{uniqueName}";

    public virtual bool available
    {
        get => unlockedByDefault || App.Prefs.Has(serializedName);
        set
        {
            if (value == available)
                return;
            if (value)
                App.Prefs.SetBool(serializedName, false);
            else
                App.Prefs.Delete(serializedName);
        }
    }

    public bool usedBefore
    {
        get => available && App.Prefs.GetBool(serializedName);
        set
        {
            if (available && value != usedBefore)
                App.Prefs.SetBool(serializedName, value);
        }
    }
}

public sealed class BackgroundItem : CustomizationItem
{
    public required Material backgroundMaterial { get; init; }
    public override string CustomizationItemId => "BackgroundItem";
    public override bool available => true;
}

public sealed class TableColorItem : CustomizationItem
{
    /// <summary>A palette of <see cref="ColorPalette"/>.</summary>
    public required int highStakesColor { get; init; }

    public override string CustomizationItemId => "TableColorItem";
}

public sealed class CueStickItem : CustomizationItem
{
    public required Sprite cueStick { get; init; }
    public override string CustomizationItemId => "CueStickItem";
}
