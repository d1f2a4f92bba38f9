namespace Vuvedi.UI;

/// <summary>A hint that floats beside an object and follows it.</summary>
public sealed class FloatPopupCtrl : Component
{
    const float EdgeMargin = 24;

    public UiRect mainPopup = null!;
    public Label text = null!;
    public UIElement popupElement = null!;
    public Vector2 offsetDefault;

    Vector2 _offset;
    Routine? _keepDialogAtTarget;

    /// <summary>The content is a key under "Tutorial/", or else the hint itself.</summary>
    public void ShowData(string content, SceneObject target, Vector2? offset = null)
    {
        text.Text = Texts.Find($"Tutorial/{content}") is { Length: > 0 } translated ? translated : content;
        TryShowWithOffset(offset ?? offsetDefault);
        StopCoroutineKeepTarget();
        _keepDialogAtTarget = StartRoutine(Follow(target));
    }

    public void TryShowWithOffset(Vector2 offset)
    {
        _offset = offset;
        popupElement.close(true);
        popupElement.show();
    }

    public void Hide()
    {
        StopCoroutineKeepTarget();
        popupElement.close();
    }

    public void StopCoroutineKeepTarget() => _keepDialogAtTarget?.Stop();

    protected override void OnDisabled() => StopCoroutineKeepTarget();

    IEnumerator<Wait> Follow(SceneObject target)
    {
        var area = (mainPopup.Object.Parent ?? Object).Rect;
        while (target.Exists())
        {
            // Held inside the screen, or a hint for a corner tab would be cut off.
            var reach = Vector2.Max(Vector2.Zero, (area.Size - mainPopup.Size) / 2 - new Vector2(EdgeMargin));
            var point = area.ScreenToLocal(TutorialManager.ScreenPointOf(target)) + _offset;
            mainPopup.Object.LocalPosition = Vector2.Clamp(point, -reach, reach);
            yield return Wait.Seconds(TutorialManager.FollowInterval);
        }
    }
}
