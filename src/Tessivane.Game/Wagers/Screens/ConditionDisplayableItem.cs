namespace Tessivane.Game;

/// <summary>A row of the conditions list. It slides in from the left.</summary>
public sealed class ConditionDisplayableItem : TweenDisplayableItem
{
    private const float HiddenPivot = 1.1f;

    public required Label text { get; init; }
    public required Label Rule { get; init; }
    public required Label Payout { get; init; }

    /// <summary>The part that slides, pinned to the row's left edge.</summary>
    public required Widget rectTransform { get; init; }

    /// <summary>Is set as soon as the row is made.</summary>
    public Wager condition
    {
        get;
        set
        {
            field = value;
            text.Text = value.DisplayTitle(formatted: true);
            Rule.Text = value.description;
            Payout.Text = "^ " + value.potentialPayout.Grouped();
        }
    } = null!;

    protected override void SetDisplay(float percent) =>
        rectTransform.Pivot = rectTransform.Pivot with { X = float.Lerp(HiddenPivot, 0, percent) };
}
