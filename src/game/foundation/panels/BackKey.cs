namespace DozezirEngine.UI;

/// <summary>
/// Hands Escape, the back key, to the topmost open panel that answers it, as a tap on its way out would be. A panel
/// that something else covers cannot be reached by a tap, so it does not hear the key either.
/// </summary>
public sealed class BackKey : PersistentSingleton<BackKey>
{
    readonly List<IBackBehaviour> listening = [];

    public void Listen(IBackBehaviour panel)
    {
        if (!listening.Contains(panel))
            listening.Add(panel);
    }

    public void Forget(IBackBehaviour panel) => listening.Remove(panel);

    /// <summary>Whether a tap at the middle of the object would reach it, and not something above it.</summary>
    public static bool CanBeTapped(SceneObject target) =>
        target.IsActive && Pointer.TopHit(target.Rect.ScreenRect.Centre) is { } hit && hit.IsInside(target);

    /// <summary>Late, so that a screen that reads the key itself, as the board does, has already acted on it.</summary>
    protected override void OnLateFrame()
    {
        // The tutorial keeps the player to its own path, as it does for taps.
        if (!Input.KeyDown(Key.Escape) || TutorialManager.HasInput)
            return;

        IBackBehaviour? top = null;
        foreach (var panel in listening)
        {
            if (panel.AnswersBack && (top == null || panel.GetIndex() >= top.GetIndex()))
                top = panel;
        }

        top?.OnBack();
    }
}
