using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>The main loop: events in, ticks, a picture out, and rest until the next one is due.</summary>
internal sealed unsafe class WindowHost(GameLoop loop, GameWindow window, QuitRequest quit, FrameStats? stats) : IDisposable
{
    private const int FullFrameRate = 60;

    // A signal does not wake the wait for events, so a hidden game looks up this often.
    private const int HiddenWaitMilliseconds = 200;

    // After this many pictures in a row that were the same, the game is ticked only this often, or at once on input.
    private const int PicturesToGoStill = 4;
    private const int StillWaitMilliseconds = 100;

    private readonly FramePacer pacer = new(loop);
    private readonly Controls controls = new(loop.Input, window);
    private readonly Speaker speaker = new(loop.Audio);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double nextFrame;
    private int samePictures;

    // Without a window manager no focus event ever comes, so the game has the focus until it hears otherwise.
    private bool hasFocus = true;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Play()
    {
        while (!quit.IsMade)
        {
            TakeEvents();
            var hidden = window.IsOutOfSight;
            loop.SetPaused(hidden || !hasFocus);
            if (hidden)
            {
                speaker.SetPlaying(false);
                SDL_WaitEventTimeout(null, HiddenWaitMilliseconds);
                lastFrame = Now;
                window.Invalidate();
            }
            else
            {
                ShowFrame();
                speaker.SetPlaying(true);
                Rest();
            }
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        controls.Dispose();
    }

    private void TakeEvents()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            samePictures = 0;
            switch (report.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    quit.Make();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    hasFocus = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    hasFocus = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                    or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    window.Invalidate();
                    break;
            }

            controls.Take(report);
        }
    }

    private void ShowFrame()
    {
        var start = Now;
        var blend = pacer.Advance(start - lastFrame, samePictures >= PicturesToGoStill);
        lastFrame = start;
        controls.FollowGame();

        // A picture that is as it was is neither drawn nor shown.
        var changed = window.Draw(loop, blend);
        var drawn = Now;
        samePictures = changed.Length > 0 ? 0 : samePictures + 1;
        if (changed.Length > 0)
            window.Surface.Present(changed);
        stats?.Add((window.Surface.WaitsForDisplay ? drawn : Now) - start);
    }

    private void Rest()
    {
        if (samePictures >= PicturesToGoStill)
        {
            SDL_WaitEventTimeout(null, StillWaitMilliseconds);
            nextFrame = Now;
            return;
        }

        var target = loop.Time.TargetFrameRate;
        var period = 1.0 / (target < FullFrameRate ? Math.Min(target, window.RefreshRate) : window.RefreshRate);
        nextFrame += period;

        // Where the display has already paced the frame, a nap on top would drift against it and now and then miss a refresh.
        var spare = nextFrame - Now;
        if (spare > (window.Surface.WaitsForDisplay ? period / 8 : 0))
            SDL_DelayNS((ulong)(spare * 1e9));
        else
            nextFrame = Now;
    }
}
