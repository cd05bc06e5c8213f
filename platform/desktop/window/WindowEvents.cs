/*
 * Takes one SDL event at a time from Window.PumpEvents and passes it on at once, keeping no state.
 * Quit, focus, pause and memory events go to Application; the rest go through ToInput, and what it
 * turns into an InputEvent goes to Input. Positions from mouse and fingers arrive in different
 * units, and ToScreen brings both to pixels counted from the bottom left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Platform.Desktop;

/// <summary>Turns SDL's events into the engine's input and notifications.</summary>
internal static class WindowEvents
{
    /// <param name="density">Pixels in each of the points that SDL gives mouse positions in.</param>
    public static void Dispatch(in SDL_Event next, float density)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.NotifyFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A minimized window can come back restored or maximized, so either one ends the
            // pause.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.NotifyPause(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                Application.NotifyLowMemory();
                break;
            default:
                // Null means that the engine has no use for the event, which is then dropped.
                if (ToInput(next, density) is { } input)
                    Input.Send(input);
                break;
        }
    }

    /// <summary>
    /// Fingers carry SDL's id, which tells several touches apart. Window.OpenDisplay turns off
    /// SDL's imitation of mouse by touch and touch by mouse, so one press does not arrive as both.
    /// </summary>
    private static InputEvent? ToInput(in SDL_Event next, float density) => next.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(ToScreen(next.motion.x, next.motion.y, new(density))),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => ToInput(next.button, density),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new(next.wheel.x, next.wheel.y)),
        SDL_EVENT_FINGER_DOWN => InputEvent.Down(ToScreen(next.tfinger), (long)next.tfinger.fingerID),
        SDL_EVENT_FINGER_MOTION => InputEvent.Move(ToScreen(next.tfinger), (long)next.tfinger.fingerID),
        SDL_EVENT_FINGER_UP => InputEvent.Up(ToScreen(next.tfinger), (long)next.tfinger.fingerID),
        SDL_EVENT_FINGER_CANCELED => InputEvent.Cancel(ToScreen(next.tfinger), (long)next.tfinger.fingerID),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when ToKey(next.key.scancode) is not Key.None and var key =>
            InputEvent.KeyChange(key, next.key.down),
        _ => null,
    };

    /// <summary>
    /// The left button acts as a pointer with a position, the right and middle ones as keys
    /// without. The first arm takes only presses, which leaves the left button's release to the
    /// second.
    /// </summary>
    private static InputEvent? ToInput(in SDL_MouseButtonEvent click, float density) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT when click.down => InputEvent.Down(ToScreen(click.x, click.y, new(density))),
        SDLButton.SDL_BUTTON_LEFT => InputEvent.Up(ToScreen(click.x, click.y, new(density))),
        SDLButton.SDL_BUTTON_RIGHT => InputEvent.KeyChange(Key.MouseRight, click.down),
        SDLButton.SDL_BUTTON_MIDDLE => InputEvent.KeyChange(Key.MouseMiddle, click.down),
        _ => null,
    };

    /// <summary>
    /// SDL gives finger positions as fractions of the window, so the scale is the screen's size:
    /// 0.25 across a width of 800 is 200.
    /// </summary>
    private static Vector2 ToScreen(in SDL_TouchFingerEvent finger) =>
        ToScreen(finger.x, finger.y, new(Screen.Width, Screen.Height));

    /// <summary>
    /// SDL counts y downwards from the top, so it is subtracted from the height. At density 2 and
    /// height 1600, the point (100, 50) becomes (200, 1500).
    /// </summary>
    private static Vector2 ToScreen(float x, float y, Vector2 scale) => new(x * scale.X, Screen.Height - y * scale.Y);

    /// <summary>
    /// The ranges need Key to list its letters, and its digits 1 to 9, in SDL's order: C is two
    /// past A in both. SDL puts 0 after 9, so it has its own arm.
    /// </summary>
    private static Key ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        _ => Key.None,
    };
}
