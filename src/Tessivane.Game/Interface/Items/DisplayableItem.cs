namespace Tessivane.Game;

public sealed class DisplayableItemEvent : Signal<DisplayableItem>;

/// <summary>Anything that is shown and hidden. Subclasses decide how the change looks.</summary>
public abstract class DisplayableItem : Component
{
    /// <summary>The wish to be shown, which outlasts a spell of being inactive.</summary>
    protected bool m_visible;

    private bool wasVisible;

    /// <summary>Raised on every update, also when the object becomes active or inactive: read <see cref="visible"/>.</summary>
    public DisplayableItemEvent visibilityUpdated { get; } = new();

    public bool visible
    {
        get => m_visible && Owner.IsActiveInScene;
        set
        {
            if (value == visible)
                return;

            m_visible = value;
            UpdateVisibility();
        }
    }

    public void UpdateVisibility()
    {
        VisibilityUpdated();
        if (visible != wasVisible)
        {
            wasVisible = visible;
            VisibilityChanged();
        }

        visibilityUpdated.Raise(this);
    }

    public void ToggleVisibility() => visible = !visible;

    protected abstract void VisibilityUpdated();

    /// <summary>
    /// Follows only those updates in which <see cref="visible"/> has changed. A panel is updated once more when its object
    /// is switched off, a second after it has gone: by then the music, the back key and the table are no longer its own.
    /// </summary>
    protected virtual void VisibilityChanged() { }

    protected override void OnEnable() => UpdateVisibility();

    protected override void OnDisable() => UpdateVisibility();
}
