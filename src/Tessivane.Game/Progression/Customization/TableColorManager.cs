namespace Tessivane.Game;

/// <summary>The colour of the High Stakes table. Every other mode keeps its own.</summary>
public sealed class TableColorManager : CustomizationManager<TableColorItem>
{
    public required ColorPalette colorPalette { get; init; }
    public override string CustomizationId => "TableColorManager";

    protected override void SetItemActive(TableColorItem item)
    {
        if (GameManager.Instance.IsHighStakes)
            colorPalette.setPalette(item.highStakesColor);
    }
}
