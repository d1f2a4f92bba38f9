namespace Wallwright.Desktop;

/// <summary>Puts the system's events into the engine's words.</summary>
static class InputTranslation
{
    public static InputEvent? From(in SDL_Event source, GameWindow window) =>
        source.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(
                window.ToScreen(source.motion.x, source.motion.y)
            ),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => FromButton(
                source.button,
                window
            ),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(source.wheel.y),
            SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => FromKey(source.key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(source.text.GetText() ?? ""),
            _ => null,
        };

    static InputEvent? FromButton(in SDL_MouseButtonEvent source, GameWindow window)
    {
        if (source.Button != SDLButton.SDL_BUTTON_LEFT)
            return null;

        var position = window.ToScreen(source.x, source.y);
        return source.down ? InputEvent.PointerDown(position) : InputEvent.PointerUp(position);
    }

    static InputEvent? FromKey(in SDL_KeyboardEvent source)
    {
        if (KeyOf(source.key) is not { } key)
            return null;
        if (!source.down)
            return InputEvent.KeyUp(key);

        return source.repeat ? InputEvent.KeyRepeat(key) : InputEvent.KeyDown(key);
    }

    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_1 => Key.Digit1,
            SDL_Keycode.SDLK_2 => Key.Digit2,
            SDL_Keycode.SDLK_3 => Key.Digit3,
            SDL_Keycode.SDLK_4 => Key.Digit4,
            _ => null,
        };
}
