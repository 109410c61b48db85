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

    /// <summary>Absent while locked, false once unlocked, and true once used.</summary>
    private Pref<bool> Stored => Pref.Bool(serializedName);

    public virtual bool available
    {
        get => unlockedByDefault || Stored.Exists;
        set
        {
            if (value == available)
                return;
            if (value)
                Stored.Write(false);
            else
                Stored.Delete();
        }
    }

    public bool usedBefore
    {
        get => available && Stored.Value;
        set
        {
            if (available && value != usedBefore)
                Stored.Write(value);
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
