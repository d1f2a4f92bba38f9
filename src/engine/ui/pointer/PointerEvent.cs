namespace Wallwright.Engine;

/// <summary>What the pointer just did. Positions are in screen units, from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>The movement since the last drag event, or since the press.</summary>
    public Vector2 Delta { get; init; }
    public Vector2 PressPosition { get; init; }

    /// <summary>The topmost object under the pointer now; the handler is usually one of its ancestors.</summary>
    public SceneObject? Hit { get; init; }

    /// <summary>The topmost object that was under the pointer when it went down.</summary>
    public SceneObject? PressHit { get; init; }

    /// <summary>
    /// The press ended without a release, as when the window lost the pointer. It comes with no hit, and whatever was
    /// being carried goes back where it came from rather than landing where the pointer was last seen.
    /// </summary>
    public bool Cancelled { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Scroll { get; init; }
}
