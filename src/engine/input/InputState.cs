/*
 * Queues what the host reports and, at the start of each frame, applies as much of it as one frame
 * can show. Enqueue only stores; BeginFrame clears the marks of the last frame, then takes events
 * in order until one does not fit. That one and those behind it wait for the next frame, so
 * BeginFrame has to run before the frame's state is read. The held keys, the held press and the
 * pointer's position carry over between frames.
 */
namespace Wallwright.Engine;

/// <summary>Turns the host's queue of events into the state of one frame.</summary>
sealed class InputState : EngineService
{
    readonly Queue<InputEvent> pending = new();
    readonly HashSet<Key> keysHeld = [];

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }
    public bool PointerCancelled { get; private set; }
    public float Wheel { get; private set; }
    public string TypedText { get; private set; } = "";
    public bool WantsText { get; set; }

    public HashSet<Key> KeysDown { get; } = [];
    public HashSet<Key> KeysRepeated { get; } = [];
    public HashSet<Key> KeysUp { get; } = [];

    public void Enqueue(InputEvent inputEvent) => pending.Enqueue(inputEvent);

    public void BeginFrame()
    {
        PointerDown = PointerUp = PointerCancelled = false;
        Wheel = 0;
        TypedText = "";
        KeysDown.Clear();
        KeysRepeated.Clear();
        KeysUp.Clear();

        while (pending.TryPeek(out var next) && FitsThisFrame(next))
            Apply(pending.Dequeue());
    }

    /// <summary>An event waits when it would hide an earlier one of this frame, or blur their order.</summary>
    bool FitsThisFrame(InputEvent next)
    {
        // Nothing follows a pointer edge in its frame: a press and a release queued together show
        // PointerDown in one frame and PointerUp in the next.
        if (PointerDown || PointerUp || PointerCancelled)
            return false;

        bool keyStruck = KeysDown.Count + KeysRepeated.Count > 0;
        // Typing "a", striking Enter and typing "b" takes three frames, because text and a struck
        // key in one frame would not tell which came first.
        return next.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyRepeat => !keyStruck && TypedText == "",
            InputEventKind.KeyUp => !KeysDown.Contains(next.Key),
            InputEventKind.Text => !keyStruck,
            _ => true,
        };
    }

    void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.PointerMove:
                PointerPosition = next.Position;
                break;
            case InputEventKind.PointerDown:
                PointerPosition = next.Position;
                PointerDown = !PointerHeld;
                PointerHeld = true;
                break;
            case InputEventKind.PointerUp:
                PointerPosition = next.Position;
                PointerUp = PointerHeld;
                PointerHeld = false;
                break;
            case InputEventKind.PointerHover:
                PointerPosition = next.Position;
                Cancel();
                break;
            case InputEventKind.PointerCancel:
                Cancel();
                break;
            case InputEventKind.Wheel:
                Wheel += next.Notches;
                break;
            // A KeyDown for a key that is already held matches no case and is dropped, as is a
            // KeyUp for a key that is not held.
            case InputEventKind.KeyDown when keysHeld.Add(next.Key):
                KeysDown.Add(next.Key);
                break;
            case InputEventKind.KeyRepeat:
                KeysRepeated.Add(next.Key);
                break;
            case InputEventKind.KeyUp when keysHeld.Remove(next.Key):
                KeysUp.Add(next.Key);
                break;
            case InputEventKind.Text:
                TypedText += next.Text;
                break;
        }
    }

    void Cancel()
    {
        // With no press held this stays false, so plain hovering reports no cancel and lets
        // further events into the frame.
        PointerCancelled = PointerHeld;
        PointerHeld = false;
    }
}
