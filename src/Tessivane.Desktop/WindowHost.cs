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

    // A collection of garbage holds up the frame that it falls in: a stutter in the middle of a shot, where the first,
    // which finds everything that the launch built, took 12 ms. So when the game falls still after this much has been
    // allocated, the garbage is collected in the rest that follows, where nothing is waiting to be drawn.
    private const long AllocatedToCollectWhileStill = 4 << 20;

    // After this long without input, while no ball rolls and each picture changes less than this share of the window
    // and nothing in it moves faster than this (in the screen's units a second: a pulse or a sway in place, not a slide
    // even as it sets off), the game rests at a lower frame rate until any of that changes.
    private const double RestAfterSeconds = 2;
    private const float MostChangedAtRest = 0.1f;
    private const float FastestAtRest = 10;

    private readonly FramePacer pacer = new(loop);
    private readonly Controls controls = new(loop.Input, window);
    private readonly Speaker speaker = new(loop.Audio);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double lastFrameStart;
    private double nextFrame;
    private int samePictures;
    private double lastInput;
    private Pace pace;
    private bool restful;
    private long allocatedAtCollection;
    private readonly PictureHold hold = new();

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
            (samePictures, lastInput) = (0, Now);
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

            if (controls.Take(report))
                hold.Press();
        }
    }

    private void ShowFrame()
    {
        var start = Now;
        pace = samePictures >= PicturesToGoStill ? Pace.Still
            : restful && start - lastInput >= RestAfterSeconds && loop.Physics.IsAtRest ? Pace.Resting
            : Pace.Full;
        var (rolling, frame) = (!loop.Physics.IsAtRest, loop.Time.Frame);
        var blend = pacer.Advance(start - lastFrame, pace);
        lastFrame = start;
        controls.FollowGame();

        // A picture that is held back is prepared in the meantime: what it keeps is made ahead of it.
        if (hold.Holds(Now - start, ticked: loop.Time.Frame != frame, rolling, loop.ChangesEverywhere))
        {
            window.Prepare(loop, blend);
            stats?.Add(Now - start);
            return;
        }

        // A picture that is as it was is neither drawn nor shown.
        var changed = window.Draw(loop, blend);
        var drawn = Now;
        restful = window.LastChange < MostChangedAtRest && loop.LargestMove / Math.Max(start - lastFrameStart, 1e-3) < FastestAtRest;
        lastFrameStart = start;
        samePictures = changed.Length > 0 ? 0 : samePictures + 1;
        if (changed.Length > 0)
            window.Surface.Present(changed);
        hold.Shown();
        stats?.Add((window.Surface.WaitsForDisplay ? drawn : Now) - start);
    }

    private void CollectWhileStill()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtCollection < AllocatedToCollectWhileStill)
            return;

        GC.Collect();
        allocatedAtCollection = GC.GetTotalAllocatedBytes();
    }

    private void Rest()
    {
        if (samePictures >= PicturesToGoStill)
        {
            // Work that would hold up a frame is done in the rest after the game falls still, where no picture waits.
            if (samePictures == PicturesToGoStill)
            {
                window.GetReady(loop);
                CollectWhileStill();
            }

            SDL_WaitEventTimeout(null, StillWaitMilliseconds);
            nextFrame = Now;
            return;
        }

        var target = pacer.FrameRate(pace);
        var period = 1.0 / (target < FullFrameRate ? Math.Min(target, window.RefreshRate) : window.RefreshRate);
        nextFrame += period;

        // Where the display has already paced the frame, a nap on top would drift against it and now and then miss a refresh.
        var spare = nextFrame - Now;
        if (spare <= (window.Surface.WaitsForDisplay ? period / 8 : 0))
            nextFrame = Now;
        else if (pace != Pace.Resting)
            SDL_DelayNS((ulong)(spare * 1e9));

        // Input ends a rest at once, and the frames after it follow on from then.
        else if (SDL_WaitEventTimeout(null, (int)(spare * 1000)))
            nextFrame = Now;
    }
}
