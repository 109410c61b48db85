namespace Tessivane.Game;

/// <summary>Switches its object on and off.</summary>
public sealed class BasicDisplayableItem : DisplayableItem
{
    protected override void VisibilityUpdated() => Owner.Active = m_visible;

    // An object that was switched off from outside stays off.
    protected override void OnDisable() => visibilityUpdated.Raise(this);
}
