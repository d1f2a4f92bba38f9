/*
 * Feeds scripted SDL events through InputTranslation and compares the kinds of input event that
 * come out. Each word of a script becomes one system event, built by Button, Motion or Window,
 * while a separate flag plays the true state of the button. The two can disagree, which is how a
 * release that the system never reported is acted out.
 */
using SDL;
using Wallwright.Desktop;

namespace Wallwright.Tests;

public sealed class InputTranslationTests
{
    // A step is a system event; "!" after it means the button really is up, whatever the system's events say.
    [Theory]
    [InlineData("press move hidden shown! move! up!", "Down Move Cancel Hover Down Up")]
    [InlineData("press move hidden shown! up!", "Down Move Cancel Down Up")]
    [InlineData("press move hidden shown! move! move move up!", "Down Move Cancel Hover Down Move Up")]
    [InlineData("press move unfocused shown move up!", "Down Move Cancel Move Up")]
    [InlineData("press move hover! press", "Down Move Hover Down")]
    [InlineData("hidden shown! hover! press up!", "Cancel Hover Down Up")]
    public void A_press_ends_as_a_cancel_when_the_window_is_lost_and_a_press_that_the_system_swallows_is_made_good(
        string steps,
        string expected
    )
    {
        List<InputEventKind> fed = [];
        bool buttonUp = false;
        // The probe reads the flag when it is called, so it answers for the step in hand.
        var translation = new InputTranslation((x, y) => new(x, y), () => !buttonUp, next => fed.Add(next.Kind));

        foreach (string step in steps.Split(' '))
        {
            // This must be set before Translate, which may ask for the button's state.
            buttonUp = step.EndsWith('!');
            // Once the press is lost, the system's own moves go on saying the button is held.
            translation.Translate(
                step.TrimEnd('!') switch
                {
                    "press" => Button(down: true),
                    "up" => Button(down: false),
                    "move" => Motion(held: true),
                    "hover" => Motion(held: false),
                    "hidden" => Window(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED),
                    "unfocused" => Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST),
                    _ => Window(SDL_EventType.SDL_EVENT_WINDOW_RESTORED),
                }
            );
        }

        Assert.Equal(expected, string.Join(' ', fed.Select(kind => kind.ToString()["Pointer".Length..])));
    }

    static SDL_Event Button(bool down) =>
        new()
        {
            button = new()
            {
                type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                x = 10,
                y = 20,
            },
        };

    static SDL_Event Motion(bool held) =>
        new()
        {
            motion = new()
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
                state = held ? SDL_MouseButtonFlags.SDL_BUTTON_LMASK : 0,
                x = 30,
                y = 40,
            },
        };

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it here sets the type
    /// of the whole event.
    /// </summary>
    static SDL_Event Window(SDL_EventType type) => new() { window = new() { type = type } };
}
