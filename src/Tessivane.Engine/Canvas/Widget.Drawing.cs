/*
 * Draws a widget tree from captured poses, blended between frames. CapturePoses has to follow the
 * layout, which sets ToParent and Size. Draw then paints each widget's renderers before its
 * children, so children lie on top.
 */
using SkiaSharp;

namespace Tessivane.Engine;

public partial class Widget
{
    private Smoothed pose;
    private Smoothed extent;

    private bool IsSeen => Active && Alpha > 0;

    private protected void CapturePoses(long frame)
    {
        pose.Capture(ToParent, frame);
        // The size is stored as a translation so that it blends as the pose does; Draw reads it
        // back.
        extent.Capture(Matrix3x2.CreateTranslation(Size), frame);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsSeen: true } child)
                child.CapturePoses(frame);
        }
    }

    internal void Draw(Brush brush, float blend)
    {
        var area = Rect.Around(Vector2.Zero, extent.At(blend).Translation);
        using var placed = brush.Transformed(pose.At(blend));
        // Multiplies down the tree: 0.5 within 0.5 draws at 0.25.
        brush.Tint = brush.Tint.WithAlpha(brush.Tint.A * Alpha);

        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Renderer { Enabled: true } renderer)
                renderer.Paint(brush, area);
        }

        // Set after the widget's own renderers, so it cuts only the children.
        if (Clips)
            brush.Canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));

        // Each child leaves the clip as it found it, so it is asked after once, not before every child.
        if (Children.Count == 0 || brush.Canvas.IsClipEmpty)
            return;

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsSeen: true } child)
                child.Draw(brush, blend);
        }
    }
}
