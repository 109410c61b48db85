namespace Tessivane.Game;

public sealed class DisplayableItemEvent : Signal<DisplayableItem>;

/// <summary>Anything that is shown and hidden. Subclasses decide how the change looks.</summary>
public abstract class DisplayableItem : Component
{
    /// <summary>The wish to be shown, which outlasts a spell of being inactive.</summary>
    protected bool m_visible;

    public bool StartsVisible { init => m_visible = value; }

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
        visibilityUpdated.Raise(this);
    }

    public void ToggleVisibility() => visible = !visible;

    protected abstract void VisibilityUpdated();

    protected override void OnEnable() => UpdateVisibility();

    protected override void OnDisable() => UpdateVisibility();
}
