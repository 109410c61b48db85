namespace Tessivane.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units with y down. A parent with a <see cref="Stack"/> places it in line;
/// any other places it by its anchors. Its local position, turn about z and scale are applied on top of that place,
/// so they can be animated without disturbing the layout.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name)
{
    /// <summary>
    /// Fractions of the parent. On an axis where the two differ the widget spans them; where they are the same it
    /// has its own size, and its pivot sits on the anchor.
    /// </summary>
    public Vector2 AnchorMin { get; set; }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Room that is left free around the widget.</summary>
    public Insets Margin { get; set; }

    /// <summary>Null to be as large as the content asks.</summary>
    public float? Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set; }

    /// <summary>The most that the widget asks for, however tall its content is.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>The fraction of its height that the widget asks for, for folding it away.</summary>
    public float Unfolded { get; set; } = 1;

    /// <summary>In a stack: this widget's share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>Placed by its anchors even in a stack, and never counted in its parent's size.</summary>
    public bool Floating { get; set; }

    /// <summary>The local position as a shift from the widget's place.</summary>
    public Vector2 Offset
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Fades the widget with everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, no control in the widget can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the widget and everything in it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Swallows the pointer even where there is no control.</summary>
    public bool Solid { get; set; }

    /// <summary>Hides whatever of its content lies outside the widget.</summary>
    public bool Clips { get; set; }

    /// <summary>The size of the last layout, which is made for drawing and for the pointer.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The middle of the widget in screen pixels, as of the last layout.</summary>
    public Vector2 ScreenCentre => ToScreen.Translation;

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    internal bool AllowsInteraction => Interactable && (Parent as Widget)?.AllowsInteraction != false;

    private Rect Area => Rect.Around(Vector2.Zero, Size);

    // Both have their origin in the middle of the widget.
    private Matrix3x2 ToParent { get; set; }
    private Matrix3x2 ToScreen => ToParent * ((Parent as Widget)?.ToScreen ?? Matrix3x2.Identity);

    /// <summary>A screen point as fractions of the widget, from its top left corner.</summary>
    public Vector2 FractionAt(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) / Size + new Vector2(0.5f) : default;

    /// <summary>The topmost widget that takes the pointer at a point of the parent's space.</summary>
    private protected Widget? Hit(Vector2 point)
    {
        if (!Active || !TakesPointer || Alpha <= 0 || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        point = Vector2.Transform(point, toLocal);
        var inside = Area.Contains(point);
        for (var i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if ((Children[i] as Widget)?.Hit(point) is { } hit)
                return hit;
        }

        return inside && (Solid || Find<Control>() is { Enabled: true }) ? this : null;
    }
}
