using SkiaSharp;

namespace Tessivane.Desktop;

internal static class Letterbox
{
    /// <summary>The largest rectangle of a shape that fits in the middle of the room, in whole pixels and never empty.</summary>
    public static SKRectI Fit(Vector2 shape, SKSizeI room)
    {
        var scale = Math.Min(room.Width / shape.X, room.Height / shape.Y);
        var (width, height) = (Side(shape.X * scale, room.Width), Side(shape.Y * scale, room.Height));
        return SKRectI.Create((room.Width - width) / 2, (room.Height - height) / 2, width, height);
    }

    // A window of the right shape is still off by its rounding, which must not leave a hairline of a bar.
    private static int Side(float exact, int room) => Math.Max(1, room - exact < 2 ? room : (int)MathF.Round(exact));
}
