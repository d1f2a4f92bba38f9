namespace Wallwright.Engine;

/// <summary>
/// The pointer and the keyboard as they stand in this frame. A frame sees at most one press or release, so a click
/// that is quicker than a frame is spread over two and never lost.
/// </summary>
public static class Input
{
    /// <summary>In screen units, from the bottom left corner. It can lie outside the screen.</summary>
    public static Vector2 PointerPosition => Current.PointerPosition;

    /// <summary>True from the frame of the press until the frame before its release or cancel.</summary>
    public static bool PointerHeld => Current.PointerHeld;

    /// <summary>True in the frame of the press.</summary>
    public static bool PointerDown => Current.PointerDown;

    /// <summary>True in the frame of the release.</summary>
    public static bool PointerUp => Current.PointerUp;

    /// <summary>True in the frame in which a held press ended without a release, as when the window lost the pointer.</summary>
    public static bool PointerCancelled => Current.PointerCancelled;

    /// <summary>Notches turned in this frame; positive is away from the player, which scrolls towards the top.</summary>
    public static float Wheel => Current.Wheel;

    /// <summary>What was typed in this frame; empty as a rule.</summary>
    public static string TypedText => Current.TypedText;

    /// <summary>Set by a text field while it has the focus, so that the host lets the system compose text.</summary>
    public static bool WantsText
    {
        get => Current.WantsText;
        set => Current.WantsText = value;
    }

    static InputState Current => Runtime.Service<InputState>();

    /// <summary>Queues an event for the coming frame. This is how a host or a test plays.</summary>
    public static void Feed(InputEvent inputEvent) => Current.Enqueue(inputEvent);

    /// <summary>True in the frame in which the key went down.</summary>
    public static bool KeyDown(Key key) => Current.KeysDown.Contains(key);

    /// <summary>Like <see cref="KeyDown"/>, and again whenever the system repeats the held key.</summary>
    public static bool KeyDownOrRepeated(Key key) => KeyDown(key) || Current.KeysRepeated.Contains(key);

    /// <summary>True in the frame in which the key was let go.</summary>
    public static bool KeyUp(Key key) => Current.KeysUp.Contains(key);

    internal static void BeginFrame() => Current.BeginFrame();
}
