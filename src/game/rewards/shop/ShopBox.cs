namespace Wallwright.Rewards;

/// <summary>The shop's list of groups, which can scroll itself to a pack.</summary>
public sealed class ShopBox : ShopPanel
{
    const float GroupScrollSeconds = 0.5f;

    public ShopDataVariable shopDataVariable = null!;
    public ScrollView scrollView = null!;
    public UiRect content = null!;
    public SceneObject? targetElement;
    public float scrollSpeed = 1;
    public float offset = 0.5f;

    public bool scrolling { get; private set; }

    /// <summary>Brings <see cref="targetElement"/> as near to the middle of the view as the content allows.</summary>
    public void ScrollTo(float animTime)
    {
        if (!targetElement.Exists())
        {
            Log.Error("Target element not assigned!");
            return;
        }

        float room = content.Height - scrollView.Rect.Height;
        float target = room <= 0 ? 1 : Maths.Clamp01(1 - (DepthOf(targetElement) - scrollView.Rect.Height / 2) / room);
        if (animTime > 0)
            AnimScrollToPos(target, animTime);
        else
            scrollView.VerticalPosition = target;
    }

    public void AnimScrollToShopGroupItem(SceneObject groupTransform) =>
        AnimScrollToPos(
            1 - (DepthOf(groupTransform) + groupTransform.Rect.Height / 2) / content.Height,
            GroupScrollSeconds
        );

    /// <summary>Glides to a position from 1 at the top to 0 at the bottom, unless it is gliding already.</summary>
    public void AnimScrollToPos(float target, float duration)
    {
        if (scrolling)
            return;

        scrolling = true;
        scrollView.StopMoving();
        scrollView.Movement = ScrollMovement.Unrestricted;
        Tween
            .Value(scrollView.VerticalPosition, Maths.Clamp01(target), duration, at => scrollView.VerticalPosition = at)
            .Eased(Ease.Linear)
            .InRealTime()
            .For(this)
            .OnComplete(EndScroll);
    }

    protected override void OnEnabled() => scrollView.VerticalPosition = 1;

    /// <summary>How far the object's middle lies below the top of the content.</summary>
    float DepthOf(SceneObject element)
    {
        Layout.RebuildPending();
        return content.Height * (1 - content.Pivot.Y) - content.Object.WorldToLocal(element.Rect.WorldCentre).Y;
    }

    void EndScroll()
    {
        scrollView.Movement = ScrollMovement.Elastic;
        scrollView.Vertical = true;
        scrolling = false;
    }
}
