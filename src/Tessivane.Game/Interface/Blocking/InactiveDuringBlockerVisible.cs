namespace Tessivane.Game;

/// <summary>Disables its control while the table is blocked.</summary>
public sealed class InactiveDuringBlockerVisible : Component
{
    protected override void OnFrame() => Owner.Get<Control>().Interactable = !BlockerVisible.Instance.isVisible;
}
