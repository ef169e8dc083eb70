/*
 * Each SDL event given to Take becomes at most one call on the app's input state. The left mouse
 * button and fingers both come out as touches, fingers with their SDL id and the mouse without
 * one, while the right and middle buttons come out as keys. The KeyOf overloads choose the
 * engine's key, and a null from them fails the case's guard, so the event is dropped. MousePlace
 * and FingerPlace bring two different units, both with y running down, into one pixel space.
 */
using SDL;
using static SDL.SDL3;

namespace Rumbleton.Desktop.Windowing;

/// <summary>Turns SDL's keyboard, mouse and touch events into the engine's, whose places are pixels from the bottom left.</summary>
internal sealed unsafe class InputMapper(GlWindow window, App app)
{
    public void Take(in SDL_Event happened)
    {
        var input = app.Input;
        switch (happened.Type)
        {
            // Auto-repeats match no case, so a held key gives a single KeyDown until its release.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && KeyOf(happened.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            // Comes with or without a button held, so TouchMove also gets the places of a hovering
            // mouse.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.TouchMove(MousePlace(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.TouchDown(MousePlace(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.TouchUp(MousePlace(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when KeyOf(happened.button.Button) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(happened.button.Button) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.TouchDown(FingerPlace(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.TouchMove(FingerPlace(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            // A cancelled finger sends no finger-up, so its touch has to end here or it would stay
            // down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.TouchUp(FingerPlace(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
        }
    }

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    /// <summary>
    /// Letters go by their distance from A: SDLK_D, 3 further on, gives Key.A + 3. This needs the
    /// letters in Key to be consecutive and in alphabetical order.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        SDL_Keycode.SDLK_LGUI => Key.LeftCommand,
        SDL_Keycode.SDLK_RGUI => Key.RightCommand,
        _ => null,
    };

    // The mouse is reported in points, which on a dense display are several pixels each.
    private Vector2 MousePlace(float x, float y)
    {
        // Scaled before the flip, since Height is in pixels: at density 2 and height 1200, (100,
        // 50) becomes (200, 1100).
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, app.Display.Height - y * density);
    }

    /// <summary>
    /// SDL gives fingers as fractions of the window, so density plays no part: (0.25, 0.25) on 1000
    /// by 800 pixels becomes (250, 600).
    /// </summary>
    private Vector2 FingerPlace(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * app.Display.Size;
}
