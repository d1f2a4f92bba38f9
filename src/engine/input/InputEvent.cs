namespace Wallwright.Engine;

public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The pointer moved with its button up. A press that is still held has lost its release.</summary>
    PointerHover,

    /// <summary>A press that is held ends without a release, as when the window loses the pointer.</summary>
    PointerCancel,
    Wheel,
    KeyDown,

    /// <summary>The system repeats a key that is being held.</summary>
    KeyRepeat,
    KeyUp,
    Text,
}

/// <summary>One thing the player did. Positions are in screen units, from the bottom left corner.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    float Notches = 0,
    Key Key = default,
    string Text = ""
)
{
    public static InputEvent PointerMove(Vector2 position) => new(InputEventKind.PointerMove, position);

    public static InputEvent PointerDown(Vector2 position) => new(InputEventKind.PointerDown, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputEventKind.PointerUp, position);

    public static InputEvent PointerHover(Vector2 position) => new(InputEventKind.PointerHover, position);

    public static InputEvent PointerCancel() => new(InputEventKind.PointerCancel);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel, Notches: notches);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyRepeat(Key key) => new(InputEventKind.KeyRepeat, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
