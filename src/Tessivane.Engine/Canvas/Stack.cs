namespace Tessivane.Engine;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>Lines up the active children of its widget, in a column or in a row.</summary>
public sealed class Stack : Component
{
    public Axis Axis { get; init; }
    public float Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the line sits when no child flexes to fill it.</summary>
    public Alignment Justify { get; set; }

    /// <summary>Where a child with a size of its own sits across the line. Every other child is stretched.</summary>
    public Alignment Align { get; set; } = Alignment.Centre;

    private Widget Widget => (Widget)Owner;
    private int Count => Owner.Children.Count;

    internal float MeasureWidth()
    {
        var (total, widest) = (-Gap, 0f);
        for (var i = 0; i < Count; i++)
        {
            if (Widget.InFlow(i)?.MeasureWidth() is { } width)
                (total, widest) = (total + width + Gap, Math.Max(widest, width));
        }

        return Padding.Horizontal + (Axis == Axis.Vertical ? widest : Math.Max(total, 0));
    }

    internal float MeasureHeight(float width)
    {
        width -= Padding.Horizontal;
        Span<float> lengths = stackalloc float[Count];
        if (Axis == Axis.Vertical)
            return Padding.Vertical + Share(lengths, null, width);

        Share(lengths, width, 0);
        var tallest = 0f;
        for (var i = 0; i < Count; i++)
            tallest = Math.Max(tallest, Widget.InFlow(i)?.MeasureHeight(lengths[i]) ?? 0);
        return Padding.Vertical + tallest;
    }

    internal void Arrange(Rect area)
    {
        area = area.Inset(Padding);
        var vertical = Axis == Axis.Vertical;
        var (room, breadth) = vertical ? (area.Height, area.Width) : (area.Width, area.Height);
        Span<float> lengths = stackalloc float[Count];
        var along = (room - Share(lengths, room, breadth)) * Justify.Fraction();

        for (var i = 0; i < Count; i++)
        {
            if (Widget.InFlow(i) is not { } child)
                continue;

            var own = (vertical ? child.Width + child.Margin.Horizontal : child.Height + child.Margin.Vertical) ?? breadth;
            var across = (breadth - own) * Align.Fraction();
            child.Arrange(vertical
                ? new Rect(area.X + across, area.Y + along, own, lengths[i])
                : new Rect(area.X + along, area.Y + across, lengths[i], own));
            along += lengths[i] + Gap;
        }
    }

    /// <summary>
    /// Gives each child its length along the line and returns the whole. A row that is too full takes the excess from
    /// the children without a width of their own, whose texts then wrap or shrink.
    /// </summary>
    private float Share(Span<float> lengths, float? room, float breadth)
    {
        var (total, flex, shrinkable) = (-Gap, 0f, 0f);
        for (var i = 0; i < Count; i++)
        {
            if (Widget.InFlow(i) is not { } child)
                continue;

            lengths[i] = child.Flex > 0 && room is not null ? 0
                : Axis == Axis.Vertical ? child.MeasureHeight(breadth)
                : child.MeasureWidth();
            total += lengths[i] + Gap;
            flex += child.Flex;
            shrinkable += Shrinks(child) ? lengths[i] : 0;
        }

        total = Math.Max(total, 0);
        var spare = room - total ?? 0;
        for (var i = 0; i < Count; i++)
        {
            var extra = Widget.InFlow(i) switch
            {
                { Flex: > 0 } child when spare > 0 => spare * child.Flex / flex,
                { } child when spare < 0 && Shrinks(child) && shrinkable > 0 => lengths[i] * Math.Max(spare / shrinkable, -1),
                _ => 0,
            };
            lengths[i] += extra;
            total += extra;
        }

        return total;
    }

    private bool Shrinks(Widget child) => Axis == Axis.Horizontal && child.Width is null;
}
