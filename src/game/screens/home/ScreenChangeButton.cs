namespace Wallwright.Screens;

/// <summary>A tab of the bottom bar: grows while it is chosen and opens its panel.</summary>
public sealed class ScreenChangeButton : Component
{
    const float RaisedIconY = 39.4f;
    const float RestingIconY = -4;
    const float RestingIconScale = 0.75f;

    public Image bgImage = null!;
    public UiRect rectIcon = null!;
    public Sprite selectSprite = null!;
    public Sprite defaultSprite = null!;
    public SceneObject text = null!;
    public Ease ease = Ease.InOutSine;
    public float _time = 0.1f;
    public UiRect? rectParent;
    public Toggle? toggle;
    public HorizontalLayout layoutGroup = null!;
    public List<SceneObject> homePanels = [];
    public SceneObject? thisPanel;

    Vector2 smallSize => defaultSprite.Size;
    Vector2 largeSize => selectSprite.Size;
    UiRect rectBg => bgImage.Object.Rect;

    public void OnToggleChange(bool on)
    {
        if (!on)
        {
            ZoomOutIcon();
            return;
        }

        ZoomInIcon();
        if (thisPanel == null)
            return;

        CloseAllPanels();
        OpenThisPanel();
    }

    public void ZoomInIcon()
    {
        Zoom(selectSprite, largeSize, 1, RaisedIconY);
        ShowText(true);
        CallLater(_time, () => Layout.Rebuild(layoutGroup.Object));
    }

    public void ZoomOutIcon()
    {
        Zoom(defaultSprite, smallSize, RestingIconScale, RestingIconY);
        ShowText(false);
    }

    public void CloseAllPanels() => homePanels.ForEach(static panel => panel.SetActive(false));

    public void OpenThisPanel()
    {
        TopUICurrency.Instance.CurScreenChangeButton = this;
        thisPanel?.SetActive(true);
    }

    public void RefreshLayout()
    {
        layoutGroup.ExpandWidth = false;
        layoutGroup.ExpandWidth = true;
    }

    public void ShowText(bool show) => text.SetActive(show);

    public void ShowLeft(bool show) { }

    public void ShowRight(bool show) { }

    protected override void OnStart()
    {
        toggle ??= Get<Toggle>();
        if (toggle == null)
            return;

        toggle.Changed.Add(OnToggleChange);
        OnToggleChange(toggle.IsOn);
    }

    void Zoom(Sprite background, Vector2 size, float iconScale, float iconY)
    {
        bgImage.Sprite = background;
        rectBg.SizeDeltaTo(size, _time).Eased(ease);
        (rectParent ?? (toggle?.Object ?? Object).Rect).SizeDelta = size;
        rectIcon.Object.ScaleTo(iconScale, _time).Eased(ease);
        rectIcon.MoveAnchoredYTo(iconY, _time).Eased(ease);
        RefreshLayout();
    }
}
