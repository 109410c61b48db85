namespace Tessivane.Game;

/// <summary>Keeps its object active only while one of some kinds of cosmetic offers a choice.</summary>
public sealed class DisplayWhenCustomizationsAvailable : Component
{
    public required IReadOnlyList<CustomizeType> customizations { get; init; }

    private IEnumerable<ICustomizationManager> Kinds => customizations.Select(GameManager.Instance.GetCustomization);

    protected override void OnWake()
    {
        foreach (var kind in Kinds)
            kind.customizationItemUnlocked.Listen(this, Evaluate);
        Evaluate();
    }

    private void Evaluate() => Owner.Active = Kinds.Any(kind => kind.AvailableCount > 1);
}
