namespace Tessivane.Game;

/// <summary>Lets its control be used while there are conditions to show and the table is in the player's hands.</summary>
public sealed class ShowConditionsVisibility : Component
{
    protected override void OnFrame() =>
        Owner.Get<Control>().Interactable = GambleManager.Instance.currentSideBets.Count > 0 && !BlockerVisible.Instance.isVisible;
}
