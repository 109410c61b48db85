namespace Tessivane.Game;

/// <summary>The tile that cycles one kind of cosmetic. It is there only while there is a choice.</summary>
public sealed class CustomizeMenuItem : AnimatedDisplayableItem
{
    public required CustomizeType customizeType { get; init; }

    /// <summary>The badge that says an item has not been tried yet.</summary>
    public required DisplayableItem newItem { get; init; }

    public required Label titleText { get; init; }
    public required Label ItemName { get; init; }

    /// <summary>The title in English.</summary>
    public string startingText { get; private set; } = "";

    private ICustomizationManager Kind => GameManager.Instance.GetCustomization(customizeType);

    public void ChangeCustomization()
    {
        Kind.SetNextActive();
        ShowChoice();
    }

    protected override void OnWake()
    {
        startingText = titleText.Text;
        titleText.Text = startingText.Localize();
        Kind.customizationItemUnlocked.Listen(this, CustomizationItemUnlocked);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowChoice();
        CustomizationItemUnlocked();
    }

    private void CustomizationItemUnlocked() => Owner.Active = Kind.AvailableCount > 1;

    private void ShowChoice()
    {
        newItem.visible = Kind.NewItemsAvailable();
        ItemName.Text = Kind.ActiveItem.uniqueName.Localize();
    }
}
