namespace Tessivane.Game;

/// <summary>One of the forms in which a side bet may be offered.</summary>
public abstract class WagerOption
{
    /// <summary>Is given in English and reads in the player's language.</summary>
    public virtual string title { get => field.Localize(); init; } = "";

    /// <inheritdoc cref="title"/>
    public virtual string description { get => field.Localize(); init; } = "";

    public virtual float costAsMultiplierOfWager { get; init; } = 1;
    public virtual float constantPayoutMultiplier { get; init; } = 1.1f;

    /// <summary>The option's texts and multipliers take the place of the side bet's own.</summary>
    public virtual bool useOverriddenOptions { get; set; } = true;
}

/// <summary>An option of a side bet that puts items on the table.</summary>
public abstract class WagerItemOption : WagerOption
{
    public abstract int GetItemCount();
}

/// <summary>Draws the number of items from a range that includes both its ends.</summary>
public abstract class DefaultWagerItemOption : WagerItemOption
{
    public int minItems { get; set; }
    public int maxItems { get; set; }

    public override int GetItemCount() => App.Random.Range(minItems, maxItems + 1);
}
