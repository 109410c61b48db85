using SkiaSharp;

namespace Tessivane.Game.Content;

/// <summary>Marks that several pieces of art make with a brush.</summary>
internal static class Strokes
{
    /// <summary>The point at an angle clockwise from the right.</summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    extension(Brush brush)
    {
        public void Oval(Vector2 centre, Vector2 radii, Color color) =>
            brush.Canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, brush.Paint(color));

        /// <summary>An arc about the origin, in degrees clockwise from the right. With no width it is filled to its chord.</summary>
        public void Arc(float radius, float start, float sweep, float width, Color color) =>
            brush.Canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), start, sweep, useCenter: false, brush.Paint(color, width));
    }
}
