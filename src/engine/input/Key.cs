namespace Wallwright.Engine;

/// <summary>The keys that the game and its text fields act on. Letters arrive as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
}
