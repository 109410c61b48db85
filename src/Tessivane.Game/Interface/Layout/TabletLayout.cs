namespace Tessivane.Game;

/// <summary>
/// Narrows its widget on a tablet. Nothing in the game carries one: the kit lays every screen out for the shape of the
/// window. It is kept for a widget that must be posed by hand.
/// </summary>
public sealed class SkinnyOniPad : Component
{
    private const float Inset = 100;

    protected override void OnStart()
    {
        if (Platform.isiPad)
            this.Widget.Margin = this.Widget.Margin with { Left = Inset, Right = Inset };
    }
}

/// <summary>
/// On a tablet its widget fills the space between two other anchors. Nothing in the game carries one: the kit lays
/// every screen out for the shape of the window. It is kept for a widget that must be posed by hand.
/// </summary>
public sealed class SetDeviceRectTransform : Component
{
    public Vector2 minIpadAnchor { get; init; }
    public Vector2 maxIpadAnchor { get; init; } = Vector2.One;

    protected override void OnStart()
    {
        if (!Platform.isiPad)
            return;

        var widget = this.Widget;
        widget.AnchorMin = minIpadAnchor;
        widget.AnchorMax = maxIpadAnchor;
        widget.Margin = 0;
        widget.Width = null;
        widget.Height = null;
    }
}

/// <summary>
/// Lets its object show on tablets only, or on phones only, whoever switches it on. Nothing in the game carries one:
/// the kit lays every screen out for the shape of the window. It is kept for a widget that must be posed by hand.
/// </summary>
public sealed class DisplayOnSpecificDevice : Component
{
    private bool initialized;

    public bool displayOnIpad { get; init; }

    protected override void OnEnable()
    {
        if (initialized)
            Owner.Active = Platform.isiPad == displayOnIpad;
    }

    protected override void OnStart()
    {
        initialized = true;
        OnEnable();
    }
}
