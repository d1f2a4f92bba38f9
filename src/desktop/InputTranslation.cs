namespace Wallwright.Desktop;

/// <summary>
/// Puts the system's events into the engine's words. A press ends as a cancel when the window, or its focus, is lost,
/// or when the pointer moves with the button up.
/// </summary>
/// <remarks>
/// A window that is lost in mid-press may never hear the release, and then the system goes on taking the button for
/// held: its moves say so, and it swallows the next press, reporting only the release. While that may be so, the moves
/// ask the system how the button really stands, which costs a trip to the display, and a release that comes after the
/// button was seen up is a whole tap.
/// </remarks>
/// <param name="toScreen">From the window's coordinates to the screen's.</param>
/// <param name="buttonHeldNow">Asks the system how the left button stands.</param>
/// <param name="feed">For the game, <see cref="Input.Feed"/>.</param>
public sealed class InputTranslation(
    Func<float, float, Vector2> toScreen,
    Func<bool> buttonHeldNow,
    Action<InputEvent> feed
)
{
    /// <summary>The window lost the pointer, so the system may hold on to a press that ended elsewhere.</summary>
    bool inDoubt;

    /// <summary>The button was seen up while the system took it for held, so the system will swallow its next press.</summary>
    bool pressSwallowed;

    public void Translate(in SDL_Event source)
    {
        switch (source.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(source.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(source.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed(InputEvent.Wheel(source.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (FromKey(source.key) is { } key)
                    feed(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed(InputEvent.Typed(source.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
            or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                feed(InputEvent.PointerCancel());
                inDoubt = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
            or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED
            or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER:
                // A click on the window that brings it back may come without a move before it.
                pressSwallowed |= inDoubt && !buttonHeldNow();
                break;
        }
    }

    void Move(in SDL_MouseMotionEvent source)
    {
        var position = toScreen(source.x, source.y);
        if ((source.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
        {
            inDoubt = pressSwallowed = false;
            feed(InputEvent.PointerHover(position));
        }
        else if (!inDoubt)
            feed(InputEvent.PointerMove(position));
        else if (!buttonHeldNow())
        {
            pressSwallowed = true;
            feed(InputEvent.PointerHover(position));
        }
        else if (pressSwallowed)
        {
            // The button went down again, and the system kept the press to itself.
            inDoubt = pressSwallowed = false;
            feed(InputEvent.PointerDown(position));
        }
        else
            feed(InputEvent.PointerMove(position));
    }

    void Button(in SDL_MouseButtonEvent source)
    {
        if (source.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        var position = toScreen(source.x, source.y);
        if (!source.down && pressSwallowed)
            feed(InputEvent.PointerDown(position));
        inDoubt = pressSwallowed = false;
        feed(source.down ? InputEvent.PointerDown(position) : InputEvent.PointerUp(position));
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
