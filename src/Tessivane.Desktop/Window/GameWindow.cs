using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>The window, which shows the game's <paramref name="screen"/> as large as it fits, between bars if need be.</summary>
internal sealed unsafe class GameWindow(Vector2 screen) : IDisposable
{
    private const string Title = "Tessivane";
    private const int TitleBarHeight = 40;
    private const int SmallestSide = 160;
    private const float UsualRefreshRate = 60;
    private const float MostDrawnInParts = 0.4f;

    private WindowSurface? surface;

    // The window shows no good picture: it is new, was resized, or was uncovered.
    private bool stale = true;
    private SKSizeI shownPixels;

    public WindowSurface Surface => surface ?? throw new InvalidOperationException("The window is not open.");

    /// <summary>This is what the system did, not what it was asked: a request to minimise may be ignored.</summary>
    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Surface.Window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Surface.Window)) is var mode && mode != null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    /// <exception cref="LaunchException">There is no display, or it gives no window.</exception>
    public void Open(Drawing drawing)
    {
        StartVideo();
        var size = OpeningSize();
        surface = drawing switch
        {
            Drawing.Gl => GlSurface.TryOpen(Title, size, evenEmulated: true),
            Drawing.Cpu => CpuSurface.TryOpen(Title, size),
            _ => GlSurface.TryOpen(Title, size, evenEmulated: false) ?? CpuSurface.TryOpen(Title, size),
        } ?? throw new LaunchException($"The window could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(surface.Window, SmallestSide, SmallestSide);
        WindowIcon.Set(surface.Window);
        SDL_ShowWindow(surface.Window);
    }

    /// <summary>The share of the game's view that the last picture drawn changed.</summary>
    public float LastChange { get; private set; } = 1;

    /// <summary>The next picture is drawn and shown in whole, bars and all.</summary>
    public void Invalidate() => stale = true;

    /// <summary>
    /// Makes what the next picture will keep, such as the images of costly art and of still layers, by drawing it where
    /// nothing is shown: for a frame that leaves its picture to the next, where that is drawn on the processor.
    /// </summary>
    public void Prepare(GameLoop loop, float blend)
    {
        if (Surface is CpuSurface && ShownView is { } view)
            loop.Prepare(view, blend);
    }

    /// <summary>Makes ready what drawing only the changes at the window's present size needs, while no picture waits.</summary>
    public void GetReady(GameLoop loop)
    {
        if (Surface.KeepsPictures && ShownView is { } view)
            loop.GetReady(view);
    }

    // The size of the game's view in the picture last shown; none before the first.
    private SKSizeI? ShownView => shownPixels.Width > 0 ? Letterbox.Fit(screen, shownPixels).Size : null;

    /// <summary>Draws what changed since the last picture, or all of it where the window needs that.</summary>
    /// <returns>The rectangles of the window to show, none when the picture is as it was.</returns>
    public SKRectI[] Draw(GameLoop loop, float blend)
    {
        if (Surface.Begin(out var pixels, out var fresh) is not { } canvas)
            return [];

        var view = Letterbox.Fit(screen, pixels);
        var changes = loop.Changes(view.Size, blend);
        stale |= fresh || pixels != shownPixels;
        LastChange = changes.Sum(rect => (float)rect.Width * rect.Height) / Math.Max(1, view.Width * view.Height);
        if (changes.Count == 0 && !stale)
            return [];

        // Most of the picture is drawn more cheaply in one piece than in parts that are then copied.
        var whole = stale || !Surface.KeepsPictures || LastChange > MostDrawnInParts;
        (stale, shownPixels) = (false, pixels);
        if (whole && view.Size != pixels)
            canvas.Clear(SKColors.Black);

        var saved = canvas.Save();
        canvas.ClipRect(view);
        canvas.Translate(view.Left, view.Top);
        loop.Draw(canvas, view.Size, blend, whole ? null : changes);
        canvas.RestoreToCount(saved);
        Surface.End();
        return whole ? [SKRectI.Create(pixels)] : [.. changes.Select(rect => SKRectI.Create(rect.Left + view.Left, rect.Top + view.Top, rect.Width, rect.Height))];
    }

    /// <summary>From the coordinates of the window's events to the game's screen, and beyond its edges.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(Surface.Window, &width, &height);
        var view = Letterbox.Fit(screen, new SKSizeI(width, height));
        return new Vector2(x - view.Left, y - view.Top) / new Vector2(view.Width, view.Height) * screen;
    }

    public void Minimise() => SDL_MinimizeWindow(Surface.Window);

    public void Dispose()
    {
        surface?.Dispose();
        SDL_Quit();
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL ends up on a driver that shows nothing. Its own environment variable overrides this hint.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private SKSizeI OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var wanted = new SKSizeI((int)(screen.X * scale), (int)(screen.Y * scale));

        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return wanted;

        var largest = Letterbox.Fit(screen, new SKSizeI(room.w, room.h - (int)(TitleBarHeight * scale))).Size;
        return largest.Height < wanted.Height ? largest : wanted;
    }
}
