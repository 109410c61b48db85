namespace Tessivane.Game;

/// <summary>
/// Switches its object on and off. Nothing in the game carries one: its screens show and hide through
/// AnimatedDisplayableItem. It is kept for an item that wants this simpler change.
/// </summary>
public sealed class BasicDisplayableItem : DisplayableItem
{
    protected override void VisibilityUpdated() => Owner.Active = m_visible;

    // An object that was switched off from outside stays off.
    protected override void OnDisable() => visibilityUpdated.Raise(this);
}
