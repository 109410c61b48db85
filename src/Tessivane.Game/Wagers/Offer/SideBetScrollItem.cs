/*
 * Ties a side bet to its place on the strip, so that SideBetScroll can read the order, the terms
 * and the chosen side bet back from the entries.
 */
namespace Tessivane.Game;

/// <summary>One entry of the offer wheel.</summary>
public sealed class SideBetScrollItem : Component
{
    public required Label textMeshTitle { get; init; }
    public Label? textMeshDescription { get; init; }

    public string title { get => textMeshTitle.Text; set => textMeshTitle.Text = value; }
    /// <summary>
    /// Without a description label, this reads as empty and ignores what is set.
    /// </summary>
    public string description { get => textMeshDescription?.Text ?? ""; set => textMeshDescription?.Text = value; }
    public float width { get => this.Widget.Width ?? 0; set => this.Widget.Width = value; }

    /// <summary>Is set by <see cref="Initialize"/>.</summary>
    public Wager sideBetInstance
    {
        get;
        set
        {
            // The title is copied here once, so a later change to it does not show.
            field = value;
            title = value.title;
        }
    } = null!;

    public void Initialize(float width, Wager sideBetInstance)
    {
        this.width = width;
        this.sideBetInstance = sideBetInstance;
        Owner.LocalScale = Vector3.One;
    }
}
