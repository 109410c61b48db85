namespace Tessivane.Engine;

public partial class Widget
{
    // The first stack and renderer among the components, which are only ever added to: the layout asks for them often.
    private (int Count, Stack? Stack, Renderer? Renderer) own;

    private Stack? OwnStack => Own().Stack;
    private Renderer? OwnRenderer => Own().Renderer;

    /// <summary>The width that the widget asks for, with its margin.</summary>
    internal float MeasureWidth()
    {
        var width = Width ?? OwnStack?.MeasureWidth() ?? 0;
        if (Width is null && OwnStack is null)
        {
            width = OwnRenderer?.MeasureWidth() ?? 0;
            for (var i = 0; i < Children.Count; i++)
                width = Math.Max(width, InFlow(i)?.MeasureWidth() ?? 0);
        }

        return width + Margin.Horizontal;
    }

    /// <summary>The height that the widget asks for when it is given a width, both with its margin.</summary>
    internal float MeasureHeight(float givenWidth)
    {
        var width = Width ?? givenWidth - Margin.Horizontal;
        var height = Height ?? OwnStack?.MeasureHeight(width) ?? 0;
        if (Height is null && OwnStack is null)
        {
            height = OwnRenderer?.MeasureHeight(width) ?? 0;
            for (var i = 0; i < Children.Count; i++)
                height = Math.Max(height, InFlow(i) is { } child ? child.MeasureHeight(child.WidthWithin(width)) : 0);
        }

        return (Math.Min(height, MaxHeight) + Margin.Vertical) * Unfolded;
    }

    /// <summary>The child at an index, if it takes up room.</summary>
    internal Widget? InFlow(int index) => Children[index] is Widget { Active: true, Floating: false } child ? child : null;

    /// <summary>Gives the widget its place, margin included, in its parent's space, and lays out what is in it.</summary>
    internal void Arrange(Rect slot)
    {
        var place = slot.Inset(Margin);
        Size = Vector2.Max(place.Size, Vector2.Zero);

        var pivot = (Pivot - new Vector2(0.5f)) * Size;
        ToParent = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, pivot)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W), pivot)
            * Matrix3x2.CreateTranslation(place.Centre + Offset);

        var stack = OwnStack;
        stack?.Arrange(Area);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child && (stack is null || child.Floating))
                child.Arrange(child.SlotWithin(Area));
        }
    }

    private float WidthWithin(float parentWidth) =>
        AnchorMin.X != AnchorMax.X ? (AnchorMax.X - AnchorMin.X) * parentWidth
        : Width is null && OwnRenderer is not (null or Box) ? Math.Min(MeasureWidth(), parentWidth)
        : MeasureWidth();

    private Rect SlotWithin(Rect parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var width = WidthWithin(parent.Width);
        var size = new Vector2(width, AnchorMin.Y != AnchorMax.Y ? span.Y : MeasureHeight(width));
        return new Rect(parent.Min + AnchorMin * parent.Size + (span - size) * Pivot, size);
    }

    private (int Count, Stack? Stack, Renderer? Renderer) Own()
    {
        if (own.Count != Components.Count)
            own = (Components.Count, Find<Stack>(), Find<Renderer>());
        return own;
    }
}
