/*
 * Turns one SDL event into at most one game event, and gives null for whatever the game has no use
 * for. Translate keeps no state: pointer events go through OnScreen, which needs to know where the
 * game's screen lies, and buttons are sorted by Button. A key that KeyAt doesn't know fails the
 * guard and ends as null too. Typed text comes as events of its own, so one press of a letter can
 * give both a KeyChanged and a TextTyped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Tavrosk.Desktop;

/// <summary>Turns SDL's events into the game's. SDL reports a touch as the mouse's left button, so both are the finger.</summary>
public static class InputTranslator
{
    /// <param name="screen">Where the game's screen lies in the window.</param>
    public static InputEvent? Translate(SDL_Event happening, PixelArea screen) => happening.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new FingerMoved(OnScreen(happening.motion.x, happening.motion.y, screen)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Button(happening.button, screen),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurned(happening.wheel.y),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(happening.key.scancode) is { } key =>
            new KeyChanged(key, happening.key.down),
        SDL_EVENT_TEXT_INPUT => new TextTyped(happening.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new TextComposed(happening.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// Takes the point as a fraction of the screen's area, flips y because SDL counts down from the
    /// top, and scales to the game's units. With an area at X 100 and 800 wide, x = 300 gives 0.25
    /// of the width; y at the area's top edge gives the full height. Nothing is clamped, so a point
    /// beside the area comes out negative or beyond Screen.Size.
    /// </summary>
    private static Vector2 OnScreen(float x, float y, PixelArea screen) =>
        new Vector2((x - screen.X) / screen.Width, 1 - (y - screen.Y) / screen.Height) * Screen.Size;

    /// <summary>
    /// Only the left button carries a position; right and middle become keys, so they are held and
    /// released like any other key.
    /// </summary>
    private static InputEvent? Button(SDL_MouseButtonEvent click, PixelArea screen) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => new FingerChanged(OnScreen(click.x, click.y, screen), click.down),
        SDLButton.SDL_BUTTON_RIGHT => new KeyChanged(Key.RightMouse, click.down),
        SDLButton.SDL_BUTTON_MIDDLE => new KeyChanged(Key.MiddleMouse, click.down),
        _ => null,
    };

    /// <summary>Keys go by their place, so that W, A, S and D lie together on every layout.</summary>
    private static Key? KeyAt(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_MINUS => Key.Minus,
        SDL_SCANCODE_EQUALS => Key.EqualsSign,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };
}
