namespace Wallwright.Engine;

/// <summary>
/// A note over the screen, such as what a chest holds, that the next press anywhere but on its opener takes away. The
/// press goes on to what it hit, so a note that hangs over a button never costs the player a tap on it. The note lets the
/// pointer through for that reason; its opener shows it and may close it as well.
/// </summary>
public sealed class Bubble : Component
{
    /// <summary>What shows the bubble. A press on it is left to it, which would otherwise open the bubble again.</summary>
    public SceneObject? Opener { get; set; }

    protected override void OnWake() => (Get<CanvasGroup>() ?? Object.Add<CanvasGroup>()).CatchesPointer = false;

    protected override void OnFrame()
    {
        if (!Input.PointerDown)
            return;

        if (Opener != null && Pointer.TopHit(Input.PointerPosition)?.IsInside(Opener) == true)
            return;

        Object.SetActive(false);
    }
}
