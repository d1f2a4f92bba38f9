namespace Wallwright.Engine;

/// <summary>Fades an object with all that is below it, and can take it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>False makes the controls below ignore presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    internal static bool AllowsInteraction(SceneObject? subject) =>
        subject == null
        || (
            subject.Get<CanvasGroup>() is not { Enabled: true, Interactable: false }
            && AllowsInteraction(subject.Parent)
        );
}
