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

    /// <summary>The canvas of the next picture, at the window's present size; null while there is nothing to draw on.</summary>
    public abstract SKCanvas? Begin(out SKSizeI pixels);

    public virtual void End()
    {
    }

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(window);

    /// <summary>The window starts hidden, so that one which turns out to be of no use is never seen.</summary>
    protected static SDL_Window* NewWindow(string title, SKSizeI size, SDL_WindowFlags flags = 0) => SDL_CreateWindow(
        title, size.Width, size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
