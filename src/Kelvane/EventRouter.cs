/*
 * Translates SDL events into calls on the app, its input and the window. Pump empties the queue
 * and Route chooses by event type, with Press for keys and OnStage for pointer positions. Await
 * only waits, so FrameLoop calls Pump after it. Events without a case are dropped, though Pump
 * still counts them as heard.
 */
using static SDL.SDL_EventType;

namespace Kelvane.Desktop;

/// <summary>Hands the window's events to the game. Touches arrive as mouse events.</summary>
sealed unsafe class EventRouter(App app, GameWindow window)
{
    const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    /// <summary>
    /// Looked up instead of Keys while Ctrl or the GUI key is held, so Ctrl with Left finds nothing
    /// and is dropped.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Shortcuts = new()
    {
        [SDL_Keycode.SDLK_A] = Key.SelectAll,
        [SDL_Keycode.SDLK_C] = Key.Copy,
        [SDL_Keycode.SDLK_X] = Key.Cut,
        [SDL_Keycode.SDLK_V] = Key.Paste,
    };

    /// <summary>Hands over the events that have arrived; tells whether there were any.</summary>
    public bool Pump()
    {
        bool heard = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Route(next);
            heard = true;
        }

        return heard;
    }

    /// <summary>Waits until an event arrives, or for at most a time; leaves the event to <see cref="Pump"/>.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));

    void Route(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT: app.Quit(); break;
            case SDL_EVENT_WINDOW_MINIMIZED: app.Pause(); break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Only marks the picture as stale; the drawing is left to FrameLoop.
                app.Display.NeedsRedraw = true;
                break;
            case SDL_EVENT_MOUSE_MOTION: app.Input.PointerMove(OnStage(e.motion.x, e.motion.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.PointerDown(OnStage(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.PointerUp(OnStage(e.button.x, e.button.y));
                break;
            // SDL counts a turn away from the user as positive y, so y is negated: one notch
            // towards the user, y = -1, gives +1.
            case SDL_EVENT_MOUSE_WHEEL: app.Input.Wheel(e.wheel.x - e.wheel.y); break;
            // Typed characters come this way, already shaped by the keyboard layout; Press handles
            // editing keys and shortcuts.
            case SDL_EVENT_TEXT_INPUT: app.Input.Type(e.text.GetText() ?? ""); break;
            case SDL_EVENT_KEY_DOWN: Press(e.key); break;
        }
    }

    void Press(in SDL_KeyboardEvent press)
    {
        // Holding F11 or Escape acts once, or the window would flip back and forth; other keys,
        // such as Backspace, do repeat.
        if (press.repeat && press.key is SDL_Keycode.SDLK_F11 or SDL_Keycode.SDLK_ESCAPE)
            return;
        if (press.key == SDL_Keycode.SDLK_F11)
            window.ToggleFullScreen();
        else if (((press.mod & Command) != 0 ? Shortcuts : Keys).TryGetValue(press.key, out var key))
            app.Input.Press(key, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>
    /// SDL reports window coordinates while the display is sized in pixels: at a density of 2,
    /// (100, 50) becomes (200, 100) before ToStage.
    /// </summary>
    Vector2 OnStage(float x, float y) => app.Display.ToStage(new Vector2(x, y) * window.PixelDensity);
}
