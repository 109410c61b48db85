using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>A native window together with the way that pictures get into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    /// <summary>Whether <see cref="Present"/> is meant to block until the display's next refresh. Not every driver does.</summary>
    public bool WaitsForDisplay { get; protected init; }

    /// <summary>Whether a canvas keeps the picture drawn on it, so that the next one need only draw what changed.</summary>
    public bool KeepsPictures { get; protected init; }

    /// <summary>The canvas of the next picture, at the window's present size; null while there is nothing to draw on.</summary>
    /// <param name="fresh">The canvas is new, and holds no picture of the game.</param>
    public abstract SKCanvas? Begin(out SKSizeI pixels, out bool fresh);

    public virtual void End()
    {
    }

    /// <summary>Shows these rectangles of the picture, in pixels of the window; the rest of it is as last shown.</summary>
    public abstract void Present(ReadOnlySpan<SKRectI> drawn);

    public virtual void Dispose() => SDL_DestroyWindow(window);

    /// <summary>The window starts hidden, so that one which turns out to be of no use is never seen.</summary>
    protected static SDL_Window* NewWindow(string title, SKSizeI size, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
