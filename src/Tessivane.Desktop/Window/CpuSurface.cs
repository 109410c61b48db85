using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuSurface : WindowSurface
{
    // The same bytes as Skia's Bgra8888.
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SKSurface? target;
    private (nint Pixels, SKSizeI Size) shown;

    // Stands in for a window of another format, and is converted into it for every picture.
    private SDL_Surface* standIn;

    private CpuSurface(SDL_Window* window) : base(window) => KeepsPictures = true;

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

    public override SKCanvas? Begin(out SKSizeI pixels, out bool fresh)
    {
        var own = SDL_GetWindowSurface(Window);
        pixels = own == null ? SKSizeI.Empty : new SKSizeI(own->w, own->h);
        fresh = own != null && shown != (own->pixels, pixels);
        if (own == null)
            return null;

        if (fresh)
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

    public override void Present(ReadOnlySpan<SKRectI> drawn)
    {
        Span<SDL_Rect> rects = stackalloc SDL_Rect[drawn.Length];
        for (var i = 0; i < drawn.Length; i++)
            rects[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };

        var own = SDL_GetWindowSurface(Window);
        fixed (SDL_Rect* first = rects)
        {
            for (var i = 0; standIn != null && i < rects.Length; i++)
                SDL_BlitSurface(standIn, &first[i], own, &first[i]);
            SDL_UpdateWindowSurfaceRects(Window, first, rects.Length);
        }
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
