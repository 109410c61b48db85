namespace Tessivane.Engine;

/// <summary>Places a widget, or the widget of a component, in the middle of a tree that is being built.</summary>
public static class Placing
{
    extension<T>(T self) where T : IScenePart
    {
        public Widget Widget => (Widget)self.Owner;

        /// <summary>Pins the same point of the widget to a point of its parent, shifted by x and y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            self.Set(widget => (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Offset) = (anchor, anchor, anchor, new(x, y)));

        /// <summary>Spans the parent's width, at a fraction of its height: 0 hangs from the top, 1 stands on the bottom.</summary>
        public T Across(float fraction, float y = 0) => self.Set(widget =>
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Offset) =
                (new(0, fraction), new(1, fraction), new(0.5f, fraction), new(0, y)));

        public T Sized(float? width = null, float? height = null) =>
            self.Set(widget => (widget.Width, widget.Height) = (width ?? widget.Width, height ?? widget.Height));

        public T Inset(Insets margin) => self.Set(widget => widget.Margin = margin);

        public T Flexible(float share = 1) => self.Set(widget => widget.Flex = share);

        public T Floated() => self.Set(widget => widget.Floating = true);

        public T Set(Action<Widget> change)
        {
            change((Widget)self.Owner);
            return self;
        }
    }
}
