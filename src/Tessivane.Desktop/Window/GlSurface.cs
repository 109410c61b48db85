using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>Draws on the graphics card, through the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : WindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private SKSurface? target;
    private SKSizeI targetSize;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : base(window)
    {
        this.context = context;
        this.gpu = gpu;
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Null without OpenGL. Where the processor only emulates it, drawing directly is the faster way.</summary>
    public static WindowSurface? TryOpen(string title, SKSizeI size, bool evenEmulated)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = NewWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context != null)
        {
            var renderer = Renderer();
            if ((evenEmulated || !GraphicsCard.IsEmulator(renderer)) && StartSkia() is { } gpu)
            {
                Log.Info($"Drawing with OpenGL on {renderer}.");
                return new GlSurface(window, context, gpu);
            }

            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    public override SKCanvas? Begin(out SKSizeI pixels, out bool fresh)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        pixels = new SKSizeI(width, height);
        fresh = pixels != targetSize;
        if (fresh)
        {
            var format = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var framebuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, format);
            target?.Dispose();
            target = SKSurface.Create(gpu, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            targetSize = pixels;
        }

        return target?.Canvas;
    }

    public override void End() => gpu.Flush();

    // After a swap the back buffer holds no picture that can be counted on, so it is always drawn in whole.
    public override void Present(ReadOnlySpan<SKRectI> drawn) => SDL_GL_SwapWindow(Window);

    public override void Dispose()
    {
        target?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    private static string Renderer()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    private static GRContext? StartSkia()
    {
        // GLX answers any name with a stub, and Skia would call the ones that it takes for EGL.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }
}
