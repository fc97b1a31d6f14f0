/*
 * Drains SDL's event queue and translates it for the game. HandleEvents passes each event first to
 * HandleWindowEvent, which keeps the pause in step with focus and minimizing, and then, unless the
 * game is paused, to HandleInput, which reports touches, wheel turns and keystrokes. Wait takes no
 * event off the queue, so the one that ended the sleep is still there for HandleEvents.
 */
using SDL;
using Solitaire.Engine.Controls;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>Hands the window's events to the game. The first finger arrives as the left mouse button.</summary>
public sealed unsafe class EventPump(Application application, GameWindow window)
{
    /// <summary>
    /// Kept apart from the minimized state because either alone pauses the game, and each ends by
    /// events of its own.
    /// </summary>
    private bool _hasLostFocus;
    private bool _isMinimized;

    /// <summary>Asks the game to quit, waking the pump if it waits. Any thread may call this.</summary>
    public static void PostQuit()
    {
        // SDL copies the event into its queue, so a local variable is enough.
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is an event.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Runs before the pause is checked, so a click that ends the pause also counts as
            // input in the same pass.
            HandleWindowEvent(next.Type);

            // Input over a paused game would otherwise pile up and be played out when it resumes.
            if (!application.IsPaused)
            {
                HandleInput(next);
            }
        }
    }

    /// <summary>
    /// Back and Enter ignore the repeats of a held key, which would otherwise act again and again.
    /// The editing keys let them through, so holding Backspace goes on deleting. Null means that
    /// the game has no use for the key.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                application.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The picture in the window may be lost or of the wrong size now, even if nothing
                // in the game has changed.
                window.Surface.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasLostFocus = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimized = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = false;
                break;

            // The click that brings the focus back may arrive before the focus does.
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN:
                _hasLostFocus = false;
                break;
        }

        // Checked after each event, but the game is told only of a change. A window that lost the
        // focus and was then minimized stays paused when restored, until the focus or a click
        // arrives too.
        var isAway = _hasLostFocus || _isMinimized;
        if (isAway != application.IsPaused)
        {
            application.SetPaused(isAway);
        }
    }

    private void HandleInput(in SDL_Event input)
    {
        switch (input.Type)
        {
            // Other mouse buttons match no case and are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when input.button.button == SDL_BUTTON_LEFT:
                ReportTouch(input.button.down ? TouchPhase.Began : TouchPhase.Ended, input.button.x, input.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                ReportTouch(TouchPhase.Moved, input.motion.x, input.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The position goes first, so that the game knows where the pointer is when the
                // wheel turn arrives.
                ReportTouch(TouchPhase.Moved, input.wheel.mouse_x, input.wheel.mouse_y);
                // Both axes become one number, with sideways turns counted in reverse: y of 1
                // gives 1, x of 1 gives -1.
                application.Input.ReportWheel(input.wheel.y - input.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(input.key) is { } key:
                application.Input.Report(new Keystroke(key));
                break;
            // Typed characters come from this event rather than from key presses, so keyboard
            // layout and input methods are already applied.
            case SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                application.Input.Report(new Keystroke(Key.Text, text));
                break;
        }
    }

    /// <summary>
    /// SDL gives positions in window coordinates, so touches of each phase are converted here to
    /// the game's screen.
    /// </summary>
    private void ReportTouch(TouchPhase phase, float x, float y) =>
        application.Input.Report(new Touch(phase, window.ToScreen(x, y)));
}
