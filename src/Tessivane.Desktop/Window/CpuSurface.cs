using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : WindowSurface(window)
{
    // The same bytes as Skia's Bgra8888.
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SKSurface? target;
    private (nint Pixels, SKSizeI Size) shown;

    // Stands in for a window of another format, and is converted into it for every picture.
    private SDL_Surface* standIn;

    public static WindowSurface? TryOpen(string title, SKSizeI size)
    {
        // These two can show plain memory; SDL would otherwise send it through the OpenGL that we are doing without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = NewWindow(title, size);
        if (window == null || SDL_GetWindowSurface(window) == null)
            return null;

        Log.Info("Drawing on the processor.");
        return new CpuSurface(window);
    }

    public override SKCanvas? Begin(out SKSizeI pixels)
    {
        var own = SDL_GetWindowSurface(Window);
        pixels = own == null ? SKSizeI.Empty : new SKSizeI(own->w, own->h);
        if (own == null)
            return null;

        if (shown != (own->pixels, pixels))
        {
            shown = (own->pixels, pixels);
            Release();
            standIn = own->format is Format or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 ? null : SDL_CreateSurface(own->w, own->h, Format);
            var memory = standIn == null ? own : standIn;
            var layout = new SKImageInfo(own->w, own->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            target = SKSurface.Create(layout, memory->pixels, memory->pitch);
        }

        return target?.Canvas;
    }

    public override void Present()
    {
        if (standIn != null)
            SDL_BlitSurface(standIn, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    private void Release()
    {
        target?.Dispose();
        SDL_DestroySurface(standIn);
    }
}
