/*
 * Passes SDL's events on to the game's Input, and carries back what the game wants of the cursor
 * and of text input. Take handles one event at a time, turning window coordinates into the game's
 * own through GameWindow. FollowGame compares Input's wishes with the state last applied. Pointer
 * events and text switching need an open window, as GameWindow.Surface throws before that.
 */
using SDL;
using static SDL.SDL3;

namespace Tessivane.Desktop;

/// <summary>Reports mouse and keyboard to the game. SDL delivers the first finger as the mouse, and captures a drag.</summary>
internal sealed unsafe class Controls(Input input, GameWindow window) : IDisposable
{
    /// <summary>
    /// Lies outside the screen, whose top left corner is (0, 0), so a pointer that has left rests
    /// on nothing.
    /// </summary>
    private static readonly Vector2 Nowhere = new(-1);

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// While this is true a leave event is passed over, so that a drag goes on beyond the window's
    /// edge.
    /// </summary>
    private bool isDown;
    private bool showsHand;
    private bool takesText;

    /// <returns>Whether it handed the game a press or a release of the button or of a key.</returns>
    public bool Take(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.ReportMove(window.ToScreen(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReportMove(window.ToScreen(report.button.x, report.button.y));
                input.ReportButton(isDown = report.button.down, byTouch: report.button.which == SDL_TOUCH_MOUSEID);
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown:
                input.ReportMove(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.ReportWheel(report.wheel.y);
                break;
            // Holding Space gives one press and one release, as its repeats are dropped; holding
            // Backspace gives a press for each repeat. A key that KeyOf maps to null reports
            // nothing.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyOf(report.key.key) is { } key && (!report.key.repeat || key == Key.Backspace):
                input.ReportKey(key, report.key.down);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when report.text.GetText() is { } text:
                input.ReportText(text);
                break;
        }

        return false;
    }

    /// <summary>Gives the cursor its shape, and switches text input on and off, as the last tick asked.</summary>
    public void FollowGame()
    {
        // SDL is called only on a change; both flags start as false, matching the default cursor
        // and text input being off.
        if (showsHand != input.IsOverControl)
        {
            showsHand = input.IsOverControl;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        if (takesText != input.WantsText)
        {
            takesText = input.WantsText;
            _ = takesText ? SDL_StartTextInput(window.Surface.Window) : SDL_StopTextInput(window.Surface.Window);
        }
    }

    public void Dispose() => SDL_DestroyCursor(hand);

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };
}
