/*
 * Draws a picture into a bitmap in memory and hands its pixels to SDL as the icon of the given
 * window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>The picture in the title bar and the task bar: a gold ball on navy.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    private static readonly Color Navy = Color.Hex(0x141E47);
    private static readonly Color Gold = Color.Hex(0xFFC94D);
    private static readonly Color Paper = Color.Hex(0xF4F1E8);

    public static void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new Brush { Canvas = canvas };
        canvas.Clear();
        // The origin moves to the middle and one unit becomes 64 pixels, so Draw works from -1 to
        // 1 and a radius of 0.78 covers about 50 pixels.
        using (brush.At(new Vector2(Side / 2), scale: Side / 2))
            Draw(brush);

        // The surface borrows the bitmap's pixels, so it must be destroyed before the bitmap is.
        // SDL names ARGB by the packed number, which on little-endian machines lies in memory as
        // BGRA.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Draw(Brush brush)
    {
        brush.Box(Rect.Around(Vector2.Zero, new Vector2(2)), 0.44f, Navy);
        brush.Circle(Vector2.Zero, 0.78f, Gold.Shaded(0.8f));
        brush.Circle(new Vector2(-0.04f), 0.72f, Gold);
        brush.Circle(Vector2.Zero, 0.44f, Paper);
        brush.Line(new Vector2(-0.18f, -0.18f), new Vector2(0.18f, -0.18f), 0.12f, Navy);
        brush.Line(new Vector2(0, -0.18f), new Vector2(0, 0.24f), 0.12f, Navy);
    }
}
