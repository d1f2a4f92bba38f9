/*
 * Each time the toast is enabled it waits two seconds and fades for half a second, then restores
 * its position and opacity and leaves its panel's list, ready to be shown again.
 */
namespace Wallwright.Screens;

/// <summary>One toast.</summary>
public sealed class NotiItem : Component
{
    const float ShownSeconds = 2;
    const float MoveSeconds = 0.5f;
    const float FadeSeconds = 0.5f;

    public Label textMesh = null!;
    public UiRect rect = null!;
    public CanvasGroup canvasGroup = null!;
    public NotiPanel? notiPanel;

    Tween? tweener;

    public void SetText(string text) => textMesh.Text = text;

    public void MoveUp(float y)
    {
        // Finishing the old move first lets the new one start from a settled height.
        tweener?.Complete();
        tweener = rect.MoveAnchoredYTo(y, MoveSeconds);
    }

    public void FadeOut() => canvasGroup.FadeTo(0, FadeSeconds).OnComplete(ReturnToPool);

    protected override void OnEnabled() => CallLater(ShownSeconds, FadeOut);

    void ReturnToPool()
    {
        tweener?.Kill();
        Object.SetActive(false);
        rect.AnchoredPosition = Vector2.Zero;
        canvasGroup.Alpha = 1;
        notiPanel?.RemoveNoti(this);
    }
}
