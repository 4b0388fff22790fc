/*
 * Empties SDL's event queue and turns each event into calls on the current game. HandleEvents
 * passes an event first to HandleWindowEvent, for closing, size, pausing and focus, and then to
 * HandleInput, for mouse, keys and text. Positions arrive in window coordinates and leave in
 * pixels. PushMouse feeds the same queue, so its events take effect only when HandleEvents next
 * runs.
 */
using SDL;
using static SDL.SDL3;

namespace Scoopcast.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Sleeps until something happens to the window.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Hands what has happened since the last call to the current game.</summary>
    public void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            HandleWindowEvent(e.Type);
            HandleInput(e);
        }
    }

    /// <summary>Queues a mouse event as the system would, for the driver.</summary>
    /// <param name="pressed">The button goes down or up; null for a move.</param>
    public void PushMouse(Vector2 pixel, bool? pressed)
    {
        // Undoes in advance what ToPixels does on arrival: at a density of 2, pixel (300, 200) is
        // queued as (150, 100) and comes out as (300, 200) again.
        var at = pixel / SDL_GetWindowPixelDensity(window);
        var e = new SDL_Event();
        if (pressed is null)
        {
            e.motion = new SDL_MouseMotionEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
                x = at.X,
                y = at.Y,
            };
        }
        else
        {
            var type = pressed.Value
                ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            e.button = new SDL_MouseButtonEvent
            {
                type = type,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                x = at.X,
                y = at.Y,
            };
        }
        SDL_PushEvent(&e);
    }

    /// <summary>
    /// Null lets a key fall through HandleInput's cases for keys. Characters to be typed come as
    /// text input events instead, so only keys that act by themselves or in shortcuts need an entry
    /// here.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_X => Key.X,
            SDL_Keycode.SDLK_Z => Key.Z,
            _ => null,
        };

    /// <summary>
    /// Each modifier mask covers the left and the right key, and any one of them is enough. V has
    /// no entry in KeyOf, so without a modifier it acts only through text input.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only sets a flag: the rest of the queue is still handled, and FrameLoop checks
                // the flag once HandleEvents returns.
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReadSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // While paused, FrameLoop sleeps in WaitForEvent. That call passes null and so
                // leaves the event in the queue, where the next HandleEvents finds the restore
                // that ends the pause.
                App.Current.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.Current.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.Current.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                (IDevice.Current as LocalDevice)?.ReportLowMemory();
                break;
        }
    }

    private void HandleInput(in SDL_Event e)
    {
        var input = InputRouter.Current;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The frame tells the game which picture the player was aiming at. If frame 41
                // replaced frame 40 on show at time 5000, a press stamped 4900 counts for 40 and
                // one stamped 5000 for 41.
                input.Down(ToPixels(e.button.x, e.button.y), SeenFrame(e.button.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Up(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one amount: y = 1 gives 1, while x = 1, a scroll to the right,
                // gives -1, the same as y = -1.
                input.Wheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                // Pasted text takes the same path as typed text.
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    // A press that the system took before the last picture was on show was made on the one before.
    private int SeenFrame(ulong pressedAt) => pressedAt < picture.Since ? picture.Before : picture.Frame;

    /// <summary>
    /// The density is read for each event, since it can change when the window moves to another
    /// display.
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
